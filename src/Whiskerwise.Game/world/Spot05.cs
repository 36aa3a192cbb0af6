/*
 * Describes a room where one puzzle decides what the east view leads to, and the transitions out
 * of it. GetImages and GetTransitableStates both read SolvedPuzzle15 from DataModel, so the
 * picture and the target change together. Spot05Transition dispatches the chosen target and adds
 * handling of its own just for the way back to Spot02.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot05 : RoomBase
{
    public Spot05() : base(StateImage.Spot05_1, StateImage.Spot05_2, StateImage.Spot05_3, StateImage.Spot05_4)
    {
        AddTapArea(Direction.North, State.Zoom55, 0, 156, 0, 193, 240);
        AddTapArea(Direction.East, State.Zoom56, 0, 169, 246, 193, 176);
        // Shares its rectangle with Zoom56 above. That works because GetTransitableStates offers
        // one or the other: the puzzle until it is solved, the close-up afterwards.
        AddTapArea(Direction.East, State.Puzzle15, 0, 169, 246, 193, 176);
        AddTapArea(Direction.East, State.Zoom57, 0, 0, 0, 113, 184);
        AddTapArea(Direction.South, State.Spot02, 0, 89, 0, 331, 467);
    }

    public override State State => State.Spot05;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Overlays exist for the east view alone; the other three directions return just the base
        // picture.
        switch (Direction)
        {
            case Direction.East:
                if (d.SolvedPuzzle15) images.Add(StateImage.Spot05_2A);
                if (d.GetToilet) images.Add(StateImage.Spot05_2B);
                break;
        }
        return images;
    }

    /// <summary>
    /// The west view has no case and yields an empty set, in line with the constructor, which
    /// registers no area for it.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        switch (Direction)
        {
            case Direction.North:
                places.Add(new DirectionalState(Direction.North, State.Zoom55, 0));
                break;
            case Direction.East:
                if (d.SolvedPuzzle15) places.Add(new DirectionalState(Direction.East, State.Zoom56, 0));
                if (!d.SolvedPuzzle15) places.Add(new DirectionalState(Direction.East, State.Puzzle15, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom57, 0));
                break;
            case Direction.South:
                places.Add(new DirectionalState(Direction.South, State.Spot02, 0));
                break;
        }
        return places;
    }
}

public sealed class Spot05Transition : TransitionBase
{
    public Spot05Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom55, State.Zoom56, State.Puzzle15, State.Zoom57, State.Spot02);

    /// <summary>
    /// Sets the arrival view before handing over to the inherited transition. Spot02 is entered
    /// facing south from here but facing east from Spot03, so the direction belongs to the exit and
    /// not to the room entered.
    /// </summary>
    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.South;
        return base.ToSpot02Iterator(direction, nextState);
    }
}
