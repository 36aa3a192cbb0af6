/*
 * Ties State.Zoom22 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom22 : StateBase
{
    public override State State => State.Zoom22;

    public override StateImage GetBaseImage() => StateImage.Zoom22;
}

public sealed class Zoom22Transition : TransitionBase
{
    public Zoom22Transition(StateBase state) : base(state) { }
}
