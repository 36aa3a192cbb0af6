/*
 * Shows the texture found under one key for the current language on this node's RawImage, at Awake
 * and again on each language change.
 */
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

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
        // Without a loaded font for the language the texture is null, even if the table holds one.
        bool loaded = resources.Fonts.TryGetValue(resources.Language, out var font) && font != null;
        image.Texture = loaded && resources.CurrentLocalizeTextures.TryGetValue(resourceKey, out var texture) ? texture : null;
    }
}
