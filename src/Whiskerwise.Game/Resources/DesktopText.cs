namespace Whiskerwise.Game;

/// <summary>The words of the desktop's own controls: the Esc menu, the volume levels and the advertisement switch.</summary>
public enum DesktopText
{
    Resume,
    Settings,
    FullScreen,
    LeaveFullScreen,
    Quit,
    MasterVolume,
    ShowAds,
    On,
    Off,
}
