using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A picture shown large (an item, a hint picture).</summary>
public sealed class ImageDialog : DialogBase
{
    [TemplateField] private RawImage? preview = null;

    protected override void Start()
    {
        if (Parameter is ITexture texture && preview != null) preview.Texture = texture;
        GameServices.Sound.PlaySound(Audio.Knock);
    }

    public void OnCloseButtonClicked() => Answer(null);
}
