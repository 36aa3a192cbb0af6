/*
 * Describes a room with a bathtub that is opened in stages, and the transitions out of it.
 * GetTransitableStates turns the puzzle flags into the targets open from the current view, and
 * GetImages turns them into overlays. Some taps lead back to the room itself; ToSpot04Iterator
 * tells these apart by the view and by the index of the DirectionalState, and one of them sets
 * RemoveBathTop, which both methods then read.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot04 : RoomBase
{
    public Spot04() : base(StateImage.Spot04_1, StateImage.Spot04_2, StateImage.Spot04_3, StateImage.Spot04_4)
    {
        AddTapArea(Direction.North, State.Zoom53, 0, 205, 0, 204, 310);
        AddTapArea(Direction.North, State.Puzzle12, 0, 91, 272, 154, 171);
        AddTapArea(Direction.North, State.Puzzle13, 0, 0, 181, 126, 123);
        AddTapArea(Direction.South, State.Spot01, 0, 39, 0, 305, 486);
        AddTapArea(Direction.South, State.Spot04, 0, 350, 248, 163, 184);
        AddTapArea(Direction.West, State.Puzzle13, 0, 421, 173, 92, 140);
        AddTapArea(Direction.West, State.Zoom52, 0, 0, 257, 331, 161);
        AddTapArea(Direction.West, State.Spot04, 0, 0, 239, 432, 163);
        // Same target, view and rectangle as the area above; only the index differs. It must match
        // the index in GetTransitableStates, and ToSpot04Iterator uses it to choose between the
        // two outcomes.
        AddTapArea(Direction.West, State.Spot04, 1, 0, 239, 432, 163);
    }

    public override State State => State.Spot04;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.North:
                if (d.RemoveBathTop) images.Add(StateImage.Spot04_1B);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot04_1A);
                break;
            case Direction.South:
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot04_3A);
                break;
            case Direction.West:
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot04_4A);
                if (d.RemoveBathTop) images.Add(StateImage.Spot04_4B);
                break;
        }
        return images;
    }

    /// <summary>
    /// Facing east has no case, so nothing can be entered from that view and the set comes back
    /// empty.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        switch (Direction)
        {
            case Direction.North:
                if (d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.North, State.Zoom53, 0));
                if (!d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.North, State.Puzzle12, 0));
                if (!d.SolvedPuzzle13) places.Add(new DirectionalState(Direction.North, State.Puzzle13, 0));
                break;
            case Direction.South:
                places.Add(new DirectionalState(Direction.South, State.Spot01, 0));
                places.Add(new DirectionalState(Direction.South, State.Spot04, 0));
                break;
            case Direction.West:
                if (!d.SolvedPuzzle13) places.Add(new DirectionalState(Direction.West, State.Puzzle13, 0));
                // The tub goes through three stages: index 0 while puzzle 12 is open, index 1 once
                // it is solved, and Zoom52 after RemoveBathTop is set.
                if (d.RemoveBathTop) places.Add(new DirectionalState(Direction.West, State.Zoom52, 0));
                if (!d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.West, State.Spot04, 0));
                if (d.SolvedPuzzle12 && !d.RemoveBathTop) places.Add(new DirectionalState(Direction.West, State.Spot04, 1));
                break;
        }
        return places;
    }
}

public sealed class Spot04Transition : TransitionBase
{
    public Spot04Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom53, State.Puzzle12, State.Puzzle13, State.Spot01, State.Spot04, State.Zoom52);

    public override IEnumerator ToSpot01Iterator(DirectionalState direction, Spot01 nextState)
    {
        nextState.Direction = Direction.East;
        return base.ToSpot01Iterator(direction, nextState);
    }

    /// <summary>
    /// The branches must stay chained with else. A south tap has index 0 and turns the room west,
    /// so separate ifs would go on to match west with index 0 and open the "cannot open" message
    /// too.
    /// </summary>
    public override IEnumerator ToSpot04Iterator(DirectionalState direction, Spot04 nextState)
    {
        if (nextState.Direction == Direction.South)
        {
            // The tub seen from the door: turn to face it.
            nextState.Direction = Direction.West;
        }
        else if (nextState.Direction == Direction.West && direction.Index == 1)
        {
            // Set before the state change below, so that the room is entered again with the flag
            // already in place: overlay 4B is added and Zoom52 replaces this tap.
            DataModel.RemoveBathTop = true;
            PlaySound(Audio.OpenRefrigerator);
        }
        else if (nextState.Direction == Direction.West && direction.Index == 0)
        {
            yield return Navigator.OpenMessage(LocalizeResource.CannotOpenBathtub, false);
        }
        yield return ChangeStateIterator(State.Spot04);
    }
}
