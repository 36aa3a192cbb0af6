/*
 * Shows a view that can be tapped repeatedly to hear a meow and read the left message. The tap
 * targets Zoom46 itself, and no progress flag is read or changed.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom46 : StateBase
{
    public Zoom46()
    {
        AddTapArea(State.Zoom46, 0, 109, 158, 284, 230);
    }

    public override State State => State.Zoom46;

    public override StateImage GetBaseImage() => StateImage.Zoom46;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Offered without any condition, so the message can be reopened as often as the player
        // likes.
        places.Add(new DirectionalState(Direction.None, State.Zoom46, 0));
        return places;
    }
}

public sealed class Zoom46Transition : TransitionBase
{
    public Zoom46Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom46);

    public override IEnumerator ToZoom46Iterator(DirectionalState direction, Zoom46 nextState)
    {
        PlaySound(Audio.Meow);
        // The message is yielded before the view is re-entered, so the state change comes last.
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageLeft, false);
        yield return ChangeStateIterator(State.Zoom46);
    }
}
