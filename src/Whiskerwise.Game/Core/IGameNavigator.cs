namespace Whiskerwise.Game;

/// <summary>What the game rules need of the navigator: messages spoken by the cat and page changes.</summary>
public interface IGameNavigator
{
    /// <summary>Opens a message; the result is yes (true), no (false) or closed (null).</summary>
    Task<bool?> OpenMessage(LocalizeResource message, bool choosable);

    /// <summary>Opens a message whose task the caller waits on.</summary>
    Task<bool?> OpenMessageWithTask(LocalizeResource message, bool choosable);

    void NavigateTo(string templatePath, object? parameter, bool showInterstitial, FadeColor color, float speed);
}
