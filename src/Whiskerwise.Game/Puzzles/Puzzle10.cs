using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle10 : PuzzleBase
{
    public override State State => State.Puzzle10;

    public override StateImage GetBaseImage() => StateImage.Puzzle10;
}

public sealed class Puzzle10Transition : TransitionBase
{
    public Puzzle10Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle10 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
