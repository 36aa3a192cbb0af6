namespace Whiskerwise.Desktop;

/// <summary>A rectangle in pixels with float edges (x right, y down).</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>The whole pixels the rectangle covers most of: edges rounded to the nearest pixel boundary.</summary>
    public Microsoft.Xna.Framework.Rectangle ToPixels()
    {
        int left = (int)MathF.Round(X), top = (int)MathF.Round(Y);
        int right = (int)MathF.Round(Right), bottom = (int)MathF.Round(Bottom);
        return new Microsoft.Xna.Framework.Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
