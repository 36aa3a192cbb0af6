/*
 * Describes one room with four viewing directions and the moves out of it. The constructor
 * registers the tap areas, GetImages stacks the pictures for the current direction, and
 * GetTransitableStates lists the places open from there; the last two depend on the progress flags
 * in DataModel. Spot01Transition then dispatches a move to the chosen place. A new exit therefore
 * needs a tap area, an entry in GetTransitableStates and a place in the dispatch list.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot01 : RoomBase
{
    public Spot01() : base(StateImage.Spot01_1, StateImage.Spot01_2, StateImage.Spot01_3, StateImage.Spot01_4)
    {
        AddTapArea(Direction.North, State.Zoom01, 0, 319, 157, 194, 304);
        AddTapArea(Direction.North, State.Zoom02, 0, 0, 208, 348, 255);
        AddTapArea(Direction.East, State.Zoom06, 0, 52, 24, 291, 151);
        AddTapArea(Direction.East, State.Zoom07, 0, 316, 249, 197, 243);
        AddTapArea(Direction.South, State.Zoom10, 0, 38, 19, 165, 196);
        // Spot02 and Puzzle03 both have an area in this direction; SolvedPuzzle03 decides which of
        // the two GetTransitableStates lists. Spot04 and Puzzle11 in the west pair up the same way
        // on SolvedPuzzle11.
        AddTapArea(Direction.South, State.Spot02, 0, 218, 0, 295, 463);
        AddTapArea(Direction.South, State.Puzzle03, 0, 325, 296, 127, 121);
        AddTapArea(Direction.West, State.Zoom08, 0, 73, 26, 162, 153);
        AddTapArea(Direction.West, State.Spot04, 0, 216, 0, 297, 458);
        AddTapArea(Direction.West, State.Puzzle11, 0, 341, 324, 122, 107);
    }

    public override State State => State.Spot01;

    /// <summary>
    /// Puts the base picture first and the overlays after it. The call also writes progress:
    /// looking east sets SeeShampoo and looking west sets SeeClock1, so it is not a pure query.
    /// </summary>
    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.North:
                if (d.OpenTowel) images.Add(StateImage.Spot01_1A);
                // Shown only between two steps: with OpenTowel set the list is base, 1A, 1B, and
                // once GetRei is set too it shrinks to base, 1A.
                if (d.OpenTowel && !d.GetRei) images.Add(StateImage.Spot01_1B);
                if (d.SolvedPuzzle02) images.Add(StateImage.Spot01_1C);
                break;
            case Direction.East:
                d.SeeShampoo = true;
                break;
            case Direction.South:
                if (d.SolvedPuzzle03) images.Add(StateImage.Spot01_3A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot01_3B);
                if (d.SolvedPuzzle14) images.Add(StateImage.Spot01_3C);
                break;
            case Direction.West:
                d.SeeClock1 = true;
                // SolvedPuzzle03 and SolvedPuzzle12 change the south view as well, so their
                // overlays come in pairs, one for each direction.
                if (d.SolvedPuzzle03) images.Add(StateImage.Spot01_4A);
                if (d.SolvedPuzzle11) images.Add(StateImage.Spot01_4B);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot01_4C);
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
                places.Add(new DirectionalState(Direction.North, State.Zoom01, 0));
                places.Add(new DirectionalState(Direction.North, State.Zoom02, 0));
                break;
            case Direction.East:
                places.Add(new DirectionalState(Direction.East, State.Zoom06, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom07, 0));
                break;
            case Direction.South:
                places.Add(new DirectionalState(Direction.South, State.Zoom10, 0));
                if (d.SolvedPuzzle03) places.Add(new DirectionalState(Direction.South, State.Spot02, 0));
                if (!d.SolvedPuzzle03) places.Add(new DirectionalState(Direction.South, State.Puzzle03, 0));
                break;
            case Direction.West:
                // Zoom08 closes for good with SolvedPuzzle03 and nothing replaces it: with puzzle
                // 3 solved and 11 not, Puzzle11 is the one place listed here.
                if (!d.SolvedPuzzle03) places.Add(new DirectionalState(Direction.West, State.Zoom08, 0));
                if (d.SolvedPuzzle11) places.Add(new DirectionalState(Direction.West, State.Spot04, 0));
                if (!d.SolvedPuzzle11) places.Add(new DirectionalState(Direction.West, State.Puzzle11, 0));
                break;
        }
        return places;
    }
}

public sealed class Spot01Transition : TransitionBase
{
    public Spot01Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom01, State.Zoom02, State.Zoom06, State.Zoom07, State.Zoom10, State.Spot02, State.Puzzle03, State.Zoom08, State.Spot04, State.Puzzle11);

    /// <summary>
    /// Enters Spot02 facing north whatever direction was asked for. Having no yield, this method
    /// sets the direction as soon as it is called, before the base iterator takes its first step.
    /// </summary>
    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot02Iterator(direction, nextState);
    }

    public override IEnumerator ToSpot04Iterator(DirectionalState direction, Spot04 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot04Iterator(direction, nextState);
    }
}
