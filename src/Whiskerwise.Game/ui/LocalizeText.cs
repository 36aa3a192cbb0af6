using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A text label that follows the current language: it refreshes on every change of language, sets the
/// language's font and its line spacing (English 1.0, the label's own otherwise) and fills in format arguments.
/// </summary>
public abstract class LanguageBoundLabel : Component
{
    private Text? text;
    private float lineSpacing = 1;
    private float fontSize, minFontSize;

    protected abstract string[]? FormatArguments { get; }

    /// <summary>The text and font for <paramref name="language"/>, or false to leave the label blank.</summary>
    protected abstract bool TryGetText(Language language, out string content, out string? font);

    protected override void Awake()
    {
        text = GetComponent<Text>();
        lineSpacing = text?.LineSpacing ?? 1;
        fontSize = text?.FontSize ?? 0;
        minFontSize = text?.MinFontSize ?? 0;
        Refresh();
        DisposeOnDestroy(ResourceProvider.Instance.LanguageChanged.Subscribe(_ => Refresh()));
    }

    public void Refresh()
    {
        if (text == null) return;
        var language = ResourceProvider.Instance.Language;
        if (!TryGetText(language, out var content, out var font))
        {
            text.Content = "";
            return;
        }
        if (FormatArguments is { Length: > 0 } arguments) content = LocalizedTexts.Format(content, arguments);
        text.Content = content;
        text.FontName = font;
        text.LineSpacing = LocalizedTexts.LineSpacing(language, lineSpacing);
        float factor = LocalizedTexts.SizeFactor(language);
        text.FontSize = fontSize * factor;
        text.MinFontSize = minFontSize * factor;
    }

    /// <summary>The text of <paramref name="key"/> and the font of <paramref name="language"/>; false while that font is not loaded.</summary>
    protected static bool TryGetTableText(LocalizeResource key, Language language, out string content, out string? font)
    {
        var resources = ResourceProvider.Instance;
        content = "";
        font = null;
        if (!resources.Fonts.TryGetValue(language, out var loaded) || loaded == null) return false;
        content = resources.CurrentLocalizeTexts[key];
        font = loaded.Path;
        return true;
    }
}

/// <summary>Binds a text label to a key of the text table. It stays blank until the language's font is loaded.</summary>
public sealed class LocalizeText : LanguageBoundLabel
{
    public LocalizeResource ResourceKey { get; set; }

    /// <summary>Format arguments ({0} is the first).</summary>
    public string[]? Parameters { get; set; }

    protected override string[]? FormatArguments => Parameters;

    protected override bool TryGetText(Language language, out string content, out string? font) =>
        TryGetTableText(ResourceKey, language, out content, out font);
}

/// <summary>
/// A text whose first line is a heading: the heading goes, in the language's bold face, to its own label, and the
/// rest to this one (the rows of the how-to-play dialog).
/// </summary>
public sealed class LocalizeHeadedText : LanguageBoundLabel
{
    public LocalizeResource ResourceKey { get; set; }

    [TemplateField] private Text? heading;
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

/// <summary>Binds a picture (the title logo) to a localized texture.</summary>
public sealed class LocalizeImage : Component
{
    private RawImage? image;

    [TemplateField] private LocalizeResource resourceKey = LocalizeResource.Title;

    protected override void Awake()
    {
        image = GetComponent<RawImage>();
        Refresh();
        DisposeOnDestroy(ResourceProvider.Instance.LanguageChanged.Subscribe(_ => Refresh()));
    }

    internal void Refresh()
    {
        if (image == null) return;
        var resources = ResourceProvider.Instance;
        bool loaded = resources.Fonts.TryGetValue(resources.Language, out var font) && font != null;
        image.Texture = loaded && resources.CurrentLocalizeTextures.TryGetValue(resourceKey, out var texture) ? texture : null;
    }
}
