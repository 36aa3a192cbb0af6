/*
 * Shows one fixed picture and sets SeeDonuts3 as it builds the image list; the write is
 * unconditional, so later calls simply repeat it.
 */
namespace Whiskerwise.Game;

public sealed class Zoom27 : StateBase
{
    public override State State => State.Zoom27;

    public override StateImage GetBaseImage() => StateImage.Zoom27;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeDonuts3 = true;
        return images;
    }
}

public sealed class Zoom27Transition : TransitionBase
{
    public Zoom27Transition(StateBase state) : base(state) { }
}
