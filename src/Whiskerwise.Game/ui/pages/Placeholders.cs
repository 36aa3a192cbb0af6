using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// Pages and dialogs whose screens are still to be built: each carries its behaviour so that the
// templates, the navigator and the back-to-title path work already.

/// <summary>The play screen.</summary>
public sealed class GamePage : NavigatableBase
{
    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, null, false) ?? Task.FromResult<bool?>(null));
}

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

/// <summary>Settings: language, music and sound, how to play, privacy policy, back to title.</summary>
public sealed class SettingsDialog : DialogBase
{
    [TemplateField] private Node? backToTitleButton;

    protected override void Start()
    {
        GameServices.Sound.PlaySound(Audio.Knock);
        backToTitleButton?.SetActive(Parameter as string != Constants.TitlePage);
    }

    public void OnCloseButtonClicked() => Answer(null);

    public void OnBackToTitleButtonClicked()
    {
        Answer(null);
        GameServices.Sound.StopMusic();
        Navigator.Instance?.NavigateTo(Constants.TitlePage, null, true, default, 8);
    }
}

/// <summary>Screen memo capture.</summary>
public sealed class CaptureDialog : DialogBase
{
    public void OnCloseButtonClicked() => Answer(null);
}

/// <summary>The stored screen memos.</summary>
public sealed class MemoDialog : DialogBase
{
    public void OnCloseButtonClicked() => Answer(null);
}

/// <summary>Hints: the message hint and the hint pictures.</summary>
public sealed class HintDialog : DialogBase
{
    public void OnCloseButtonClicked() => Answer(null);
}

/// <summary>One hint picture button of the hint dialog.</summary>
public sealed class HintImageButton : Component
{
}

/// <summary>The mark that grows and fades where the player tapped.</summary>
public sealed class TapEffect : Component
{
}

/// <summary>The debug outline of the current tap rectangles.</summary>
public sealed class TapAreaOverlay : Component
{
}
