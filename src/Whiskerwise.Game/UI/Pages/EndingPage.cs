using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// Pages and dialogs whose screens are still to be built: each carries its behaviour so that the
// templates, the navigator and the back-to-title path work already.

/// <summary>The page after the last puzzle: the treats found, the hint count, the last keyword explained.</summary>
public sealed class EndingPage : NavigatableBase
{
    [TemplateField] private LocalizeText? hintCountText = null;

    protected override void Start() => StopOnDestroy(GameServices.Scheduler.Start(Arrive()));

    /// <summary>A pause, the gong, then how many hints the player used.</summary>
    private IEnumerator Arrive()
    {
        yield return new WaitForSeconds(1);
        GameServices.Sound.StopMusic();
        GameServices.Sound.PlaySound(Audio.Dora);
        int hints = DataModel.Instance.UnlockHints.Count + DataModel.Instance.ConfirmHints.Count;
        if (hintCountText == null) yield break;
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

    public void OnOtherAppsButtonClicked() => TitlePage.OtherApps();

    public void OnReviewButtonClicked() => TitlePage.Review();

    public void OnShareButtonClicked() => TitlePage.Share(hideBanner: true);
}
