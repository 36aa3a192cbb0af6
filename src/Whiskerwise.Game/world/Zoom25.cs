/*
 * Shows a hub close-up that leads to five targets at a time and reflects progress made in them.
 * The state builds its pictures from four progress flags and lists the targets, while the
 * transition dispatches the one chosen. SolvedPuzzle08 decides whether the last target is Zoom36
 * or Zoom37.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom25 : StateBase
{
    public Zoom25()
    {
        AddTapArea(State.Zoom32, 0, 33, 134, 79, 99);
        AddTapArea(State.Zoom33, 0, 0, 246, 117, 101);
        AddTapArea(State.Zoom34, 0, 83, 248, 198, 115);
        AddTapArea(State.Zoom38, 0, 391, 240, 122, 122);
        // Zoom37 and Zoom36 use the same rectangle, so GetTransitableStates must offer just one of
        // them at a time.
        AddTapArea(State.Zoom37, 0, 245, 227, 148, 132);
        AddTapArea(State.Zoom36, 0, 245, 227, 148, 132);
    }

    public override State State => State.Zoom25;

    public override StateImage GetBaseImage() => StateImage.Zoom25;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // The four flags are tested independently, so pictures accumulate: with RemoveFile and
        // SolvedPuzzle06 set, the list is Zoom25, Zoom25B, Zoom25C.
        if (d.SolvedPuzzle04) images.Add(StateImage.Zoom25A);
        if (d.RemoveFile) images.Add(StateImage.Zoom25B);
        if (d.SolvedPuzzle06) images.Add(StateImage.Zoom25C);
        if (d.SolvedPuzzle08) images.Add(StateImage.Zoom25D);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom32, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom33, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom34, 0));
        places.Add(new DirectionalState(Direction.None, State.Zoom38, 0));
        // These two opposite tests keep the shared rectangle unambiguous: before Puzzle08 is
        // solved it leads to Zoom36, afterwards straight to Zoom37.
        if (d.SolvedPuzzle08) places.Add(new DirectionalState(Direction.None, State.Zoom37, 0));
        if (!d.SolvedPuzzle08) places.Add(new DirectionalState(Direction.None, State.Zoom36, 0));
        return places;
    }
}

public sealed class Zoom25Transition : TransitionBase
{
    public Zoom25Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom32, State.Zoom33, State.Zoom34, State.Zoom38, State.Zoom37, State.Zoom36);
}
