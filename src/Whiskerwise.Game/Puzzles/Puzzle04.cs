using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle04 : PuzzleBase
{
    public override State State => State.Puzzle04;

    public override StateImage GetBaseImage() => StateImage.Puzzle04;
}

public sealed class Puzzle04Transition : TransitionBase
{
    public Puzzle04Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle04 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
