/*
 * Adds one picture to the base once GetBed is true; Zoom19 reads the same flag, so both places
 * change together when the bed is taken.
 */
namespace Whiskerwise.Game;

public sealed class Zoom18 : StateBase
{
    public override State State => State.Zoom18;

    public override StateImage GetBaseImage() => StateImage.Zoom18;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.GetBed) images.Add(StateImage.Zoom18A);
        return images;
    }
}

public sealed class Zoom18Transition : TransitionBase
{
    public Zoom18Transition(StateBase state) : base(state) { }
}
