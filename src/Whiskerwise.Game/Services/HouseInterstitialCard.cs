using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The root behaviour of the house interstitial card.</summary>
public sealed class HouseInterstitialCard : Component
{
    private Action? close;

    internal void SetCloser(Action closer) => close = closer;

    public void OnCloseButtonClicked() => close?.Invoke();
}
