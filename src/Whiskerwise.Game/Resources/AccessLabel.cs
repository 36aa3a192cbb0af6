namespace Whiskerwise.Game;

/// <summary>Binds a label to a text of <see cref="AccessTexts"/>, following the language like the other labels.</summary>
public sealed class AccessLabel : LanguageBoundLabel
{
    public AccessText Key { get; set; }

    protected override string[]? FormatArguments => null;

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        content = "";
        font = null;
        var resources = ResourceProvider.Instance;
        if (!resources.Fonts.TryGetValue(language, out var loaded) || loaded == null) return false;
        content = AccessTexts.Get(Key, language);
        font = loaded.Path;
        return true;
    }
}
