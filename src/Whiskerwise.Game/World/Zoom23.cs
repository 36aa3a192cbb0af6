/*
 * Ties State.Zoom23 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom23 : StateBase
{
    public override State State => State.Zoom23;

    public override StateImage GetBaseImage() => StateImage.Zoom23;
}

public sealed class Zoom23Transition : TransitionBase
{
    public Zoom23Transition(StateBase state) : base(state) { }
}
