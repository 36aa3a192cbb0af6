namespace Whiskerwise.Engine;

/// <summary>Yield this from a routine to resume after the next fixed-step tick.</summary>
public sealed class WaitForFixedTick
{
    public static readonly WaitForFixedTick Instance = new();
    private WaitForFixedTick() { }
}
