/*
 * Shows a close-up whose overlays and exits follow the towel, item and puzzle flags. GetImages and
 * GetTransitableStates each read DataModel afresh, so a flag changed in another state takes effect
 * on the next call.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom02 : StateBase
{
    public Zoom02()
    {
        AddTapArea(State.Zoom04, 0, 53, 6, 204, 85);
        AddTapArea(State.Zoom09, 0, 294, 51, 219, 156);
        // Same rectangle as Zoom09; SolvedPuzzle02 lets only one of them be offered at a time.
        AddTapArea(State.Puzzle02, 0, 294, 51, 219, 156);
        AddTapArea(State.Zoom03, 0, 55, 114, 268, 399);
    }

    public override State State => State.Zoom02;

    public override StateImage GetBaseImage() => StateImage.Zoom02;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.OpenTowel) images.Add(StateImage.Zoom02A);
        // Present only between opening the towel and getting the item: OpenTowel true, GetRei
        // false.
        if (d.OpenTowel && !d.GetRei) images.Add(StateImage.Zoom02B);
        if (d.SolvedPuzzle02) images.Add(StateImage.Zoom02C);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom04, 0));
        if (d.SolvedPuzzle02) places.Add(new DirectionalState(Direction.None, State.Zoom09, 0));
        if (!d.SolvedPuzzle02) places.Add(new DirectionalState(Direction.None, State.Puzzle02, 0));
        // Once GetRei is true the way into Zoom03 closes for good, unless the flag is reset.
        if (!d.GetRei) places.Add(new DirectionalState(Direction.None, State.Zoom03, 0));
        return places;
    }
}

public sealed class Zoom02Transition : TransitionBase
{
    public Zoom02Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom04, State.Zoom09, State.Puzzle02, State.Zoom03);
}
