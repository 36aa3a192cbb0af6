namespace Whiskerwise.Game;

/// <summary>
/// An advertising network as <see cref="Advertising"/> uses it: a footer banner, interstitials and one shared
/// rewarded-video object. A network may raise its events on a thread of its own; the service posts the work that
/// touches game state to the main thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network for the application <paramref name="appId"/>.</summary>
    void Initialize(string appId);

    /// <summary>A banner of the standard size at the bottom of the screen. It shows itself once it has loaded.</summary>
    IBannerAd CreateBanner(string adUnitId);

    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>The network's single rewarded-video object.</summary>
    IRewardedVideoAd RewardedVideo { get; }
}

public interface IBannerAd
{
    event Action? Loaded;
    event Action<string>? FailedToLoad;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();

    /// <summary>Loaded and showing.</summary>
    bool IsShown { get; }
}

public interface IInterstitialAd
{
    event Action<string>? FailedToLoad;
    event Action? Closed;

    void Load(AdRequest request);
    bool IsLoaded { get; }
    void Show();
    void Destroy();
}

public interface IRewardedVideoAd
{
    event Action<string>? FailedToLoad;

    /// <summary>The player has watched to the end and earned the reward; raised before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    void Load(AdRequest request, string adUnitId);
    bool IsLoaded { get; }
    void Show();
}

/// <summary>One ad request: the test devices it names and its extra key-value pairs.</summary>
public sealed class AdRequest
{
    /// <summary>The extra that asks for non-personalized ads, with the value "1".</summary>
    public const string NonPersonalizedKey = "npa";

    private AdRequest(IReadOnlyList<string> testDevices, IReadOnlyDictionary<string, string> extras)
    {
        TestDevices = testDevices;
        Extras = extras;
    }

    public IReadOnlyList<string> TestDevices { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>The request carries "npa" = "1".</summary>
    public bool IsNonPersonalized => Extras.TryGetValue(NonPersonalizedKey, out var v) && v == "1";

    public override string ToString() =>
        $"AdRequest(devices: [{string.Join(", ", TestDevices)}], extras: {{{string.Join(", ", Extras.Select(e => e.Key + "=" + e.Value))}}})";

    public sealed class Builder
    {
        private readonly List<string> devices = new();
        private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

        public Builder AddTestDevice(string deviceId)
        {
            if (!devices.Contains(deviceId)) devices.Add(deviceId);
            return this;
        }

        public Builder AddExtra(string key, string value)
        {
            extras[key] = value;
            return this;
        }

        public AdRequest Build() => new(devices.ToArray(), new Dictionary<string, string>(extras));
    }
}
