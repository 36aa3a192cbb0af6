using System.Numerics;

namespace Whiskerwise.Game;

/// <summary>One reading of a controller: whether one is there, its held buttons and its left stick (-1..1, y up).</summary>
public readonly record struct PadState(bool Connected, PadButtons Buttons, Vector2 LeftStick)
{
    public static readonly PadState Disconnected = new(false, PadButtons.None, Vector2.Zero);
}
