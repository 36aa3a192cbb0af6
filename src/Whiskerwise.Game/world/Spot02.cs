/*
 * Describes one room seen from four directions and what happens on leaving it. The constructor
 * registers a tap area for each possible target, while GetImages and GetTransitableStates answer
 * for the current Direction, so both change when the player turns. Progress flags in DataModel
 * alter the pictures here but not the exits. A chosen exit reaches Spot02Transition as a
 * DirectionalState, and its overrides set which way the player faces on arrival. Direction, target
 * and index of a tap area match an entry in GetTransitableStates, and the target also stands in
 * the dispatch list, so a new exit touches all three.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot02 : RoomBase
{
    public Spot02() : base(StateImage.Spot02_1, StateImage.Spot02_2, StateImage.Spot02_3, StateImage.Spot02_4)
    {
        AddTapArea(Direction.North, State.Zoom12, 0, 209, 148, 99, 117);
        AddTapArea(Direction.North, State.Zoom11, 0, 0, 0, 220, 487);
        AddTapArea(Direction.North, State.Zoom13, 0, 250, 128, 201, 332);
        AddTapArea(Direction.East, State.Zoom16, 0, 85, 236, 130, 155);
        AddTapArea(Direction.East, State.Zoom58, 0, 0, 0, 124, 435);
        AddTapArea(Direction.South, State.Spot01, 0, 16, 0, 287, 448);
        AddTapArea(Direction.West, State.Spot03, 0, 91, 157, 321, 282);
    }

    public override State State => State.Spot02;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.North:
                if (d.SolvedPuzzle10) images.Add(StateImage.Spot02_1C);
                if (d.SolvedPuzzle09) images.Add(StateImage.Spot02_1A);
                // An overlay for the stretch between two puzzles: with 09 solved and 12 open, both
                // 1A and 1B are added; once 12 is solved, 1A stays and 1B goes.
                if (d.SolvedPuzzle09 && !d.SolvedPuzzle12) images.Add(StateImage.Spot02_1B);
                break;
            case Direction.East:
                if (d.SolvedPuzzle14) images.Add(StateImage.Spot02_2B);
                if (d.SolvedPuzzle05) images.Add(StateImage.Spot02_2A);
                break;
            case Direction.South:
                if (d.SolvedPuzzle11) images.Add(StateImage.Spot02_3A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot02_3B);
                break;
            case Direction.West:
                // Asking for the west view's images is what records the clock as seen, so
                // GetImages is not a pure query and should not be called merely to inspect the
                // list.
                d.SeeClock1 = true;
                if (d.SolvedPuzzle09) images.Add(StateImage.Spot02_4A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot02_4B);
                break;
        }
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        switch (Direction)
        {
            case Direction.North:
                places.Add(new DirectionalState(Direction.North, State.Zoom12, 0));
                places.Add(new DirectionalState(Direction.North, State.Zoom11, 0));
                places.Add(new DirectionalState(Direction.North, State.Zoom13, 0));
                break;
            case Direction.East:
                places.Add(new DirectionalState(Direction.East, State.Zoom16, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom58, 0));
                break;
            case Direction.South:
                places.Add(new DirectionalState(Direction.South, State.Spot01, 0));
                break;
            case Direction.West:
                places.Add(new DirectionalState(Direction.West, State.Spot03, 0));
                break;
        }
        return places;
    }
}

public sealed class Spot02Transition : TransitionBase
{
    public Spot02Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom12, State.Zoom11, State.Zoom13, State.Zoom16, State.Zoom58, State.Spot01, State.Spot03);

    /// <summary>
    /// There is no yield here, so this is an ordinary method: Direction is set at the call itself,
    /// before the base iterator takes its first step.
    /// </summary>
    public override IEnumerator ToSpot01Iterator(DirectionalState direction, Spot01 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot01Iterator(direction, nextState);
    }

    /// <summary>
    /// Leaving by the west view enters Spot03 facing north. Its south view leads back here, so the
    /// player turns round to return.
    /// </summary>
    public override IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot03Iterator(direction, nextState);
    }
}
