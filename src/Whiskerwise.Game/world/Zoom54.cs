/*
 * A view whose only destination is itself: the tap area and the transition both name Zoom54, and
 * taking that transition adds the key. The GetKey flag in DataModel selects the image and
 * withdraws the destination.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom54 : StateBase
{
    public Zoom54()
    {
        AddTapArea(State.Zoom54, 0, 118, 130, 247, 255);
    }

    public override State State => State.Zoom54;

    public override StateImage GetBaseImage() => StateImage.Zoom54;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetKey) images.Add(StateImage.Zoom54A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // With GetKey set the list is empty, so the self-transition that adds the key is no longer
        // offered.
        if (!d.GetKey) places.Add(new DirectionalState(Direction.None, State.Zoom54, 0));
        return places;
    }
}

public sealed class Zoom54Transition : TransitionBase
{
    public Zoom54Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom54);

    public override IEnumerator ToZoom54Iterator(DirectionalState direction, Zoom54 nextState)
    {
        // There is no yield here, so the item is added as soon as this method is called, before
        // the returned iterator takes a step.
        GameModel.AddItem(Item.Key);
        return base.ToZoom54Iterator(direction, nextState);
    }
}
