/*
 * Ties State.Zoom55 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom55 : StateBase
{
    public override State State => State.Zoom55;

    public override StateImage GetBaseImage() => StateImage.Zoom55;
}

public sealed class Zoom55Transition : TransitionBase
{
    public Zoom55Transition(StateBase state) : base(state) { }
}
