using System.Collections;
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Our own advertisements for the desktop: cards about the game and the cat, drawn as scene nodes on a layer above
/// everything else. They need no network, so a player offline can still watch the video card and unlock a hint.
/// Loading takes <see cref="LoadMilliseconds"/> on the game clock; an empty ad unit or a missing card template
/// fails the load as a network would. Everything happens on the main thread: loads and the video's countdown are
/// routines of the scheduler.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public const string BannerTemplate = "Prefabs/Ads/FooterBanner";
    public const string InterstitialTemplate = "Prefabs/Ads/Interstitial";
    public const string RewardedVideoTemplate = "Prefabs/Ads/RewardedVideo";

    private readonly Func<string, Task<ViewTemplate?>> loadTemplate;
    private readonly Dictionary<string, Task<ViewTemplate?>> templates = new(StringComparer.Ordinal);
    private readonly HouseRewardedVideo rewardedVideo;

    /// <param name="layer">The node the cards go under; it should cover the whole canvas and lie above the pages.</param>
    /// <param name="scheduler">The game clock.</param>
    /// <param name="loadTemplate">Where the card templates come from; the resource provider's loader when not given.</param>
    public HouseAdNetwork(Node layer, FrameScheduler scheduler, Func<string, Task<ViewTemplate?>>? loadTemplate = null)
    {
        Layer = layer ?? throw new ArgumentNullException(nameof(layer));
        Scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        this.loadTemplate = loadTemplate ?? (path =>
            ResourceProvider.Instance.Loader?.LoadTemplate(path) ?? Task.FromResult<ViewTemplate?>(null));
        rewardedVideo = new HouseRewardedVideo(this);
    }

    public Node Layer { get; }
    public FrameScheduler Scheduler { get; }

    /// <summary>How long an advertisement takes to load, on the game clock.</summary>
    public int LoadMilliseconds { get; set; } = 800;

    /// <summary>How long the video card counts down before the reward is earned, on the game clock.</summary>
    public double VideoSeconds { get; set; } = 5;

    public string AppId { get; private set; } = "";
    public bool IsInitialized { get; private set; }

    /// <summary>The last banner made; tests and the desktop's diagnostics look at it.</summary>
    public HouseBanner? Banner { get; private set; }

    /// <summary>The full-screen card being shown (interstitial or video), or null.</summary>
    public Node? ShownCard => shownCard?.Node;

    public IRewardedVideoAd RewardedVideo => rewardedVideo;

    private IHouseCard? shownCard;

    public void Initialize(string appId)
    {
        AppId = appId ?? "";
        IsInitialized = true;
    }

    public IBannerAd CreateBanner(string adUnitId) => Banner = new HouseBanner(this, adUnitId ?? "");

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(this, adUnitId ?? "");

    /// <summary>Closes the full-screen card, as its close button would (Esc on the desktop). True when one was open.</summary>
    public bool HandleEscape()
    {
        var card = shownCard;
        if (card == null) return false;
        card.Close();
        return true;
    }

    internal void SetShown(IHouseCard? card) => shownCard = card;

    internal IHouseCard? Shown => shownCard;

    /// <summary>
    /// Waits the load time, then fetches the card's template; hands it to <paramref name="loaded"/>, or a reason
    /// to <paramref name="failed"/>.
    /// </summary>
    internal RoutineHandle Load(string adUnitId, string templatePath, Action<ViewTemplate> loaded, Action<string> failed) =>
        Scheduler.Start(LoadRoutine(adUnitId, templatePath, loaded, failed));

    private IEnumerator LoadRoutine(string adUnitId, string templatePath, Action<ViewTemplate> loaded, Action<string> failed)
    {
        yield return new WaitForSeconds(LoadMilliseconds / 1000.0);
        if (!IsInitialized)
        {
            failed("The network is not initialized.");
            yield break;
        }
        if (string.IsNullOrWhiteSpace(adUnitId))
        {
            failed("No ad unit identifier is set.");
            yield break;
        }
        if (!templates.TryGetValue(templatePath, out var task))
        {
            task = loadTemplate(templatePath);
            templates[templatePath] = task;
        }
        while (!task.IsCompleted) yield return null;
        if (task.IsCompletedSuccessfully && task.Result != null)
        {
            loaded(task.Result);
        }
        else
        {
            templates.Remove(templatePath); // try again next time
            failed($"No card at {templatePath}.");
        }
    }
}

/// <summary>A full-screen house card while it is shown.</summary>
internal interface IHouseCard
{
    Node Node { get; }
    void Close();
}

/// <summary>The house footer banner: a strip at the bottom of the canvas, under the full-screen cards.</summary>
public sealed class HouseBanner : IBannerAd
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private bool destroyed;

    internal HouseBanner(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public string AdUnitId { get; }
    public AdRequest? LastRequest { get; private set; }

    /// <summary>The strip, once loaded.</summary>
    public Node? Node { get; private set; }

    public bool IsShown => Node is { IsDestroyed: false, ActiveSelf: true };

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        LastRequest = request;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.BannerTemplate, template =>
        {
            if (destroyed) return;
            Node?.Destroy();
            // A banner shows itself once it has loaded.
            Node = template.Instantiate(network.Layer, 0);
            Loaded?.Invoke();
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show() => Node?.SetActive(true);

    public void Hide() => Node?.SetActive(false);

    public void Destroy()
    {
        destroyed = true;
        loading?.Stop();
        Node?.Destroy();
        Node = null;
    }
}

/// <summary>The house interstitial: a full-screen card about the game that closes with its buttons or Esc.</summary>
public sealed class HouseInterstitial : IInterstitialAd, IHouseCard
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private ViewTemplate? template;
    private bool destroyed;

    internal HouseInterstitial(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public event Action<string>? FailedToLoad;
    public event Action? Closed;

    public string AdUnitId { get; }
    public AdRequest? LastRequest { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed => destroyed;

    public Node Node { get; private set; } = null!;

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        LastRequest = request;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.InterstitialTemplate, loaded =>
        {
            if (destroyed) return;
            template = loaded;
            IsLoaded = true;
        }, message => FailedToLoad?.Invoke(message));
    }

    /// <summary>Shows the card once; a second show needs a new interstitial.</summary>
    public void Show()
    {
        if (!IsLoaded || template == null || destroyed) return;
        IsLoaded = false;
        if (network.Shown != null)
        {
            // Another card is up: this one is used up unseen, and its caller is not left waiting.
            Closed?.Invoke();
            return;
        }
        Node = template.Instantiate(network.Layer);
        Node.GetComponent<HouseInterstitialCard>()?.SetCloser(Close);
        network.SetShown(this);
    }

    public void Close()
    {
        if (network.Shown != this) return;
        network.SetShown(null);
        Node.Destroy();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
        loading?.Stop();
        if (network.Shown == this)
        {
            network.SetShown(null);
            Node.Destroy();
        }
    }
}

/// <summary>
/// The house rewarded video: a card that counts down <see cref="HouseAdNetwork.VideoSeconds"/> on the game clock.
/// The reward is earned when the countdown runs out; closing the card before that earns nothing.
/// </summary>
public sealed class HouseRewardedVideo : IRewardedVideoAd, IHouseCard
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private ViewTemplate? template;

    internal HouseRewardedVideo(HouseAdNetwork network) => this.network = network;

    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public string AdUnitId { get; private set; } = "";
    public AdRequest? LastRequest { get; private set; }
    public bool IsLoaded { get; private set; }

    /// <summary>The countdown ran out while the card was shown.</summary>
    public bool IsFinished { get; private set; }

    public Node Node { get; private set; } = null!;

    public void Load(AdRequest request, string adUnitId)
    {
        LastRequest = request;
        AdUnitId = adUnitId ?? "";
        IsLoaded = false;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.RewardedVideoTemplate, loaded =>
        {
            template = loaded;
            IsLoaded = true;
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show()
    {
        if (!IsLoaded || template == null) return;
        IsLoaded = false;
        IsFinished = false;
        if (network.Shown != null)
        {
            // Another card is up: no video, no reward, and the caller is not left waiting.
            Closed?.Invoke();
            return;
        }
        Node = template.Instantiate(network.Layer);
        var card = Node.GetComponent<HouseVideoCard>();
        network.SetShown(this);
        if (card == null)
        {
            Finish();
            return;
        }
        card.SetCloser(Close);
        card.StopOnDestroy(network.Scheduler.Start(card.Play(network.Scheduler, network.VideoSeconds, Finish)));
    }

    private void Finish()
    {
        if (IsFinished || network.Shown != this) return;
        IsFinished = true;
        Rewarded?.Invoke();
    }

    public void Close()
    {
        if (network.Shown != this) return;
        network.SetShown(null);
        Node.Destroy();
        Closed?.Invoke();
    }
}

/// <summary>The root behaviour of the house interstitial card.</summary>
public sealed class HouseInterstitialCard : Component
{
    private Action? close;

    internal void SetCloser(Action closer) => close = closer;

    public void OnCloseButtonClicked() => close?.Invoke();
}

/// <summary>
/// The root behaviour of the house video card: a progress bar and a countdown while it runs, then the reward line.
/// </summary>
public sealed class HouseVideoCard : Component
{
    [TemplateField] private Node? progressFill;
    [TemplateField] private ServiceLabel? countdown;
    [TemplateField] private Node? running;
    [TemplateField] private Node? finished;

    /// <summary>Bobs gently while the video runs (the cat).</summary>
    [TemplateField] private Node? bob;

    private Action? close;

    internal void SetCloser(Action closer) => close = closer;

    public void OnCloseButtonClicked() => close?.Invoke();

    /// <summary>Seconds left, rounded up, as the countdown shows them.</summary>
    public int SecondsLeft { get; private set; }

    /// <summary>Counts down <paramref name="seconds"/> on <paramref name="clock"/>, then calls <paramref name="done"/>.</summary>
    internal IEnumerator Play(FrameScheduler clock, double seconds, Action done)
    {
        double start = clock.Time;
        var bobBase = bob?.RectTransform.AnchoredPosition ?? Vector2.Zero;
        running?.SetActive(true);
        finished?.SetActive(false);
        while (true)
        {
            double elapsed = clock.Time - start;
            double share = seconds <= 0 ? 1 : Math.Clamp(elapsed / seconds, 0, 1);
            Show(share, Math.Max(0, (int)Math.Ceiling(seconds - elapsed - 1e-9)));
            if (bob != null)
                bob.RectTransform.AnchoredPosition = bobBase + new Vector2(0, 10 * MathF.Sin((float)(elapsed * Math.PI * 2)));
            if (share >= 1) break;
            yield return null;
        }
        if (bob != null) bob.RectTransform.AnchoredPosition = bobBase;
        running?.SetActive(false);
        finished?.SetActive(true);
        done();
    }

    private void Show(double share, int secondsLeft)
    {
        if (progressFill != null)
        {
            var track = progressFill.Parent?.RectTransform.Size.X ?? 0;
            progressFill.RectTransform.SizeDelta = new Vector2((float)(track * share), progressFill.RectTransform.SizeDelta.Y);
        }
        if (secondsLeft != SecondsLeft || countdown?.Parameters == null)
        {
            SecondsLeft = secondsLeft;
            if (countdown != null) countdown.Parameters = new[] { secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        }
    }
}

/// <summary>
/// Keeps the footer banner where the play screen wants it (<see cref="BannerPlacement"/>): across the foot of the
/// canvas as designed, or in the wide play screen's right column, its texts narrowed to fit.
/// </summary>
public sealed class BannerFollower : Component
{
    [TemplateField] private Node[] texts = Array.Empty<Node>();

    private Rect? applied;
    private float appliedWidth = -1;
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position, Vector2 Size)? own;
    private float[] textWidths = Array.Empty<float>();

    /// <summary>Room the cat picture and the "AD" tag take beside the texts.</summary>
    public const float Beside = 186;

    protected override void Start() => Follow();

    protected override void Update(FrameInfo frame) => Follow();

    public void Follow()
    {
        var area = BannerPlacement.Area;
        float width = Node.Parent?.RectTransform.Size.X ?? 0;
        if (area == applied && width == appliedWidth && own != null) return;
        appliedWidth = width;
        var rt = RectTransform;
        if (own == null)
        {
            own = (rt.AnchorMin, rt.AnchorMax, rt.Pivot, rt.AnchoredPosition, rt.SizeDelta);
            textWidths = texts.Select(t => t.RectTransform.SizeDelta.X).ToArray();
        }
        applied = area;
        var o = own.Value;
        if (area is not { } a)
        {
            rt.AnchorMin = o.Min;
            rt.AnchorMax = o.Max;
            rt.Pivot = o.Pivot;
            rt.AnchoredPosition = o.Position;
            rt.SizeDelta = o.Size;
            for (int i = 0; i < texts.Length; i++) texts[i].RectTransform.SizeDelta = texts[i].RectTransform.SizeDelta with { X = textWidths[i] };
            // Off the play screen a wide canvas keeps the banner under the pages' column.
            if ((Node.Parent?.RectTransform.Size.X ?? 0) > CanvasShape.Portrait.X)
            {
                rt.SetFixed(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(CanvasShape.Portrait.X, o.Size.Y));
                rt.Pivot = new Vector2(0.5f, 0);
            }
            return;
        }
        rt.SetFixed(new Vector2(0.5f), a.Center, a.Size);
        rt.Pivot = new Vector2(0.5f);
        for (int i = 0; i < texts.Length; i++)
            texts[i].RectTransform.SizeDelta = texts[i].RectTransform.SizeDelta with { X = MathF.Min(textWidths[i], MathF.Max(40, a.Width - Beside)) };
    }
}
