/*
 * Acts as a step on the way to Zoom19, with an overlay added once GetBed is true.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom18 : StateBase
{
    public Zoom18()
    {
        AddTapArea(State.Zoom19, 0, 136, 197, 178, 114);
    }

    public override State State => State.Zoom18;

    public override StateImage GetBaseImage() => StateImage.Zoom18;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Zoom19 reads the same flag for its own overlay, so both pictures change with the one
        // pickup.
        if (d.GetBed) images.Add(StateImage.Zoom18A);
        return images;
    }

    /// <summary>
    /// The exit does not depend on GetBed, so Zoom19 can still be visited after the item has been
    /// taken.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom19, 0));
        return places;
    }
}

public sealed class Zoom18Transition : TransitionBase
{
    public Zoom18Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom19);
}
