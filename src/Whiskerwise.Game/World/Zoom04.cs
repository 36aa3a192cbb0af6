/*
 * Shows a close-up that gains one overlay once SolvedPuzzle01 is set; the flag is read each time
 * the list is built.
 */
namespace Whiskerwise.Game;

public sealed class Zoom04 : StateBase
{
    public override State State => State.Zoom04;

    public override StateImage GetBaseImage() => StateImage.Zoom04;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle01) images.Add(StateImage.Zoom04A);
        return images;
    }
}

public sealed class Zoom04Transition : TransitionBase
{
    public Zoom04Transition(StateBase state) : base(state) { }
}
