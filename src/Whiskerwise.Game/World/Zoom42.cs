/*
 * Layers up to three pictures over the base, for puzzle 07, TurnLight and puzzle 16, each checked
 * alone. Building the list also sets SeePlant3, and the transition of Zoom43 is what sets
 * TurnLight.
 */
namespace Whiskerwise.Game;

public sealed class Zoom42 : StateBase
{
    public override State State => State.Zoom42;

    public override StateImage GetBaseImage() => StateImage.Zoom42;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        d.SeePlant3 = true;
        if (d.SolvedPuzzle07) images.Add(StateImage.Zoom42A);
        if (d.TurnLight) images.Add(StateImage.Zoom42B);
        if (d.SolvedPuzzle16) images.Add(StateImage.Zoom42C);
        return images;
    }
}

public sealed class Zoom42Transition : TransitionBase
{
    public Zoom42Transition(StateBase state) : base(state) { }
}
