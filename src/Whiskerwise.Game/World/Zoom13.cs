/*
 * Shows a place whose picture follows puzzles 09 and 12, and answers a step from the place to
 * itself with a meow and a message before entering the same state again.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom13 : StateBase
{
    public override State State => State.Zoom13;

    public override StateImage GetBaseImage() => StateImage.Zoom13;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle09) images.Add(StateImage.Zoom13A);
        // Shown only between the two puzzles: solving 09 adds it beside Zoom13A, and solving 12
        // takes it away while Zoom13A stays.
        if (d.SolvedPuzzle09 && !d.SolvedPuzzle12) images.Add(StateImage.Zoom13B);
        return images;
    }
}

public sealed class Zoom13Transition : TransitionBase
{
    public Zoom13Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom13Iterator(DirectionalState direction, Zoom13 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.InteliMessage2, false);
        yield return ChangeStateIterator(State.Zoom13);
    }
}
