using System.Collections.Concurrent;

namespace Whiskerwise.Engine;

/// <summary>
/// A single-threaded synchronization context: work posted from any thread is queued
/// and runs on the main thread when the frame loop pumps it, so awaits resume there.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        // Only the main thread pumps the queue; a Send from it runs inline.
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs everything queued so far, and what that work queues in turn.</summary>
    public void RunPending(int limit = 10_000)
    {
        var previous = Current;
        SetSynchronizationContext(this);
        try
        {
            for (int i = 0; i < limit && queue.TryDequeue(out var item); i++)
                item.Callback(item.State);
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }
}
