/*
 * Shows one fixed picture and records the visit as a side effect: building the image list sets
 * SeeDonuts1, and repeated calls leave it true.
 */
namespace Whiskerwise.Game;

public sealed class Zoom14 : StateBase
{
    public override State State => State.Zoom14;

    public override StateImage GetBaseImage() => StateImage.Zoom14;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeDonuts1 = true;
        return images;
    }
}

public sealed class Zoom14Transition : TransitionBase
{
    public Zoom14Transition(StateBase state) : base(state) { }
}
