/*
 * Shows a close-up where solving Puzzle07 makes a light available to switch on. The state offers
 * the puzzle first, then Zoom43 itself, then nothing once TurnLight is set. The self-transition
 * turns the light on and re-enters the view, and Zoom42 reads the same flag.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom43 : StateBase
{
    public Zoom43()
    {
        AddTapArea(State.Puzzle07, 0, 270, 208, 139, 182);
        AddTapArea(State.Zoom43, 0, 263, 309, 216, 178);
    }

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

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        if (!d.SolvedPuzzle07) places.Add(new DirectionalState(Direction.None, State.Puzzle07, 0));
        // Requiring the puzzle first keeps the two overlapping areas from competing, and the
        // TurnLight test makes switching on a one-time, one-way step.
        if (d.SolvedPuzzle07 && !d.TurnLight) places.Add(new DirectionalState(Direction.None, State.Zoom43, 0));
        return places;
    }
}

public sealed class Zoom43Transition : TransitionBase
{
    public Zoom43Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Puzzle07, State.Zoom43);

    public override IEnumerator ToZoom43Iterator(DirectionalState direction, Zoom43 nextState)
    {
        yield return new WaitForSeconds(0.1);
        PlaySound(Audio.Tap);
        // Must be set before the state change below, so that the re-entered view draws Zoom43B.
        DataModel.TurnLight = true;
        yield return ChangeStateIterator(State.Zoom43);
    }
}
