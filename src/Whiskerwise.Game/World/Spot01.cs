/*
 * Builds the picture list of a room for its current facing and sets the facing the next room opens
 * with. GetImages starts from the base picture that RoomBase picks and adds overlays by progress
 * flag. Facing East or West also sets a flag, so asking for the pictures changes progress.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot01 : RoomBase
{
    public Spot01() : base(StateImage.Spot01_1, StateImage.Spot01_2, StateImage.Spot01_3, StateImage.Spot01_4)
    {
    }

    public override State State => State.Spot01;

    /// <summary>
    /// Facing North with OpenTowel set, GetRei and SolvedPuzzle02 unset gives Spot01_1, Spot01_1A,
    /// Spot01_1B; setting GetRei drops Spot01_1B.
    /// </summary>
    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            case Direction.North:
                if (d.OpenTowel) images.Add(StateImage.Spot01_1A);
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
                if (d.SolvedPuzzle03) images.Add(StateImage.Spot01_4A);
                if (d.SolvedPuzzle11) images.Add(StateImage.Spot01_4B);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot01_4C);
                break;
        }
        return images;
    }
}

public sealed class Spot01Transition : TransitionBase
{
    public Spot01Transition(StateBase state) : base(state) { }

    /// <summary>
    /// Without a yield here, the facing is set as soon as the method is called, before the base
    /// iterator is made or stepped.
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
