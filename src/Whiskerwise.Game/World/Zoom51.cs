/*
 * Ties State.Zoom51 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom51 : StateBase
{
    public override State State => State.Zoom51;

    public override StateImage GetBaseImage() => StateImage.Zoom51;
}

public sealed class Zoom51Transition : TransitionBase
{
    public Zoom51Transition(StateBase state) : base(state) { }
}
