using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle08 : PuzzleBase
{
    public override State State => State.Puzzle08;

    public override StateImage GetBaseImage() => StateImage.Puzzle08;
}

public sealed class Puzzle08Transition : TransitionBase
{
    public Puzzle08Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle08 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
