using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// The play screen's two arrangements: the template's portrait one, and a landscape one for wide windows
// (PlayScreenLayout), switched whenever the canvas changes shape.
public sealed partial class GamePage
{
    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size, Vector2 Scale)
    {
        public static Placement Of(RectTransform rt) => new(rt.AnchorMin, rt.AnchorMax, rt.Pivot, rt.AnchoredPosition, rt.SizeDelta, rt.LocalScale);

        public void ApplyTo(RectTransform rt)
        {
            rt.AnchorMin = AnchorMin;
            rt.AnchorMax = AnchorMax;
            rt.Pivot = Pivot;
            rt.AnchoredPosition = Position;
            rt.SizeDelta = Size;
            rt.LocalScale = Scale;
        }
    }

    // The nodes the landscape arrangement moves, with their template placement and their portrait rectangle
    // (page units from the page's centre); the controls first, the picture last.
    private List<(Node Node, Placement Placement, Rect Portrait)>? portrait;
    private float arrangedWidth = -1;

    /// <summary>Whether the play screen is laid out for a wide window now.</summary>
    public bool IsLandscape => arrangedWidth > 0;

    /// <summary>The landscape arrangement in use, or null in portrait.</summary>
    public PlayScreenLayout? Landscape { get; private set; }

    /// <summary>The picture's node (its six layers, the puzzle screen and the tap areas are in it).</summary>
    public Node? Picture => picture;

    protected override void Update(FrameInfo frame) => ArrangeForCanvas();

    /// <summary>Lays the page out for the canvas's shape, when that has changed since the last call.</summary>
    public void ArrangeForCanvas()
    {
        var canvas = Node.Scene?.Size ?? CanvasShape.Portrait;
        float width = CanvasShape.IsLandscape(canvas.X, canvas.Y) ? canvas.X : 0;
        if (width == arrangedWidth) return;
        portrait ??= TakePortrait();
        arrangedWidth = width;
        foreach (var (node, placement, _) in portrait) placement.ApplyTo(node.RectTransform);
        if (width == 0)
        {
            Landscape = null;
            shelf?.SetActive(true);
            if (headerBand != null) headerBand.Enabled = true;
            BannerPlacement.Area = null;
            return;
        }

        var layout = PlayScreenLayout.For(width);
        Landscape = layout;
        if (picture != null) picture.RectTransform.LocalScale = new Vector2(layout.PictureScale);
        // The columns show the page's own dark ground: the header's band would lie over the turn buttons.
        if (headerBand != null) headerBand.Enabled = false;
        if (header != null)
        {
            // The header becomes the left column.
            var rt = header.RectTransform;
            rt.SetFixed(new Vector2(0.5f), new Vector2(layout.LeftColumnCentre, 0), new Vector2(layout.ColumnWidth, SceneRoot.DesignHeight));
            rt.Pivot = new Vector2(0.5f);
        }
        var headerButtons = new[] { hintButton, cameraButton?.Node, memoButton?.Node, settingsButton };
        for (int i = 0; i < headerButtons.Length; i++) PlaceAt(headerButtons[i], layout.HeaderButtons[i]);
        var turn = new[] { leftButton?.Node, backButton?.Node, rightButton?.Node };
        var plates = new[] { leftPlate, backPlate, rightPlate };
        for (int i = 0; i < turn.Length; i++)
        {
            PlaceAt(turn[i], layout.TurnButtons[i]);
            PlaceAt(plates[i], layout.TurnButtons[i]);
        }
        for (int i = 0; i < itemButtons.Length && i < layout.Slots.Length; i++) PlaceAt(itemButtons[i].Node, layout.Slots[i]);
        shelf?.SetActive(false);
        BannerPlacement.Area = layout.Banner;
    }

    /// <summary>
    /// A point given for the portrait play screen (page units), moved to where the same control or picture point
    /// lies now: scripted sessions written for the phone's layout play the same in a wide window.
    /// </summary>
    public Vector2 FromPortrait(Vector2 point)
    {
        if (!IsLandscape || portrait == null) return point;
        var origin = RectTransform.WorldPivot;
        var fromCentre = point - origin;
        foreach (var (node, _, rect) in portrait)
        {
            if (node == header || !rect.Contains(fromCentre) || !node.ActiveInHierarchy) continue;
            var now = node.RectTransform.WorldRect;
            return now.Min + (fromCentre - rect.Min) / rect.Size * now.Size;
        }
        return point;
    }

    /// <summary>The page position of a picture point (picture coordinates, 512 x 640), in either arrangement.</summary>
    public Vector2 PictureToPage(float x, float y)
    {
        var local = new Vector2(x / TapRate - GapX, GapY - y / TapRate);
        return (picture ?? Node).RectTransform.LocalToWorld(local);
    }

    private Node? header;
    private Image? headerBand;
    private Node? hintButton;
    private Node? settingsButton;
    private Node? leftPlate;
    private Node? backPlate;
    private Node? rightPlate;
    private Node? shelf;

    private List<(Node, Placement, Rect)> TakePortrait()
    {
        header = Node.Find("Header");
        headerBand = header?.GetComponent<Image>();
        hintButton = Node.Find("Header/Hint");
        settingsButton = Node.Find("Header/Settings");
        leftPlate = Node.Find("Picture/LeftPlate");
        backPlate = Node.Find("Picture/BackPlate");
        rightPlate = Node.Find("Picture/RightPlate");
        shelf = Node.Find("Bar/Shelf");
        var nodes = new List<Node?> { leftButton?.Node, rightButton?.Node, backButton?.Node, hintButton, cameraButton?.Node, memoButton?.Node, settingsButton };
        nodes.AddRange(itemButtons.Select(b => (Node?)b.Node));
        nodes.AddRange(new[] { leftPlate, backPlate, rightPlate, header, picture });
        var origin = RectTransform.WorldPivot;
        var list = new List<(Node, Placement, Rect)>();
        foreach (var n in nodes)
        {
            if (n == null) continue;
            var r = n.RectTransform.WorldRect;
            list.Add((n, Placement.Of(n.RectTransform), new Rect(r.X - origin.X, r.Y - origin.Y, r.Width, r.Height)));
        }
        return list;
    }

    /// <summary>Centres a node at a page point (from the page's centre) at its own size in page units, whatever its parent.</summary>
    private void PlaceAt(Node? node, Vector2 point)
    {
        var parent = node?.Parent;
        if (node == null || parent == null) return;
        var prt = parent.RectTransform;
        var local = prt.WorldToLocal(RectTransform.WorldPivot + point);
        var rt = node.RectTransform;
        var size = rt.Size;
        rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f);
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = size;
        // Anchored positions count from the parent's centre; WorldToLocal counts from its pivot.
        rt.AnchoredPosition = local - (new Vector2(0.5f) - prt.Pivot) * prt.Size;
        var parentScale = prt.WorldScale;
        rt.LocalScale = new Vector2(1 / parentScale.X, 1 / parentScale.Y);
    }
}
