using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle14 : PuzzleBase
{
    public override State State => State.Puzzle14;

    public override StateImage GetBaseImage() => StateImage.Puzzle14;
}

public sealed class Puzzle14Transition : TransitionBase
{
    public Puzzle14Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle14 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
