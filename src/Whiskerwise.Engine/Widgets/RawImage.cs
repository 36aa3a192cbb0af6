namespace Whiskerwise.Engine;

/// <summary>
/// A texture, or a part of it (<see cref="UvRect"/>), stretched over the node's rectangle and tinted by <see cref="Graphic.Color"/>.
/// With no texture the rectangle is filled with the colour.
/// </summary>
public class RawImage : Graphic
{
    [NotInTemplate]
    public ITexture? Texture { get; set; }

    /// <summary>Resource path used when <see cref="Texture"/> is not set.</summary>
    [ResourcePath]
    public string? TexturePath { get; set; }

    /// <summary>The part of the texture shown: 0..1, origin at its top-left corner, v downwards.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override void Draw(in DrawContext context)
    {
        var c = Color.MultiplyAlpha(context.Alpha);
        if (c.A == 0 || context.Rect.IsEmpty) return;
        var tex = Texture ?? (TexturePath != null ? context.ResolveTexture(TexturePath) : null);
        if (tex == null) context.Renderer.DrawRect(context.Rect, c);
        else context.Renderer.DrawTexture(tex, context.Rect, UvRect, c);
    }
}
