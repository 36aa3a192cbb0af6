namespace Whiskerwise.Game;

/// <summary>The small wooden box on the sofa: four picture windows (sun, moon, star, fish, paw, heart).</summary>
public sealed class Puzzle04View : IndexSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle04;
    protected override string? SolveSound => Audio.OpenDrawer;
}
