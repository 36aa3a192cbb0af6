/*
 * A view that leads only to itself: its tap area and its transition both name Zoom56, and making
 * that transition adds the toilet item. GetToilet in DataModel decides whether the second image is
 * shown and whether the transition is still offered.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom56 : StateBase
{
    public Zoom56()
    {
        AddTapArea(State.Zoom56, 0, 160, 177, 206, 202);
    }

    public override State State => State.Zoom56;

    public override StateImage GetBaseImage() => StateImage.Zoom56;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetToilet) images.Add(StateImage.Zoom56A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Offered only while GetToilet is false; afterwards the list is empty and the item cannot
        // be requested again through it.
        if (!d.GetToilet) places.Add(new DirectionalState(Direction.None, State.Zoom56, 0));
        return places;
    }
}

public sealed class Zoom56Transition : TransitionBase
{
    public Zoom56Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom56);

    public override IEnumerator ToZoom56Iterator(DirectionalState direction, Zoom56 nextState)
    {
        // Runs at the call itself, not on the first MoveNext, because this method returns the base
        // iterator instead of yielding.
        GameModel.AddItem(Item.Toilet);
        return base.ToZoom56Iterator(direction, nextState);
    }
}
