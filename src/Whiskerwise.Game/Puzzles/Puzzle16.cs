using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle16 : PuzzleBase
{
    public override State State => State.Puzzle16;

    public override StateImage GetBaseImage() => StateImage.Puzzle16;
}

public sealed class Puzzle16Transition : TransitionBase
{
    public Puzzle16Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle16 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
