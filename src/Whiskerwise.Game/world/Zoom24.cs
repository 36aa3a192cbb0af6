/*
 * Shows a close-up with two onward targets, Zoom29 and Zoom30, both offered whatever the game
 * progress. The state supplies pictures, tap areas and reachable targets, and the paired
 * transition dispatches the chosen target. DigSand, which Zoom30's transition sets, changes only
 * the picture here.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom24 : StateBase
{
    public Zoom24()
    {
        AddTapArea(State.Zoom29, 0, 197, 0, 187, 202);
        AddTapArea(State.Zoom30, 0, 102, 273, 401, 240);
    }

    public override State State => State.Zoom24;

    public override StateImage GetBaseImage() => StateImage.Zoom24;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Digging happens in Zoom30, so the extra picture appears when this view next asks for its
        // images.
        if (d.DigSand) images.Add(StateImage.Zoom24A);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom29, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom30, 0));
        return places;
    }
}

public sealed class Zoom24Transition : TransitionBase
{
    public Zoom24Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom29, State.Zoom30);
}
