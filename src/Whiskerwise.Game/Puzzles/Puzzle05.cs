using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle05 : PuzzleBase
{
    public override State State => State.Puzzle05;

    public override StateImage GetBaseImage() => StateImage.Puzzle05;
}

public sealed class Puzzle05Transition : TransitionBase
{
    public Puzzle05Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle05 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
