namespace Whiskerwise.Game;

/// <summary>
/// The last drawer: five letter dials, compared once every dial has left its blank. Its solve is the game's
/// last: the play screen runs the ending instead of a back step.
/// </summary>
public sealed class Puzzle17View : TextSwitchPuzzleView
{
    public override State Puzzle => State.Puzzle17;
    protected override bool ComparesOnlyWhenAllMoved => true;
}
