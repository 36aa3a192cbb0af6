using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A text whose first line is a heading: the heading goes, in the language's bold face, to its own label, and the
/// rest to this one (the rows of the how-to-play dialog).
/// </summary>
public sealed class LocalizeHeadedText : LanguageBoundLabel
{
    public LocalizeResource ResourceKey { get; set; }

    [TemplateField] private Text? heading = null;
    private float headingSize;

    protected override string[]? FormatArguments => null;

    protected override void Awake()
    {
        headingSize = heading?.FontSize ?? 0;
        base.Awake();
    }

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        if (heading != null) heading.Content = "";
        if (!TryGetTableText(ResourceKey, language, out var full, out font))
        {
            content = "";
            return false;
        }
        int cut = full.IndexOf('\n');
        if (heading == null || cut < 0)
        {
            content = full;
            return true;
        }
        heading.Content = full[..cut];
        var bold = LocalizedTexts.BoldFont(language);
        heading.FontName = bold.ResourcePath;
        // The heading's size is meant in the language's own face; the bold face may be drawn smaller per size.
        heading.FontSize = headingSize * bold.LineHeightPerEm / LocalizedTexts.Font(language).LineHeightPerEm * LocalizedTexts.SizeFactor(language);
        content = full[(cut + 1)..];
        return true;
    }
}
