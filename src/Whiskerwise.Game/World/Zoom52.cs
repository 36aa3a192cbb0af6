/*
 * Layers up to two pictures over the base, one for puzzle 13 and one for GetKey, checked
 * separately; Zoom54 draws from the same key flag.
 */
namespace Whiskerwise.Game;

public sealed class Zoom52 : StateBase
{
    public override State State => State.Zoom52;

    public override StateImage GetBaseImage() => StateImage.Zoom52;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (d.SolvedPuzzle13) images.Add(StateImage.Zoom52A);
        if (d.GetKey) images.Add(StateImage.Zoom52B);
        return images;
    }
}

public sealed class Zoom52Transition : TransitionBase
{
    public Zoom52Transition(StateBase state) : base(state) { }
}
