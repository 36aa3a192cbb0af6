using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The menu Esc opens on the title page and the play screen: resume, settings, how to play, full screen on or
/// off, back to the title (play screen only) and quit. Nothing asks first: the game is saved as it goes.
/// Opened with the text "Prefabs/Pages/TitlePage" as parameter from the title page.
/// </summary>
public sealed class GameMenuDialog : DialogBase
{
    [TemplateField] private Node? card = null;
    [TemplateField] private Node? backToTitleButton = null;
    [TemplateField] private DesktopLabel? fullScreenLabel = null;

    /// <summary>Space between two buttons of the card.</summary>
    private const float ButtonGap = 12;

    public bool IsFromTitle => Parameter as string == Constants.TitlePage;

    protected override void Start()
    {
        GameServices.Sound.PlaySound(Audio.Knock);
        backToTitleButton?.SetActive(!IsFromTitle);
        if (IsFromTitle && card != null && backToTitleButton != null)
        {
            // The buttons under the missing one move up, and the card ends below the last.
            float step = backToTitleButton.RectTransform.SizeDelta.Y + ButtonGap;
            var face = backToTitleButton.Parent;
            if (face != null)
                for (int i = backToTitleButton.SiblingIndex + 1; i < face.ChildCount; i++)
                {
                    var rt = face.GetChild(i).RectTransform;
                    if (rt.AnchorMin.Y == 1 && rt.Pivot.Y == 1 && face.GetChild(i).Name != "Close") rt.AnchoredPosition += new System.Numerics.Vector2(0, step);
                }
            var size = card.RectTransform.SizeDelta;
            card.RectTransform.SizeDelta = size with { Y = size.Y - step };
        }
        UpdateFullScreenLabel();
    }

    public void OnResumeButtonClicked() => Answer(null);

    /// <summary>The menu gives way to the settings dialog (so "back to title" there leaves nothing behind).</summary>
    public void OnSettingsButtonClicked()
    {
        var parameter = IsFromTitle ? Constants.TitlePage : null;
        Answer(null);
        _ = Navigator.Instance?.OpenAsync(Constants.SettingsDialog, parameter, false);
    }

    public void OnHowToPlayButtonClicked()
    {
        Answer(null);
        _ = Navigator.Instance?.OpenAsync(Constants.InstructionDialog, null, false);
    }

    public void OnFullScreenButtonClicked()
    {
        GameServices.Sound.PlaySound(Audio.Click);
        var window = GameServices.Window;
        window.IsFullScreen = !window.IsFullScreen;
        UpdateFullScreenLabel();
    }

    public void OnBackToTitleButtonClicked()
    {
        GameServices.Sound.StopMusic();
        GameServices.Advertising.HideBanner();
        Answer(null);
        Navigator.Instance?.NavigateTo(Constants.TitlePage, null, true, default, 8);
    }

    public void OnQuitButtonClicked() => GameServices.Window.Quit();

    public void OnCloseButtonClicked() => Answer(null);

    private void UpdateFullScreenLabel()
    {
        if (fullScreenLabel != null)
            fullScreenLabel.Key = GameServices.Window.IsFullScreen ? DesktopText.LeaveFullScreen : DesktopText.FullScreen;
    }
}
