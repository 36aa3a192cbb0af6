namespace Whiskerwise.Game;

/// <summary>The bathroom door lock: three picture-letter windows in a brass cartouche.</summary>
public sealed class Puzzle11View : IndexSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle11;
    protected override string? SolveSound => Audio.UnlockBath;
}
