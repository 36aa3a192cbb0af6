/*
 * Shows a close-up that SolvedPuzzle09 opens up and SolvedPuzzle12 later partly closes. Zoom14 can
 * be reached throughout, while a tap on Zoom13 itself plays a sound and a message and then
 * re-enters the state.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom13 : StateBase
{
    public Zoom13()
    {
        AddTapArea(State.Zoom14, 0, 182, 201, 126, 88);
        AddTapArea(State.Zoom15, 0, 289, 240, 140, 191);
        AddTapArea(State.Zoom13, 0, 0, 311, 232, 202);
        AddTapArea(State.Puzzle09, 0, 305, 327, 110, 126);
    }

    public override State State => State.Zoom13;

    public override StateImage GetBaseImage() => StateImage.Zoom13;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle09) images.Add(StateImage.Zoom13A);
        // Uses the same condition as the Zoom13 self-tap below; change both together, or the
        // overlay and its tap will no longer match.
        if (d.SolvedPuzzle09 && !d.SolvedPuzzle12) images.Add(StateImage.Zoom13B);
        return images;
    }

    /// <summary>
    /// With puzzle 9 solved and 12 not, the result is Zoom14, Zoom15 and Zoom13; solving 12 drops
    /// Zoom13.
    /// </summary>
    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom14, 0));
        if (d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.None, State.Zoom15, 0));
        if (d.SolvedPuzzle09 && !d.SolvedPuzzle12) places.Add(new DirectionalState(Direction.None, State.Zoom13, 0));
        if (!d.SolvedPuzzle09) places.Add(new DirectionalState(Direction.None, State.Puzzle09, 0));
        return places;
    }
}

public sealed class Zoom13Transition : TransitionBase
{
    public Zoom13Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom14, State.Zoom15, State.Zoom13, State.Puzzle09);

    /// <summary>
    /// Writes no flag, so the message can be replayed as long as the tap is offered.
    /// </summary>
    public override IEnumerator ToZoom13Iterator(DirectionalState direction, Zoom13 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.InteliMessage2, false);
        yield return ChangeStateIterator(State.Zoom13);
    }
}
