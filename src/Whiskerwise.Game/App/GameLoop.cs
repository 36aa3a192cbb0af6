using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// One frame of the game in its fixed order: the clock and the routines, the scene's components, drawing,
/// then what waits for the end of the frame and the destroys. The desktop host and the tests both use it.
/// </summary>
public sealed class GameLoop
{
    public GameLoop(FrameScheduler? scheduler = null, SceneRoot? scene = null)
    {
        Scheduler = scheduler ?? new FrameScheduler();
        Scene = scene ?? new SceneRoot();
        // Input arrives between frames (clicks from the window, taps in tests); async handlers it starts
        // must resume on this thread too, so the thread that runs the loop keeps the main-thread context.
        SynchronizationContext.SetSynchronizationContext(Scheduler.Context);
    }

    public FrameScheduler Scheduler { get; }
    public SceneRoot Scene { get; }

    /// <summary>Advances the clock and the routines, then updates the scene.</summary>
    public void Update(double deltaSeconds)
    {
        Scheduler.RunFrame(deltaSeconds);
        Scene.Update((float)deltaSeconds);
    }

    /// <summary>After drawing: end-of-frame routines, then nodes given up this frame are destroyed.</summary>
    public void EndFrame()
    {
        Scheduler.EndFrame();
        Scene.EndFrame();
    }

    /// <summary>A whole frame without drawing (tests and headless runs).</summary>
    public void Step(double deltaSeconds = 1.0 / 30)
    {
        Update(deltaSeconds);
        EndFrame();
    }

    public bool StepUntil(Func<bool> done, int maxFrames = 10_000, double deltaSeconds = 1.0 / 30)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Step(deltaSeconds);
        }
        return done();
    }
}
