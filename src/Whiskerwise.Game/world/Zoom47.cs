/*
 * Shows a view that answers each tap with a meow and the centre message. The state offers itself
 * as the target, and the transition plays, opens the message and re-enters the same view.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom47 : StateBase
{
    public Zoom47()
    {
        AddTapArea(State.Zoom47, 0, 79, 84, 299, 273);
    }

    public override State State => State.Zoom47;

    public override StateImage GetBaseImage() => StateImage.Zoom47;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // No flag limits this target, so it stays available after the message has been read.
        places.Add(new DirectionalState(Direction.None, State.Zoom47, 0));
        return places;
    }
}

public sealed class Zoom47Transition : TransitionBase
{
    public Zoom47Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom47);

    public override IEnumerator ToZoom47Iterator(DirectionalState direction, Zoom47 nextState)
    {
        // The sound starts before the message is opened, so the two go together.
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageCenter, false);
        yield return ChangeStateIterator(State.Zoom47);
    }
}
