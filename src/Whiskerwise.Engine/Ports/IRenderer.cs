namespace Whiskerwise.Engine;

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
