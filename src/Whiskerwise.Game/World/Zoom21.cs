/*
 * Ties State.Zoom21 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom21 : StateBase
{
    public override State State => State.Zoom21;

    public override StateImage GetBaseImage() => StateImage.Zoom21;
}

public sealed class Zoom21Transition : TransitionBase
{
    public Zoom21Transition(StateBase state) : base(state) { }
}
