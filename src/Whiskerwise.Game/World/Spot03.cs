/*
 * Builds the picture list of a room and scripts the moves out of it that need more than a change
 * of place. GetImages adds overlays by progress flag and sets the flags for what the player has
 * now seen. The transition either sets the next facing and hands over to the base, or runs its own
 * timed steps and ends with ChangeStateIterator.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Spot03 : RoomBase
{
    public Spot03() : base(StateImage.Spot03_1, StateImage.Spot03_2, StateImage.Spot03_3, StateImage.Spot03_4)
    {
    }

    public override State State => State.Spot03;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // North has no case: that view is the base picture alone.
        switch (Direction)
        {
            case Direction.East:
                d.SeeDonuts3 = true;
                if (d.SolvedPuzzle04) images.Add(StateImage.Spot03_2A);
                if (d.RemoveFile) images.Add(StateImage.Spot03_2B);
                if (d.SolvedPuzzle08) images.Add(StateImage.Spot03_2C);
                break;
            case Direction.South:
                d.SeeClock2 = true;
                if (d.SolvedPuzzle05) images.Add(StateImage.Spot03_3A);
                if (d.SolvedPuzzle12) images.Add(StateImage.Spot03_3B);
                break;
            case Direction.West:
                if (d.SolvedPuzzle09) images.Add(StateImage.Spot03_4A);
                if (d.TurnLight) images.Add(StateImage.Spot03_4B);
                if (d.SolvedPuzzle12)
                {
                    // The cats count as seen only when their overlay is in the list, so facing
                    // West before SolvedPuzzle12 leaves SeeCats alone.
                    d.SeeCats = true;
                    images.Add(StateImage.Spot03_4C);
                }
                break;
        }
        return images;
    }
}

public sealed class Spot03Transition : TransitionBase
{
    public Spot03Transition(StateBase state) : base(state) { }

    public override IEnumerator ToSpot02Iterator(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.East;
        return base.ToSpot02Iterator(direction, nextState);
    }

    /// <summary>
    /// Nothing here runs until the iterator is stepped. InteractableChanged gets false first and
    /// true after both waits, so a new way out between them must also send true.
    /// </summary>
    public override IEnumerator ToZoom45Iterator(DirectionalState direction, Zoom45 nextState)
    {
        GameModel.InteractableChanged.OnNext(false);
        PlaySound(Audio.UnderBed);
        yield return new WaitForSeconds(0.5);
        // Crawling under the bed: the picture goes dark before the view under it appears.
        GameModel.StateImagesChanged.OnNext(new[] { StateImage.Empty });
        yield return new WaitForSeconds(1);
        GameModel.InteractableChanged.OnNext(true);
        yield return ChangeStateIterator(State.Zoom45);
    }

    public override IEnumerator ToSpot03Iterator(DirectionalState direction, Spot03 nextState)
    {
        PlaySound(Audio.Meow3);
        yield return Navigator.OpenMessage(LocalizeResource.InteliMessage1, false);
        yield return ChangeStateIterator(State.Spot03);
    }
}
