namespace Whiskerwise.Game;

/// <summary>The keys the desktop game reacts to.</summary>
public enum GameKey
{
    None,
    Escape,
    Left,
    Right,
    Back,
    Enter,
    Slot1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    Slot6,
    Slot7,

    // Focus keys (see FocusControl): Tab and Shift+Tab, Up and Down, Space; the digits 1-7 come as Slot1-7.
    Next,
    Previous,
    Up,
    Down,
    Select,
    Digit0,
    Digit8,
    Digit9,

    /// <summary>H or the pad's Y: outlines the places of the picture while held (when the setting is on).</summary>
    Reveal,

    /// <summary>The pad's B: closes the top dialog, or steps back.</summary>
    Cancel,
}
