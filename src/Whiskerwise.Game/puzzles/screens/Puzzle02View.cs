namespace Whiskerwise.Game;

/// <summary>The drawer lock under the basin: three digit dials. The solve opens the drawer and lands in it (Zoom09).</summary>
public sealed class Puzzle02View : TextSwitchPuzzleView
{
    private static readonly string[] answer = { "3", "8", "9" };

    public override State Puzzle => State.Puzzle02;
    public override IReadOnlyList<string> Answer => answer;
    protected override bool ShowsFirstValueAtStart => true;
    protected override string? SolveSound => Audio.OpenDrawer;

    protected override void ChangeHistory() => PushHistory(State.Zoom09);
}
