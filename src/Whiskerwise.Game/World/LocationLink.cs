namespace Whiskerwise.Game;

/// <summary>One way out of a location: where it is seen (facing), where a tap goes, and when it can be followed.</summary>
public sealed record LocationLink(State Location, Direction Facing, State Target, int Index, TapArea? Area, LinkCondition When)
{
    public DirectionalState Place => new(Facing, Target, Index);
}
