/*
 * Models an object that can be turned over and takes a battery in its back. The self-step either
 * turns it, fits the battery or fails with a sound, and GetImages then draws the side and battery
 * from IsReversal and SetBattery. The step to Zoom35 marks the TV as seen.
 */
using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

public sealed class Zoom28 : StateBase
{
    /// <summary>Seen from the back. Kept in memory only: a restart turns it to the front again.</summary>
    public bool IsReversal { get; set; }

    private static readonly string[] Rules = { nameof(IsReversal) };

    public override IReadOnlyCollection<string> RuleNames => Rules;

    public override bool TryReadRule(string name, out bool value)
    {
        // An unknown name gives value false as well, so callers must use the return value to tell
        // it from a known rule that is false.
        value = name == nameof(IsReversal) && IsReversal;
        return name == nameof(IsReversal);
    }

    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;

    public override IReadOnlyList<StateImage> GetImages()
    {
        var d = DataModel;
        var images = new OrderedSet<StateImage> { GetBaseImage() };
        if (IsReversal) images.Add(StateImage.Zoom28A);
        if (IsReversal && d.SetBattery) images.Add(StateImage.Zoom28B);
        return images;
    }
}

public sealed class Zoom28Transition : TransitionBase
{
    public Zoom28Transition(StateBase state) : base(state) { }

    public override IEnumerator ToZoom28Iterator(DirectionalState direction, Zoom28 nextState)
    {
        // From the front it can be turned at any time, but from the back only once SetBattery is
        // true; until then a step there tries to fit the selected item.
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
        DataModel.SeeTV = true;
        PlaySound(Audio.On);
        yield return new WaitForSeconds(1);
        yield return ChangeStateIterator(State.Zoom35);
    }
}
