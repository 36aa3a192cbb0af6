/*
 * Shows a close-up that leads to Zoom39 and shows whether the food there has been eaten. The state
 * offers that target unconditionally and the transition dispatches it.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom38 : StateBase
{
    public Zoom38()
    {
        AddTapArea(State.Zoom39, 0, 282, 116, 231, 217);
    }

    public override State State => State.Zoom38;

    public override StateImage GetBaseImage() => StateImage.Zoom38;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // EatFood is set by Zoom39's transition, so this picture appears on returning from there.
        if (d.EatFood) images.Add(StateImage.Zoom38A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Still offered after the food is eaten, so the player can look at the result again.
        places.Add(new DirectionalState(Direction.None, State.Zoom39, 0));
        return places;
    }
}

public sealed class Zoom38Transition : TransitionBase
{
    public Zoom38Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom39);
}
