using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// Pages and dialogs whose screens are still to be built: each carries its behaviour so that the
// templates, the navigator and the back-to-title path work already.

/// <summary>The page after the last puzzle.</summary>
public sealed class EndingPage : NavigatableBase
{
    [TemplateField] private LocalizeText? hintCountText;

    protected override void Start()
    {
        int hints = DataModel.Instance.UnlockHints.Count + DataModel.Instance.ConfirmHints.Count;
        if (hintCountText == null) return;
        if (hints <= 0)
        {
            hintCountText.Parameters = null;
            hintCountText.ResourceKey = LocalizeResource.ClearWithoutHints;
        }
        else
        {
            hintCountText.Parameters = new[] { hints.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            hintCountText.ResourceKey = LocalizeResource.ClearWithHintsFormat;
        }
        hintCountText.Refresh();
    }

    public async void OnLastPuzzleKeywordButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.ExplanationDialog, null, false) ?? Task.FromResult<bool?>(null));

    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, null, false) ?? Task.FromResult<bool?>(null));
}

/// <summary>The debug outline of one tap rectangle.</summary>
public sealed class TapAreaOverlay : Component
{
}
