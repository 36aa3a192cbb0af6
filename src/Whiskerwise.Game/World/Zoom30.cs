/*
 * Shows a sand spot that is dug by a step to itself; DigSand then adds a picture here and in
 * Zoom24.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom30 : StateBase
{
    public override State State => State.Zoom30;

    public override StateImage GetBaseImage() => StateImage.Zoom30;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.DigSand) images.Add(StateImage.Zoom30A);
        return images;
    }
}

public sealed class Zoom30Transition : TransitionBase
{
    public Zoom30Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom30Iterator(DirectionalState direction, Zoom30 nextState)
    {
        // Set before the two-second wait, so an image list built while the digging sound plays
        // already includes Zoom30A.
        DataModel.DigSand = true;
        PlaySound(Audio.Dig);
        yield return new WaitForSeconds(2);
        PlaySound(Audio.Hint);
        yield return ChangeStateIterator(State.Zoom30);
    }
}
