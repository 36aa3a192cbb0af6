/*
 * Supplies the single base picture of a close-up and leaves its moves to the base class.
 */
namespace Whiskerwise.Game;

public sealed class Zoom08 : StateBase
{
    public override State State => State.Zoom08;

    public override StateImage GetBaseImage() => StateImage.Zoom08;
}

public sealed class Zoom08Transition : TransitionBase
{
    public Zoom08Transition(StateBase state) : base(state) { }
}
