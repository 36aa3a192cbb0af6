using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// The rectangle of a node, laid out in its parent's rectangle by anchors (page units, y up):
/// the anchors are fractions of the parent's rectangle (0,0 its lower-left corner, 1,1 its upper-right);
/// the size is the span between the anchors plus <see cref="SizeDelta"/>;
/// the pivot (a fraction of the node's own rectangle) sits at <see cref="AnchoredPosition"/> from the anchor point
/// found by interpolating the anchors at the pivot.
/// A node without a parent is laid out as if its parent were a zero-sized rectangle at the origin.
/// New nodes stretch over their parent (anchors 0,0 to 1,1, size delta 0, pivot at the centre).
/// </summary>
public sealed class RectTransform
{
    internal RectTransform(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; }

    /// <summary>Scales the node and its subtree about the pivot.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Anchors both corners at one point of the parent, with a fixed size.</summary>
    public void SetFixed(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Stretches over the whole parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Width and height in the node's own units (before scaling).</summary>
    public Vector2 Size
    {
        get => (AnchorMax - AnchorMin) * ParentSize + SizeDelta;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentSize;
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Size.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Size.X, value);
    }

    /// <summary>The node's rectangle relative to its own pivot, before scaling.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in page (canvas) units.</summary>
    public Rect WorldRect => ComputeLayout().WorldRect;

    /// <summary>Where the pivot lies in page units.</summary>
    public Vector2 WorldPivot => ComputeLayout().Origin;

    public Vector2 WorldScale => ComputeLayout().Scale;

    /// <summary>A point in page units as seen from this node: relative to its pivot, in its own (unscaled) units.</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        var l = ComputeLayout();
        return (world - l.Origin) / l.Scale;
    }

    public Vector2 LocalToWorld(Vector2 local)
    {
        var l = ComputeLayout();
        return l.Origin + local * l.Scale;
    }

    private Vector2 ParentSize => Node.Parent?.RectTransform.Size ?? Vector2.Zero;

    internal Layout ComputeLayout() =>
        Node.Parent == null ? Layout.ForRoot(this) : Layout.ForChild(Node.Parent.RectTransform.ComputeLayout(), this);

    /// <summary>A node's placement in page units: its pivot, accumulated scale and unscaled size.</summary>
    internal readonly record struct Layout(Vector2 Origin, Vector2 Scale, Vector2 Size, Vector2 Pivot)
    {
        public Rect WorldRect => Rect.FromCorners(
            Origin + Scale * (-Pivot * Size),
            Origin + Scale * ((Vector2.One - Pivot) * Size));

        public static Layout ForRoot(RectTransform rt) =>
            new(rt.AnchoredPosition, rt.LocalScale, rt.SizeDelta, rt.Pivot);

        public static Layout ForChild(in Layout parent, RectTransform rt)
        {
            var parentMin = -parent.Pivot * parent.Size;
            var anchorMin = parentMin + rt.AnchorMin * parent.Size;
            var anchorMax = parentMin + rt.AnchorMax * parent.Size;
            var size = (rt.AnchorMax - rt.AnchorMin) * parent.Size + rt.SizeDelta;
            var local = anchorMin + (anchorMax - anchorMin) * rt.Pivot + rt.AnchoredPosition;
            return new Layout(parent.Origin + parent.Scale * local, parent.Scale * rt.LocalScale, size, rt.Pivot);
        }
    }
}
