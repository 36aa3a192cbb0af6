/*
 * Shows one fixed picture and sets SeeCup as it builds the image list, so fetching the pictures is
 * what counts as having seen the cup.
 */
namespace Whiskerwise.Game;

public sealed class Zoom26 : StateBase
{
    public override State State => State.Zoom26;

    public override StateImage GetBaseImage() => StateImage.Zoom26;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeCup = true;
        return images;
    }
}

public sealed class Zoom26Transition : TransitionBase
{
    public Zoom26Transition(StateBase state) : base(state) { }
}
