namespace Whiskerwise.Game;

/// <summary>What the mouse cursor looks like.</summary>
public enum CursorShape
{
    Arrow,

    /// <summary>Over anything that reacts to a click.</summary>
    Hand,
}
