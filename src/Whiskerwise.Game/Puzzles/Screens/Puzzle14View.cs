namespace Whiskerwise.Game;

/// <summary>The toilet door plate: two fruit cups shaped like the fridge's tray.</summary>
public sealed class Puzzle14View : IndexSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle14;
    protected override string? SolveSound => Audio.OpenDoor;
}
