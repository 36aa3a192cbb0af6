/*
 * Builds the picture list of a room and handles taps on the bathtub, which are moves from the room
 * to itself. The transition sets RemoveBathTop, and GetImages then adds the matching overlays to
 * the North and West views.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot04 : RoomBase
{
    public Spot04() : base(StateImage.Spot04_1, StateImage.Spot04_2, StateImage.Spot04_3, StateImage.Spot04_4)
    {
    }

    public override State State => State.Spot04;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // East has no case, so it shows its base picture alone.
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
}

public sealed class Spot04Transition : TransitionBase
{
    public Spot04Transition(StateBase state) : base(state) { }

    public override IEnumerator ToSpot01Iterator(DirectionalState direction, Spot01 nextState)
    {
        nextState.Direction = Direction.East;
        return base.ToSpot01Iterator(direction, nextState);
    }

    /// <summary>
    /// The facing is tested before the index. From South any index just turns the view to West, and
    /// the else keeps that same tap from also acting on the tub. Facing West, index 1 takes the top
    /// off and index 0 shows a message. All paths end by entering Spot04 again.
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
