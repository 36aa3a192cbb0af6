namespace Whiskerwise.Game;

/// <summary>The game's window, as the host provides it.</summary>
public interface IGameWindow
{
    /// <summary>Whether the window covers the screen; setting it switches.</summary>
    bool IsFullScreen { get; set; }

    /// <summary>Closes the window and ends the game (everything is saved as it happens).</summary>
    void Quit();

    void SetCursor(CursorShape shape);
}
