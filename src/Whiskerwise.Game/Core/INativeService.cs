namespace Whiskerwise.Game;

/// <summary>What the pages need of the system: store pages and sharing.</summary>
public interface INativeService
{
    void OpenPublisherPage();
    void OpenReviewPage();
    void Share(string text, string linkUri, string imageUri);

    /// <summary>Opens the privacy policy page named by the text table's address; the player is told when it cannot be.</summary>
    bool OpenPrivacyPolicy(string address);
}
