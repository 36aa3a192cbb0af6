/*
 * Shows a close-up of a towel and plays out the two taps on it, which are moves from the place to
 * itself.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom03 : StateBase
{
    public override State State => State.Zoom03;

    public override StateImage GetBaseImage() => StateImage.Zoom03;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.OpenTowel) images.Add(StateImage.Zoom03B);
        if (d.OpenTowel && !d.GetRei) images.Add(StateImage.Zoom03C);
        return images;
    }
}

public sealed class Zoom03Transition : TransitionBase
{
    public Zoom03Transition(StateBase state) : base(state) { }

    /// <summary>
    /// Index 0 opens the towel and index 1 takes the item; any other index just enters the place
    /// again.
    /// </summary>
    public override IEnumerator ToZoom03Iterator(DirectionalState direction, Zoom03 nextState)
    {
        if (direction.Index == 0)
        {
            // The towel is lifted for a moment before it stays open.
            GameModel.StateImagesChanged.OnNext(new[] { StateImage.Zoom03, StateImage.Zoom03A });
            PlaySound(Audio.Get);
            yield return new WaitForSeconds(1.2);
            // Set only after the wait. Until then the lifted picture, Zoom03A, comes from the list
            // sent by hand above, as GetImages does not add it.
            DataModel.OpenTowel = true;
            PlaySound(Audio.Knock);
        }
        else if (direction.Index == 1)
        {
            GameModel.AddItem(Item.Rei);
        }
        yield return ChangeStateIterator(State.Zoom03);
    }
}
