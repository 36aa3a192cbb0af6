using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Turns the mouse, touches and keys of one frame into the scene's pointer (in page units) and key events.
/// Button presses and key presses are queued as they happen and handled in order at the next frame, so a click
/// shorter than a frame still counts. A press inside the canvas presses the pointer and its release releases it
/// (wherever it ends); presses in the margins go nowhere. A held key fires once. F11 and Alt+Enter ask for full screen.
/// A right click on the canvas steps back (the Back key); the wheel's notches are handed on as they turn.
/// </summary>
public sealed class DesktopInput
{
    private static readonly Dictionary<Keys, GameKey> KeyMap = new()
    {
        [Keys.Escape] = GameKey.Escape, [Keys.Left] = GameKey.Left, [Keys.Right] = GameKey.Right,
        [Keys.Back] = GameKey.Back, [Keys.Enter] = GameKey.Enter,
        [Keys.D1] = GameKey.Slot1, [Keys.D2] = GameKey.Slot2, [Keys.D3] = GameKey.Slot3, [Keys.D4] = GameKey.Slot4,
        [Keys.D5] = GameKey.Slot5, [Keys.D6] = GameKey.Slot6, [Keys.D7] = GameKey.Slot7,
        [Keys.NumPad1] = GameKey.Slot1, [Keys.NumPad2] = GameKey.Slot2, [Keys.NumPad3] = GameKey.Slot3,
        [Keys.NumPad4] = GameKey.Slot4, [Keys.NumPad5] = GameKey.Slot5, [Keys.NumPad6] = GameKey.Slot6,
        [Keys.NumPad7] = GameKey.Slot7,
        // Keyboard play: the focus keys, the other digits, and H for the hotspot reveal.
        [Keys.Tab] = GameKey.Next, [Keys.Up] = GameKey.Up, [Keys.Down] = GameKey.Down, [Keys.Space] = GameKey.Select,
        [Keys.D0] = GameKey.Digit0, [Keys.D8] = GameKey.Digit8, [Keys.D9] = GameKey.Digit9,
        [Keys.NumPad0] = GameKey.Digit0, [Keys.NumPad8] = GameKey.Digit8, [Keys.NumPad9] = GameKey.Digit9,
        [Keys.H] = GameKey.Reveal,
    };

    private readonly PadMapper pad = new();

    private readonly List<MouseButtonEvent> mouseEvents = new();
    private readonly List<(Keys Key, bool Down)> keyEvents = new();
    private readonly HashSet<Keys> held = new();
    private bool polledDown;
    private bool pressing;
    private bool rightDown;
    private int? lastWheel;
    private int wheelRest;

    /// <summary>One wheel notch in MonoGame's units.</summary>
    public const int WheelNotch = 120;

    /// <summary>The mouse wheel turned by this many notches (positive away from the player).</summary>
    public event Action<int>? WheelTurned;

    /// <summary>A game key went down.</summary>
    public event Action<GameKey>? KeyPressed;

    /// <summary>A game key came up (the hotspot reveal lasts while its key is held).</summary>
    public event Action<GameKey>? KeyReleased;

    /// <summary>Delivers a key as if it had been pressed (scripted sessions).</summary>
    public void RaiseKey(GameKey key) => KeyPressed?.Invoke(key);

    /// <summary>F11 or Alt+Enter.</summary>
    public event Action? FullScreenToggled;

    /// <summary>
    /// True when button presses arrive through <see cref="QueueMouse"/>; otherwise they are read from the polled
    /// mouse state each frame (and a click shorter than a frame is lost).
    /// </summary>
    public bool HasButtonEvents { get; set; }

    /// <summary>Whether a press that started inside the canvas is still held.</summary>
    public bool IsPressing => pressing;

    public void QueueMouse(MouseButtonEvent e) => mouseEvents.Add(e);

    public void QueueKey(Keys key, bool down) => keyEvents.Add((key, down));

    /// <summary>Handles what was queued since the last frame, then follows the pointer to <paramref name="mouse"/>'s position.</summary>
    public void Update(PointerInput pointer, in Letterbox letterbox, MouseState mouse)
    {
        if (!HasButtonEvents)
        {
            bool down = mouse.LeftButton == ButtonState.Pressed;
            if (down != polledDown) mouseEvents.Add(new MouseButtonEvent(down, mouse.X, mouse.Y));
            polledDown = down;
        }
        foreach (var e in mouseEvents)
        {
            var position = new Vector2(e.X, e.Y);
            if (e.Down)
            {
                if (pressing) pointer.Release(letterbox.WindowToPage(position));
                pressing = false;
                if (letterbox.ClickToPage(position) is { } page)
                {
                    pointer.Press(page);
                    pressing = true;
                }
            }
            else if (pressing)
            {
                pointer.Release(letterbox.WindowToPage(position));
                pressing = false;
            }
        }
        mouseEvents.Clear();
        var at = new Vector2(mouse.X, mouse.Y);
        pointer.Move(letterbox.WindowToPage(at));
        bool inside = letterbox.ClickToPage(at) != null;
        pointer.IsInside = inside;

        bool right = mouse.RightButton == ButtonState.Pressed;
        if (right && !rightDown && inside) KeyPressed?.Invoke(GameKey.Back);
        rightDown = right;

        if (lastWheel is { } before && mouse.ScrollWheelValue != before)
        {
            wheelRest += mouse.ScrollWheelValue - before;
            int notches = wheelRest / WheelNotch;
            wheelRest -= notches * WheelNotch;
            if (notches != 0 && inside) WheelTurned?.Invoke(notches);
        }
        lastWheel = mouse.ScrollWheelValue;

        foreach (var (key, down) in keyEvents)
        {
            if (!down)
            {
                if (held.Remove(key) && KeyMap.TryGetValue(key, out var released)) KeyReleased?.Invoke(released);
                continue;
            }
            if (!held.Add(key)) continue; // a repeat of a held key
            if (key == Keys.F11 || (key == Keys.Enter && (held.Contains(Keys.LeftAlt) || held.Contains(Keys.RightAlt))))
            {
                FullScreenToggled?.Invoke();
                continue;
            }
            if (key == Keys.Tab && (held.Contains(Keys.LeftShift) || held.Contains(Keys.RightShift)))
            {
                KeyPressed?.Invoke(GameKey.Previous);
                continue;
            }
            if (KeyMap.TryGetValue(key, out var game)) KeyPressed?.Invoke(game);
        }
        keyEvents.Clear();
    }

    /// <summary>Forgets held keys (the window lost the keyboard, so their releases will not come).</summary>
    public void ReleaseKeys()
    {
        bool revealing = held.Contains(Keys.H);
        held.Clear();
        if (revealing) KeyReleased?.Invoke(GameKey.Reveal);
    }

    /// <summary>Turns a controller reading into game keys (see <see cref="PadMapper"/>).</summary>
    public void UpdatePad(PadState state, double deltaSeconds)
    {
        foreach (var (key, down) in pad.Update(state, deltaSeconds))
        {
            if (down) KeyPressed?.Invoke(key);
            else KeyReleased?.Invoke(key);
        }
    }
}
