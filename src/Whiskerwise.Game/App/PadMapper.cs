using System.Numerics;

namespace Whiskerwise.Game;

/// <summary>
/// Turns controller readings into the game's keys: the d-pad or the stick moves the focus (left and right through
/// the list, up and down to the nearest target or a dial's next value), A taps, B closes or steps back, the shoulders
/// turn, Start does what Esc does, Y held outlines the places. A press gives its key once; a direction held on
/// repeats after a pause. The stick counts past half-way and lets go below a third (no chatter at the edge).
/// A pad that goes away releases everything it held, and a pad plugged in later is read like the first.
/// </summary>
public sealed class PadMapper
{
    public const double RepeatDelay = 0.45;
    public const double RepeatInterval = 0.15;
    private const float StickOn = 0.5f;
    private const float StickOff = 0.33f;

    private static readonly (PadButtons Button, GameKey Key)[] Presses =
    [
        (PadButtons.A, GameKey.Select),
        (PadButtons.B, GameKey.Cancel),
        (PadButtons.Start, GameKey.Escape),
        (PadButtons.LeftShoulder, GameKey.Left),
        (PadButtons.RightShoulder, GameKey.Right),
        (PadButtons.Y, GameKey.Reveal),
    ];

    private PadButtons held;
    private GameKey heldDirection = GameKey.None;
    private double heldFor;
    private double nextRepeat;

    /// <summary>The keys that went down (true) or up (false) with this reading, <paramref name="deltaSeconds"/> after the last.</summary>
    public IReadOnlyList<(GameKey Key, bool Down)> Update(PadState state, double deltaSeconds)
    {
        var events = new List<(GameKey, bool)>();
        var buttons = state.Connected ? state.Buttons : PadButtons.None;
        foreach (var (button, key) in Presses)
        {
            bool now = (buttons & button) != 0, before = (held & button) != 0;
            if (now && !before) events.Add((key, true));
            if (!now && before && key == GameKey.Reveal) events.Add((key, false));
        }
        held = buttons;

        var direction = state.Connected ? Direction(buttons, state.LeftStick) : GameKey.None;
        if (direction != heldDirection)
        {
            heldDirection = direction;
            heldFor = 0;
            nextRepeat = RepeatDelay;
            if (direction != GameKey.None) events.Add((direction, true));
        }
        else if (direction != GameKey.None)
        {
            heldFor += deltaSeconds;
            while (heldFor >= nextRepeat)
            {
                events.Add((direction, true));
                nextRepeat += RepeatInterval;
            }
        }
        return events;
    }

    private GameKey Direction(PadButtons buttons, Vector2 stick)
    {
        if ((buttons & PadButtons.DPadUp) != 0) return GameKey.Up;
        if ((buttons & PadButtons.DPadDown) != 0) return GameKey.Down;
        if ((buttons & PadButtons.DPadLeft) != 0) return GameKey.Previous;
        if ((buttons & PadButtons.DPadRight) != 0) return GameKey.Next;
        // The stick keeps the direction it has until it comes back near the middle.
        float threshold = heldDirection == GameKey.None ? StickOn : StickOff;
        if (stick.Length() < threshold) return GameKey.None;
        if (heldDirection != GameKey.None && stick.Length() >= StickOff && heldDirection == StickDirection(stick)) return heldDirection;
        return stick.Length() >= StickOn ? StickDirection(stick) : GameKey.None;
    }

    private static GameKey StickDirection(Vector2 stick) =>
        MathF.Abs(stick.Y) >= MathF.Abs(stick.X)
            ? (stick.Y > 0 ? GameKey.Up : GameKey.Down)
            : (stick.X > 0 ? GameKey.Next : GameKey.Previous);
}
