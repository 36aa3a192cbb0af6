namespace Whiskerwise.Game;

/// <summary>The kitchen drawer under the hob: a plain donut (1) and a chocolate donut (2) pressed in order.</summary>
public sealed class Puzzle10View : SequencePuzzleView
{
    private static readonly int[] answer = { 1, 1, 2, 1, 2, 2 };

    public override State Puzzle => State.Puzzle10;
    public override IReadOnlyList<int> Answer => answer;
    protected override string SolveSound => Audio.OpenDrawer;
}
