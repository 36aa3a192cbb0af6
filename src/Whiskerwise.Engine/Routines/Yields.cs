namespace Whiskerwise.Engine;

/// <summary>Yield this from a routine to resume once that many game-clock seconds have passed.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(double seconds) => Seconds = seconds;
    public double Seconds { get; }
}

/// <summary>Yield this from a routine to resume after the next fixed-step tick.</summary>
public sealed class WaitForFixedTick
{
    public static readonly WaitForFixedTick Instance = new();
    private WaitForFixedTick() { }
}

/// <summary>Yield this from a routine to resume after the current frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
    private WaitForEndOfFrame() { }
}
