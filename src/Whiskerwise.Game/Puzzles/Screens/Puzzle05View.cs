namespace Whiskerwise.Game;

/// <summary>The kitchen letter box: five letter dials, compared once every dial has left its blank.</summary>
public sealed class Puzzle05View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle05;
    protected override bool ComparesOnlyWhenAllMoved => true;
    protected override string? SolveSound => Audio.OpenBox;
}
