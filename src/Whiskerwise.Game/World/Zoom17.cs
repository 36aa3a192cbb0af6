/*
 * Shows one fixed picture and sets SeeDonuts2 whenever the image list is built, so the call
 * changes game data as well as reading it.
 */
namespace Whiskerwise.Game;

public sealed class Zoom17 : StateBase
{
    public override State State => State.Zoom17;

    public override StateImage GetBaseImage() => StateImage.Zoom17;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeDonuts2 = true;
        return images;
    }
}

public sealed class Zoom17Transition : TransitionBase
{
    public Zoom17Transition(StateBase state) : base(state) { }
}
