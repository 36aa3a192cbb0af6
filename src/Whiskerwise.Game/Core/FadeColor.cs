/*
 * Holds a fade's colour as four bytes, with fully opaque white and black ready-made.
 */
namespace Whiskerwise.Game;

/// <summary>A colour for page fades.</summary>
public readonly record struct FadeColor(byte R, byte G, byte B, byte A)
{
    public static readonly FadeColor White = new(255, 255, 255, 255);
    public static readonly FadeColor Black = new(0, 0, 0, 255);
}
