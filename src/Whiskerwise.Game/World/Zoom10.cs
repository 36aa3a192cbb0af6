/*
 * Supplies the single base picture of a close-up and leaves its moves to the base class.
 */
namespace Whiskerwise.Game;

public sealed class Zoom10 : StateBase
{
    public override State State => State.Zoom10;

    public override StateImage GetBaseImage() => StateImage.Zoom10;
}

public sealed class Zoom10Transition : TransitionBase
{
    public Zoom10Transition(StateBase state) : base(state) { }
}
