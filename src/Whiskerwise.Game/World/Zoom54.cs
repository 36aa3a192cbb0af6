/*
 * Shows the place where the key is picked up; GetKey adds a picture here and in Zoom52.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom54 : StateBase
{
    public override State State => State.Zoom54;

    public override StateImage GetBaseImage() => StateImage.Zoom54;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetKey) images.Add(StateImage.Zoom54A);
        return images;
    }
}

public sealed class Zoom54Transition : TransitionBase
{
    public Zoom54Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom54Iterator(DirectionalState direction, Zoom54 nextState)
    {
        // Added at the call itself, before the base routine is stepped, since this method has no
        // yield.
        GameModel.AddItem(Item.Key);
        return base.ToZoom54Iterator(direction, nextState);
    }
}
