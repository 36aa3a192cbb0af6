using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Reads the first connected controller through MonoGame's GamePad. Every frame looks at all four places again,
/// so a pad plugged in (or out) while the game runs is taken up (or let go) at once.
/// </summary>
public static class GamePadReader
{
    private static readonly (Buttons Pad, PadButtons Game)[] ButtonMap =
    [
        (Buttons.A, PadButtons.A), (Buttons.B, PadButtons.B), (Buttons.X, PadButtons.X), (Buttons.Y, PadButtons.Y),
        (Buttons.Start, PadButtons.Start), (Buttons.Back, PadButtons.Back),
        (Buttons.LeftShoulder, PadButtons.LeftShoulder), (Buttons.RightShoulder, PadButtons.RightShoulder),
        (Buttons.DPadUp, PadButtons.DPadUp), (Buttons.DPadDown, PadButtons.DPadDown),
        (Buttons.DPadLeft, PadButtons.DPadLeft), (Buttons.DPadRight, PadButtons.DPadRight),
    ];

    public static PadState Read()
    {
        try
        {
            for (int i = 0; i < GamePad.MaximumGamePadCount && i < 4; i++)
            {
                var state = GamePad.GetState(i);
                if (!state.IsConnected) continue;
                var buttons = PadButtons.None;
                foreach (var (pad, game) in ButtonMap)
                    if (state.IsButtonDown(pad)) buttons |= game;
                var stick = state.ThumbSticks.Left;
                return new PadState(true, buttons, new System.Numerics.Vector2(stick.X, stick.Y));
            }
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or EntryPointNotFoundException)
        {
            // No controller support on this system: play on without one.
        }
        return PadState.Disconnected;
    }
}
