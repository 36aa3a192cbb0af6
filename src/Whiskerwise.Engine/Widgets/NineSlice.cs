namespace Whiskerwise.Engine;

/// <summary>
/// Nine-slice drawing: a picture's corners keep their proportions at any size, its edges stretch along their
/// length and its middle stretches both ways. Used for cards and pill buttons, whose round corners would turn
/// into ovals when the whole picture is stretched.
/// </summary>
public static class NineSlice
{
    /// <summary>
    /// Page units per picture unit at which a <paramref name="border"/> (picture units, the same on every side)
    /// is drawn into <paramref name="dest"/>: <paramref name="scale"/>, made smaller where two borders would not
    /// fit side by side.
    /// </summary>
    public static float BorderScale(Rect dest, float border, float scale)
    {
        if (border <= 0 || scale <= 0) return 0;
        return MathF.Min(scale, MathF.Min(dest.Width, dest.Height) / (2 * border));
    }

    /// <summary>
    /// The parts to draw: for each, where it goes (page units, y up) and which part of the picture it shows
    /// (shares, origin at the picture's top-left, v down). Parts of no size are left out.
    /// </summary>
    public static List<(Rect Dest, Rect Uv)> Pieces(Rect dest, int textureWidth, int textureHeight, float border, float scale)
    {
        var pieces = new List<(Rect, Rect)>(9);
        if (dest.IsEmpty || textureWidth <= 0 || textureHeight <= 0) return pieces;
        float k = BorderScale(dest, border, scale);
        // The border may not cover more than half the picture either.
        float bu = MathF.Min(border / textureWidth, 0.5f), bv = MathF.Min(border / textureHeight, 0.5f);
        float bx = bu * textureWidth * k, by = bv * textureHeight * k;
        if (k <= 0 || bx <= 0 || by <= 0)
        {
            pieces.Add((dest, new Rect(0, 0, 1, 1)));
            return pieces;
        }
        ReadOnlySpan<float> xs = [dest.X, dest.X + bx, dest.XMax - bx, dest.XMax];
        ReadOnlySpan<float> us = [0, bu, 1 - bu, 1];
        // Rows from the top: page y falls while v grows.
        ReadOnlySpan<float> ys = [dest.YMax, dest.YMax - by, dest.Y + by, dest.Y];
        ReadOnlySpan<float> vs = [0, bv, 1 - bv, 1];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            float w = xs[col + 1] - xs[col], h = ys[row] - ys[row + 1];
            float uw = us[col + 1] - us[col], vh = vs[row + 1] - vs[row];
            if (w <= 1e-4f || h <= 1e-4f || uw <= 0 || vh <= 0) continue;
            pieces.Add((new Rect(xs[col], ys[row + 1], w, h), new Rect(us[col], vs[row], uw, vh)));
        }
        return pieces;
    }
}
