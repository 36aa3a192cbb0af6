/*
 * A view whose extra images and single way onward depend on progress flags in DataModel. The state
 * lists what to show and where one may go, and the transition dispatches to Zoom54 only.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom52 : StateBase
{
    public Zoom52()
    {
        AddTapArea(State.Zoom54, 0, 204, 83, 128, 113);
    }

    public override State State => State.Zoom52;

    public override StateImage GetBaseImage() => StateImage.Zoom52;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Insertion order is kept, so the base image stays first; with both flags set the list is
        // base, Zoom52A, Zoom52B.
        if (d.SolvedPuzzle13) images.Add(StateImage.Zoom52A);
        if (d.GetKey) images.Add(StateImage.Zoom52B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Until the puzzle is solved the list is empty, although the tap area is registered from
        // the start.
        if (d.SolvedPuzzle13) places.Add(new DirectionalState(Direction.None, State.Zoom54, 0));
        return places;
    }
}

public sealed class Zoom52Transition : TransitionBase
{
    public Zoom52Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom54);
}
