namespace Whiskerwise.Game;

/// <summary>The toilet door plate: two fruit cups shaped like the fridge's tray.</summary>
public sealed class Puzzle14View : IndexSwitchPuzzleView
{
    // pomegranate, banana
    private static readonly int[] answer = { 7, 1 };

    public override State Puzzle => State.Puzzle14;
    public override IReadOnlyList<int> Answer => answer;
    protected override string? SolveSound => Audio.OpenDoor;
}
