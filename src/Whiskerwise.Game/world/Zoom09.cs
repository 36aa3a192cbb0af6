/*
 * Shows a close-up with one item to take, by a tap whose target is Zoom09 itself. GetWa removes
 * both the overlay and the tap.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom09 : StateBase
{
    public Zoom09()
    {
        AddTapArea(State.Zoom09, 0, 158, 264, 178, 149);
    }

    public override State State => State.Zoom09;

    public override StateImage GetBaseImage() => StateImage.Zoom09;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // The overlay appears while the item is still there, so it goes away on pickup instead of
        // being added.
        if (!d.GetWa) images.Add(StateImage.Zoom09A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (!d.GetWa) places.Add(new DirectionalState(Direction.None, State.Zoom09, 0));
        return places;
    }
}

public sealed class Zoom09Transition : TransitionBase
{
    public Zoom09Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom09);

    public override IEnumerator ToZoom09Iterator(DirectionalState direction, Zoom09 nextState)
    {
        // Added before the base iterator is created, so the item is already granted when the
        // re-entry to Zoom09 begins.
        GameModel.AddItem(Item.Wa);
        return base.ToZoom09Iterator(direction, nextState);
    }
}
