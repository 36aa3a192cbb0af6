namespace Whiskerwise.Game;

/// <summary>The bathroom door lock: three picture-letter windows in a brass cartouche.</summary>
public sealed class Puzzle11View : IndexSwitchPuzzleView
{
    // loop, seated cat, eye
    private static readonly int[] answer = { 8, 5, 2 };

    public override State Puzzle => State.Puzzle11;
    public override IReadOnlyList<int> Answer => answer;
    protected override string? SolveSound => Audio.UnlockBath;
}
