using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Where the footer banner should sit now; the play screen sets it, the banner follows it.</summary>
public static class BannerPlacement
{
    /// <summary>The banner's rectangle in page units, or null for its own place (across the foot of the canvas).</summary>
    public static Rect? Area { get; set; }
}
