using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle02 : PuzzleBase
{
    public override State State => State.Puzzle02;

    public override StateImage GetBaseImage() => StateImage.Puzzle02;
}

public sealed class Puzzle02Transition : TransitionBase
{
    public Puzzle02Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle02 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
