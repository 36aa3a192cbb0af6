namespace Whiskerwise.Desktop;

/// <summary>A label's lines at the pixel size they fit at.</summary>
/// <param name="LineAdvance">Distance from one line's top to the next one's, in pixels.</param>
/// <param name="LineHeight">Height of one line in pixels.</param>
/// <param name="Fits">Whether the lines fit the box (at the minimum size they may still overflow).</param>
public sealed record TextBlock(int PixelSize, float LineAdvance, float LineHeight, IReadOnlyList<TextLine> Lines, bool Fits)
{
    public float Height => Lines.Count == 0 ? 0 : LineHeight + (Lines.Count - 1) * LineAdvance;

    public float MaxLineWidth => Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);
}
