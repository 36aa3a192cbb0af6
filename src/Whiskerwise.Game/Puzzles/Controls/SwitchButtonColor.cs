using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A colour switch: tints its image with one colour of a list. So that no clue rests on colour alone, it can also
/// swap a pattern picture laid over the tinted one (one pattern per colour, drawn untinted).
/// </summary>
public sealed class SwitchButtonColor : SwitchButtonBase
{
    [TemplateField] private Image? buttonImage = null;
    [TemplateField] private Color32[] colors = Array.Empty<Color32>();
    [TemplateField] private Image? patternImage = null;
    [TemplateField, ResourcePath] private string[] patterns = Array.Empty<string>();

    public override int Count => colors.Length;

    /// <summary>The tint shown now.</summary>
    [NotInTemplate]
    public Color32 Color => buttonImage?.Color ?? Color32.White;

    protected override void Show(int i)
    {
        if (i < 0 || i >= colors.Length) return;
        if (buttonImage != null) buttonImage.Color = colors[i];
        if (patternImage != null && i < patterns.Length) patternImage.Sprite = patterns[i];
    }
}
