using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Settings: the display language, the music and sound switches with the master, music and effects levels
/// (sliders, dragged or moved with the arrow keys), whether advertisements show, how to play, the privacy policy
/// and the way back to the title. Every change is saved at once.
/// </summary>
public sealed class SettingsDialog : DialogBase
{
    public const string LanguageButtonSprite = "Textures/UI/PillButton";
    public const string CurrentLanguageButtonSprite = "Textures/UI/PillButtonPressed";

    [TemplateField] private Button? englishButton = null;
    [TemplateField] private Button? japanseButton = null;
    [TemplateField] private Button? chineseButton = null;
    [TemplateField] private Button? koreanButton = null;
    [TemplateField] private Node? bgmMute = null;
    [TemplateField] private Node? soundMute = null;
    [TemplateField] private Node? backToTitleButton = null;
    [TemplateField] private Node? card = null;
    [TemplateField] private Node? soundCuesOn = null;
    [TemplateField] private Node? soundCuesOff = null;
    [TemplateField] private Text? soundCuesLabel = null;
    [TemplateField] private Slider? masterSlider = null;
    [TemplateField] private Slider? musicSlider = null;
    [TemplateField] private Slider? soundSlider = null;
    [TemplateField] private DesktopLabel? showAdsLabel = null;
    private Slider? activeSlider;

    /// <summary>Space between the last two buttons of the card.</summary>
    private const float ButtonGap = 12;

    protected override void Start()
    {
        foreach (var language in LocalizedTexts.Languages)
            LabelLanguageButton(language);
        ChangeLanguage(ResourceProvider.Instance.Language);
        var data = DataModel.Instance;
        bgmMute?.SetActive(data.MuteBGM);
        soundMute?.SetActive(data.MuteSound);
        soundCuesOn?.SetActive(data.VisualSoundCues);
        soundCuesOff?.SetActive(!data.VisualSoundCues);
        BindLevel(masterSlider, data.MasterVolume, v => data.MasterVolume = v);
        BindLevel(musicSlider, data.MusicVolume, v => data.MusicVolume = v);
        BindLevel(soundSlider, data.EffectsVolume, v => data.EffectsVolume = v);
        activeSlider = masterSlider;
        if (showAdsLabel != null) showAdsLabel.Key = data.ShowAds ? DesktopText.On : DesktopText.Off;
        GameServices.Sound.PlaySound(Audio.Knock);
        bool toTitle = Parameter as string != Constants.TitlePage;
        backToTitleButton?.SetActive(toTitle);
        // Without the way back the card ends below the privacy policy instead of keeping an empty strip.
        if (!toTitle && card != null && backToTitleButton != null)
        {
            var size = card.RectTransform.SizeDelta;
            card.RectTransform.SizeDelta = size with { Y = size.Y - backToTitleButton.RectTransform.SizeDelta.Y - ButtonGap };
        }
    }

    public void OnLanguageButtonClicked(int language) => ChangeLanguage((Language)language);

    public void OnBGMButtonClicked()
    {
        if (bgmMute == null) return;
        bgmMute.SetActive(!bgmMute.ActiveSelf);
        DataModel.Instance.MuteBGM = bgmMute.ActiveSelf;
        SoundMixer.Instance?.UpdateMutes();
    }

    public void OnSoundButtonClicked()
    {
        if (soundMute == null) return;
        soundMute.SetActive(!soundMute.ActiveSelf);
        DataModel.Instance.MuteSound = soundMute.ActiveSelf;
        SoundMixer.Instance?.UpdateMutes();
        // The cues follow the sound switch until the player sets them.
        soundCuesOn?.SetActive(DataModel.Instance.VisualSoundCues);
        soundCuesOff?.SetActive(!DataModel.Instance.VisualSoundCues);
    }

    /// <summary>Visual sound cues on or off; from now on the player's choice, no longer following the sound switch.</summary>
    public void OnSoundCuesButtonClicked()
    {
        var data = DataModel.Instance;
        data.VisualSoundCues = !data.VisualSoundCues;
        soundCuesOn?.SetActive(data.VisualSoundCues);
        soundCuesOff?.SetActive(!data.VisualSoundCues);
    }

    /// <summary>The slider the arrow keys move: the one under the pointer, else the one last used (master at first).</summary>
    public Slider? ActiveSlider
    {
        get
        {
            var hovered = Node.Scene?.Pointer.HoveredNode;
            foreach (var s in new[] { masterSlider, musicSlider, soundSlider })
                if (s != null && hovered != null && IsWithin(hovered, s.Node)) return s;
            return activeSlider;
        }
    }

    public override bool OnKey(GameKey key)
    {
        int steps = key switch { GameKey.Left => -1, GameKey.Right => 1, _ => 0 };
        if (steps == 0 || ActiveSlider is not { } slider) return false;
        activeSlider = slider;
        slider.Step(steps);
        return true;
    }

    public void OnShowAdsButtonClicked()
    {
        GameServices.Sound.PlaySound(Audio.Click);
        var data = DataModel.Instance;
        data.ShowAds = !data.ShowAds;
        if (showAdsLabel != null) showAdsLabel.Key = data.ShowAds ? DesktopText.On : DesktopText.Off;
        Advertising.Instance?.ApplyShowAds();
    }

    private void BindLevel(Slider? slider, int level, Action<int> save)
    {
        if (slider == null) return;
        slider.Value = level;
        DisposeOnDestroy(slider.ValueChanged.Subscribe(v =>
        {
            activeSlider = slider;
            save(v);
            SoundMixer.Instance?.UpdateVolumes();
        }));
    }

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    public async Task OnHowToPlayButtonClicked()
    {
        if (Navigator.Instance != null) await Navigator.Instance.OpenAsync(Constants.InstructionDialog, null, false);
    }

    public void OnPlivacyPolicyButtonClicked()
    {
        GameServices.Sound.PlaySound(Audio.Click);
        GameServices.Advertising.IsSkipInterstitial = true;
        var address = ResourceProvider.Instance.CurrentLocalizeTexts[LocalizeResource.PrivactPolicyUri];
        GameServices.Native.OpenPrivacyPolicy(address);
    }

    public void OnBackToTitleButtonClicked()
    {
        GameServices.Sound.StopMusic();
        GameServices.Advertising.HideBanner();
        Answer(null);
        Navigator.Instance?.NavigateTo(Constants.TitlePage, null, true, default, 8);
    }

    public void OnCloseButtonClicked() => Answer(null);

    internal Button? LanguageButton(Language language) => language switch
    {
        Language.Japanese => japanseButton,
        Language.English => englishButton,
        Language.ChineseTraditional => chineseButton,
        Language.Korean => koreanButton,
        _ => null,
    };

    private void ChangeLanguage(Language language)
    {
        var resources = ResourceProvider.Instance;
        if (language != resources.Language)
        {
            MarkCurrent(resources.Language, false);
            DataModel.Instance.Language = language;
            resources.ChangeLanguage(language);
        }
        MarkCurrent(language, true);
        if (soundCuesLabel != null)
        {
            soundCuesLabel.Content = LocalizedTexts.Cue(CueText.VisualSoundCues, language);
            soundCuesLabel.FontName = LocalizedTexts.Font(language).ResourcePath;
        }
    }

    /// <summary>The current language's button takes no clicks and looks pressed in; the others are plain pills.</summary>
    private void MarkCurrent(Language language, bool current)
    {
        var button = LanguageButton(language);
        if (button == null) return;
        button.Interactable = !current;
        var face = button.GetComponent<Image>();
        if (face != null) face.Sprite = current ? CurrentLanguageButtonSprite : LanguageButtonSprite;
    }

    /// <summary>Line height of the language buttons' labels in the English face; the other faces get the same letter size.</summary>
    public const float LanguageLabelSize = 32;

    /// <summary>
    /// Each language is named in its own words and its own face, whatever language is current, and at one letter
    /// size: the renderer sizes a face by its line height, so each face's size follows its line height per em.
    /// </summary>
    private void LabelLanguageButton(Language language)
    {
        var label = LanguageButton(language)?.Node.GetComponentInChildren<Text>(includeInactive: true);
        if (label == null) return;
        var face = LocalizedTexts.Font(language);
        label.Content = LocalizedTexts.LanguageName(language);
        label.FontName = face.ResourcePath;
        label.FontSize = label.MinFontSize = LanguageLabelSize * face.LineHeightPerEm / LocalizedTexts.QuicksandRegular.LineHeightPerEm;
    }
}
