/*
 * Draws a chest and hands out its contents. The self-step uses the direction index to choose a
 * light or one of two batteries, and GetImages works out from the resulting flags whether the
 * chest is shut or open and what is gone from it.
 */
using System.Collections;

namespace Whiskerwise.Game;

public sealed class Zoom37 : StateBase
{
    public override State State => State.Zoom37;

    public override StateImage GetBaseImage() => StateImage.Zoom37;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        // Shut until puzzle 08 is solved, and shut again when B and the light are taken but A is
        // not. Taking A as well makes the test false, so the open pictures B, C and D return.
        if (!d.SolvedPuzzle08 || (d.GetBatteryB && d.GetLight && !d.GetBatteryA))
        {
            // Zoom37A and Zoom37E never show together: with puzzle 08 solved, this branch is
            // reached only while GetBatteryA is false.
            if (d.GetBatteryA) images.Add(StateImage.Zoom37A);
            // The tray is back in the chest and the lid shut: its dials still show the word that opened it.
            if (d.SolvedPuzzle08) images.Add(StateImage.Zoom37E);
        }
        else
        {
            images.Add(StateImage.Zoom37B);
            if (d.GetBatteryB) images.Add(StateImage.Zoom37C);
            if (d.GetLight) images.Add(StateImage.Zoom37D);
        }
        return images;
    }
}

public sealed class Zoom37Transition : TransitionBase
{
    public Zoom37Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom37Iterator(DirectionalState direction, Zoom37 nextState)
    {
        switch (direction.Index)
        {
            case 2:
                GameModel.AddItem(Item.Light);
                break;
            case 1:
                // The A and B flags record which place was emptied; which item the player receives
                // depends only on GetBattery1.
                DataModel.GetBatteryB = true;
                TakeBattery();
                break;
            case 0:
                DataModel.GetBatteryA = true;
                TakeBattery();
                break;
        }
        yield return ChangeStateIterator(State.Zoom37);
    }

    /// <summary>The first battery taken gives Battery1; the second replaces it with Battery2.</summary>
    private static void TakeBattery()
    {
        if (DataModel.GetBattery1)
        {
            GameModel.RemoveItem(Item.Battery1);
            GameModel.AddItem(Item.Battery2);
        }
        else
        {
            GameModel.AddItem(Item.Battery1);
        }
    }
}
