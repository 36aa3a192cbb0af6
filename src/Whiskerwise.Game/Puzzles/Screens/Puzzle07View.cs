namespace Whiskerwise.Game;

/// <summary>The outlet cover: three letter dials under the leaf icons, compared once all have moved.</summary>
public sealed class Puzzle07View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle07;
    protected override bool ComparesOnlyWhenAllMoved => true;
    protected override string? SolveSound => Audio.Get;
}
