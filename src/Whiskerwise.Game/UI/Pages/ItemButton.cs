/*
 * Shows one item's picture and keeps the selected flag in the active state of the zoom button's
 * node, so there is no second field to hold in step. Setting Item redraws through UpdateImage. The
 * zoom click opens the image dialog with the item's texture, then sets the game model's selection
 * to none.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>One slot of the item bar.</summary>
public sealed class ItemButton : Component
{
    [TemplateField] private Button? zoomButton = null;
    [TemplateField] private RawImage? image = null;
    private Item item;

    public Item Item
    {
        get => item;
        set
        {
            if (item != value) item = value;
            // Runs even when the value is unchanged, so assigning the same item again looks its
            // texture up afresh.
            UpdateImage();
        }
    }

    public bool IsSelected
    {
        get => zoomButton != null && zoomButton.Node.ActiveSelf;
        set
        {
            if (zoomButton != null && zoomButton.Node.ActiveSelf != value) zoomButton.Node.SetActive(value);
        }
    }

    public void UpdateImage()
    {
        if (image == null) return;
        var resources = ResourceProvider.Instance;
        if (item != Item.None)
        {
            image.Texture = resources.ItemImages.TryGetValue(item, out var t) ? t : null;
            image.Node.SetActive(true);
        }
        else
        {
            image.Texture = resources.StateImages.TryGetValue(StateImage.Empty, out var e) ? e : null;
            image.Node.SetActive(false);
        }
    }

    public async void OnZoomButtonClicked()
    {
        var texture = ResourceProvider.Instance.ItemImages.TryGetValue(item, out var t) ? t : null;
        // Without a navigator the fallback is an already finished task, so the selection is still
        // cleared below.
        await (Navigator.Instance?.OpenAsync(Constants.ImageDialog, texture, true) ?? Task.FromResult<bool?>(null));
        GameModel.Instance.SelectedItem = Item.None;
    }
}
