/*
 * Shows a close-up with one permanent exit, Zoom20, and a second that depends on SolvedPuzzle10:
 * the puzzle before it is solved, Zoom18 after.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom11 : StateBase
{
    public Zoom11()
    {
        AddTapArea(State.Zoom20, 0, 258, 225, 243, 114);
        AddTapArea(State.Zoom18, 0, 335, 336, 178, 177);
        // Lies inside the larger Zoom18 rectangle, so the two must not be offered together; the
        // opposite conditions in GetTransitableStates see to that.
        AddTapArea(State.Puzzle10, 0, 355, 406, 103, 95);
    }

    public override State State => State.Zoom11;

    public override StateImage GetBaseImage() => StateImage.Zoom11;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle10) images.Add(StateImage.Zoom11A);
        return images;
    }

    /// <summary>
    /// Returns two entries either way, for example Zoom20 and Puzzle10 while the puzzle is
    /// unsolved.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom20, 0));
        if (d.SolvedPuzzle10) places.Add(new DirectionalState(Direction.None, State.Zoom18, 0));
        if (!d.SolvedPuzzle10) places.Add(new DirectionalState(Direction.None, State.Puzzle10, 0));
        return places;
    }
}

public sealed class Zoom11Transition : TransitionBase
{
    public Zoom11Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom20, State.Zoom18, State.Puzzle10);
}
