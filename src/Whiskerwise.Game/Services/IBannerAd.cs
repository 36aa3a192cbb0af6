/*
 * Drives one banner ad, with load results arriving through events, possibly off the main thread.
 */
namespace Whiskerwise.Game;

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
