/*
 * Shows one fixed picture, and building its image list also sets SeeZakuro, so a caller that only
 * wants the pictures still marks it as seen.
 */
namespace Whiskerwise.Game;

public sealed class Zoom15 : StateBase
{
    public override State State => State.Zoom15;

    public override StateImage GetBaseImage() => StateImage.Zoom15;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeZakuro = true;
        return images;
    }
}

public sealed class Zoom15Transition : TransitionBase
{
    public Zoom15Transition(StateBase state) : base(state) { }
}
