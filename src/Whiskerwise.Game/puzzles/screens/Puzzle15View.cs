namespace Whiskerwise.Game;

/// <summary>The toilet cabinet lock: four digit wheels, each showing "0" when the screen opens.</summary>
public sealed class Puzzle15View : TextSwitchPuzzleView
{
    private static readonly string[] answer = { "3", "7", "0", "4" };

    public override State Puzzle => State.Puzzle15;
    public override IReadOnlyList<string> Answer => answer;
    protected override bool ShowsFirstValueAtStart => true;
    protected override string? SolveSound => Audio.Get;
}
