/*
 * Holds the small value types and helpers that navigation is built on. A DirectionalState names a
 * destination and is what GameModel.GetTransition receives for a tap, while TapArea tests whether
 * a picture point lies in a rectangle. The direction extensions turn a facing by a quarter, and
 * the two comparers let enum values serve as dictionary keys by their number. The structs are
 * immutable and compare by value.
 */
namespace Whiskerwise.Game;

/// <summary>One place a location can lead to: the facing direction it lies in, its target and an ordinal.</summary>
public readonly struct DirectionalState : IEquatable<DirectionalState>
{
    public readonly Direction Direction;
    public readonly State State;
    public readonly int Index;

    public DirectionalState(Direction direction, State state, int index = 0)
    {
        Direction = direction;
        State = state;
        Index = index;
    }

    /// <summary>
    /// Takes the same parts with the state first; both argument orders build equal values.
    /// </summary>
    public DirectionalState(State state, Direction direction, int index = 0)
    {
        Direction = direction;
        State = state;
        Index = index;
    }

    /// <summary>True for the all-zero value, which means "no place" (a miss).</summary>
    public bool IsNone => Direction == Direction.None && State == State.None && Index == 0;

    public bool Equals(DirectionalState other) =>
        Direction == other.Direction && State == other.State && Index == other.Index;

    public override bool Equals(object? obj) => obj is DirectionalState other && Equals(other);

    /// <summary>
    /// Equal values give equal hashes, as Equals requires. Different triples whose parts XOR to the
    /// same number collide, and Equals then tells them apart.
    /// </summary>
    public override int GetHashCode() => (int)Direction ^ (int)State ^ Index;

    public static bool operator ==(DirectionalState a, DirectionalState b) => a.Equals(b);
    public static bool operator !=(DirectionalState a, DirectionalState b) => !a.Equals(b);

    public override string ToString() => $"({Direction}, {State}, {Index})";
}

/// <summary>A tap rectangle in picture coordinates (512 x 640, origin top-left, y down).</summary>
public readonly struct TapArea : IEquatable<TapArea>
{
    public const int MinWidth = 0;
    public const int MinHeight = 0;
    public const int MaxWidth = 1024;
    public const int MaxHeight = 1024;

    public readonly int X;
    public readonly int Y;
    public readonly int Width;
    public readonly int Height;

    /// <summary>
    /// Values are stored unchecked. Because the far edges are excluded, (10, 20, 30, 40) contains x
    /// 10..39 and y 20..59, and a width or height of zero or less contains no point.
    /// </summary>
    public TapArea(int x, int y, int width, int height)
    {
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>Left and top edges are inside, right and bottom edges are not.</summary>
    public bool Contain(int x, int y) => X <= x && x < X + Width && Y <= y && y < Y + Height;

    public bool Equals(TapArea other) => X == other.X && Y == other.Y && Width == other.Width && Height == other.Height;
    public override bool Equals(object? obj) => obj is TapArea other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override string ToString() => $"({X}, {Y}, {Width}, {Height})";
}

/// <summary>
/// Left and Right undo one another for the four compass directions: North turned left is West, and
/// West turned right is North again. Other values give None, so a turn cannot make a compass
/// direction out of a non-compass one.
/// </summary>
public static class DirectionExtentions
{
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

/// <summary>
/// Equality and hash both use the enum's number, so they agree. GameModel passes the shared
/// instance to its location and transition dictionaries.
/// </summary>
public sealed class StateComparer : IEqualityComparer<State>
{
    private static StateComparer? instance;
    public static StateComparer Instance => instance ??= new StateComparer();
    public bool Equals(State x, State y) => (int)x == (int)y;
    public int GetHashCode(State v) => (int)v;
}

public sealed class StateImageComparer : IEqualityComparer<StateImage>
{
    private static StateImageComparer? instance;
    public static StateImageComparer Instance => instance ??= new StateImageComparer();
    public bool Equals(StateImage x, StateImage y) => (int)x == (int)y;
    public int GetHashCode(StateImage v) => (int)v;
}
