/*
 * Shows the place where the sofa is picked up: puzzle 04 adds the first picture, and GetSofa adds
 * a second only on top of that.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom33 : StateBase
{
    public override State State => State.Zoom33;

    public override StateImage GetBaseImage() => StateImage.Zoom33;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle04) images.Add(StateImage.Zoom33A);
        if (d.SolvedPuzzle04 && d.GetSofa) images.Add(StateImage.Zoom33B);
        return images;
    }
}

public sealed class Zoom33Transition : TransitionBase
{
    public Zoom33Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom33Iterator(DirectionalState direction, Zoom33 nextState)
    {
        // Runs as soon as the method is called, before the base routine is stepped.
        GameModel.AddItem(Item.Sofa);
        return base.ToZoom33Iterator(direction, nextState);
    }
}
