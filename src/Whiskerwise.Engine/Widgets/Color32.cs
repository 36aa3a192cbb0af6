/*
 * Holds a colour as four bytes and converts it to and from hex text. Parse wraps TryParse and
 * throws where that returns false; ToString writes the eight-digit form, which both read back.
 */
using System.Globalization;

namespace Whiskerwise.Engine;

/// <summary>A colour of four 8-bit channels, written "#RRGGBBAA" (or "#RRGGBB", opaque).</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    public Color32 WithAlpha(byte alpha) => this with { A = alpha };

    /// <summary>The colour with its alpha multiplied by <paramref name="factor"/> (0..1), rounded.</summary>
    public Color32 MultiplyAlpha(float factor)
    {
        if (factor >= 1) return this;
        if (factor <= 0) return this with { A = 0 };
        // The checks above keep the product within a byte: alpha 255 at factor 0.35 gives 89.25,
        // stored as 89.
        return this with { A = (byte)MathF.Round(A * factor) };
    }

    public static Color32 Parse(string text)
    {
        if (TryParse(text, out var c)) return c;
        throw new FormatException($"Not a colour: \"{text}\" (expected #RRGGBBAA or #RRGGBB).");
    }

    public static bool TryParse(string? text, out Color32 color)
    {
        color = default;
        if (text == null || text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits move up to make room for an opaque alpha: #FF8000 becomes 0xFF8000FF,
        // matching the eight-digit layout.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";
}
