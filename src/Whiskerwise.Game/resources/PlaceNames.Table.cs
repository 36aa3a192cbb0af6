/*
 * Holds the State and Row pairs of PlaceNames, an empty array.
 */
namespace Whiskerwise.Game;

public static partial class PlaceNames
{
    private static readonly (State State, Row Row)[] Rows =
    [
    ];
}
