/*
 * Ties State.Zoom50 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom50 : StateBase
{
    public override State State => State.Zoom50;

    public override StateImage GetBaseImage() => StateImage.Zoom50;
}

public sealed class Zoom50Transition : TransitionBase
{
    public Zoom50Transition(StateBase state) : base(state) { }
}
