namespace Whiskerwise.Game;

/// <summary>Facing directions of a room; close-up views and puzzles use <see cref="None"/>.</summary>
public enum Direction
{
    None = 0,
    North = 1,
    East = 2,
    South = 3,
    West = 4,
}
