/*
 * Shows the Zoom12 base image alone, registers no tap areas, and returns Empty() from its
 * transition whatever the target.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom12 : StateBase
{
    public Zoom12()
    {
    }

    public override State State => State.Zoom12;

    public override StateImage GetBaseImage() => StateImage.Zoom12;
}

public sealed class Zoom12Transition : TransitionBase
{
    public Zoom12Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) => Empty();
}
