namespace Whiskerwise.Game;

/// <summary>Names of the puzzle screens (no None member).</summary>
public enum Puzzle
{
    Puzzle01 = 0,
    Puzzle02 = 1,
    Puzzle03 = 2,
    Puzzle04 = 3,
    Puzzle05 = 4,
    Puzzle06 = 5,
    Puzzle07 = 6,
    Puzzle08 = 7,
    Puzzle09 = 8,
    Puzzle10 = 9,
    Puzzle11 = 10,
    Puzzle12 = 11,
    Puzzle13 = 12,
    Puzzle14 = 13,
    Puzzle15 = 14,
    Puzzle16 = 15,
    Puzzle17 = 16,
}
