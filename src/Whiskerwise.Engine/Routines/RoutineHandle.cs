/*
 * Drives one routine for FrameScheduler, which asks IsDue whether the current wait is over and
 * then calls Advance. Advance runs steps until one yields a wait, keeping nested enumerators on a
 * stack whose top is the one running. The end of the outermost enumerator, a throwing step and
 * Stop all lead to Finish, which takes the handle off the scheduler's list.
 */
using System.Collections;

namespace Whiskerwise.Engine;

/// <summary>A started routine. Stopping it drops its remaining steps.</summary>
public sealed class RoutineHandle : IStoppable
{
    private readonly Stack<IEnumerator> stack = new();
    private FrameScheduler.WaitKind wait = FrameScheduler.WaitKind.NextFrame;
    private double resumeAt;
    private readonly TaskCompletionSource completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly FrameScheduler scheduler;

    internal RoutineHandle(FrameScheduler scheduler, IEnumerator routine)
    {
        this.scheduler = scheduler;
        stack.Push(routine);
    }

    public bool IsDone { get; private set; }

    /// <summary>Completes when the routine has run its last step or was stopped.</summary>
    public Task Completion => completion.Task;

    public void Stop()
    {
        if (IsDone) return;
        Finish();
    }

    /// <summary>
    /// Seconds waits are checked in the NextFrame round, since the scheduler runs no round for
    /// Seconds: a 0.5 s wait yielded at time 2.0 is due in the first such round with the clock at
    /// 2.5, give or take 1e-9 for rounding.
    /// </summary>
    internal bool IsDue(FrameScheduler.WaitKind kind, double now) =>
        !IsDone && (kind == FrameScheduler.WaitKind.NextFrame
            ? wait == FrameScheduler.WaitKind.NextFrame || (wait == FrameScheduler.WaitKind.Seconds && now + 1e-9 >= resumeAt)
            : wait == kind);

    internal void Advance(FrameScheduler owner)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                // Leaves the scheduler's list before the exception reaches Advance's caller, so a
                // failed routine is not resumed.
                Finish();
                throw;
            }
            if (IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    Finish();
                    return;
                }
                continue; // the parent resumes right away
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue; // its first step runs at once
                case WaitForSeconds w:
                    wait = FrameScheduler.WaitKind.Seconds;
                    resumeAt = owner.Time + w.Seconds;
                    return;
                case WaitForFixedTick:
                    wait = FrameScheduler.WaitKind.FixedTick;
                    return;
                case WaitForEndOfFrame:
                    wait = FrameScheduler.WaitKind.EndOfFrame;
                    return;
                default:
                    wait = FrameScheduler.WaitKind.NextFrame;
                    return;
            }
        }
    }

    private void Finish()
    {
        // Advance checks this after MoveNext: a step that stops its own routine leaves the stack
        // empty, and Pop would throw.
        IsDone = true;
        stack.Clear();
        scheduler.Remove(this);
        completion.TrySetResult();
    }
}
