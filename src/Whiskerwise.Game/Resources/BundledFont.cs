namespace Whiskerwise.Game;

/// <summary>
/// A font file shipped under assets/Fonts. <see cref="Family"/> is the family name inside the file, the name an
/// SVG's font-family gives. A face that lacks a few symbols of the texts names the face that draws them instead
/// (<see cref="Fallback"/>): load the whole <see cref="Chain"/> for one label font.
/// </summary>
/// <param name="ResourcePath">Resource path of the file without its extension, e.g. "Fonts/Quicksand/Quicksand-Regular".</param>
/// <param name="LineHeightPerEm">The face's line height (ascent plus descent) in em units. The text renderer sizes
/// a face by its line height, so two faces look alike in size when their sizes are in this ratio.</param>
public sealed record BundledFont(string ResourcePath, string Family, bool IsBold, float LineHeightPerEm, BundledFont? Fallback = null)
{
    /// <summary>Every bundled font is a TrueType file.</summary>
    public const string FileExtension = ".ttf";

    /// <summary>The file's path under the assets folder.</summary>
    public string FilePath => ResourcePath + FileExtension;

    /// <summary>This face, then its fallbacks in the order a missing glyph is looked up.</summary>
    public IEnumerable<BundledFont> Chain
    {
        get
        {
            for (var face = this; face is not null; face = face.Fallback)
                yield return face;
        }
    }
}
