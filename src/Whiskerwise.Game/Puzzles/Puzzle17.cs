using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle17 : PuzzleBase
{
    public override State State => State.Puzzle17;

    public override StateImage GetBaseImage() => StateImage.Puzzle17;
}

public sealed class Puzzle17Transition : TransitionBase
{
    public Puzzle17Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle17 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
