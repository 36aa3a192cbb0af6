namespace Whiskerwise.Game;

/// <summary>
/// What the game needs of the device. Addresses and paths reach the system as one argument each, never
/// through a shell. The operations report success; none of them throws.
/// </summary>
public interface IPlatform
{
    /// <summary>Opens a web address in the player's browser.</summary>
    bool OpenUri(string uri);

    /// <summary>Opens a file (a picture) with the system's viewer for it.</summary>
    bool OpenFile(string path);

    bool CopyToClipboard(string text);

    bool IsInternetReachable { get; }

    /// <summary>Whether the system's language is Japanese (a fresh save starts in Japanese then).</summary>
    bool IsSystemLanguageJapanese();
}
