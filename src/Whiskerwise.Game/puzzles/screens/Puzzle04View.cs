namespace Whiskerwise.Game;

/// <summary>The small wooden box on the sofa: four picture windows (sun, moon, star, fish, paw, heart).</summary>
public sealed class Puzzle04View : IndexSwitchPuzzleView
{
    private static readonly int[] answer = { 3, 4, 1, 2 };

    public override State Puzzle => State.Puzzle04;
    public override IReadOnlyList<int> Answer => answer;
    protected override string? SolveSound => Audio.OpenDrawer;
}
