/*
 * Shows a view that opens the right message when tapped. The state lists itself as its one target,
 * and the transition re-enters it afterwards, leaving the game progress untouched.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom48 : StateBase
{
    public Zoom48()
    {
        AddTapArea(State.Zoom48, 0, 76, 160, 351, 238);
    }

    public override State State => State.Zoom48;

    public override StateImage GetBaseImage() => StateImage.Zoom48;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // The target has no condition, so the message can be read again.
        places.Add(new DirectionalState(Direction.None, State.Zoom48, 0));
        return places;
    }
}

public sealed class Zoom48Transition : TransitionBase
{
    public Zoom48Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom48);

    public override IEnumerator ToZoom48Iterator(DirectionalState direction, Zoom48 nextState)
    {
        // Unlike the transitions of Zoom46 and Zoom47, this one plays no sound before the message.
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageRight, false);
        yield return ChangeStateIterator(State.Zoom48);
    }
}
