using System.Collections;

namespace Whiskerwise.Engine;

/// <summary>
/// Runs stepwise routines (IEnumerator) once per frame on the game clock.
/// What a step yields decides when the next step runs:
/// a nested IEnumerator runs to its end first (its first step at once), <see cref="WaitForSeconds"/> waits on the clock,
/// <see cref="WaitForFixedTick"/> waits for the next fixed tick, <see cref="WaitForEndOfFrame"/> for the end of the frame,
/// anything else (null, a Task, ...) resumes at the next frame.
/// </summary>
public sealed class FrameScheduler
{
    /// <summary>Fixed-step ticks per second.</summary>
    public const int FixedTicksPerSecond = 50;
    public const double FixedDeltaTime = 1.0 / FixedTicksPerSecond;

    private readonly List<RoutineHandle> running = new();
    private readonly List<PendingDelay> delays = new();
    private List<RoutineHandle>? spareDue;
    private double fixedAccumulator;

    public FrameScheduler()
    {
        Context = new MainThreadContext();
    }

    /// <summary>Seconds on the game clock since the scheduler was created.</summary>
    public double Time { get; private set; }
    public long FrameCount { get; private set; }
    public long TickCount { get; private set; }

    /// <summary>Continuations posted here run on the main thread during <see cref="RunFrame"/>.</summary>
    public MainThreadContext Context { get; }

    /// <summary>Raised once per fixed-step tick, before routines that wait for the tick resume.</summary>
    public event Action? FixedTick;

    public int RunningCount => running.Count;

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public RoutineHandle Start(IEnumerator routine)
    {
        var handle = new RoutineHandle(this, routine);
        running.Add(handle);
        handle.Advance(this);
        return handle;
    }

    /// <summary>A task that completes when the game clock has advanced by <paramref name="milliseconds"/>.</summary>
    public Task Delay(int milliseconds, CancellationToken cancellation = default)
    {
        var tcs = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (milliseconds <= 0)
        {
            tcs.SetResult();
            return tcs.Task;
        }
        var pending = new PendingDelay(Time + milliseconds / 1000.0, tcs);
        if (cancellation.CanBeCanceled)
            cancellation.Register(() => Context.Post(_ => tcs.TrySetCanceled(cancellation), null));
        delays.Add(pending);
        return tcs.Task;
    }

    /// <summary>
    /// One frame: advance the clock by <paramref name="deltaSeconds"/>, run the fixed ticks that fall in it,
    /// run the main-thread queue, complete delays and resume routines that are due.
    /// Call <see cref="EndFrame"/> after drawing.
    /// </summary>
    public void RunFrame(double deltaSeconds)
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            FrameCount++;
            fixedAccumulator += deltaSeconds;
            // A tiny epsilon keeps 1/50 steps from drifting below the tick boundary.
            while (fixedAccumulator + 1e-9 >= FixedDeltaTime)
            {
                fixedAccumulator -= FixedDeltaTime;
                TickCount++;
                FixedTick?.Invoke();
                ResumeWhere(WaitKind.FixedTick);
            }
            Time += deltaSeconds;

            Context.RunPending();
            for (int i = delays.Count - 1; i >= 0; i--)
            {
                if (delays[i].DueTime <= Time + 1e-9)
                {
                    var d = delays[i];
                    delays.RemoveAt(i);
                    d.Source.TrySetResult();
                }
            }
            Context.RunPending();
            ResumeWhere(WaitKind.NextFrame);
            Context.RunPending();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Resumes the routines that wait for the end of the frame.</summary>
    public void EndFrame()
    {
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            ResumeWhere(WaitKind.EndOfFrame);
            Context.RunPending();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs a whole frame (<see cref="RunFrame"/> then <see cref="EndFrame"/>).</summary>
    public void Step(double deltaSeconds = 1.0 / 30)
    {
        RunFrame(deltaSeconds);
        EndFrame();
    }

    /// <summary>Steps whole frames until <paramref name="done"/> holds or <paramref name="maxFrames"/> ran. Returns true when done.</summary>
    public bool StepUntil(Func<bool> done, int maxFrames = 100_000, double deltaSeconds = 1.0 / 30)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Step(deltaSeconds);
        }
        return done();
    }

    internal void Remove(RoutineHandle handle) => running.Remove(handle);

    private void ResumeWhere(WaitKind kind)
    {
        // Snapshot: routines started while resuming run their first step at once and wait for the next round.
        // The snapshot list is kept from round to round (a nested round, from a routine that steps the
        // scheduler itself, takes a fresh one).
        var due = spareDue ?? new List<RoutineHandle>();
        spareDue = null;
        try
        {
            foreach (var r in running)
                if (r.IsDue(kind, Time)) due.Add(r);
            foreach (var r in due)
            {
                if (!r.IsDone && r.IsDue(kind, Time)) r.Advance(this);
            }
        }
        finally
        {
            due.Clear();
            spareDue = due;
        }
    }

    private sealed record PendingDelay(double DueTime, TaskCompletionSource Source);

    internal enum WaitKind
    {
        NextFrame,
        Seconds,
        FixedTick,
        EndOfFrame,
    }
}
