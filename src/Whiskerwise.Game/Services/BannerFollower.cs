using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Keeps the footer banner where the play screen wants it (<see cref="BannerPlacement"/>): across the foot of the
/// canvas as designed, or in the wide play screen's right column, its texts narrowed to fit.
/// </summary>
public sealed class BannerFollower : Component
{
    [TemplateField] private Node[] texts = Array.Empty<Node>();

    private Rect? applied;
    private float appliedWidth = -1;
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position, Vector2 Size)? own;
    private float[] textWidths = Array.Empty<float>();

    /// <summary>Room the cat picture and the "AD" tag take beside the texts.</summary>
    public const float Beside = 186;

    protected override void Start() => Follow();

    protected override void Update(FrameInfo frame) => Follow();

    public void Follow()
    {
        var area = BannerPlacement.Area;
        float width = Node.Parent?.RectTransform.Size.X ?? 0;
        if (area == applied && width == appliedWidth && own != null) return;
        appliedWidth = width;
        var rt = RectTransform;
        if (own == null)
        {
            own = (rt.AnchorMin, rt.AnchorMax, rt.Pivot, rt.AnchoredPosition, rt.SizeDelta);
            textWidths = texts.Select(t => t.RectTransform.SizeDelta.X).ToArray();
        }
        applied = area;
        var o = own.Value;
        if (area is not { } a)
        {
            rt.AnchorMin = o.Min;
            rt.AnchorMax = o.Max;
            rt.Pivot = o.Pivot;
            rt.AnchoredPosition = o.Position;
            rt.SizeDelta = o.Size;
            for (int i = 0; i < texts.Length; i++) texts[i].RectTransform.SizeDelta = texts[i].RectTransform.SizeDelta with { X = textWidths[i] };
            // Off the play screen a wide canvas keeps the banner under the pages' column.
            if ((Node.Parent?.RectTransform.Size.X ?? 0) > CanvasShape.Portrait.X)
            {
                rt.SetFixed(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(CanvasShape.Portrait.X, o.Size.Y));
                rt.Pivot = new Vector2(0.5f, 0);
            }
            return;
        }
        rt.SetFixed(new Vector2(0.5f), a.Center, a.Size);
        rt.Pivot = new Vector2(0.5f);
        for (int i = 0; i < texts.Length; i++)
            texts[i].RectTransform.SizeDelta = texts[i].RectTransform.SizeDelta with { X = MathF.Min(textWidths[i], MathF.Max(40, a.Width - Beside)) };
    }
}
