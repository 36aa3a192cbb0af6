/*
 * Drives one interstitial ad, whose successful load shows in IsLoaded, not an event.
 */
namespace Whiskerwise.Game;

public interface IInterstitialAd
{
    event Action<string>? FailedToLoad;
    event Action? Closed;

    void Load(AdRequest request);
    bool IsLoaded { get; }
    void Show();
    void Destroy();
}
