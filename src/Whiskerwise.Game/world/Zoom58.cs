/*
 * A view whose way onward changes with Puzzle14: before it is solved the view leads to the puzzle,
 * afterwards to Spot05. Both tap areas are registered up front, and GetTransitableStates picks the
 * destination from DataModel.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom58 : StateBase
{
    public Zoom58()
    {
        AddTapArea(State.Spot05, 0, 237, 77, 235, 419);
        AddTapArea(State.Puzzle14, 0, 283, 347, 119, 122);
    }

    public override State State => State.Zoom58;

    public override StateImage GetBaseImage() => StateImage.Zoom58;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle14) images.Add(StateImage.Zoom58A);
        // Solving Puzzle15 alone changes nothing here; Zoom58B is only ever added on top of
        // Zoom58A.
        if (d.SolvedPuzzle14 && d.SolvedPuzzle15) images.Add(StateImage.Zoom58B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // The two conditions are opposites, so the list holds exactly one destination. This
        // matters because the Puzzle14 area lies mostly inside the Spot05 area.
        if (d.SolvedPuzzle14) places.Add(new DirectionalState(Direction.None, State.Spot05, 0));
        if (!d.SolvedPuzzle14) places.Add(new DirectionalState(Direction.None, State.Puzzle14, 0));
        return places;
    }
}

public sealed class Zoom58Transition : TransitionBase
{
    public Zoom58Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Spot05, State.Puzzle14);

    public override IEnumerator ToSpot05Iterator(DirectionalState direction, Spot05 nextState)
    {
        // The direction is set before the base iterator is created, so that iterator already sees
        // Spot05 facing north.
        nextState.Direction = Direction.North;
        return base.ToSpot05Iterator(direction, nextState);
    }
}
