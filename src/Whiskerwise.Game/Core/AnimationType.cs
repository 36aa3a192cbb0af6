namespace Whiskerwise.Game;

/// <summary>The full-screen animations played over the picture.</summary>
public enum AnimationType
{
    None = 0,
    Sink = 1,
    TV = 2,
    IH = 3,
    Shower = 4,
    Ending = 5,
}
