/*
 * Ties State.Zoom12 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom12 : StateBase
{
    public override State State => State.Zoom12;

    public override StateImage GetBaseImage() => StateImage.Zoom12;
}

public sealed class Zoom12Transition : TransitionBase
{
    public Zoom12Transition(StateBase state) : base(state) { }
}
