/*
 * Shows an object that can be turned over, given a battery from behind and then switched on from
 * the front. The state holds which side is showing, and its transition flips that side or inserts
 * the battery, then re-enters Zoom28 to refresh the picture. Once SetBattery is true, the front
 * leads to Zoom35 instead.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom28 : StateBase
{
    public Zoom28()
    {
        AddTapArea(State.Zoom28, 0, 172, 0, 213, 513);
        AddTapArea(State.Zoom35, 0, 162, 0, 140, 122);
    }

    /// <summary>Seen from the back. Kept in memory only: a restart turns it to the front again.</summary>
    public bool IsReversal { get; set; }

    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (IsReversal) images.Add(StateImage.Zoom28A);
        // The battery picture goes on top of the back picture, so it needs both conditions; from
        // the front a fitted battery is not drawn.
        if (IsReversal && d.SetBattery) images.Add(StateImage.Zoom28B);
        return images;
    }

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var d = DataModel;
        var places = new OrderedSet<DirectionalState>();
        // Front without battery: a tap turns it over. Back: a tap counts only once GetBattery2 is
        // set. Front with battery falls to the next test, so the two targets are never offered
        // together.
        if ((!IsReversal && !d.SetBattery) || (IsReversal && d.GetBattery2)) places.Add(new DirectionalState(Direction.None, State.Zoom28, 0));
        if (!IsReversal && d.SetBattery) places.Add(new DirectionalState(Direction.None, State.Zoom35, 0));
        return places;
    }
}

public sealed class Zoom28Transition : TransitionBase
{
    public Zoom28Transition(StateBase state) : base(state) { }

    public override IEnumerator TransitIterator(DirectionalState direction, StateBase nextState) =>
        DispatchTo(direction, nextState, State.Zoom28, State.Zoom35);

    public override IEnumerator ToZoom28Iterator(DirectionalState direction, Zoom28 nextState)
    {
        // Flips from the front, or from the back once the battery is in. On the back without it,
        // the selected item decides: Battery2 is used up and fitted, and anything else only plays
        // Whiff.
        if (!nextState.IsReversal || DataModel.SetBattery)
        {
            PlaySound(Audio.Knock);
            nextState.IsReversal = !nextState.IsReversal;
        }
        else if (SelectedItem == Item.Battery2)
        {
            DataModel.SetBattery = true;
            GameModel.RemoveItem(Item.Battery2);
            PlaySound(Audio.Tap);
        }
        else
        {
            PlaySound(Audio.Whiff);
        }
        yield return ChangeStateIterator(State.Zoom28);
    }

    public override IEnumerator ToZoom35Iterator(DirectionalState direction, Zoom35 nextState)
    {
        // SeeTV is recorded before the one-second pause that lets the On sound start ahead of the
        // view change.
        DataModel.SeeTV = true;
        PlaySound(Audio.On);
        yield return new WaitForSeconds(1);
        yield return ChangeStateIterator(State.Zoom35);
    }
}
