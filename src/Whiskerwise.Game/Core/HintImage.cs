/*
 * Numbers the hint pictures from 1 and keeps 0 for no picture, so each value is one above the
 * same-numbered Puzzle member.
 */
namespace Whiskerwise.Game;

/// <summary>The hint pictures, one per puzzle.</summary>
public enum HintImage
{
    None = 0,
    HintPuzzle01 = 1,
    HintPuzzle02 = 2,
    HintPuzzle03 = 3,
    HintPuzzle04 = 4,
    HintPuzzle05 = 5,
    HintPuzzle06 = 6,
    HintPuzzle07 = 7,
    HintPuzzle08 = 8,
    HintPuzzle09 = 9,
    HintPuzzle10 = 10,
    HintPuzzle11 = 11,
    HintPuzzle12 = 12,
    HintPuzzle13 = 13,
    HintPuzzle14 = 14,
    HintPuzzle15 = 15,
    HintPuzzle16 = 16,
    HintPuzzle17 = 17,
}
