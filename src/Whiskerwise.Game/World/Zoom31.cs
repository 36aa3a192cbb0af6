/*
 * Ties State.Zoom31 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom31 : StateBase
{
    public override State State => State.Zoom31;

    public override StateImage GetBaseImage() => StateImage.Zoom31;
}

public sealed class Zoom31Transition : TransitionBase
{
    public Zoom31Transition(StateBase state) : base(state) { }
}
