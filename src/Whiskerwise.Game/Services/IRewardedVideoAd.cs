namespace Whiskerwise.Game;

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
