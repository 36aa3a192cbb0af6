using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A picture window: shows its value as one sprite of a list (an answer is an index into that list).</summary>
public sealed class SwitchButtonImage : SwitchButtonBase
{
    [TemplateField] private Image? buttonImage = null;
    [TemplateField, ResourcePath] private string[] images = Array.Empty<string>();

    public override int Count => images.Length;

    protected override void Show(int i)
    {
        if (buttonImage != null && i >= 0 && i < images.Length) buttonImage.Sprite = images[i];
    }
}
