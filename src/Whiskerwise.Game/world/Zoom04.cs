/*
 * Leads to Puzzle01 until it is solved and to Zoom05 afterwards. The SolvedPuzzle01 flag is read
 * for both the overlay and the exit, so picture and taps change together.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom04 : StateBase
{
    public Zoom04()
    {
        AddTapArea(State.Zoom05, 0, 120, 331, 274, 178);
        AddTapArea(State.Puzzle01, 0, 139, 0, 231, 231);
    }

    public override State State => State.Zoom04;

    public override StateImage GetBaseImage() => StateImage.Zoom04;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle01) images.Add(StateImage.Zoom04A);
        return images;
    }

    /// <summary>
    /// The two conditions are opposites, so the result holds exactly one entry: Puzzle01 while the
    /// flag is false, Zoom05 once it is true.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (d.SolvedPuzzle01) places.Add(new DirectionalState(Direction.None, State.Zoom05, 0));
        if (!d.SolvedPuzzle01) places.Add(new DirectionalState(Direction.None, State.Puzzle01, 0));
        return places;
    }
}

public sealed class Zoom04Transition : TransitionBase
{
    public Zoom04Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom05, State.Puzzle01);
}
