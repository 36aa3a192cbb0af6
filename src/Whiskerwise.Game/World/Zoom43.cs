/*
 * Shows a light that a step to itself turns on; TurnLight then adds a picture here and in Zoom42,
 * independently of puzzle 07.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom43 : StateBase
{
    public override State State => State.Zoom43;

    public override StateImage GetBaseImage() => StateImage.Zoom43;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle07) images.Add(StateImage.Zoom43A);
        if (d.TurnLight) images.Add(StateImage.Zoom43B);
        return images;
    }
}

public sealed class Zoom43Transition : TransitionBase
{
    public Zoom43Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom43Iterator(DirectionalState direction, Zoom43 nextState)
    {
        yield return new WaitForSeconds(0.1);
        PlaySound(Audio.Tap);
        // Must come before the state change, so that an image list built on entering the state
        // again includes Zoom43B.
        DataModel.TurnLight = true;
        yield return ChangeStateIterator(State.Zoom43);
    }
}
