/*
 * Shows one fixed picture and, on a step to itself, plays a timed warning sequence over the IH
 * animation before entering the state again.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom20 : StateBase
{
    public override State State => State.Zoom20;

    public override StateImage GetBaseImage() => StateImage.Zoom20;
}

public sealed class Zoom20Transition : TransitionBase
{
    public Zoom20Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom20Iterator(DirectionalState direction, Zoom20 nextState)
    {
        PlaySound(Audio.On);
        DataModel.SeeIH = true;
        GameModel.ChangeAnimation(AnimationType.IH);
        int count = 0;
        yield return new WaitForSeconds(2);
        do
        {
            PlaySound(Audio.Warn);
            count++;
            yield return new WaitForSeconds(2);
        }
        while (count <= 4);
        // Reached after five warnings: the loop ends when count is 5, about 12 seconds in (2 + 5 ×
        // 2).
        yield return ChangeStateIterator(State.Zoom20);
    }
}
