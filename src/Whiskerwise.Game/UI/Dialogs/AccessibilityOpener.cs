using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The settings dialog's accessibility button: opens the accessibility dialog over it.</summary>
public sealed class AccessibilityOpener : Component, IFocusLabel
{
    public string? FocusLabel => AccessTexts.Get(AccessText.Accessibility, ResourceProvider.Instance.Language);

    public async void Open()
    {
        GameServices.Sound.PlaySound(Audio.Click);
        if (Navigator.Instance != null) await Navigator.Instance.OpenAsync(Constants.AccessibilityDialog, null, false);
    }
}
