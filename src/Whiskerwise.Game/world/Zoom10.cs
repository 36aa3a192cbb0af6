/*
 * Holds one still image, Zoom10, without tap areas of its own; the transition ignores its
 * arguments and returns Empty().
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom10 : StateBase
{
    public Zoom10()
    {
    }

    public override State State => State.Zoom10;

    public override StateImage GetBaseImage() => StateImage.Zoom10;
}

public sealed class Zoom10Transition : TransitionBase
{
    public Zoom10Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) => Empty();
}
