/*
 * Builds the picture list of a room from its facing and the progress flags, and sets the facing of
 * the room entered next. The flags are read afresh on each GetImages call, so a solved puzzle
 * shows up the next time the list is built. Building the West view also sets SeeClock1.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Spot02 : RoomBase
{
    public Spot02() : base(StateImage.Spot02_1, StateImage.Spot02_2, StateImage.Spot02_3, StateImage.Spot02_4)
    {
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
                // Spot02_1B shows only between two puzzles: SolvedPuzzle09 brings it in and
                // SolvedPuzzle12 takes it out, while Spot02_1A stays.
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
                d.SeeClock1 = true;
                if (d.SolvedPuzzle09) images.Add(StateImage.Spot02_4A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot02_4B);
                break;
        }
        return images;
    }
}

public sealed class Spot02Transition : TransitionBase
{
    public Spot02Transition(StateBase state) : base(state) { }

    /// <summary>
    /// The facing is written on the call itself, since this method only passes on the base iterator
    /// and has no yield.
    /// </summary>
    public override IEnumerator ToSpot01Iterator(DirectionalState direction, Spot01 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot01Iterator(direction, nextState);
    }

    public override IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot03Iterator(direction, nextState);
    }
}
