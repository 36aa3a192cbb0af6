using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// The hover state of the picture's places: the place under the pointer is lit softly, and counts as clickable
// for the cursor.
public sealed partial class GamePage
{
    /// <summary>Colour of the soft light over the place under the pointer.</summary>
    public static readonly Color32 HoverLight = new(255, 248, 232, 72);

    private Node? hoverLight;

    /// <summary>The tap rectangle under the pointer that a click would follow, or null.</summary>
    public TapArea? HoveredPlace { get; private set; }

    // The last picture point asked about, in which location: the answer is kept while neither changes, so a
    // pointer resting on the picture costs nothing per frame.
    private (int X, int Y, StateBase? Location) hoverAsked = (-1, -1, null);

    /// <summary>Finds the place under the pointer (called once a frame by <see cref="PointerFeedback"/>).</summary>
    public void UpdateHoveredPlace()
    {
        TapArea? place = null;
        var pointer = Node.Scene?.Pointer;
        if (pointer != null && picture != null && IsInteractable && Node.ActiveInHierarchy
            && pointer.HoveredButton?.Node == picture && Model.CurrentState is not PuzzleBase)
        {
            var local = picture.RectTransform.WorldToLocal(pointer.Position);
            var (x, y) = ToPicture(local.X, local.Y);
            if (hoverAsked == (x, y, Model.CurrentState)) return;
            hoverAsked = (x, y, Model.CurrentState);
            if (!Model.CurrentState.GetNextState(x, y).IsNone)
            {
                foreach (var area in Model.CurrentState.GetTapAreas())
                {
                    if (!area.Contain(x, y)) continue;
                    place = area;
                    break;
                }
            }
        }
        else hoverAsked = (-1, -1, null);
        HoveredPlace = place;
        ShowHoverLight(place);
    }

    private void ShowHoverLight(TapArea? place)
    {
        if (place is not { } area || picture == null)
        {
            hoverLight?.SetActive(false);
            return;
        }
        if (hoverLight == null || hoverLight.IsDestroyed)
        {
            hoverLight = new Node("HoverLight");
            hoverLight.SetParent(picture, fade != null ? fade.Node.SiblingIndex : null);
            var light = hoverLight.AddComponent<PlainGraphic>();
            light.Color = HoverLight;
            light.RaycastTarget = false;
        }
        var rt = hoverLight.RectTransform;
        rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        rt.Pivot = new Vector2(0, 1);
        rt.LocalScale = Vector2.One;
        rt.AnchoredPosition = new Vector2(area.X / TapRate, -area.Y / TapRate);
        rt.SizeDelta = new Vector2(area.Width / TapRate, area.Height / TapRate);
        hoverLight.SetActive(true);
    }
}
