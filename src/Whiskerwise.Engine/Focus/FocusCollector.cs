using System.Numerics;

namespace Whiskerwise.Engine;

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
