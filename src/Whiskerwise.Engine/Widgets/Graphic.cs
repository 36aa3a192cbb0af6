using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>What a graphic needs to draw itself.</summary>
/// <param name="Rect">The node's rectangle in page units.</param>
/// <param name="Pivot">The node's pivot (for placing an aspect-fitted picture).</param>
/// <param name="Scale">The node's accumulated scale.</param>
/// <param name="Alpha">Opacity inherited from the node and its ancestors (disabled buttons), 0..1.</param>
/// <param name="ResolveTexture">Turns a resource path into a loaded texture, or null when there is none.</param>
public readonly record struct DrawContext(
    IRenderer Renderer,
    Rect Rect,
    Vector2 Pivot,
    Vector2 Scale,
    float Alpha,
    Func<string, ITexture?> ResolveTexture);

/// <summary>A component that fades its node and everything under it.</summary>
public interface IAlphaGroup
{
    /// <summary>Opacity factor for the node's subtree, 0..1.</summary>
    float GroupAlpha { get; }
}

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
