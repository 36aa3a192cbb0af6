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
        // Where the borders take the whole picture (a pill whose caps meet) but the place is larger than the two
        // borders (a button drawn grown under the pointer), the middle stretches the picture's middle line of
        // pixels rather than leaving a gap.
        float su = 0.5f / textureWidth, sv = 0.5f / textureHeight;
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            float w = xs[col + 1] - xs[col], h = ys[row] - ys[row + 1];
            float u0 = us[col], uw = us[col + 1] - us[col], v0 = vs[row], vh = vs[row + 1] - vs[row];
            if (w <= 1e-4f || h <= 1e-4f) continue;
            if (uw <= 0) { u0 = Math.Clamp(u0 - su, 0, 1 - 2 * su); uw = 2 * su; }
            if (vh <= 0) { v0 = Math.Clamp(v0 - sv, 0, 1 - 2 * sv); vh = 2 * sv; }
            pieces.Add((new Rect(xs[col], ys[row + 1], w, h), new Rect(u0, v0, uw, vh)));
        }
        return pieces;
    }
}
