using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle09 : PuzzleBase
{
    public override State State => State.Puzzle09;

    public override StateImage GetBaseImage() => StateImage.Puzzle09;
}

public sealed class Puzzle09Transition : TransitionBase
{
    public Puzzle09Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle09 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
