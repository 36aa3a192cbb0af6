using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Shows the stored screen memos one at a time, drawn from their picture layers like the play screen's picture,
/// with a selector button for each place of the ring of seven.
/// </summary>
public sealed class MemoDialog : DialogBase
{
    /// <summary>Six transparent layers: what a memo is padded with.</summary>
    public static readonly StateImage[] EmptyImages = Enumerable.Repeat(StateImage.Empty, 6).ToArray();

    /// <summary>The six picture layers of the preview, layer 0 lowest.</summary>
    [TemplateField] private RawImage[] layers = Array.Empty<RawImage>();

    /// <summary>The selector buttons, one per place of the ring, in place order.</summary>
    [TemplateField] private MemoItem[] items = Array.Empty<MemoItem>();

    /// <summary>The place shown now, or -1 when there is no memo.</summary>
    public int SelectedIndex { get; private set; } = -1;

    internal IReadOnlyList<RawImage> Layers => layers;
    internal IReadOnlyList<MemoItem> Items => items;

    protected override void Start()
    {
        var data = DataModel.Instance;
        int newest = (data.MemoIndex + CaptureDialog.MemoCount - 1) % CaptureDialog.MemoCount;
        // After a new game the ring starts again at place 0 while the index goes on from the old game, so the
        // place before the index may still be empty. The memos are then appended in order: the last is the newest.
        if (newest >= data.Memos.Count) newest = data.Memos.Count - 1;
        Select(newest);
        GameServices.Sound.PlaySound(Audio.Knock);
    }

    public void OnSelectButtonClicked(int index)
    {
        if (index < 0 || index >= DataModel.Instance.Memos.Count) return;
        Select(index);
    }

    public void OnCloseButtonClicked() => Answer(null);

    /// <summary>Shows six layers (padded or cut by the caller): layer 0 lowest, <see cref="StateImage.Empty"/> transparent.</summary>
    public void UpdatePreview(StateImage[] images)
    {
        var pictures = ResourceProvider.Instance.StateImages;
        for (int i = 0; i < layers.Length; i++)
        {
            var image = i < images.Length ? images[i] : StateImage.Empty;
            var texture = pictures.TryGetValue(image, out var t) ? t : null;
            layers[i].Texture = texture;
            // A layer whose picture is not loaded draws nothing (a raw image without a texture would fill its box).
            layers[i].Enabled = texture != null;
        }
    }

    private void Select(int place)
    {
        var memos = DataModel.Instance.Memos;
        SelectedIndex = place;
        for (int p = 0; p < memos.Count && p < items.Length; p++)
        {
            items[p].IsSelected = p == place;
            items[p].IsExists = true;
        }
        var memo = place >= 0 && place < memos.Count ? memos[place] : new List<StateImage>();
        UpdatePreview(memo.Concat(EmptyImages).Take(EmptyImages.Length).ToArray());
    }
}
