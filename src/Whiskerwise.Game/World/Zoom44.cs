/*
 * Ties State.Zoom44 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom44 : StateBase
{
    public override State State => State.Zoom44;

    public override StateImage GetBaseImage() => StateImage.Zoom44;
}

public sealed class Zoom44Transition : TransitionBase
{
    public Zoom44Transition(StateBase state) : base(state) { }
}
