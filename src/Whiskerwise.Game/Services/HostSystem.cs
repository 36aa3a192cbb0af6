namespace Whiskerwise.Game;

/// <summary>The desktop system the game runs on, as far as opening things goes.</summary>
public enum HostSystem
{
    Linux,
    MacOS,
    Windows,
    Other,
}
