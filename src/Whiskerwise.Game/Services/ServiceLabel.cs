using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Binds a text label to a <see cref="ServiceText"/>; follows every change of language.</summary>
public sealed class ServiceLabel : LanguageBoundLabel
{
    private string[]? parameters;

    public ServiceText Key { get; set; }

    /// <summary>Format arguments ({0} is the first); setting them refreshes the label.</summary>
    [NotInTemplate]
    public string[]? Parameters
    {
        get => parameters;
        set
        {
            parameters = value;
            Refresh();
        }
    }

    protected override string[]? FormatArguments => parameters;

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        content = ServiceTexts.Get(Key, language);
        font = ServiceTexts.FontPath(language);
        return true;
    }
}
