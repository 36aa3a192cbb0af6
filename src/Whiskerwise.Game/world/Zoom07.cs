/*
 * Shows a memo close-up with one item to take. Viewing and taking are recorded differently:
 * GetImages marks the memo as seen, while ToZoom07Iterator adds the item.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom07 : StateBase
{
    public Zoom07()
    {
        AddTapArea(State.Zoom07, 0, 144, 153, 183, 208);
    }

    public override State State => State.Zoom07;

    public override StateImage GetBaseImage() => StateImage.Zoom07;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Asking for the images also writes progress, so calling GetImages for any purpose other
        // than display would mark the memo as seen.
        d.SeeMemo = true;
        if (d.GetSei) images.Add(StateImage.Zoom07A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (!d.GetSei) places.Add(new DirectionalState(Direction.None, State.Zoom07, 0));
        return places;
    }
}

public sealed class Zoom07Transition : TransitionBase
{
    public Zoom07Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom07);

    public override IEnumerator ToZoom07Iterator(DirectionalState direction, Zoom07 nextState)
    {
        // There is no yield here, so the item is added as soon as the method is called, before the
        // base iterator takes its first step.
        GameModel.AddItem(Item.Sei);
        return base.ToZoom07Iterator(direction, nextState);
    }
}
