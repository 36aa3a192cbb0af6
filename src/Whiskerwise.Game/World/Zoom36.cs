/*
 * Adds a picture once puzzle 06 is solved and a second when GetBatteryA is also true; that flag is
 * set by the transition of Zoom37, for direction index 0.
 */
namespace Whiskerwise.Game;

public sealed class Zoom36 : StateBase
{
    public override State State => State.Zoom36;

    public override StateImage GetBaseImage() => StateImage.Zoom36;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle06) images.Add(StateImage.Zoom36A);
        if (d.SolvedPuzzle06 && d.GetBatteryA) images.Add(StateImage.Zoom36B);
        return images;
    }
}

public sealed class Zoom36Transition : TransitionBase
{
    public Zoom36Transition(StateBase state) : base(state) { }
}
