/*
 * Describes a room whose west view opens up as puzzles are solved, and the transitions out of it.
 * As in the other rooms, the constructor registers tap areas for each target regardless of
 * progress, and GetTransitableStates decides which of them count for the current Direction and
 * DataModel flags. GetImages reads the same flags for its overlays and also writes "seen" flags
 * back. Spot03Transition receives the chosen target: most go through the inherited handling, while
 * Spot02, Zoom45 and the room itself have overrides that set a direction, play a timed sequence or
 * show a message.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Spot03 : RoomBase
{
    public Spot03() : base(StateImage.Spot03_1, StateImage.Spot03_2, StateImage.Spot03_3, StateImage.Spot03_4)
    {
        AddTapArea(Direction.North, State.Zoom21, 0, 202, 232, 146, 207);
        AddTapArea(Direction.North, State.Zoom22, 0, 206, 109, 128, 144);
        AddTapArea(Direction.East, State.Zoom23, 0, 136, 320, 336, 178);
        AddTapArea(Direction.East, State.Zoom25, 0, 123, 208, 336, 174);
        AddTapArea(Direction.East, State.Zoom24, 0, 0, 165, 138, 224);
        AddTapArea(Direction.East, State.Zoom40, 0, 400, 35, 113, 220);
        AddTapArea(Direction.South, State.Spot02, 0, 157, 153, 212, 262);
        // Zoom40 and Zoom23 can be reached from both the east and the south view, so each has one
        // area per direction with its own rectangle.
        AddTapArea(Direction.South, State.Zoom40, 0, 0, 40, 159, 218);
        AddTapArea(Direction.South, State.Zoom23, 0, 0, 303, 131, 169);
        AddTapArea(Direction.South, State.Zoom41, 0, 333, 99, 128, 122);
        AddTapArea(Direction.West, State.Zoom45, 0, 245, 376, 214, 101);
        // The target is this very room: the tap leads to a message and back to the same view,
        // through ToSpot03Iterator.
        AddTapArea(Direction.West, State.Spot03, 0, 277, 348, 170, 157);
        AddTapArea(Direction.West, State.Zoom42, 0, 123, 249, 174, 143);
        AddTapArea(Direction.West, State.Zoom46, 0, 98, 162, 116, 85);
        AddTapArea(Direction.West, State.Zoom48, 0, 327, 175, 130, 65);
        AddTapArea(Direction.West, State.Zoom47, 0, 197, 124, 153, 100);
        AddTapArea(Direction.West, State.Zoom49, 0, 0, 276, 113, 150);
    }

    public override State State => State.Spot03;

    /// <summary>
    /// Facing north has no case, so that view is the base picture alone whatever has been solved.
    /// </summary>
    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.East:
                // Set whenever the east images are asked for, with no puzzle required; the south
                // view does the same with its clock flag.
                d.SeeDonuts3 = true;
                if (d.SolvedPuzzle04) images.Add(StateImage.Spot03_2A);
                if (d.RemoveFile) images.Add(StateImage.Spot03_2B);
                if (d.SolvedPuzzle08) images.Add(StateImage.Spot03_2C);
                break;
            case Direction.South:
                d.SeeClock2 = true;
                if (d.SolvedPuzzle05) images.Add(StateImage.Spot03_3A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot03_3B);
                break;
            case Direction.West:
                if (d.SolvedPuzzle09) images.Add(StateImage.Spot03_4A);
                if (d.TurnLight) images.Add(StateImage.Spot03_4B);
                if (d.SolvedPuzzle12)
                {
                    // Unlike the other "seen" flags in this room, this one waits for puzzle 12,
                    // because the overlay added with it is not in the view before then.
                    d.SeeCats = true;
                    images.Add(StateImage.Spot03_4C);
                }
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
                places.Add(new DirectionalState(Direction.North, State.Zoom21, 0));
                places.Add(new DirectionalState(Direction.North, State.Zoom22, 0));
                break;
            case Direction.East:
                places.Add(new DirectionalState(Direction.East, State.Zoom23, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom25, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom24, 0));
                places.Add(new DirectionalState(Direction.East, State.Zoom40, 0));
                break;
            case Direction.South:
                places.Add(new DirectionalState(Direction.South, State.Spot02, 0));
                places.Add(new DirectionalState(Direction.South, State.Zoom40, 0));
                places.Add(new DirectionalState(Direction.South, State.Zoom23, 0));
                places.Add(new DirectionalState(Direction.South, State.Zoom41, 0));
                break;
            case Direction.West:
                // Puzzle 09 switches between two outcomes, and exactly one is offered: Zoom45 when
                // solved, otherwise the message that loops back to this room.
                if (d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.West, State.Zoom45, 0));
                if (!d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.West, State.Spot03, 0));
                places.Add(new DirectionalState(Direction.West, State.Zoom42, 0));
                // Puzzle 12 opens four close-ups at once. With neither puzzle solved the west view
                // offers two targets (Spot03, Zoom42); with both solved it offers six.
                if (d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.West, State.Zoom46, 0));
                if (d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.West, State.Zoom48, 0));
                if (d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.West, State.Zoom47, 0));
                if (d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.West, State.Zoom49, 0));
                break;
        }
        return places;
    }
}

public sealed class Spot03Transition : TransitionBase
{
    public Spot03Transition(StateBase state) : base(state) { }

    /// <summary>
    /// Each target is listed once even if several views lead to it, so the seventeen tap areas come
    /// down to fifteen states.
    /// </summary>
    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom21, State.Zoom22, State.Zoom23, State.Zoom25, State.Zoom24, State.Zoom40, State.Spot02, State.Zoom41, State.Zoom45, State.Spot03, State.Zoom42, State.Zoom46, State.Zoom48, State.Zoom47, State.Zoom49);

    /// <summary>
    /// East in Spot02 is opposite the west view through which this room is entered, so the player
    /// comes back with the doorway behind them.
    /// </summary>
    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.East;
        return base.ToSpot02Iterator(direction, nextState);
    }

    /// <summary>
    /// Replaces the inherited transition entirely, since base is not called. Being an iterator, it
    /// does nothing until it is stepped, not even the first line.
    /// </summary>
    public override IEnumerator ToZoom45Iterator(DirectionalState direction, Zoom45 nextState)
    {
        // Interaction stays off through both waits, about 1.5 seconds, so that a tap cannot start
        // another transition midway. An early exit added below would have to send true as well.
        GameModel.InteractableChanged.OnNext(false);
        PlaySound(Audio.UnderBed);
        yield return new WaitForSeconds(0.5);
        // Crawling under the bed: the picture goes dark before the view under it appears.
        GameModel.StateImagesChanged.OnNext(new[] { StateImage.Empty });
        yield return new WaitForSeconds(1);
        GameModel.InteractableChanged.OnNext(true);
        yield return ChangeStateIterator(State.Zoom45);
    }

    /// <summary>
    /// Neither Direction nor a flag is changed, so the player ends up in the same west view and can
    /// repeat the tap until puzzle 09 is solved.
    /// </summary>
    public override IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.InteliMessage1, false);
        yield return ChangeStateIterator(State.Spot03);
    }
}
