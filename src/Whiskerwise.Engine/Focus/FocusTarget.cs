using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// One thing the keyboard or a controller can move to: where it lies (page units), the point a tap would take to
/// reach it, and what it is called (for speech). <see cref="Key"/> names it across collections, so the focus can
/// stay on it while the screen is rebuilt around it.
/// </summary>
public sealed class FocusTarget
{
    public FocusTarget(object key, Rect bounds, Vector2 tapPoint, Node? node = null, string? label = null, int group = 0)
    {
        Key = key;
        Bounds = bounds;
        TapPoint = tapPoint;
        Node = node;
        Label = label;
        Group = group;
    }

    /// <summary>What the target stands for: its button's node path (the same when the screen is rebuilt), or what a provider says (a place of a picture).</summary>
    public object Key { get; }

    public Rect Bounds { get; }

    /// <summary>A point where a tap reaches this target, as the pointer sees it now.</summary>
    public Vector2 TapPoint { get; }

    /// <summary>The node of the target's button, or null for a place a provider offers.</summary>
    public Node? Node { get; }

    /// <summary>What speech says for it; null when nothing names it.</summary>
    public string? Label { get; set; }

    /// <summary>Arranges targets: lower groups come first, tree order within a group (see <see cref="IFocusProvider"/>).</summary>
    public int Group { get; set; }

    /// <summary>The value control on the target's node (a dial), or null.</summary>
    public IFocusAdjustable? Adjustable => Node?.GetComponent<IFocusAdjustable>() is { } a && a is Component { IsActiveAndEnabled: true } ? a : null;

    public override string ToString() => Label ?? Node?.Path ?? Key.ToString() ?? "?";
}
