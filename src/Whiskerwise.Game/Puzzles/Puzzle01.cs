using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle01 : PuzzleBase
{
    public override State State => State.Puzzle01;

    public override StateImage GetBaseImage() => StateImage.Puzzle01;
}

public sealed class Puzzle01Transition : TransitionBase
{
    public Puzzle01Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle01 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
