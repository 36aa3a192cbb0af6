namespace Whiskerwise.Engine;

/// <summary>
/// Walks a display tree in drawing order and hands every graphic to an <see cref="IRenderer"/>:
/// parent before children, children in sibling order, inactive and given-up subtrees left out,
/// <see cref="IAlphaGroup"/> factors multiplied down the tree, <see cref="RectClip"/> nodes clipping their subtree.
/// A button under the pointer that would take a click is drawn a little larger about its pivot (its hover state);
/// only the drawing grows, not the place it takes taps in.
/// </summary>
public static class SceneDrawer
{
    private static readonly Func<string, ITexture?> NoTextures = _ => null;

    public static void Draw(SceneRoot scene, IRenderer renderer, Func<string, ITexture?>? resolveTexture = null) =>
        Draw(scene.Root, renderer, resolveTexture);

    public static void Draw(Node start, IRenderer renderer, Func<string, ITexture?>? resolveTexture = null)
    {
        if (!start.ActiveInHierarchy || start.IsGivenUp) return;
        float alpha = 1;
        // Visit multiplies in the start node's own alpha, so this loop begins at its parent;
        // including the start here would apply its factor twice.
        for (var a = start.Parent; a != null; a = a.Parent) alpha *= NodeAlpha(a);
        var layout = start.RectTransform.ComputeLayout();
        Visit(start, layout, alpha, renderer, resolveTexture ?? NoTextures);
    }

    private static void Visit(Node node, in RectTransform.Layout given, float alpha, IRenderer renderer, Func<string, ITexture?> resolve)
    {
        alpha *= NodeAlpha(node);
        var layout = IsHoverShown(node) ? given with { Scale = given.Scale * Button.HoverGrowth } : given;
        var rect = layout.WorldRect;
        bool clip = HasClip(node);
        if (clip) renderer.PushClip(rect);
        var context = new DrawContext(renderer, rect, layout.Pivot, layout.Scale, alpha, resolve);
        var components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic g && g.Enabled && !g.IsDestroyed)
                g.Draw(context);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyPending) continue;
            Visit(child, RectTransform.Layout.ForChild(layout, child.RectTransform), alpha, renderer, resolve);
        }
        if (clip) renderer.PopClip();
    }

    internal static float NodeAlpha(Node node)
    {
        float a = 1;
        var components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IAlphaGroup g && components[i].Enabled && !components[i].IsDestroyed)
                a *= Math.Clamp(g.GroupAlpha, 0, 1);
        return a;
    }

    private static bool IsHoverShown(Node node)
    {
        foreach (var c in node.ComponentList)
            if (c is Button { IsHovered: true, HoverFeedback: true } b && b.CanClick) return true;
        return false;
    }

    internal static bool HasClip(Node node)
    {
        var components = node.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectClip c && c.Enabled && !c.IsDestroyed) return true;
        return false;
    }
}
