/*
 * Builds a close-up's picture list from the progress flags.
 */
namespace Whiskerwise.Game;

public sealed class Zoom02 : StateBase
{
    public override State State => State.Zoom02;

    public override StateImage GetBaseImage() => StateImage.Zoom02;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // These conditions match those of Spot01's North view; change both together, or the room
        // and its close-up will disagree.
        if (d.OpenTowel) images.Add(StateImage.Zoom02A);
        if (d.OpenTowel && !d.GetRei) images.Add(StateImage.Zoom02B);
        if (d.SolvedPuzzle02) images.Add(StateImage.Zoom02C);
        return images;
    }
}

public sealed class Zoom02Transition : TransitionBase
{
    public Zoom02Transition(StateBase state) : base(state) { }
}
