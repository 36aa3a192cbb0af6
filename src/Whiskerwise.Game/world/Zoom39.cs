/*
 * Shows a view where one tap anywhere in its large area gets the food eaten. The tap targets
 * Zoom39 itself; the transition plays the sound, waits, sets EatFood and re-enters the view. From
 * then on the state adds the eaten picture and offers no target.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom39 : StateBase
{
    public Zoom39()
    {
        AddTapArea(State.Zoom39, 0, 0, 0, 513, 513);
    }

    public override State State => State.Zoom39;

    public override StateImage GetBaseImage() => StateImage.Zoom39;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.EatFood) images.Add(StateImage.Zoom39A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (!d.EatFood) places.Add(new DirectionalState(Direction.None, State.Zoom39, 0));
        return places;
    }
}

public sealed class Zoom39Transition : TransitionBase
{
    public Zoom39Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom39);

    public override IEnumerator ToZoom39Iterator(DirectionalState direction, Zoom39 nextState)
    {
        PlaySound(Audio.Eat);
        yield return new WaitForSeconds(4.5);
        // Set only after the 4.5-second wait, so a transition stopped during the eating sound
        // leaves the food uneaten and the tap still available.
        DataModel.EatFood = true;
        PlaySound(Audio.Hint);
        yield return ChangeStateIterator(State.Zoom39);
    }
}
