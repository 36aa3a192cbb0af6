/*
 * Supplies the single base picture of a close-up and leaves its moves to the base class.
 */
namespace Whiskerwise.Game;

public sealed class Zoom05 : StateBase
{
    public override State State => State.Zoom05;

    public override StateImage GetBaseImage() => StateImage.Zoom05;
}

public sealed class Zoom05Transition : TransitionBase
{
    public Zoom05Transition(StateBase state) : base(state) { }
}
