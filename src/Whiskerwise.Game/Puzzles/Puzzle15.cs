using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle15 : PuzzleBase
{
    public override State State => State.Puzzle15;

    public override StateImage GetBaseImage() => StateImage.Puzzle15;
}

public sealed class Puzzle15Transition : TransitionBase
{
    public Puzzle15Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle15 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
