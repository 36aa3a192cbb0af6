/*
 * A static view: the state supplies one base image and no tap area of its own, and the transition
 * returns Empty() for any destination.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom53 : StateBase
{
    public Zoom53()
    {
    }

    public override State State => State.Zoom53;

    public override StateImage GetBaseImage() => StateImage.Zoom53;
}

public sealed class Zoom53Transition : TransitionBase
{
    public Zoom53Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) => Empty();
}
