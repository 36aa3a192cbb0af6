namespace Whiskerwise.Game;

/// <summary>The drawer lock under the basin: three digit dials. The solve opens the drawer and lands in it (Zoom09).</summary>
public sealed class Puzzle02View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle02;
    protected override bool ShowsFirstValueAtStart => true;
    protected override string? SolveSound => Audio.OpenDrawer;

    protected override void ChangeHistory() => PushHistory(State.Zoom09);
}
