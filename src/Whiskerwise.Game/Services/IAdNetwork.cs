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
