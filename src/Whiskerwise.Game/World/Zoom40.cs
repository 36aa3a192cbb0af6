/*
 * Shows one fixed picture and sets SeeLight as it builds the image list, so the flag depends on
 * GetImages being called, not on the transition.
 */
namespace Whiskerwise.Game;

public sealed class Zoom40 : StateBase
{
    public override State State => State.Zoom40;

    public override StateImage GetBaseImage() => StateImage.Zoom40;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeLight = true;
        return images;
    }
}

public sealed class Zoom40Transition : TransitionBase
{
    public Zoom40Transition(StateBase state) : base(state) { }
}
