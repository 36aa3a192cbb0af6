namespace Whiskerwise.Game;

/// <summary>The chest drawer: three yarn-ball buttons (red, blue, white, green). The solve lands in the open drawer (Zoom37).</summary>
public sealed class Puzzle06View : IndexSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle06;
    protected override string? SolveSound => Audio.OpenDrawer;

    protected override void ChangeHistory() => ReplaceNewestHistory(State.Zoom37);
}
