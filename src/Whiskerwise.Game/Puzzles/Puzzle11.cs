using System.Collections;

namespace Whiskerwise.Game;

public sealed class Puzzle11 : PuzzleBase
{
    public override State State => State.Puzzle11;

    public override StateImage GetBaseImage() => StateImage.Puzzle11;
}

public sealed class Puzzle11Transition : TransitionBase
{
    public Puzzle11Transition(StateBase state) : base(state) { }

    /// <summary>Marks the puzzle solved and steps back to where it was entered (or where its answer leads).</summary>
    public override IEnumerator SolvedIterator()
    {
        DataModel.SolvedPuzzle11 = true;
        GameModel.GoBack();
        yield return base.SolvedIterator();
    }
}
