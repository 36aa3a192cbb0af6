/*
 * Shows one picture with the TV animation; the transition of Zoom28 leads here after setting
 * SeeTV.
 */
namespace Whiskerwise.Game;

public sealed class Zoom35 : StateBase
{
    public override State State => State.Zoom35;

    public override StateImage GetBaseImage() => StateImage.Zoom35;

    public override AnimationType GetAnimation() => AnimationType.TV;
}

public sealed class Zoom35Transition : TransitionBase
{
    public Zoom35Transition(StateBase state) : base(state) { }
}
