/*
 * Plays a timed animation with warning sounds when its one tap area is used, then re-enters the
 * same state. The tap is offered unconditionally, so the sequence can be run again.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom20 : StateBase
{
    public Zoom20()
    {
        AddTapArea(State.Zoom20, 0, 396, 401, 117, 112);
    }

    public override State State => State.Zoom20;

    public override StateImage GetBaseImage() => StateImage.Zoom20;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom20, 0));
        return places;
    }
}

public sealed class Zoom20Transition : TransitionBase
{
    public Zoom20Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom20);

    public override IEnumerator ToZoom20Iterator(DirectionalState direction, Zoom20 nextState)
    {
        PlaySound(Audio.On);
        // Recorded before the first wait, so it is kept even if the sequence does not run to its
        // end.
        DataModel.SeeIH = true;
        GameModel.ChangeAnimation(AnimationType.IH);
        int count = 0;
        yield return new WaitForSeconds(2);
        do
        {
            PlaySound(Audio.Warn);
            count++;
            yield return new WaitForSeconds(2);
        }
        while (count <= 4);
        yield return ChangeStateIterator(State.Zoom20);
    }
}
