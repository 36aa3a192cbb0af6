/*
 * Shows a close-up with one item, taken by a tap that targets Zoom19 itself. GetBed adds the
 * overlay and withdraws the tap.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom19 : StateBase
{
    public Zoom19()
    {
        AddTapArea(State.Zoom19, 0, 159, 160, 181, 169);
    }

    public override State State => State.Zoom19;

    public override StateImage GetBaseImage() => StateImage.Zoom19;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetBed) images.Add(StateImage.Zoom19A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // This check is what prevents a second pickup, since ToZoom19Iterator adds the item
        // without testing the flag.
        if (!d.GetBed) places.Add(new DirectionalState(Direction.None, State.Zoom19, 0));
        return places;
    }
}

public sealed class Zoom19Transition : TransitionBase
{
    public Zoom19Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom19);

    public override IEnumerator ToZoom19Iterator(DirectionalState direction, Zoom19 nextState)
    {
        // Runs at the call itself, ahead of the base iterator that it returns.
        GameModel.AddItem(Item.Bed);
        return base.ToZoom19Iterator(direction, nextState);
    }
}
