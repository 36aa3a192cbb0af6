using Microsoft.Xna.Framework.Graphics;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>Maps the shown part of a picture onto the part of it a texture holds.</summary>
public static class TextureMapping
{
    /// <summary>
    /// For a draw of <paramref name="uv"/> (shares of the whole picture, v down; a negative width or height flips)
    /// into <paramref name="dest"/> (page units, y up), with a texture that holds only <paramref name="held"/> of the
    /// picture: the part of <paramref name="dest"/> to fill, the part of the texture to fill it with (shares of the
    /// texture), and the flips. Null when the shown part and the held part do not overlap.
    /// </summary>
    public static (Rect Dest, UvBounds Source, SpriteEffects Effects)? Map(Rect dest, Rect uv, UvBounds held)
    {
        var effects = SpriteEffects.None;
        double u0 = uv.X, u1 = uv.X + uv.Width, v0 = uv.Y, v1 = uv.Y + uv.Height;
        if (u1 < u0)
        {
            (u0, u1) = (u1, u0);
            effects |= SpriteEffects.FlipHorizontally;
        }
        if (v1 < v0)
        {
            (v0, v1) = (v1, v0);
            effects |= SpriteEffects.FlipVertically;
        }
        double uw = u1 - u0, vh = v1 - v0;
        if (uw <= 0 || vh <= 0 || held.IsEmpty) return null;
        double i0 = Math.Max(u0, held.U0), i1 = Math.Min(u1, held.U1);
        double j0 = Math.Max(v0, held.V0), j1 = Math.Min(v1, held.V1);
        if (i1 <= i0 || j1 <= j0) return null;

        // Shares of the shown part that the overlap covers, flipped where the draw flips.
        double a0 = (i0 - u0) / uw, a1 = (i1 - u0) / uw;
        double b0 = (j0 - v0) / vh, b1 = (j1 - v0) / vh;
        if (effects.HasFlag(SpriteEffects.FlipHorizontally)) (a0, a1) = (1 - a1, 1 - a0);
        if (effects.HasFlag(SpriteEffects.FlipVertically)) (b0, b1) = (1 - b1, 1 - b0);
        float x0 = dest.X + (float)(a0 * dest.Width), x1 = dest.X + (float)(a1 * dest.Width);
        float top = dest.YMax - (float)(b0 * dest.Height), bottom = dest.YMax - (float)(b1 * dest.Height);
        var part = new Rect(x0, bottom, x1 - x0, top - bottom);

        double hw = held.U1 - held.U0, hh = held.V1 - held.V0;
        var source = new UvBounds((i0 - held.U0) / hw, (j0 - held.V0) / hh, (i1 - held.U0) / hw, (j1 - held.V0) / hh);
        return (part, source, effects);
    }
}
