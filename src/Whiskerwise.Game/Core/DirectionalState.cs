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

    public override int GetHashCode() => (int)Direction ^ (int)State ^ Index;

    public static bool operator ==(DirectionalState a, DirectionalState b) => a.Equals(b);
    public static bool operator !=(DirectionalState a, DirectionalState b) => !a.Equals(b);

    public override string ToString() => $"({Direction}, {State}, {Index})";
}
