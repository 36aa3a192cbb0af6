/*
 * Shows a close-up and gives an item when the player moves from it to itself.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom09 : StateBase
{
    public override State State => State.Zoom09;

    public override StateImage GetBaseImage() => StateImage.Zoom09;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // The test is reversed here: the overlay is present from the start and goes once GetWa is
        // set.
        if (!d.GetWa) images.Add(StateImage.Zoom09A);
        return images;
    }
}

public sealed class Zoom09Transition : TransitionBase
{
    public Zoom09Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom09Iterator(DirectionalState direction, Zoom09 nextState)
    {
        GameModel.AddItem(Item.Wa);
        return base.ToZoom09Iterator(direction, nextState);
    }
}
