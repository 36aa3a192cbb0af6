/*
 * Shows the DesktopTexts entry for Key in the font loaded for the current language, refreshing
 * when the key changes.
 */
namespace Whiskerwise.Game;

/// <summary>Binds a text label to a <see cref="DesktopText"/>; follows every change of language.</summary>
public sealed class DesktopLabel : LanguageBoundLabel
{
    private DesktopText key;

    public DesktopText Key
    {
        get => key;
        set
        {
            // Assigning the same key again skips the refresh; otherwise the new key is stored
            // first, so a lookup made by Refresh already sees it.
            if (key == value) return;
            key = value;
            Refresh();
        }
    }

    protected override string[]? FormatArguments => null;

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        content = "";
        font = null;
        var fonts = ResourceProvider.Instance.Fonts;
        // Without a loaded font for the language the result is false, with empty content and a
        // null font.
        if (!fonts.TryGetValue(language, out var loaded) || loaded == null) return false;
        content = DesktopTexts.Get(key, language);
        font = loaded.Path;
        return true;
    }
}
