namespace Whiskerwise.Desktop;

/// <summary>A press or release of the left mouse button (or a touch, which SDL hands over as one) at a window position.</summary>
public readonly record struct MouseButtonEvent(bool Down, int X, int Y);
