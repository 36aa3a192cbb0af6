/*
 * Shows a hub close-up whose targets open up with progress. Zoom43 is offered throughout, Zoom44
 * needs the light turned on, and two puzzles drop out once solved. Pictures and targets come from
 * the same shared flags, and the transition dispatches the chosen target.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom42 : StateBase
{
    public Zoom42()
    {
        AddTapArea(State.Zoom43, 0, 14, 175, 242, 315);
        AddTapArea(State.Zoom44, 0, 238, 0, 258, 258);
        AddTapArea(State.Zoom50, 0, 258, 325, 247, 91);
        // Zoom50 and Puzzle16 share one rectangle, and SolvedPuzzle16 picks which of them is
        // offered.
        AddTapArea(State.Puzzle16, 0, 258, 325, 247, 91);
        AddTapArea(State.Puzzle17, 0, 259, 420, 254, 87);
    }

    public override State State => State.Zoom42;

    public override StateImage GetBaseImage() => StateImage.Zoom42;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Marks the plant as seen whenever the images are requested, regardless of the other
        // flags.
        d.SeePlant3 = true;
        if (d.SolvedPuzzle07) images.Add(StateImage.Zoom42A);
        if (d.TurnLight) images.Add(StateImage.Zoom42B);
        if (d.SolvedPuzzle16) images.Add(StateImage.Zoom42C);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        places.Add(new DirectionalState(Direction.None, State.Zoom43, 0));
        // TurnLight is set by Zoom43's transition, so the player must go there first.
        if (d.TurnLight) places.Add(new DirectionalState(Direction.None, State.Zoom44, 0));
        if (d.SolvedPuzzle16) places.Add(new DirectionalState(Direction.None, State.Zoom50, 0));
        if (!d.SolvedPuzzle16) places.Add(new DirectionalState(Direction.None, State.Puzzle16, 0));
        // Unlike Puzzle16, nothing takes this area's place after solving, so it simply stops
        // responding as a target.
        if (!d.SolvedPuzzle17) places.Add(new DirectionalState(Direction.None, State.Puzzle17, 0));
        return places;
    }
}

public sealed class Zoom42Transition : TransitionBase
{
    public Zoom42Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom43, State.Zoom44, State.Zoom50, State.Puzzle16, State.Puzzle17);
}
