/*
 * Shows the place where the toilet item is picked up, with GetToilet choosing the extra picture.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom56 : StateBase
{
    public override State State => State.Zoom56;

    public override StateImage GetBaseImage() => StateImage.Zoom56;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetToilet) images.Add(StateImage.Zoom56A);
        return images;
    }
}

public sealed class Zoom56Transition : TransitionBase
{
    public Zoom56Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom56Iterator(DirectionalState direction, Zoom56 nextState)
    {
        // Happens when the method is called, not when the returned routine is first stepped,
        // because there is no yield here.
        GameModel.AddItem(Item.Toilet);
        return base.ToZoom56Iterator(direction, nextState);
    }
}
