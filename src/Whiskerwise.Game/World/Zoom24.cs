/*
 * Adds one picture to the base once DigSand is true; the transition of Zoom30 sets that flag, so
 * digging there changes the view here too.
 */
namespace Whiskerwise.Game;

public sealed class Zoom24 : StateBase
{
    public override State State => State.Zoom24;

    public override StateImage GetBaseImage() => StateImage.Zoom24;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.DigSand) images.Add(StateImage.Zoom24A);
        return images;
    }
}

public sealed class Zoom24Transition : TransitionBase
{
    public Zoom24Transition(StateBase state) : base(state) { }
}
