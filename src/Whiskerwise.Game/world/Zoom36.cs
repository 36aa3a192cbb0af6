/*
 * Shows a close-up with two compartments, each tied to a puzzle. The lower area leads to Puzzle06
 * until it is solved and to Zoom37 afterwards; the other leads to Puzzle08 while that is unsolved.
 * The transition dispatches whichever target was chosen.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom36 : StateBase
{
    public Zoom36()
    {
        AddTapArea(State.Zoom37, 0, 0, 273, 513, 240);
        // Same rectangle as Zoom37 above, so the SolvedPuzzle06 tests must let only one through.
        AddTapArea(State.Puzzle06, 0, 0, 273, 513, 240);
        AddTapArea(State.Puzzle08, 0, 0, 83, 513, 221);
    }

    public override State State => State.Zoom36;

    public override StateImage GetBaseImage() => StateImage.Zoom36;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle06) images.Add(StateImage.Zoom36A);
        // GetBatteryA is set in Zoom37, so this picture reflects a pickup made one view deeper.
        if (d.SolvedPuzzle06 && d.GetBatteryA) images.Add(StateImage.Zoom36B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (d.SolvedPuzzle06) places.Add(new DirectionalState(Direction.None, State.Zoom37, 0));
        if (!d.SolvedPuzzle06) places.Add(new DirectionalState(Direction.None, State.Puzzle06, 0));
        // Tested apart from Puzzle06, so the puzzles can be solved in either order.
        if (!d.SolvedPuzzle08) places.Add(new DirectionalState(Direction.None, State.Puzzle08, 0));
        return places;
    }
}

public sealed class Zoom36Transition : TransitionBase
{
    public Zoom36Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom37, State.Puzzle06, State.Puzzle08);
}
