using FontStashSharp;

namespace Whiskerwise.Desktop;

/// <summary>Measures with a font system (no GPU needed: measuring only reads glyph metrics).</summary>
public sealed class FontStashMeasure(FontSystem system) : ITextMeasure
{
    public FontSystem System { get; } = system;

    public float Width(string text, int pixelSize) =>
        text.Length == 0 ? 0 : System.GetFont(pixelSize).MeasureString(text).X;

    public float LineHeight(int pixelSize) => System.GetFont(pixelSize).LineHeight;
}
