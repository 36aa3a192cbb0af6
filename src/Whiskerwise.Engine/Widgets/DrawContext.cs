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
