/*
 * Shows one picture and answers a step to itself with the right cat's message, without a sound of
 * its own, before entering the state again.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom48 : StateBase
{
    public override State State => State.Zoom48;

    public override StateImage GetBaseImage() => StateImage.Zoom48;
}

public sealed class Zoom48Transition : TransitionBase
{
    public Zoom48Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom48Iterator(DirectionalState direction, Zoom48 nextState)
    {
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageRight, false);
        yield return ChangeStateIterator(State.Zoom48);
    }
}
