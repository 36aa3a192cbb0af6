/*
 * Presents the fixed Zoom08 picture with no tap areas of its own, and its transition returns
 * Empty() for any target.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom08 : StateBase
{
    public Zoom08()
    {
    }

    public override State State => State.Zoom08;

    public override StateImage GetBaseImage() => StateImage.Zoom08;
}

public sealed class Zoom08Transition : TransitionBase
{
    public Zoom08Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) => Empty();
}
