namespace Whiskerwise.Game;

/// <summary>The chest lid: six letter dials, compared once all have moved. The solve lands in the open chest (Zoom37).</summary>
public sealed class Puzzle08View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle08;
    protected override bool ComparesOnlyWhenAllMoved => true;
    protected override string? SolveSound => Audio.OpenDrawer;

    protected override void ChangeHistory() => ReplaceNewestHistory(State.Zoom37);
}
