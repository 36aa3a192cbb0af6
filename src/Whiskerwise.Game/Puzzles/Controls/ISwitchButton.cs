using R3;

namespace Whiskerwise.Game;

/// <summary>
/// A lock control that shows one value of a fixed list and steps through it, wrapping round at either end.
/// A puzzle screen listens to <see cref="Clicked"/> and reads <see cref="Index"/> (or the shown text).
/// </summary>
public interface ISwitchButton
{
    /// <summary>The index of the shown value. Writing the current index changes nothing, not even the widget.</summary>
    int Index { get; set; }

    /// <summary>Publishes the button itself after every step (presses and spin steps alike).</summary>
    Observable<ISwitchButton> Clicked { get; }

    /// <summary>Played when the button itself is pressed.</summary>
    string ClickSoundName { get; set; }

    /// <summary>Played on a forward step from outside (the spin buttons).</summary>
    string NextSoundName { get; set; }

    /// <summary>Played on a backward step.</summary>
    string PrevSoundName { get; set; }

    /// <summary>When false, presses and steps are ignored.</summary>
    bool IsEnabled { get; set; }

    /// <summary>The button was pressed: one step forwards.</summary>
    void OnClicked();

    /// <summary>Whether the spin buttons' up and down are swapped for this button.</summary>
    bool IsReversal { get; }

    void Next();

    void Prev();
}
