namespace Whiskerwise.Engine;

/// <summary>What a component's <see cref="Component.Update"/> learns about the frame.</summary>
/// <param name="Frame">Frames run by the scene so far, this one included (the first frame is 1).</param>
/// <param name="DeltaSeconds">Seconds since the previous frame.</param>
/// <param name="TimeSeconds">Seconds since the scene's first frame, this frame's delta included.</param>
public readonly record struct FrameInfo(long Frame, float DeltaSeconds, double TimeSeconds);
