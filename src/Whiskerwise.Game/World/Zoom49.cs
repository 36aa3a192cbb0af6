/*
 * Shows one fixed picture and plays the hint sound only while SeeHole is false; setting the flag
 * in the same branch keeps it from repeating.
 */
namespace Whiskerwise.Game;

public sealed class Zoom49 : StateBase
{
    public override State State => State.Zoom49;

    public override StateImage GetBaseImage() => StateImage.Zoom49;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (!d.SeeHole)
        {
            PlaySound(Audio.Hint);
            d.SeeHole = true;
        }
        return images;
    }
}

public sealed class Zoom49Transition : TransitionBase
{
    public Zoom49Transition(StateBase state) : base(state) { }
}
