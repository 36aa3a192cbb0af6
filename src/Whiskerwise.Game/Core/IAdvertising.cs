namespace Whiskerwise.Game;

/// <summary>What the pages and dialogs need of the advertising service besides the interstitial.</summary>
public interface IAdvertising : IInterstitialAds
{
    /// <summary>A rewarded video is loaded and can be shown.</summary>
    bool IsMoviePrepared { get; }

    /// <summary>Shows the rewarded video; true when the player watched it to the end and earned the reward.</summary>
    Task<bool> ShowMovieAsync();

    /// <summary>When true, the next return to the game shows no interstitial (set before sending the player out).</summary>
    bool IsSkipInterstitial { get; set; }

    /// <summary>Shows the footer banner, if there is one.</summary>
    void ShowBanner();

    /// <summary>Hides the footer banner, if there is one.</summary>
    void HideBanner();
}
