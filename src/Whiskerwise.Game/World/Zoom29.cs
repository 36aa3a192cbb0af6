/*
 * Ties State.Zoom29 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom29 : StateBase
{
    public override State State => State.Zoom29;

    public override StateImage GetBaseImage() => StateImage.Zoom29;
}

public sealed class Zoom29Transition : TransitionBase
{
    public Zoom29Transition(StateBase state) : base(state) { }
}
