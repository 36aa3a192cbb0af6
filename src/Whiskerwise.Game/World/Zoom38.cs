/*
 * Adds one picture to the base once EatFood is true; the transition of Zoom39 sets that flag, so
 * eating there changes the view here too.
 */
namespace Whiskerwise.Game;

public sealed class Zoom38 : StateBase
{
    public override State State => State.Zoom38;

    public override StateImage GetBaseImage() => StateImage.Zoom38;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.EatFood) images.Add(StateImage.Zoom38A);
        return images;
    }
}

public sealed class Zoom38Transition : TransitionBase
{
    public Zoom38Transition(StateBase state) : base(state) { }
}
