using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle13 : PuzzleBase
{
    public override State State => State.Puzzle13;

    public override StateImage GetBaseImage() => StateImage.Puzzle13;
}

public sealed class Puzzle13Transition : TransitionBase
{
    public Puzzle13Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle13 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
