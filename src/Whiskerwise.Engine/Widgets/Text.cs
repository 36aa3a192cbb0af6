namespace Whiskerwise.Engine;

/// <summary>A text label laid out by the host inside the node's rectangle. Labels take no pointer hits unless told to.</summary>
public class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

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
        context.Renderer.DrawText(new TextDrawCommand(
            Content, FontName, FontSize * scale, MinFontSize * scale, c,
            HorizontalAlignment, VerticalAlignment, Wrap, LineSpacing, context.Rect));
    }
}
