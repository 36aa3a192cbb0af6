using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// The play screen's part in keyboard and controller play: the places of the picture as focus targets, in the
// order taps test them, each reached by a tap at a point that leads to it; then the puzzle controls, the item
// slots and the other buttons.
public sealed partial class GamePage : IFocusProvider
{
    public const int PlaceGroup = 0;
    public const int PuzzleGroup = 1;
    public const int SlotGroup = 2;
    public const int ButtonGroup = 3;

    private Button? PictureButton => picture?.GetComponent<Button>();

    /// <summary>The reachable places of the current picture with their page rectangles and a point where a tap leads to each.</summary>
    public IEnumerable<(DirectionalState Place, Rect Bounds, Vector2 TapPoint)> ReachablePlaces()
    {
        var pointer = Node.Scene?.Pointer;
        var button = PictureButton;
        if (pointer == null || button == null || !button.CanClick || !Node.ActiveInHierarchy) yield break;
        var location = Model.CurrentState;
        var areas = location.AllTapAreas;
        var pictureRect = picture!.RectTransform.WorldRect;
        foreach (var place in location.GetTransitableStates())
        {
            if (!areas.TryGetValue(place, out var area) || area.Width <= 0 || area.Height <= 0) continue;
            var bounds = PageRect(area).Intersect(pictureRect);
            if (bounds.IsEmpty) continue;
            if (TapPointOf(place, area, pointer, button, location) is { } point)
                yield return (place, bounds, point);
        }
    }

    IEnumerable<FocusTarget> IFocusProvider.FocusTargets()
    {
        var language = ResourceProvider.Instance.Language;
        foreach (var (place, bounds, point) in ReachablePlaces())
            yield return new FocusTarget(place, bounds, point, null, PlaceNames.Name(place.State, language), PlaceGroup);
    }

    bool IFocusProvider.Replaces(Button button) => ReferenceEquals(button, PictureButton);

    void IFocusProvider.Arrange(IReadOnlyList<FocusTarget> targets)
    {
        foreach (var t in targets)
        {
            if (t.Key is DirectionalState) continue;
            if (t.Node == null) continue;
            if (puzzleLayer != null && IsUnder(t.Node, puzzleLayer)) t.Group = PuzzleGroup;
            else if (itemButtons.Any(b => IsUnder(t.Node, b.Node))) t.Group = SlotGroup;
            else t.Group = ButtonGroup;
        }
    }

    /// <summary>A picture rectangle (picture units, y down from the top-left) in the page's units.</summary>
    private Rect PageRect(TapArea area)
    {
        var a = RectTransform.LocalToWorld(new Vector2(area.X / TapRate - GapX, GapY - area.Y / TapRate));
        var b = RectTransform.LocalToWorld(new Vector2((area.X + area.Width) / TapRate - GapX, GapY - (area.Y + area.Height) / TapRate));
        return Rect.FromCorners(a, b);
    }

    /// <summary>A page point inside <paramref name="area"/> that the picture (not a control over it) takes and that leads to <paramref name="place"/>.</summary>
    private Vector2? TapPointOf(DirectionalState place, TapArea area, PointerInput pointer, Button button, StateBase location)
    {
        const int steps = 6;
        // Centre first, then a grid over the rectangle: an earlier place may overlap part of this one.
        var fractions = new List<(float, float)> { (0.5f, 0.5f) };
        for (int i = 1; i < steps; i++)
            for (int j = 1; j < steps; j++)
                fractions.Add((i / (float)steps, j / (float)steps));
        foreach (var (fx, fy) in fractions)
        {
            int x = area.X + (int)(area.Width * fx), y = area.Y + (int)(area.Height * fy);
            var local = new Vector2((x + 0.5f) / TapRate - GapX, GapY - (y + 0.5f) / TapRate);
            var world = RectTransform.LocalToWorld(local);
            var (px, py) = ToPicture(RectTransform.WorldToLocal(world).X, RectTransform.WorldToLocal(world).Y);
            if (!location.GetNextState(px, py).Equals(place)) continue;
            if (!ReferenceEquals(pointer.ClickHandlerAt(world), button)) continue;
            return world;
        }
        return null;
    }

    private static bool IsUnder(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }
}
