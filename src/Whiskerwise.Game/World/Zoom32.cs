/*
 * Shows one fixed picture and sets SeePlant2 as it builds the image list, so calling GetImages
 * early would mark the plant as seen early.
 */
namespace Whiskerwise.Game;

public sealed class Zoom32 : StateBase
{
    public override State State => State.Zoom32;

    public override StateImage GetBaseImage() => StateImage.Zoom32;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeePlant2 = true;
        return images;
    }
}

public sealed class Zoom32Transition : TransitionBase
{
    public Zoom32Transition(StateBase state) : base(state) { }
}
