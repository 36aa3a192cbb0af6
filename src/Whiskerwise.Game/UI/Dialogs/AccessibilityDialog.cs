using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The accessibility settings, opened from the settings dialog: the text size (normal, large, larger), the hotspot
/// reveal and self-voicing. Every change is saved and applied at once. Where the system has no speech service the
/// self-voicing switch takes no clicks and a note says why.
/// </summary>
public sealed class AccessibilityDialog : DialogBase
{
    [TemplateField] private Button[] sizeButtons = Array.Empty<Button>();
    [TemplateField] private Button? revealButton = null;
    [TemplateField] private Button? voiceButton = null;
    [TemplateField] private Node? noSpeechNote = null;

    protected override void Start()
    {
        GameServices.Sound.PlaySound(Audio.Knock);
        ShowTextSize(DataModel.Instance.TextSize);
        ShowSwitch(revealButton, DataModel.Instance.HotspotReveal);
        bool canSpeak = SelfVoicing.Speech.IsAvailable;
        ShowSwitch(voiceButton, canSpeak && DataModel.Instance.SelfVoicing);
        if (voiceButton != null) voiceButton.Interactable = canSpeak;
        noSpeechNote?.SetActive(!canSpeak);
    }

    public void OnTextSizeButtonClicked(int size)
    {
        GameServices.Sound.PlaySound(Audio.Click);
        DataModel.Instance.TextSize = (TextSize)size;
        ShowTextSize(DataModel.Instance.TextSize);
    }

    public void OnRevealButtonClicked()
    {
        GameServices.Sound.PlaySound(Audio.Click);
        DataModel.Instance.HotspotReveal = !DataModel.Instance.HotspotReveal;
        ShowSwitch(revealButton, DataModel.Instance.HotspotReveal);
    }

    public void OnVoiceButtonClicked()
    {
        if (!SelfVoicing.Speech.IsAvailable) return;
        GameServices.Sound.PlaySound(Audio.Click);
        DataModel.Instance.SelfVoicing = !DataModel.Instance.SelfVoicing;
        ShowSwitch(voiceButton, DataModel.Instance.SelfVoicing);
        SelfVoicing.Forget();
        if (DataModel.Instance.SelfVoicing)
            SelfVoicing.Say(AccessTexts.Get(AccessText.SelfVoicing, ResourceProvider.Instance.Language));
    }

    public void OnCloseButtonClicked() => Answer(null);

    /// <summary>The current size's button looks pressed in and takes no clicks, like the current language's.</summary>
    private void ShowTextSize(TextSize current)
    {
        for (int i = 0; i < sizeButtons.Length; i++)
        {
            bool on = i == (int)current;
            sizeButtons[i].Interactable = !on;
            if (sizeButtons[i].GetComponent<Image>() is { } face)
                face.Sprite = on ? SettingsDialog.CurrentLanguageButtonSprite : SettingsDialog.LanguageButtonSprite;
        }
    }

    /// <summary>A switch reads On or Off, pressed in while on.</summary>
    private static void ShowSwitch(Button? button, bool on)
    {
        if (button == null) return;
        if (button.GetComponent<Image>() is { } face)
            face.Sprite = on ? SettingsDialog.CurrentLanguageButtonSprite : SettingsDialog.LanguageButtonSprite;
        if (button.Node.GetComponentInChildren<AccessLabel>() is { } label)
        {
            label.Key = on ? AccessText.On : AccessText.Off;
            label.Refresh();
        }
    }
}
