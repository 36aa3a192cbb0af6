namespace Whiskerwise.Game;

/// <summary>
/// The last drawer: five letter dials, compared once every dial has left its blank. Its solve is the game's
/// last: the play screen runs the ending instead of a back step.
/// </summary>
public sealed class Puzzle17View : TextSwitchPuzzleView
{
    private static readonly string[] answer = { "L", "I", "B", "Y", "A" };

    public override State Puzzle => State.Puzzle17;
    public override IReadOnlyList<string> Answer => answer;
    protected override bool ComparesOnlyWhenAllMoved => true;
}
