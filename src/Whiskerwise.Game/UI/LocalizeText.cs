namespace Whiskerwise.Game;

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
