using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// The pointer of a scene, in page units (origin at the canvas centre, y up). The host converts window
/// positions and calls <see cref="Press(Vector2)"/>, <see cref="Release(Vector2)"/> and <see cref="Move(Vector2)"/>;
/// tests call <see cref="Tap(float, float)"/>.
/// Hits: the top-most graphic that is a hit target, enabled, on an active node not given up, inside every clip
/// around it, whose rectangle holds the point; later siblings lie over earlier ones, children over their parent.
/// A handler is looked for on the hit node and then its ancestors; the first active and enabled one takes the event.
/// A click needs the press and the release to reach the same click handler.
/// Selection: a press moves the selection to the button it reaches (when interactable), and away from the
/// previously selected one, which is deselected with the press as event data; a press on anything else deselects.
/// </summary>
public sealed class PointerInput
{
    private readonly SceneRoot scene;
    private PointerEventData? press;
    private IPointerClickHandler? pressClick;
    private IPointerDownHandler? pressDown;

    internal PointerInput(SceneRoot scene) => this.scene = scene;

    /// <summary>The last known pointer position.</summary>
    public Vector2 Position { get; private set; }

    public bool IsPressed => press != null;

    public Button? SelectedButton { get; private set; }

    /// <summary>The button under the pointer at the last <see cref="UpdateHover"/>, or null.</summary>
    public Button? HoveredButton { get; private set; }

    /// <summary>The node the pointer was over at the last <see cref="UpdateHover"/> (the top-most hit target), or null.</summary>
    public Node? HoveredNode { get; private set; }

    /// <summary>False while the pointer is outside the window (or the canvas): nothing is hovered then.</summary>
    public bool IsInside { get; set; } = true;

    /// <summary>Finds what the pointer is over now; the button there is marked hovered, the one before is not any more.</summary>
    public void UpdateHover()
    {
        var hit = IsInside ? Raycast(Position) : null;
        var button = FindHandler<Button>(hit);
        HoveredNode = hit;
        if (button == HoveredButton) return;
        if (HoveredButton != null) HoveredButton.IsHovered = false;
        HoveredButton = button;
        if (button != null) button.IsHovered = true;
    }

    /// <summary>Raised at every press, wherever it lands (tap marks use it).</summary>
    public event Action<Vector2>? Pressed;

    public void Move(Vector2 position) => Position = position;

    public void Press(float x, float y) => Press(new Vector2(x, y));

    public void Release(float x, float y) => Release(new Vector2(x, y));

    /// <summary>A press and a release at one point.</summary>
    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }

    public void Press(Vector2 position)
    {
        if (press != null) Release(position);
        Position = position;
        var hit = Raycast(position);
        var data = new PointerEventData(position, hit);
        press = data;
        Pressed?.Invoke(position);

        var target = FindHandler<Button>(hit);
        if (target != SelectedButton) Select(null, data);

        pressDown = FindHandler<IPointerDownHandler>(hit);
        pressDown?.OnPointerDown(data);

        if (target != null && target.CanClick) Select(target, data);
        pressClick = FindHandler<IPointerClickHandler>(hit);
    }

    public void Release(Vector2 position)
    {
        var data = press;
        if (data == null) return;
        Position = position;
        var down = pressDown;
        var click = pressClick;
        press = null;
        pressDown = null;
        pressClick = null;

        var hit = Raycast(position);
        data.Position = position;
        data.CurrentHit = hit;
        if (down is IPointerUpHandler up && down is Component { IsDestroyed: false }) up.OnPointerUp(data);
        if (click != null && ReferenceEquals(FindHandler<IPointerClickHandler>(hit), click))
            click.OnPointerClick(data);
    }

    /// <summary>Moves the selection to <paramref name="button"/> (null clears it), deselecting the previous one first.</summary>
    public void Select(Button? button, PointerEventData? eventData = null)
    {
        if (button == SelectedButton) return;
        var previous = SelectedButton;
        SelectedButton = null;
        previous?.NotifyDeselected(eventData);
        if (button == null || !button.CanClick) return;
        SelectedButton = button;
        button.NotifySelected(eventData);
    }

    internal void ForgetSelection(Button button)
    {
        if (SelectedButton == button) SelectedButton = null;
    }

    /// <summary>The node of the top-most hit-target graphic at <paramref name="point"/>, or null.</summary>
    public Node? Raycast(Vector2 point)
    {
        Node? hit = null;
        var root = scene.Root;
        Visit(root, root.RectTransform.ComputeLayout(), null, point, ref hit);
        return hit;
    }

    public Node? Raycast(float x, float y) => Raycast(new Vector2(x, y));

    /// <summary>The click handler a tap at <paramref name="point"/> would reach (a button, as a rule), or null.</summary>
    public IPointerClickHandler? ClickHandlerAt(Vector2 point) => FindHandler<IPointerClickHandler>(Raycast(point));

    private static void Visit(Node node, in RectTransform.Layout layout, Rect? clip, Vector2 point, ref Node? hit)
    {
        var rect = layout.WorldRect;
        if (SceneDrawer.HasClip(node)) clip = clip is { } c ? c.Intersect(rect) : rect;
        if (clip is { } outer && !outer.Contains(point)) return; // nothing under a clip reaches outside it
        foreach (var comp in node.ComponentList)
        {
            if (comp is Graphic g && g.RaycastTarget && g.Enabled && !g.IsDestroyed && g.HitTest(point, rect))
            {
                hit = node;
                break;
            }
        }
        foreach (var child in node.ChildList)
        {
            if (!child.ActiveSelf || child.IsDestroyPending) continue;
            Visit(child, RectTransform.Layout.ForChild(layout, child.RectTransform), clip, point, ref hit);
        }
    }

    private static T? FindHandler<T>(Node? node) where T : class
    {
        for (var n = node; n != null; n = n.Parent)
            foreach (var c in n.ComponentList)
                if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }
}
