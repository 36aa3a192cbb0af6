/*
 * Shows the place where the bed is picked up, with GetBed choosing the extra picture and the
 * self-step handing over the item.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom19 : StateBase
{
    public override State State => State.Zoom19;

    public override StateImage GetBaseImage() => StateImage.Zoom19;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetBed) images.Add(StateImage.Zoom19A);
        return images;
    }
}

public sealed class Zoom19Transition : TransitionBase
{
    public Zoom19Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom19Iterator(DirectionalState direction, Zoom19 nextState)
    {
        // Without a yield this method is no iterator, so the item is added at the call, before the
        // returned routine takes a step.
        GameModel.AddItem(Item.Bed);
        return base.ToZoom19Iterator(direction, nextState);
    }
}
