using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// A picture stretched over the node's rectangle (or fitted into it with <see cref="PreserveAspect"/>), tinted by <see cref="Graphic.Color"/>.
/// The picture is <see cref="Texture"/> when set, else the resource at <see cref="Sprite"/>; with neither, the rectangle is filled with the colour.
/// </summary>
public class Image : Graphic
{
    /// <summary>Resource path of the picture, e.g. "Textures/Ui/Gear".</summary>
    [ResourcePath]
    public string? Sprite { get; set; }

    /// <summary>A loaded texture; takes precedence over <see cref="Sprite"/>.</summary>
    [NotInTemplate]
    public ITexture? Texture { get; set; }

    /// <summary>Keep the picture's proportions: it is fitted inside the rectangle and placed by the node's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Nine-slice border in picture units, the same on every side (0: the picture stretches as a whole). The
    /// corners keep their shape; <see cref="PreserveAspect"/> is ignored.
    /// </summary>
    public float Slice { get; set; }

    /// <summary>Page units per picture unit at which the <see cref="Slice"/> border is drawn (smaller where it would not fit).</summary>
    public float SliceScale { get; set; } = 1;

    public override void Draw(in DrawContext context)
    {
        var c = Color.MultiplyAlpha(context.Alpha);
        if (c.A == 0 || context.Rect.IsEmpty) return;
        var tex = Texture ?? (Sprite != null ? context.ResolveTexture(Sprite) : null);
        if (tex == null)
        {
            context.Renderer.DrawRect(context.Rect, c);
            return;
        }
        if (Slice > 0)
        {
            context.Renderer.DrawTextureSliced(tex, context.Rect, Slice, SliceScale, c);
            return;
        }
        var dest = PreserveAspect ? FitAspect(context.Rect, tex, context.Pivot) : context.Rect;
        context.Renderer.DrawTexture(tex, dest, new Rect(0, 0, 1, 1), c);
    }

    /// <summary>The largest rectangle of the texture's proportions inside <paramref name="rect"/>, placed by <paramref name="pivot"/>.</summary>
    public static Rect FitAspect(Rect rect, ITexture texture, Vector2 pivot)
    {
        if (texture.Width <= 0 || texture.Height <= 0) return rect;
        float aspect = (float)texture.Width / texture.Height;
        float w = rect.Width, h = rect.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y + (rect.Height - h) * pivot.Y, w, h);
    }
}
