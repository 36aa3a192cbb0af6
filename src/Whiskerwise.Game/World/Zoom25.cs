/*
 * Layers up to four pictures over the base, each behind its own flag, so any combination can show.
 * The flags are shared: Zoom34 sets RemoveFile, and Zoom33, Zoom36 and Zoom37 also read the puzzle
 * flags.
 */
namespace Whiskerwise.Game;

public sealed class Zoom25 : StateBase
{
    public override State State => State.Zoom25;

    public override StateImage GetBaseImage() => StateImage.Zoom25;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle04) images.Add(StateImage.Zoom25A);
        if (d.RemoveFile) images.Add(StateImage.Zoom25B);
        if (d.SolvedPuzzle06) images.Add(StateImage.Zoom25C);
        if (d.SolvedPuzzle08) images.Add(StateImage.Zoom25D);
        return images;
    }
}

public sealed class Zoom25Transition : TransitionBase
{
    public Zoom25Transition(StateBase state) : base(state) { }
}
