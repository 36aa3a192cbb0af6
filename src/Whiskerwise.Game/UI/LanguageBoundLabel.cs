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
