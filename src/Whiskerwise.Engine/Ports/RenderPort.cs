namespace Whiskerwise.Engine;

/// <summary>A texture the host has loaded. The engine only reads its pixel size.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything the host needs to lay out and draw one text label.</summary>
/// <param name="Content">The text; '\n' breaks a line.</param>
/// <param name="FontName">Resource path of the font ("Fonts/..."), or null for the host's fallback font.</param>
/// <param name="FontSize">Line height in page units.</param>
/// <param name="MinFontSize">When above 0 and the text does not fit <paramref name="Rect"/>, shrink it down to this size at most.</param>
/// <param name="LineSpacing">Multiplier of the font's line advance (1 = the font's own).</param>
/// <param name="Wrap">Break lines at word boundaries (and between CJK characters) to fit the width.</param>
public readonly record struct TextDrawCommand(
    string Content,
    string? FontName,
    float FontSize,
    float MinFontSize,
    Color32 Color,
    HorizontalAlign Horizontal,
    VerticalAlign Vertical,
    bool Wrap,
    float LineSpacing,
    Rect Rect)
{
    /// <summary>
    /// The size the label was laid out at, when it is drawn larger (the player's text size), else 0. A grown label
    /// keeps at most the lines it has at this size, so a word is never pushed onto a line of its own.
    /// </summary>
    public float NormalFontSize { get; init; }
}

/// <summary>
/// What the host draws with. Rectangles are in page units (the canvas: origin at its centre, y up);
/// the host maps them to pixels. Alpha is already folded into each colour. Calls arrive in drawing order
/// (earlier calls lie under later ones); clips nest and each clip intersects the one around it.
/// </summary>
public interface IRenderer
{
    /// <summary>Draws <paramref name="texture"/>'s <paramref name="uv"/> part (0..1, origin at the texture's top-left, v down) into <paramref name="dest"/>, multiplied by <paramref name="tint"/>.</summary>
    void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint);

    /// <summary>
    /// Draws <paramref name="texture"/> nine-sliced into <paramref name="dest"/>: a <paramref name="border"/> of
    /// picture units on every side drawn at <paramref name="borderScale"/> page units per picture unit (see
    /// <see cref="NineSlice"/>). By default as nine plain draws; a host may draw it from one raster.
    /// </summary>
    void DrawTextureSliced(ITexture texture, Rect dest, float border, float borderScale, Color32 tint)
    {
        foreach (var (d, uv) in NineSlice.Pieces(dest, texture.Width, texture.Height, border, borderScale))
            DrawTexture(texture, d, uv, tint);
    }

    void DrawRect(Rect dest, Color32 color);

    void DrawText(in TextDrawCommand text);

    /// <summary>Limits drawing to <paramref name="clip"/> until the matching <see cref="PopClip"/>.</summary>
    void PushClip(Rect clip);

    void PopClip();
}

/// <summary>
/// Lets the host get pictures ready before they are first drawn (rasterized off the main thread), so that the
/// first look at a new place does not stall a frame. A hint only: the host may ignore it.
/// </summary>
public interface IPicturePrefetch
{
    /// <param name="pageSize">The size, in page units, each picture will be drawn at.</param>
    void Prefetch(IEnumerable<ITexture> textures, System.Numerics.Vector2 pageSize);

    /// <summary>
    /// False while <paramref name="texture"/> is still being got ready for a draw at <paramref name="pageSize"/>, so
    /// that its first draw would wait for it. True once it is ready, and for anything the host does not prepare ahead.
    /// </summary>
    bool IsReady(ITexture texture, System.Numerics.Vector2 pageSize) => true;
}
