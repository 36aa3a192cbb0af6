using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle06 : PuzzleBase
{
    public override State State => State.Puzzle06;

    public override StateImage GetBaseImage() => StateImage.Puzzle06;
}

public sealed class Puzzle06Transition : TransitionBase
{
    public Puzzle06Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle06 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
