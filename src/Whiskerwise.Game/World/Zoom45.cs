/*
 * Shows one fixed picture and plays the hint sound when it is first built; SeeHieroglyph is set
 * straight after, so later image lists are built silently.
 */
namespace Whiskerwise.Game;

public sealed class Zoom45 : StateBase
{
    public override State State => State.Zoom45;

    public override StateImage GetBaseImage() => StateImage.Zoom45;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (!d.SeeHieroglyph)
        {
            PlaySound(Audio.Hint);
            d.SeeHieroglyph = true;
        }
        return images;
    }
}

public sealed class Zoom45Transition : TransitionBase
{
    public Zoom45Transition(StateBase state) : base(state) { }
}
