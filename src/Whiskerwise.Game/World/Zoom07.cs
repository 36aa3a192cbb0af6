/*
 * Shows a close-up, marks its memo as seen whenever the picture list is built, and gives an item
 * on a move to itself.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom07 : StateBase
{
    public override State State => State.Zoom07;

    public override StateImage GetBaseImage() => StateImage.Zoom07;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeeMemo = true;
        if (d.GetSei) images.Add(StateImage.Zoom07A);
        return images;
    }
}

public sealed class Zoom07Transition : TransitionBase
{
    public Zoom07Transition(StateBase state) : base(state) { }

    /// <summary>
    /// The index is not looked at, and the item is added on the call, before the base iterator is
    /// stepped.
    /// </summary>
    public override IEnumerator ToZoom07Iterator(DirectionalState direction, Zoom07 nextState)
    {
        GameModel.AddItem(Item.Sei);
        return base.ToZoom07Iterator(direction, nextState);
    }
}
