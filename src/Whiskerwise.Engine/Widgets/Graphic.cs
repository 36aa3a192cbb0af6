using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>A component that draws something in its node's rectangle and, when <see cref="RaycastTarget"/>, takes pointer hits there.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint (multiplied with a picture) or fill colour, alpha included.</summary>
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>
    /// Whether pointer hits stop here. A hit target takes the pointer even when fully transparent, which makes an
    /// invisible graphic a cover over whatever lies under it.
    /// </summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// Whether the rectangle's upper and right edges take hits too (the lower and left ones always do), for an area
    /// whose taps are mapped onto a picture that holds its edges. Points off an edge by no more than
    /// <see cref="EdgeSlack"/> count as on it: the noise of mapping a window pixel to page units.
    /// </summary>
    public bool HitsEdges { get; set; }

    /// <summary>How far outside its edges a <see cref="HitsEdges"/> graphic still takes a point, in page units.</summary>
    public const float EdgeSlack = 0.01f;

    /// <summary>Whether a point in page units hits this graphic whose node rectangle is <paramref name="rect"/>.</summary>
    public virtual bool HitTest(Vector2 point, Rect rect) =>
        HitsEdges ? rect.ContainsWithEdges(point, EdgeSlack) : rect.Contains(point);

    /// <summary>Emits the draw calls of this graphic.</summary>
    public abstract void Draw(in DrawContext context);
}
