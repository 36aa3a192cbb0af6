using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// What the three switch buttons share: the index, the click stream, the sounds and the stepping rule.
/// A subclass holds the value list and shows value i on its widget.
/// </summary>
public abstract partial class SwitchButtonBase : Component, ISwitchButton
{
    private readonly Subject<ISwitchButton> clicked = new();
    private int index;

    [TemplateField] private bool isReversal;

    [NotInTemplate]
    public int Index
    {
        get => index;
        set
        {
            if (value == index) return;
            index = value;
            Show(value);
        }
    }

    public Observable<ISwitchButton> Clicked => clicked;

    public string ClickSoundName { get; set; } = Audio.Switch;

    public string NextSoundName { get; set; } = Audio.Switch;

    public string PrevSoundName { get; set; } = Audio.Switch;

    public bool IsEnabled { get; set; } = true;

    /// <summary>Set in the template; a screen may also turn it at run time.</summary>
    [NotInTemplate]
    public bool IsReversal
    {
        get => isReversal;
        set => isReversal = value;
    }

    /// <summary>How many values the list holds (at least two in a working template).</summary>
    [NotInTemplate]
    public abstract int Count { get; }

    public void OnClicked() => Step(+1, ClickSoundName);

    public void Next() => Step(+1, NextSoundName);

    public void Prev() => Step(-1, PrevSoundName);

    /// <summary>Shows value <paramref name="i"/> on the widget.</summary>
    protected abstract void Show(int i);

    private void Step(int delta, string sound)
    {
        if (!IsEnabled) return;
        int count = Count;
        if (count <= 0) return;
        GameServices.Sound.PlaySound(sound);
        Index = ((index + delta) % count + count) % count;
        clicked.OnNext(this);
    }

    protected override void OnDestroy() => clicked.Dispose();
}
