using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Binds a text label to a key of the text table; follows every change of language.</summary>
public sealed class LocalizeText : Component
{
    private Text? text;
    private float lineSpacing = 1;

    public LocalizeResource ResourceKey { get; set; }

    /// <summary>Format arguments ({0} is the first).</summary>
    public string[]? Parameters { get; set; }

    protected override void Awake()
    {
        text = GetComponent<Text>();
        lineSpacing = text?.LineSpacing ?? 1;
        Refresh();
        DisposeOnDestroy(ResourceProvider.Instance.LanguageChanged.Subscribe(_ => Refresh()));
    }

    public void Refresh()
    {
        if (text == null) return;
        var resources = ResourceProvider.Instance;
        if (!resources.Fonts.TryGetValue(resources.Language, out var font) || font == null)
        {
            text.Content = "";
            return;
        }
        var content = resources.CurrentLocalizeTexts[ResourceKey];
        if (Parameters is { Length: > 0 }) content = LocalizedTexts.Format(content, Parameters);
        text.Content = content;
        text.FontName = font.Path;
        text.LineSpacing = LocalizedTexts.LineSpacing(resources.Language, lineSpacing);
    }
}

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
        bool loaded = resources.Fonts.TryGetValue(resources.Language, out var font) && font != null;
        image.Texture = loaded && resources.CurrentLocalizeTextures.TryGetValue(resourceKey, out var texture) ? texture : null;
    }
}
