using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle03 : PuzzleBase
{
    public override State State => State.Puzzle03;

    public override StateImage GetBaseImage() => StateImage.Puzzle03;
}

public sealed class Puzzle03Transition : TransitionBase
{
    public Puzzle03Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle03 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
