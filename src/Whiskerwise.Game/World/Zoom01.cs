/*
 * Supplies the single base picture of a close-up and leaves its moves to the base class.
 */
namespace Whiskerwise.Game;

public sealed class Zoom01 : StateBase
{
    public override State State => State.Zoom01;

    public override StateImage GetBaseImage() => StateImage.Zoom01;
}

public sealed class Zoom01Transition : TransitionBase
{
    public Zoom01Transition(StateBase state) : base(state) { }
}
