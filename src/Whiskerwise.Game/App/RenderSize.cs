namespace Whiskerwise.Game;

/// <summary>
/// The resolution the game renders at: at least <see cref="MinHeight"/> pixels high, so pictures and text keep
/// their detail on small screens. A screen at least that high renders at its own size.
/// </summary>
public static class RenderSize
{
    /// <summary>The minimum render height in pixels.</summary>
    public const float MinHeight = 1280.0f;

    /// <summary>The factor the screen size is multiplied by: max(1, 1280 / screen height), in single precision.</summary>
    public static float Factor(int screenHeight) =>
        screenHeight <= 0 ? 1f : MathF.Max(1.0f, MinHeight / screenHeight);

    /// <summary>The render resolution for a screen: each side times <see cref="Factor"/>, truncated toward zero.</summary>
    public static (int Width, int Height) For(int screenWidth, int screenHeight)
    {
        float factor = Factor(screenHeight);
        return ((int)(factor * screenWidth), (int)(factor * screenHeight));
    }
}
