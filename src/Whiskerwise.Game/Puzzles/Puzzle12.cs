using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle12 : PuzzleBase
{
    public override State State => State.Puzzle12;

    public override StateImage GetBaseImage() => StateImage.Puzzle12;
}

public sealed class Puzzle12Transition : TransitionBase
{
    public Puzzle12Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle12 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
