/*
 * Builds the picture list of a room in which only the East view has overlays, and makes the next
 * room open facing South.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot05 : RoomBase
{
    public Spot05() : base(StateImage.Spot05_1, StateImage.Spot05_2, StateImage.Spot05_3, StateImage.Spot05_4)
    {
    }

    public override State State => State.Spot05;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        switch (Direction)
        {
            // The two flags are tested separately, so the view can hold either overlay, both or
            // neither; other facings get the base picture alone.
            case Direction.East:
                if (d.SolvedPuzzle15) images.Add(StateImage.Spot05_2A);
                if (d.GetToilet) images.Add(StateImage.Spot05_2B);
                break;
        }
        return images;
    }
}

public sealed class Spot05Transition : TransitionBase
{
    public Spot05Transition(StateBase state) : base(state) { }

    /// <summary>
    /// The facing is set on the call, before the base iterator exists.
    /// </summary>
    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.South;
        return base.ToSpot02Iterator(direction, nextState);
    }
}
