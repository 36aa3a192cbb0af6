/*
 * Shows one picture and answers a step to itself with a meow and the centre cat's message, which
 * offers no choice, before entering the state again.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom47 : StateBase
{
    public override State State => State.Zoom47;

    public override StateImage GetBaseImage() => StateImage.Zoom47;
}

public sealed class Zoom47Transition : TransitionBase
{
    public Zoom47Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom47Iterator(DirectionalState direction, Zoom47 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.CatMessageCenter, false);
        yield return ChangeStateIterator(State.Zoom47);
    }
}
