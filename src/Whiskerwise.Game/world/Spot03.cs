using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Spot03 : RoomBase
{
    public Spot03() : base(StateImage.Spot03_1, StateImage.Spot03_2, StateImage.Spot03_3, StateImage.Spot03_4)
    {
        AddTapArea(Direction.North, State.Zoom21, 0, 210, 197, 124, 175);
        AddTapArea(Direction.North, State.Zoom22, 0, 214, 92, 108, 122);
        AddTapArea(Direction.East, State.Zoom23, 0, 193, 271, 285, 151);
        AddTapArea(Direction.East, State.Zoom25, 0, 182, 176, 285, 148);
        AddTapArea(Direction.East, State.Zoom24, 0, 75, 140, 120, 190);
        AddTapArea(Direction.East, State.Zoom40, 0, 417, 30, 96, 186);
        AddTapArea(Direction.South, State.Spot02, 0, 133, 130, 180, 222);
        AddTapArea(Direction.South, State.Zoom40, 0, 0, 34, 135, 185);
        AddTapArea(Direction.South, State.Zoom23, 0, 0, 257, 111, 143);
        AddTapArea(Direction.South, State.Zoom41, 0, 282, 84, 109, 103);
        AddTapArea(Direction.West, State.Zoom45, 0, 208, 319, 181, 85);
        AddTapArea(Direction.West, State.Spot03, 0, 235, 295, 144, 133);
        AddTapArea(Direction.West, State.Zoom42, 0, 104, 211, 148, 121);
        AddTapArea(Direction.West, State.Zoom46, 0, 83, 137, 98, 72);
        AddTapArea(Direction.West, State.Zoom48, 0, 277, 148, 110, 55);
        AddTapArea(Direction.West, State.Zoom47, 0, 167, 105, 130, 85);
        AddTapArea(Direction.West, State.Zoom49, 0, 0, 234, 96, 127);
    }

    public override State State => State.Spot03;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.East:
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
                if (d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.West, State.Zoom45, 0));
                if (!d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.West, State.Spot03, 0));
                places.Add(new DirectionalState(Direction.West, State.Zoom42, 0));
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

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom21, State.Zoom22, State.Zoom23, State.Zoom25, State.Zoom24, State.Zoom40, State.Spot02, State.Zoom41, State.Zoom45, State.Spot03, State.Zoom42, State.Zoom46, State.Zoom48, State.Zoom47, State.Zoom49);

    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.East;
        return base.ToSpot02Iterator(direction, nextState);
    }

    public override IEnumerator ToZoom45Iterator(DirectionalState direction, Zoom45 nextState)
    {
        GameModel.InteractableChanged.OnNext(false);
        PlaySound(Audio.UnderBed);
        yield return new WaitForSeconds(0.5);
        // Crawling under the bed: the picture goes dark before the view under it appears.
        GameModel.StateImagesChanged.OnNext(new[] { StateImage.Empty });
        yield return new WaitForSeconds(1);
        GameModel.InteractableChanged.OnNext(true);
        yield return ChangeStateIterator(State.Zoom45);
    }

    public override IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.InteliMessage1, false);
        yield return ChangeStateIterator(State.Spot03);
    }
}
