using System.Collections;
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
