/*
 * Ties State.Zoom57 to its single base picture; the matching transition adds no steps of its own.
 */
namespace Whiskerwise.Game;

public sealed class Zoom57 : StateBase
{
    public override State State => State.Zoom57;

    public override StateImage GetBaseImage() => StateImage.Zoom57;
}

public sealed class Zoom57Transition : TransitionBase
{
    public Zoom57Transition(StateBase state) : base(state) { }
}
