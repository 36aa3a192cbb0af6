using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The canvas for a screen shape. A window at least as tall as it is wide gets the designed 720 x 1280 canvas
/// (letterboxed by the scaler); a wider one gets a canvas 1280 units high and as wide as the window, so the play
/// screen can spread out sideways. Other pages keep a 720 x 1280 column in its middle.
/// </summary>
public static class CanvasShape
{
    public static readonly Vector2 Portrait = new(SceneRoot.DesignWidth, SceneRoot.DesignHeight);

    public static bool IsLandscape(float width, float height) => width > height && height > 0;

    /// <summary>The canvas size in page units for a frame of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static Vector2 For(float width, float height)
    {
        if (!IsLandscape(width, height)) return Portrait;
        float w = MathF.Round(SceneRoot.DesignHeight * width / height);
        return new Vector2(MathF.Max(SceneRoot.DesignWidth, w), SceneRoot.DesignHeight);
    }
}
