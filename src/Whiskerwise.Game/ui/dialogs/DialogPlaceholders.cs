using Whiskerwise.Engine;

namespace Whiskerwise.Game;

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

