using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A short note to the player from the platform services ("share text copied", "this page is not set up"): a cream
/// card with a brown line low on the page (below the title and ending pages' buttons, above the banner), shown for <see cref="DisplaySeconds"/> on the game clock and then
/// faded out. It takes no taps; a new note replaces the one shown.
/// </summary>
public sealed class ServiceNotice : Component, IAlphaGroup
{
    public const float Width = 660;
    public const float Height = 132;

    /// <summary>Where the note sits: its centre, in page units.</summary>
    public static readonly Vector2 Position = new(0, -480);

    private Text? label;
    private RoutineHandle? showing;
    private float alpha = 1;

    [NotInTemplate]
    public FrameScheduler? Scheduler { get; set; }

    public double DisplaySeconds { get; set; } = 3.5;

    /// <summary>How long a note stays that the player may want to copy by hand (a file path).</summary>
    public const double LongDisplaySeconds = 10;

    public double FadeSeconds { get; set; } = 0.4;

    /// <summary>The note shown now, or null.</summary>
    public string? Current => Node.ActiveSelf ? label?.Content : null;

    float IAlphaGroup.GroupAlpha => alpha;

    /// <summary>Builds the note's nodes under <paramref name="parent"/>, hidden.</summary>
    public static ServiceNotice Create(Node parent, FrameScheduler scheduler)
    {
        var root = new Node("Notice");
        root.RectTransform.SetFixed(new Vector2(0.5f, 0.5f), Position, new Vector2(Width, Height));
        root.AddComponent(new PlainGraphic { Color = Color32.Parse("#6B4A2E"), RaycastTarget = false });
        var face = root.CreateChild("Face");
        face.RectTransform.SizeDelta = new Vector2(-8, -8);
        face.AddComponent(new PlainGraphic { Color = Color32.Parse("#FFF8E8"), RaycastTarget = false });
        var cat = face.CreateChild("Cat");
        cat.RectTransform.SetFixed(new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(88, 88));
        cat.RectTransform.Pivot = new Vector2(0, 0.5f);
        cat.AddComponent(new Image { Sprite = "Textures/UI/CatSpeaker", RaycastTarget = false, PreserveAspect = true });
        var text = face.CreateChild("Text");
        text.RectTransform.AnchorMin = Vector2.Zero;
        text.RectTransform.AnchorMax = Vector2.One;
        text.RectTransform.SizeDelta = new Vector2(-148, -20);
        text.RectTransform.AnchoredPosition = new Vector2(56, 0);
        text.AddComponent(new Text
        {
            FontSize = 26,
            MinFontSize = 20,
            Color = Color32.Parse("#6B4A2E"),
            HorizontalAlignment = HorizontalAlign.Left,
            LineSpacing = 1.2f,
        });
        var notice = new ServiceNotice { Scheduler = scheduler };
        root.AddComponent(notice);
        root.SetActive(false);
        root.SetParent(parent);
        return notice;
    }

    protected override void Awake() => label = Node.Find("Face/Text")?.GetComponent<Text>();

    /// <summary>Shows <paramref name="key"/> in the current language.</summary>
    public void Show(ServiceText key) => Show(ServiceTexts.Get(key, ResourceProvider.Instance.Language));

    public void Show(string message) => Show(message, DisplaySeconds);

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/>, then fades it out.</summary>
    public void Show(string message, double seconds)
    {
        label ??= Node.Find("Face/Text")?.GetComponent<Text>();
        showing?.Stop();
        if (label != null)
        {
            var language = ResourceProvider.Instance.Language;
            label.Content = message;
            label.FontName = ServiceTexts.FontPath(language);
        }
        alpha = 1;
        Node.SetAsLastSibling();
        Node.SetActive(true);
        if (Scheduler != null)
        {
            showing = Scheduler.Start(Hold(seconds));
            StopOnDestroy(showing);
        }
    }

    public void Hide()
    {
        showing?.Stop();
        showing = null;
        Node.SetActive(false);
    }

    private IEnumerator Hold(double seconds)
    {
        yield return new WaitForSeconds(seconds);
        var clock = Scheduler!;
        double start = clock.Time;
        while (clock.Time - start < FadeSeconds)
        {
            alpha = 1 - (float)((clock.Time - start) / FadeSeconds);
            yield return null;
        }
        alpha = 1;
        Node.SetActive(false);
    }
}
