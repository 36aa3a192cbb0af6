namespace Whiskerwise.Desktop;

/// <summary>Measures text set in one font at a whole pixel size.</summary>
public interface ITextMeasure
{
    /// <summary>Advance width of <paramref name="text"/> (one line) in pixels.</summary>
    float Width(string text, int pixelSize);

    /// <summary>The font's own line height (ascent, descent and gap) in pixels.</summary>
    float LineHeight(int pixelSize);
}
