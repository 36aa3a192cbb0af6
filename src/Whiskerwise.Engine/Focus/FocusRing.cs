namespace Whiskerwise.Engine;

/// <summary>
/// Draws the keyboard focus as a thick two-tone frame (a dark edge round a bright band, visible on light and dark
/// pictures alike) and, while asked to, outlines of other rectangles (the places of a picture). Takes no hits.
/// Put it on a node that lies over everything else; the rectangles are in page units, whatever its own rectangle.
/// </summary>
public sealed class FocusRing : Graphic
{
    public FocusRing()
    {
        RaycastTarget = false;
    }

    /// <summary>The focused rectangle, or null for no ring.</summary>
    public Rect? Focused { get; set; }

    /// <summary>Rectangles outlined in the reveal style.</summary>
    public IReadOnlyList<Rect> Revealed { get; set; } = Array.Empty<Rect>();

    public float Thickness { get; set; } = 6;

    public Color32 RingColor { get; set; } = new(255, 214, 0, 255);
    public Color32 EdgeColor { get; set; } = new(20, 16, 40, 255);
    public Color32 RevealColor { get; set; } = new(255, 255, 255, 235);

    public override void Draw(in DrawContext context)
    {
        foreach (var r in Revealed)
        {
            context.Renderer.DrawRect(r, RevealColor.MultiplyAlpha(context.Alpha * 0.22f));
            Frame(context.Renderer, Grow(r, 3), 5, EdgeColor.MultiplyAlpha(context.Alpha * 0.8f));
            Frame(context.Renderer, Grow(r, 1), 3, RevealColor.MultiplyAlpha(context.Alpha));
            // Corner marks: a place reads as a place even where its edge runs along a line of the picture.
            Corners(context.Renderer, r, 22, 7, RingColor.MultiplyAlpha(context.Alpha));
        }
        if (Focused is { } f && !f.IsEmpty)
        {
            var outer = Grow(f, Thickness + 2);
            Frame(context.Renderer, outer, Thickness + 4, EdgeColor.MultiplyAlpha(context.Alpha));
            Frame(context.Renderer, Grow(f, Thickness), Thickness, RingColor.MultiplyAlpha(context.Alpha));
        }
    }

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>A frame of <paramref name="width"/> inside <paramref name="r"/>, as four bars.</summary>
    private static void Frame(IRenderer renderer, Rect r, float width, Color32 color)
    {
        if (color.A == 0) return;
        width = MathF.Min(width, MathF.Min(r.Width, r.Height) / 2);
        renderer.DrawRect(new Rect(r.X, r.Y, r.Width, width), color);
        renderer.DrawRect(new Rect(r.X, r.YMax - width, r.Width, width), color);
        renderer.DrawRect(new Rect(r.X, r.Y + width, width, r.Height - 2 * width), color);
        renderer.DrawRect(new Rect(r.XMax - width, r.Y + width, width, r.Height - 2 * width), color);
    }

    private static void Corners(IRenderer renderer, Rect r, float length, float width, Color32 color)
    {
        length = MathF.Min(length, MathF.Min(r.Width, r.Height) / 2);
        foreach (var (x, y, dx, dy) in new[] { (r.X, r.Y, 1, 1), (r.XMax, r.Y, -1, 1), (r.X, r.YMax, 1, -1), (r.XMax, r.YMax, -1, -1) })
        {
            renderer.DrawRect(Rect.FromCorners(new(x, y), new(x + dx * length, y + dy * width)), color);
            renderer.DrawRect(Rect.FromCorners(new(x, y), new(x + dx * width, y + dy * length)), color);
        }
    }
}
