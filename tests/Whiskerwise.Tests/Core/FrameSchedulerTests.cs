/*
 * Checks when FrameScheduler resumes routines, delays and posted work, using hand-fed frame times
 * instead of a real clock. Each test starts a routine that writes to the shared log, advances the
 * scheduler with Step, or with RunFrame and EndFrame, and compares the log or the handle after
 * each advance. xUnit builds a new instance per test, so the scheduler and the log start empty
 * every time.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Core;

public class FrameSchedulerTests
{
    private readonly FrameScheduler scheduler = new();
    private readonly List<string> log = new();

    private IEnumerator Nested()
    {
        log.Add("nested 1");
        yield return null;
        log.Add("nested 2");
    }

    private IEnumerator Outer()
    {
        log.Add("outer 1");
        yield return Nested();
        log.Add("outer 2");
    }

    [Fact]
    public void NestedRoutine_RunsItsFirstStepAtOnce_AndTheParentResumesWhenItEnds()
    {
        // Start runs the routine up to its first real wait before returning, which is why both
        // lines are logged before any Step.
        var handle = scheduler.Start(Outer());
        Assert.Equal(new[] { "outer 1", "nested 1" }, log);
        // One step is enough for both: the nested routine ends and its parent goes on in the same
        // frame.
        scheduler.Step();
        Assert.Equal(new[] { "outer 1", "nested 1", "nested 2", "outer 2" }, log);
        Assert.True(handle.IsDone);
    }

    private IEnumerator YieldOnce(object? value)
    {
        log.Add("before");
        yield return value;
        log.Add("after");
    }

    public static TheoryData<string> NextFrameValues => new() { "null", "task", "number" };

    [Theory]
    [MemberData(nameof(NextFrameValues))]
    public void AnyOtherValue_ResumesAtTheNextFrame(string kind)
    {
        object? value = kind switch
        {
            "task" => new TaskCompletionSource().Task, // never completes: the scheduler does not wait on it
            "number" => 42,
            _ => null,
        };
        scheduler.Start(YieldOnce(value));
        Assert.Equal(new[] { "before" }, log);
        scheduler.Step();
        Assert.Equal(new[] { "before", "after" }, log);
    }

    [Fact]
    public void WaitForSeconds_UsesTheGameClock()
    {
        var handle = scheduler.Start(YieldOnce(new WaitForSeconds(1)));
        // 29 frames make about 0.967 s, so the wait must still hold; the 30th reaches one second,
        // and rounding in the thirtieths must not cost an extra frame.
        for (int i = 0; i < 29; i++) scheduler.Step(1.0 / 30);
        Assert.False(handle.IsDone);
        scheduler.Step(1.0 / 30);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void WaitForFixedTick_ResumesAfterTheNextTick()
    {
        var handle = scheduler.Start(YieldOnce(WaitForFixedTick.Instance));
        scheduler.Step(0.01); // half a tick
        Assert.False(handle.IsDone);
        scheduler.Step(0.01);
        Assert.True(handle.IsDone);
        Assert.Equal(1, scheduler.TickCount);
    }

    [Fact]
    public void FixedTicks_Are50PerSecond()
    {
        // Each frame covers about 1.67 ticks of 0.02 s, so the total comes to 50 only if the
        // unused part of a frame carries over to the next.
        for (int i = 0; i < 30; i++) scheduler.Step(1.0 / 30);
        Assert.Equal(50, scheduler.TickCount);
    }

    [Fact]
    public void WaitForEndOfFrame_ResumesAfterDrawing()
    {
        // RunFrame alone must leave the routine waiting; only EndFrame releases it.
        var handle = scheduler.Start(YieldOnce(WaitForEndOfFrame.Instance));
        scheduler.RunFrame(1.0 / 30);
        Assert.False(handle.IsDone);
        scheduler.EndFrame();
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void StoppedRoutine_RunsNoFurtherSteps()
    {
        // Start has already logged "before", so stopping now must hold back "after" and still
        // complete the handle's Completion.
        var handle = scheduler.Start(YieldOnce(null));
        handle.Stop();
        scheduler.Step();
        Assert.Equal(new[] { "before" }, log);
        Assert.True(handle.Completion.IsCompleted);
    }

    private async Task DelayThenLog()
    {
        int thread = Environment.CurrentManagedThreadId;
        await scheduler.Delay(500);
        log.Add(Environment.CurrentManagedThreadId == thread ? "same thread" : "other thread");
    }

    [Fact]
    public void Delay_CompletesOnTheGameClock_AndResumesOnTheMainThread()
    {
        Task task;
        var previous = SynchronizationContext.Current;
        // The await inside DelayThenLog captures whichever context is current when it suspends, so
        // the scheduler's context is needed only for that call. The finally block then gives the
        // test runner its own back.
        SynchronizationContext.SetSynchronizationContext(scheduler.Context);
        try
        {
            task = DelayThenLog();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
        // 14 frames are about 467 ms, short of the delay. The 15th reaches 500 ms, and the 16th
        // leaves a frame for the continuation posted to the context.
        for (int i = 0; i < 14; i++) scheduler.Step(1.0 / 30);
        Assert.Empty(log);
        scheduler.Step(1.0 / 30);
        scheduler.Step(1.0 / 30);
        Assert.Equal(new[] { "same thread" }, log);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void WorkPostedFromAnotherThread_RunsInTheNextFrame()
    {
        // Join makes sure the post has happened before the log is checked, so an empty log shows
        // that Post only queues the work.
        var thread = new Thread(() => scheduler.Context.Post(_ => log.Add("posted"), null));
        thread.Start();
        thread.Join();
        Assert.Empty(log);
        scheduler.Step();
        Assert.Equal(new[] { "posted" }, log);
    }
}
