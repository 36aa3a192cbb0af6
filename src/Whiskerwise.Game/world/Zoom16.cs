/*
 * Shows a close-up with a permanent exit to Zoom17 and a puzzle exit that disappears when solved.
 * Overlays for two separate puzzles record their progress in the picture.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom16 : StateBase
{
    public Zoom16()
    {
        AddTapArea(State.Zoom17, 0, 156, 0, 214, 97);
        AddTapArea(State.Puzzle05, 0, 135, 307, 162, 135);
    }

    public override State State => State.Zoom16;

    public override StateImage GetBaseImage() => StateImage.Zoom16;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle05) images.Add(StateImage.Zoom16A);
        // SolvedPuzzle14 affects the picture alone; no exit here depends on it.
        if (d.SolvedPuzzle14) images.Add(StateImage.Zoom16B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom17, 0));
        // Solving the puzzle removes this entry without putting another in its place, leaving
        // Zoom17 as the sole exit.
        if (!d.SolvedPuzzle05) places.Add(new DirectionalState(Direction.None, State.Puzzle05, 0));
        return places;
    }
}

public sealed class Zoom16Transition : TransitionBase
{
    public Zoom16Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom17, State.Puzzle05);
}
