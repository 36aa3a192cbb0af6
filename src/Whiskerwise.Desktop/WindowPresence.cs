namespace Whiskerwise.Desktop;

/// <summary>
/// Turns the window's minimized state, read once a frame, into the game's pause and resume reports: one report
/// per change, none while the state stays. Losing focus to another window is no pause.
/// </summary>
public sealed class WindowPresence
{
    public bool Minimized { get; private set; }

    /// <summary>The window was minimized.</summary>
    public event Action? Paused;

    /// <summary>The minimized window was brought back.</summary>
    public event Action? Resumed;

    public void Observe(bool minimized)
    {
        if (minimized == Minimized) return;
        Minimized = minimized;
        (minimized ? Paused : Resumed)?.Invoke();
    }
}
