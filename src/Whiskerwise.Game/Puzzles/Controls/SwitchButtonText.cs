using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A letter or digit dial: shows its value as the text of a label.</summary>
public sealed class SwitchButtonText : SwitchButtonBase
{
    [TemplateField] private Text? buttonText = null;
    [TemplateField] private string[] texts = Array.Empty<string>();

    /// <summary>The label's current text.</summary>
    [NotInTemplate]
    public string Text => buttonText?.Content ?? "";

    public override int Count => texts.Length;

    protected override bool TypeValue(char character)
    {
        int i = Array.FindIndex(texts, t => t.Length == 1 && char.ToUpperInvariant(t[0]) == char.ToUpperInvariant(character));
        return i >= 0 && JumpTo(i);
    }

    protected override void Show(int i)
    {
        if (buttonText != null && i >= 0 && i < texts.Length) buttonText.Content = texts[i];
    }
}
