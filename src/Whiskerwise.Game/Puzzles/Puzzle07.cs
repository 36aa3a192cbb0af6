using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle07 : PuzzleBase
{
    public override State State => State.Puzzle07;

    public override StateImage GetBaseImage() => StateImage.Puzzle07;
}

public sealed class Puzzle07Transition : TransitionBase
{
    public Puzzle07Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle07 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
