namespace Whiskerwise.Engine;

/// <summary>Yield this from a routine to resume once that many game-clock seconds have passed.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(double seconds) => Seconds = seconds;
    public double Seconds { get; }
}
