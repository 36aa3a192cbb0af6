/*
 * Shows one fixed picture and sets SeeClock2 as it builds the image list; the flag does not affect
 * which pictures are returned here.
 */
namespace Whiskerwise.Game;

public sealed class Zoom41 : StateBase
{
    public override State State => State.Zoom41;

    public override StateImage GetBaseImage() => StateImage.Zoom41;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeClock2 = true;
        return images;
    }
}

public sealed class Zoom41Transition : TransitionBase
{
    public Zoom41Transition(StateBase state) : base(state) { }
}
