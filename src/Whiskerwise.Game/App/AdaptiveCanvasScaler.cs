using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Scales the portrait layout to the screen. With <see cref="IsAspectAdaptive"/> the layout stays whole on every
/// screen shape: screens taller than about 9:16 fit the width, the others fit the height, and the margins that
/// remain get a colour of their own (near black above and below, a warm dark brown left and right).
/// </summary>
public sealed class AdaptiveCanvasScaler
{
    /// <summary>Below this width-to-height ratio a screen counts as tall. Just under 9/16, so exactly 9:16 fits the height.</summary>
    public const double TallAspect = 0.562;

    /// <summary>Margin colour of a tall screen (bands above and below the layout).</summary>
    public static readonly Color32 TallMargin = new(16, 16, 16, 255);

    /// <summary>Margin colour of a wide screen (bands left and right of the layout).</summary>
    public static readonly Color32 WideMargin = new(50, 40, 40, 255);

    public Vector2 ReferenceResolution { get; set; } = new(SceneRoot.DesignWidth, SceneRoot.DesignHeight);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>Weight between fitting the width (0) and the height (1) when not aspect adaptive.</summary>
    public float MatchWidthOrHeight { get; set; }

    public bool IsAspectAdaptive { get; set; } = true;

    /// <summary>The scale factor and margin colour for a screen of <paramref name="screenWidth"/> x <paramref name="screenHeight"/> pixels.</summary>
    public CanvasScaling Compute(float screenWidth, float screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return new CanvasScaling(1, null);
        float wRatio = screenWidth / ReferenceResolution.X;
        float hRatio = screenHeight / ReferenceResolution.Y;
        switch (MatchMode)
        {
            case ScreenMatchMode.Expand:
                return new CanvasScaling(MathF.Min(wRatio, hRatio), null);
            case ScreenMatchMode.Shrink:
                return new CanvasScaling(MathF.Max(wRatio, hRatio), null);
        }
        float t = MatchWidthOrHeight;
        Color32? margin = null;
        if (IsAspectAdaptive)
        {
            double aspect = (double)screenWidth / screenHeight;
            bool tall = aspect < TallAspect;
            t = tall ? 0 : 1;
            margin = tall ? TallMargin : WideMargin;
        }
        float logWidth = MathF.Log2(wRatio);
        float logHeight = MathF.Log2(hRatio);
        float scale = MathF.Pow(2, logWidth + (logHeight - logWidth) * t);
        return new CanvasScaling(scale, margin);
    }
}
