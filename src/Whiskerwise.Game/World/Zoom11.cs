/*
 * Shows a close-up that gains one overlay once SolvedPuzzle10 is set, the flag that also adds
 * Spot02_1C to Spot02's North view.
 */
namespace Whiskerwise.Game;

public sealed class Zoom11 : StateBase
{
    public override State State => State.Zoom11;

    public override StateImage GetBaseImage() => StateImage.Zoom11;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle10) images.Add(StateImage.Zoom11A);
        return images;
    }
}

public sealed class Zoom11Transition : TransitionBase
{
    public Zoom11Transition(StateBase state) : base(state) { }
}
