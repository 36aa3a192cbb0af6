namespace Whiskerwise.Engine;

/// <summary>A text label laid out by the host inside the node's rectangle. Labels take no pointer hits unless told to.</summary>
public class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>
    /// How much larger every label is set (the player's text size; 1 = as laid out). A label grows only as far as
    /// its rectangle allows: one that would not fit shrinks back, at most to its own size (or its own smallest
    /// size when it has one), so a larger text size never makes a label overflow more than it does at 1.
    /// </summary>
    public static float SizeScale { get; set; } = 1;

    public string Content { get; set; } = "";

    /// <summary>Resource path of the font, e.g. "Fonts/Antonio-Regular"; null leaves the choice to the host.</summary>
    [ResourcePath]
    public string? FontName { get; set; }

    /// <summary>Line height in page units.</summary>
    public float FontSize { get; set; } = 30;

    /// <summary>When above 0, text that does not fit is shrunk, but not below this size.</summary>
    public float MinFontSize { get; set; }

    public HorizontalAlign HorizontalAlignment { get; set; } = HorizontalAlign.Center;

    public VerticalAlign VerticalAlignment { get; set; } = VerticalAlign.Middle;

    public bool Wrap { get; set; } = true;

    /// <summary>Multiplier of the font's line advance.</summary>
    public float LineSpacing { get; set; } = 1;

    public override void Draw(in DrawContext context)
    {
        var c = Color.MultiplyAlpha(context.Alpha);
        if (c.A == 0 || string.IsNullOrEmpty(Content) || context.Rect.IsEmpty) return;
        float scale = MathF.Abs(context.Scale.Y);
        float grow = MathF.Max(1, SizeScale);
        float min = grow > 1 && MinFontSize <= 0 ? FontSize : MinFontSize;
        context.Renderer.DrawText(new TextDrawCommand(
            Content, FontName, FontSize * grow * scale, min * scale, c,
            HorizontalAlignment, VerticalAlignment, Wrap, LineSpacing, context.Rect)
        {
            NormalFontSize = grow > 1 ? FontSize * scale : 0,
        });
    }
}
