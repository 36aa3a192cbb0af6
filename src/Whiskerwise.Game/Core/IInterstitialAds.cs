namespace Whiskerwise.Game;

/// <summary>What page changes need of the advertising service.</summary>
public interface IInterstitialAds
{
    /// <summary>Shows a full-screen advertisement when one is ready; completes when it has closed.</summary>
    Task ShowInterstitialAsync();
}
