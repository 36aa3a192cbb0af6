namespace Whiskerwise.Engine;

/// <summary>Everything the host needs to lay out and draw one text label.</summary>
/// <param name="Content">The text; '\n' breaks a line.</param>
/// <param name="FontName">Resource path of the font ("Fonts/..."), or null for the host's fallback font.</param>
/// <param name="FontSize">Line height in page units.</param>
/// <param name="MinFontSize">When above 0 and the text does not fit <paramref name="Rect"/>, shrink it down to this size at most.</param>
/// <param name="LineSpacing">Multiplier of the font's line advance (1 = the font's own).</param>
/// <param name="Wrap">Break lines at word boundaries (and between CJK characters) to fit the width.</param>
public readonly record struct TextDrawCommand(
    string Content,
    string? FontName,
    float FontSize,
    float MinFontSize,
    Color32 Color,
    HorizontalAlign Horizontal,
    VerticalAlign Vertical,
    bool Wrap,
    float LineSpacing,
    Rect Rect)
{
    /// <summary>
    /// The size the label was laid out at, when it is drawn larger (the player's text size), else 0. A grown label
    /// keeps at most the lines it has at this size, so a word is never pushed onto a line of its own.
    /// </summary>
    public float NormalFontSize { get; init; }
}
