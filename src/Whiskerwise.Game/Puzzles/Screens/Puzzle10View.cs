namespace Whiskerwise.Game;

/// <summary>The kitchen drawer under the hob: a plain donut (1) and a chocolate donut (2) pressed in order.</summary>
public sealed class Puzzle10View : SequencePuzzleView
{
    public override State Puzzle => State.Puzzle10;
    protected override string SolveSound => Audio.OpenDrawer;
}
