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

/// <summary>
/// A component that offers focus targets of its own (the places of a picture, which have no buttons), can stand in
/// for buttons it covers, and may arrange the whole list of its scope.
/// </summary>
public interface IFocusProvider
{
    /// <summary>The targets it offers now, in their order; they come before the buttons of the provider's subtree.</summary>
    IEnumerable<FocusTarget> FocusTargets();

    /// <summary>Whether <paramref name="button"/> is covered by this provider's own targets and is not offered by itself.</summary>
    bool Replaces(Button button) => false;

    /// <summary>Sets groups or labels on the collected targets of the scope before they are ordered.</summary>
    void Arrange(IReadOnlyList<FocusTarget> targets) { }
}

/// <summary>A control on a button's node whose value the Up and Down keys (or a digit) change while it has the focus.</summary>
public interface IFocusAdjustable
{
    /// <summary>One step up (+1) or down (-1), as the control's own up and down arrows would; false when it cannot move.</summary>
    bool Adjust(int direction);

    /// <summary>Shows the typed character when the control has it among its values; false otherwise.</summary>
    bool Type(char character);
}

/// <summary>Names a button for speech when its own label text does not (an icon button).</summary>
public interface IFocusLabel
{
    string? FocusLabel { get; }
}

/// <summary>
/// Finds what can take the focus under a scope node: every button a tap would click now (active, interactable,
/// not covered by something nearer at every point tried), and the targets of focus providers, in tree order,
/// then stably by group.
/// </summary>
public static class FocusCollector
{
    // Where in a button's rectangle a tap is tried, centre first (fractions of the width and height).
    private static readonly Vector2[] Samples =
    [
        new(0.5f, 0.5f), new(0.3f, 0.5f), new(0.7f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f),
        new(0.2f, 0.2f), new(0.8f, 0.2f), new(0.2f, 0.8f), new(0.8f, 0.8f),
    ];

    public static List<FocusTarget> Collect(Node scope, PointerInput pointer)
    {
        var providers = new List<IFocusProvider>();
        var found = new List<FocusTarget>();
        Visit(scope, pointer, providers, found);
        foreach (var p in providers) p.Arrange(found);
        return found.Select((t, i) => (t, i)).OrderBy(x => x.t.Group).ThenBy(x => x.i).Select(x => x.t).ToList();
    }

    /// <summary>A point of <paramref name="button"/>'s rectangle where a tap would click it, or null when none of the tried points does.</summary>
    public static Vector2? TapPointOf(Button button, PointerInput pointer)
    {
        var r = button.Node.RectTransform.WorldRect;
        if (r.IsEmpty) return null;
        foreach (var s in Samples)
        {
            var p = new Vector2(r.X + r.Width * s.X, r.Y + r.Height * s.Y);
            if (ReferenceEquals(pointer.ClickHandlerAt(p), button)) return p;
        }
        return null;
    }

    /// <summary>The first non-empty label text on the button or under it, or what an <see cref="IFocusLabel"/> says.</summary>
    public static string? LabelOf(Node node)
    {
        foreach (var c in node.ComponentList)
            if (c is IFocusLabel l && !string.IsNullOrWhiteSpace(l.FocusLabel)) return l.FocusLabel;
        return FirstText(node, node);
    }

    // Labels of a nested button belong to that button.
    private static string? FirstText(Node node, Node owner)
    {
        if (!node.ActiveSelf || (node != owner && node.GetComponent<Button>() != null)) return null;
        var text = node.GetComponent<Text>();
        if (text != null && !string.IsNullOrWhiteSpace(text.Content)) return text.Content.Replace('\n', ' ').Trim();
        foreach (var child in node.ChildList)
            if (FirstText(child, owner) is { } found) return found;
        return null;
    }

    private static void Visit(Node node, PointerInput pointer, List<IFocusProvider> providers, List<FocusTarget> found)
    {
        if (!node.ActiveSelf || node.IsGivenUp) return;
        foreach (var c in node.ComponentList)
        {
            if (c is IFocusProvider p && c.IsActiveAndEnabled)
            {
                providers.Add(p);
                found.AddRange(p.FocusTargets());
            }
        }
        var button = node.GetComponent<Button>();
        if (button != null && button.CanClick && !providers.Any(p => p.Replaces(button))
            && TapPointOf(button, pointer) is { } point)
            found.Add(new FocusTarget(node.Path, node.RectTransform.WorldRect, point, node, LabelOf(node)));
        foreach (var child in node.ChildList) Visit(child, pointer, providers, found);
    }
}
