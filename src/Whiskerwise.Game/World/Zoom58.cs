/*
 * Adds a picture for puzzle 14 and a second for puzzle 15, which shows only if 14 is solved too,
 * and fixes the facing when leaving for Spot05.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom58 : StateBase
{
    public override State State => State.Zoom58;

    public override StateImage GetBaseImage() => StateImage.Zoom58;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle14) images.Add(StateImage.Zoom58A);
        if (d.SolvedPuzzle14 && d.SolvedPuzzle15) images.Add(StateImage.Zoom58B);
        return images;
    }
}

public sealed class Zoom58Transition : TransitionBase
{
    public Zoom58Transition(StateBase state) : base(state) { }

    public override IEnumerator ToSpot05Iterator(DirectionalState direction, Spot05 nextState)
    {
        // Set before the base routine is created, so that it finds Spot05 already facing north.
        nextState.Direction = Direction.North;
        return base.ToSpot05Iterator(direction, nextState);
    }
}
