namespace Whiskerwise.Game;

/// <summary>How the canvas scale follows the screen size.</summary>
public enum ScreenMatchMode
{
    /// <summary>Interpolate (in log space) between fitting the width (0) and fitting the height (1).</summary>
    MatchWidthOrHeight,

    /// <summary>The whole reference layout stays visible: the smaller of the two ratios.</summary>
    Expand,

    /// <summary>The reference layout fills the screen: the larger of the two ratios.</summary>
    Shrink,
}
