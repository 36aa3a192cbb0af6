namespace Whiskerwise.Game;

/// <summary>The toilet cabinet lock: four digit wheels, each showing "0" when the screen opens.</summary>
public sealed class Puzzle15View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle15;
    protected override bool ShowsFirstValueAtStart => true;
    protected override string? SolveSound => Audio.Get;
}
