/*
 * Layers up to two pictures over the base one, for puzzles 05 and 14; the two checks are
 * independent, so either can show without the other.
 */
namespace Whiskerwise.Game;

public sealed class Zoom16 : StateBase
{
    public override State State => State.Zoom16;

    public override StateImage GetBaseImage() => StateImage.Zoom16;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle05) images.Add(StateImage.Zoom16A);
        if (d.SolvedPuzzle14) images.Add(StateImage.Zoom16B);
        return images;
    }
}

public sealed class Zoom16Transition : TransitionBase
{
    public Zoom16Transition(StateBase state) : base(state) { }
}
