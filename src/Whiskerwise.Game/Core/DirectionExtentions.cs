/*
 * Turns a facing by quarter turns through fixed tables in which Left and Right undo each other;
 * IsCompass instead relies on North to West having consecutive enum values.
 */
namespace Whiskerwise.Game;

public static class DirectionExtentions
{
    /// <summary>
    /// North wraps round to West; None or an undefined value gives None.
    /// </summary>
    public static Direction Left(this Direction d) => d switch
    {
        Direction.North => Direction.West,
        Direction.East => Direction.North,
        Direction.South => Direction.East,
        Direction.West => Direction.South,
        _ => Direction.None,
    };

    public static Direction Right(this Direction d) => d switch
    {
        Direction.North => Direction.East,
        Direction.East => Direction.South,
        Direction.South => Direction.West,
        Direction.West => Direction.North,
        _ => Direction.None,
    };

    /// <summary>True for North, East, South and West.</summary>
    public static bool IsCompass(this Direction d) => d is >= Direction.North and <= Direction.West;
}
