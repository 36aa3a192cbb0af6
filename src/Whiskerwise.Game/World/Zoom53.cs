/*
 * Ties State.Zoom53 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom53 : StateBase
{
    public override State State => State.Zoom53;

    public override StateImage GetBaseImage() => StateImage.Zoom53;
}

public sealed class Zoom53Transition : TransitionBase
{
    public Zoom53Transition(StateBase state) : base(state) { }
}
