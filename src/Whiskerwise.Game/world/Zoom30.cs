/*
 * Shows a place that can be dug once, after which it leads on to Zoom31. The first tap targets
 * Zoom30 itself, and the transition sets DigSand, plays the sounds and re-enters the view. The
 * refreshed state then adds the dug picture and offers Zoom31 instead.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom30 : StateBase
{
    public Zoom30()
    {
        AddTapArea(State.Zoom31, 0, 179, 210, 156, 151);
        // This area covers the same region as the Zoom31 one and more, so the DigSand tests below
        // must keep the two from being offered together.
        AddTapArea(State.Zoom30, 0, 75, 162, 366, 245);
    }

    public override State State => State.Zoom30;

    public override StateImage GetBaseImage() => StateImage.Zoom30;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.DigSand) images.Add(StateImage.Zoom30A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (d.DigSand) places.Add(new DirectionalState(Direction.None, State.Zoom31, 0));
        if (!d.DigSand) places.Add(new DirectionalState(Direction.None, State.Zoom30, 0));
        return places;
    }
}

public sealed class Zoom30Transition : TransitionBase
{
    public Zoom30Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom31, State.Zoom30);

    public override IEnumerator ToZoom30Iterator(DirectionalState direction, Zoom30 nextState)
    {
        // Set before the two-second wait, but the view is re-entered only after it, so the new
        // picture follows the digging sound.
        DataModel.DigSand = true;
        PlaySound(Audio.Dig);
        yield return new WaitForSeconds(2);
        PlaySound(Audio.Hint);
        yield return ChangeStateIterator(State.Zoom30);
    }
}
