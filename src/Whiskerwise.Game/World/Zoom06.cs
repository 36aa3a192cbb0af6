/*
 * Supplies the single base picture of a close-up and leaves its moves to the base class.
 */
namespace Whiskerwise.Game;

public sealed class Zoom06 : StateBase
{
    public override State State => State.Zoom06;

    public override StateImage GetBaseImage() => StateImage.Zoom06;
}

public sealed class Zoom06Transition : TransitionBase
{
    public Zoom06Transition(StateBase state) : base(state) { }
}
