/*
 * Shows food that is eaten by a step to itself; EatFood then adds a picture here and in Zoom38.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom39 : StateBase
{
    public override State State => State.Zoom39;

    public override StateImage GetBaseImage() => StateImage.Zoom39;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.EatFood) images.Add(StateImage.Zoom39A);
        return images;
    }
}

public sealed class Zoom39Transition : TransitionBase
{
    public Zoom39Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom39Iterator(DirectionalState direction, Zoom39 nextState)
    {
        PlaySound(Audio.Eat);
        yield return new WaitForSeconds(4.5);
        // Set only after the 4.5-second eating sound wait, so the food stays in the picture until
        // then and a routine stopped earlier leaves it uneaten.
        DataModel.EatFood = true;
        PlaySound(Audio.Hint);
        yield return ChangeStateIterator(State.Zoom39);
    }
}
