/*
 * Serves as a hub whose three exits, Zoom26, Zoom28 and Zoom27, are open whatever the progress
 * flags say.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom23 : StateBase
{
    public Zoom23()
    {
        AddTapArea(State.Zoom26, 0, 41, 121, 109, 129);
        AddTapArea(State.Zoom28, 0, 309, 122, 133, 145);
        // Overlaps both neighbours, across 121 to 150 with Zoom26 and 309 to 345 with Zoom28. All
        // three are offered at once, so take care when resizing or reordering them.
        AddTapArea(State.Zoom27, 0, 121, 89, 224, 135);
    }

    public override State State => State.Zoom23;

    public override StateImage GetBaseImage() => StateImage.Zoom23;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom26, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom28, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom27, 0));
        return places;
    }
}

public sealed class Zoom23Transition : TransitionBase
{
    public Zoom23Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom26, State.Zoom28, State.Zoom27);
}
