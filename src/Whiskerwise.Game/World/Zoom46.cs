/*
 * Shows one picture and answers a step to itself with a meow and the left cat's message, which
 * offers no choice, before entering the state again.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom46 : StateBase
{
    public override State State => State.Zoom46;

    public override StateImage GetBaseImage() => StateImage.Zoom46;
}

public sealed class Zoom46Transition : TransitionBase
{
    public Zoom46Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom46Iterator(DirectionalState direction, Zoom46 nextState)
    {
        PlaySound(Audio.Meow);
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageLeft, false);
        yield return ChangeStateIterator(State.Zoom46);
    }
}
