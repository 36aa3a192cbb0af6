namespace Whiskerwise.Game;

/// <summary>Where the window was and how big, in screen pixels; a size of 0 means none was kept.</summary>
public readonly record struct WindowSettings(int X, int Y, int Width, int Height, bool FullScreen)
{
    public bool HasSize => Width > 0 && Height > 0;
}
