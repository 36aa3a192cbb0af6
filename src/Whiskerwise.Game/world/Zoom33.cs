/*
 * Shows a close-up that first leads to Puzzle04 and, once that is solved, lets the player take the
 * Sofa item. The state moves through three stages using SolvedPuzzle04 and GetSofa, and the
 * transition adds the item when Zoom33 targets itself.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom33 : StateBase
{
    public Zoom33()
    {
        AddTapArea(State.Puzzle04, 0, 161, 174, 191, 180);
        AddTapArea(State.Zoom33, 0, 199, 182, 122, 115);
    }

    public override State State => State.Zoom33;

    public override StateImage GetBaseImage() => StateImage.Zoom33;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle04) images.Add(StateImage.Zoom33A);
        if (d.SolvedPuzzle04 && d.GetSofa) images.Add(StateImage.Zoom33B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Unsolved offers the puzzle, solved offers the item, and solved with GetSofa set offers
        // nothing, so the item cannot be picked up twice from here.
        if (!d.SolvedPuzzle04) places.Add(new DirectionalState(Direction.None, State.Puzzle04, 0));
        if (d.SolvedPuzzle04 && !d.GetSofa) places.Add(new DirectionalState(Direction.None, State.Zoom33, 0));
        return places;
    }
}

public sealed class Zoom33Transition : TransitionBase
{
    public Zoom33Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Puzzle04, State.Zoom33);

    public override IEnumerator ToZoom33Iterator(DirectionalState direction, Zoom33 nextState)
    {
        // This method has no yield, so the item is added as soon as it is called, before the base
        // iterator it returns is stepped.
        GameModel.AddItem(Item.Sofa);
        return base.ToZoom33Iterator(direction, nextState);
    }
}
