namespace Whiskerwise.Game;

/// <summary>The words of the house ads and of the notices the platform services give the player.</summary>
public enum ServiceText
{
    AdTag,
    BannerTitle,
    BannerTagline,
    InterstitialHeadline,
    InterstitialBody,
    Close,
    VideoTitle,
    VideoCountdownFormat,
    VideoEarlyClose,
    VideoRewardEarned,
    ShareReady,
    ShareTextCopied,
    ShareTextSaved,
    ShareTextNotCopied,
    ShareImageNotOpened,
    ShareNotPossible,
    LinkNotSet,
    LinkNotOpened,
    PrivacyPolicyNotOpened,
}
