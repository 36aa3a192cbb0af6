/*
 * Exercises the settings dialog: language buttons, music and sound switches, the way back to the
 * title, the how-to-play dialog and the privacy page. Each test opens the dialog through
 * OpenSettings, taps nodes by path, and then compares the dialog with the saved data, the store,
 * the audio state or the platform calls recorded by DialogApp. Language tests set ResourceProvider
 * before opening, since the dialog's texts and the privacy page follow its current language. The
 * last tests leave the dialog aside and check how the privacy address is resolved and what the
 * shipped pages contain.
 */
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Dialogs;

public sealed class SettingsDialogTests : IDisposable
{
    private readonly DialogApp f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Pairs each language with its button's node path. Tests loop over it to check all the buttons
    /// and look up the one to tap, so a new language button needs an entry here to be covered.
    /// </summary>
    private static readonly (Language Language, string Node)[] LanguageButtons =
    [
        (Language.Japanese, "Card/Face/Languages/Japanese"),
        (Language.English, "Card/Face/Languages/English"),
        (Language.ChineseTraditional, "Card/Face/Languages/Chinese"),
        (Language.Korean, "Card/Face/Languages/Korean"),
    ];

    /// <summary>
    /// Root is f.Top taken at the moment of opening. Tests keep it because f.Top moves to another
    /// node once a further dialog opens. Closed completes when the dialog closes.
    /// </summary>
    private (Task<bool?> Closed, SettingsDialog Dialog, Node Root) OpenSettings(object? parameter = null)
    {
        var (closed, dialog) = f.Open<SettingsDialog>(Constants.SettingsDialog, parameter);
        return (closed, dialog, f.Top);
    }

    /// <summary>
    /// Reads the first Text found at or below the node, so it works for a heading as well as for a
    /// button with its label in a child.
    /// </summary>
    private static string LabelOf(Node root, string path) => root.Find(path)!.GetComponentInChildren<Text>()!.Content;

    [Fact]
    public void EveryLanguageButton_NamesItsLanguageInItsOwnWordsAndFace_WhateverLanguageIsCurrent()
    {
        var (_, dialog, root) = OpenSettings();
        foreach (var (language, path) in LanguageButtons)
        {
            var label = root.Find(path)!.GetComponentInChildren<Text>()!;
            Assert.Equal(LocalizedTexts.LanguageName(language), label.Content);
            Assert.Equal(LocalizedTexts.Font(language).ResourcePath, label.FontName);
            // Ties the dialog's own lookup to the node path, so later tests may use either to
            // reach the same button.
            Assert.Same(dialog.LanguageButton(language), root.Find(path)!.GetComponent<Button>());
            // The face holds every letter of the name.
            var font = FontFile.Load(Path.Combine(RepoPaths.Assets, LocalizedTexts.Font(language).FilePath));
            // Spaces are left out because they draw nothing; every other character must have a
            // glyph in the font file itself.
            Assert.All(label.Content.Where(c => c != ' '), c => Assert.True(font.Covers(c), $"{c} missing from {label.FontName}"));
        }
    }

    [Theory]
    [InlineData(Language.Japanese, Language.English)]
    [InlineData(Language.English, Language.Japanese)]
    [InlineData(Language.English, Language.Korean)]
    [InlineData(Language.ChineseTraditional, Language.Japanese)]
    public void ChoosingALanguage_SavesIt_RelabelsTheDialog_AndFreesTheOldButton(Language from, Language to)
    {
        f.Data.Language = from; // as the game applies the saved language at start
        ResourceProvider.Instance.ChangeLanguage(from);
        var (_, dialog, root) = OpenSettings();
        Assert.False(dialog.LanguageButton(from)!.Interactable);
        Assert.Equal(LocalizedTexts.Get(LocalizeResource.Menu, from), LabelOf(root, "Card/Face/Heading"));
        // Subscribed after the starting language was applied, so the list should hold the tap's
        // change and nothing else.
        var changes = new List<Language>();
        using var _ = ResourceProvider.Instance.LanguageChanged.Subscribe(l => changes.Add(l));

        f.Tap(root, LanguageButtons.First(b => b.Language == to).Node);

        Assert.Equal(new[] { to }, changes);
        Assert.Equal(to, f.Data.Language);
        Assert.Equal((int)to, f.Store.GetInt(DataModel.LanguageKey));
        Assert.Equal(LocalizedTexts.Get(LocalizeResource.Menu, to), LabelOf(root, "Card/Face/Heading"));
        Assert.Equal(LocalizedTexts.Get(LocalizeResource.BackToTitle, to), LabelOf(root, "Card/Face/BackToTitle"));
        foreach (var (language, path) in LanguageButtons)
        {
            var button = dialog.LanguageButton(language)!;
            // Only the new language's button may be disabled. As the loop also visits the old
            // language, it proves that button can be clicked again.
            Assert.Equal(language != to, button.Interactable);
            Assert.Equal(language == to ? SettingsDialog.CurrentLanguageButtonSprite : SettingsDialog.LanguageButtonSprite, button.GetComponent<Image>()!.Sprite);
            Assert.Equal(LocalizedTexts.LanguageName(language), LabelOf(root, path)); // the names never change
        }
    }

    [Fact]
    public void TheCurrentLanguage_TakesNoClick_AndNothingIsSaved()
    {
        // Only the provider is changed, not the saved data, so the store has no language key and
        // its absence below shows that the tap wrote nothing.
        ResourceProvider.Instance.ChangeLanguage(Language.English);
        var (_, _, root) = OpenSettings();
        var changes = new List<Language>();
        using var _ = ResourceProvider.Instance.LanguageChanged.Subscribe(l => changes.Add(l));

        f.Tap(root, "Card/Face/Languages/English");

        Assert.Empty(changes);
        Assert.False(f.Store.HasKey(DataModel.LanguageKey));
    }

    [Theory]
    [InlineData("Card/Face/Music/Button", DataModel.MuteBGMKey, true)]
    [InlineData("Card/Face/Sound/Button", DataModel.MuteSoundKey, false)]
    public void EachSwitch_SavesAndAppliesAtOnce_AndTwoClicksPutItBack(string path, string key, bool music)
    {
        var (_, _, root) = OpenSettings();
        var off = root.Find(path + "/Off")!;
        // Local functions, not values, because both states are read again after each tap. The
        // music flag picks which of the two switches is under test.
        bool Muted() => music ? f.Audio.MusicMuted : f.Audio.SoundMuted;
        bool Saved() => music ? f.Data.MuteBGM : f.Data.MuteSound;
        Assert.False(off.ActiveSelf);
        // Opening the dialog plays a sound of its own; clearing it lets the last assertion cover
        // just the two taps.
        f.Sounds.Clear();

        f.Tap(root, path);
        Assert.True(off.ActiveSelf);
        Assert.True(Saved());
        Assert.Equal(1, f.Store.GetInt(key));
        Assert.True(Muted());
        Assert.False(music ? f.Audio.SoundMuted : f.Audio.MusicMuted); // the other output is left alone

        f.Tap(root, path);
        Assert.False(off.ActiveSelf);
        Assert.False(Saved());
        Assert.Equal(0, f.Store.GetInt(key));
        Assert.False(Muted());
        Assert.Empty(f.Sounds); // no click sound
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheOffMarks_ShowTheSavedSwitches_WhenTheDialogOpens(bool music, bool sound)
    {
        // The two switches are always set opposite to each other, so a dialog that mixed up the
        // two marks would fail.
        f.Data.MuteBGM = music;
        f.Data.MuteSound = sound;
        var (_, _, root) = OpenSettings();
        Assert.Equal(music, root.Find("Card/Face/Music/Button/Off")!.ActiveSelf);
        Assert.Equal(sound, root.Find("Card/Face/Sound/Button/Off")!.ActiveSelf);
    }

    [Theory]
    [InlineData(Constants.TitlePage, false)] // from the title and opening pages
    [InlineData(null, true)]                 // from the play and ending pages
    [InlineData(Constants.GamePage, true)]
    public void BackToTitle_IsOfferedUnlessOpenedFromTheTitleSide(string? parameter, bool shown)
    {
        var (_, _, root) = OpenSettings(parameter);
        Assert.Equal(shown, root.Find("Card/Face/BackToTitle")!.ActiveSelf);
        Assert.Equal(Audio.Knock, f.Sounds.Last());
        // The card ends a little below its last button either way: no empty strip where the way back was.
        var last = root.Find(shown ? "Card/Face/BackToTitle" : "Card/Face/PrivacyPolicy")!.RectTransform.WorldRect;
        // The lowest button depends on the case: BackToTitle when it is offered, otherwise
        // PrivacyPolicy. The card has to shrink to fit the second.
        var card = root.Find("Card/Face")!.RectTransform.WorldRect;
        // Y grows upwards, so the difference is the gap between the button's bottom edge and the
        // card's. It must be 10 to 80 units in both layouts.
        Assert.InRange(last.Y - card.Y, 10, 80);
    }

    [Fact]
    public async Task BackToTitle_StopsTheMusic_HidesTheBanner_ClosesItself_ThenFadesWithAnInterstitialBetween()
    {
        var (closed, _, root) = OpenSettings();
        f.Tap(root, "Card/Face/BackToTitle");

        Assert.Equal(1, f.App.Game.Sound.MusicStops);
        Assert.Equal(1, f.Ads.BannerHides);
        // No step has run since the tap, so the dialog must close at once and not wait for the
        // fade. Checking this first also keeps the await below from hanging.
        Assert.True(closed.IsCompleted);
        // Null means the dialog ended without a yes or no result.
        Assert.Null(await closed);
        Assert.True(f.App.Navigator.IsFading);

        f.App.WaitForPage("TitlePage");
        // The list gets one entry per interstitial, so this checks both that exactly one was
        // requested and that the old page was already gone.
        Assert.Equal(new[] { false }, f.Ads.PageShownAtInterstitial); // asked for while no page was up
        // Only the title page is left; no dialog survived the change.
        Assert.Equal(1, f.Container.ChildCount);
    }

    [Fact]
    public void HowToPlay_OpensAboveTheHiddenSettings_AndClosingItShowsThemAgain()
    {
        var (_, _, root) = OpenSettings();
        f.Tap(root, "Card/Face/HowToPlay");
        Assert.Equal("InstructionDialog", f.Top.Name);
        Assert.False(root.ActiveSelf);
        f.Step();
        f.Tap(f.Top, "Card/Face/Close");
        // Checked without a step after the close, so the settings must come back at once.
        Assert.True(root.ActiveSelf);
    }

    [Theory]
    [InlineData(Language.English, 34f)]
    [InlineData(Language.Japanese, 34f * 1.448f)] // M+ 1 Bold draws smaller per size than the rounded face
    public void HowToPlayRows_SetTheirFirstLineBold_AsAHeadingOfTheBodysSize(Language language, float headingSize)
    {
        f.Data.Language = language;
        ResourceProvider.Instance.ChangeLanguage(language);
        var (_, _, root) = OpenSettings();
        f.Tap(root, "Card/Face/HowToPlay");
        var heading = f.Top.Find("Card/Face/Tap/Heading")!.GetComponent<Text>()!;
        var body = f.Top.Find("Card/Face/Tap/Body")!.GetComponent<Text>()!;
        // The text is cut at its first line break, and the break itself belongs to neither part.
        // "A\nB\nC" gives the heading "A" and the body "B\nC", so later breaks stay in the body.
        var full = LocalizedTexts.Get(LocalizeResource.InstructionTap, language);
        Assert.Equal(full[..full.IndexOf('\n')], heading.Content);
        Assert.Equal(full[(full.IndexOf('\n') + 1)..], body.Content);
        Assert.Equal(LocalizedTexts.BoldFont(language).ResourcePath, heading.FontName);
        Assert.Equal(LocalizedTexts.Font(language).ResourcePath, body.FontName);
        // For Japanese the expected size is 34 × 1.448 = 49.232, compared within 0.01 because it
        // is a float product.
        Assert.Equal(headingSize, heading.FontSize, 0.01f);
    }

    [Theory]
    [InlineData(Language.Japanese, "privacy-ja.html")]
    [InlineData(Language.English, "privacy-en.html")]
    [InlineData(Language.Korean, "privacy-en.html")]
    public void PrivacyPolicy_OpensTheShippedPageOfTheLanguage_AsOneFileAddress(Language language, string file)
    {
        ResourceProvider.Instance.ChangeLanguage(language);
        var (_, _, root) = OpenSettings();
        f.Sounds.Clear();

        f.Tap(root, "Card/Face/PrivacyPolicy");

        // Single fails on no call as well as on two, so one tap must open the page exactly once.
        var url = Assert.Single(f.Platform.Opened);
        var uri = new Uri(url);
        Assert.True(uri.IsFile);
        // LocalPath undoes the escaping of the address, so the comparison also holds when the
        // assets folder's path has spaces. Korean has no page of its own here and gets the English
        // one.
        Assert.Equal(Path.GetFullPath(Path.Combine(RepoPaths.Assets, "Privacy", file)), uri.LocalPath);
        Assert.True(File.Exists(uri.LocalPath));
        Assert.True(f.Ads.IsSkipInterstitial); // coming back from the browser shows no interstitial
        // The sounds were cleared after opening, so this is the tap's full list: one click.
        Assert.Equal(new[] { Audio.Click }, f.Sounds);
    }

    [Theory]
    [InlineData(Language.Japanese, "privacy-ja.html")]
    [InlineData(Language.English, "privacy-en.html")]
    [InlineData(Language.ChineseTraditional, "privacy-en.html")]
    [InlineData(Language.Korean, "privacy-en.html")]
    public void APrivacyPolicyThatCannotOpen_TellsThePlayerWhereThePageIs(Language language, string file)
    {
        ResourceProvider.Instance.ChangeLanguage(language);
        f.Platform.OpenerWorks = false; // no browser
        var (_, _, root) = OpenSettings();

        f.Tap(root, "Card/Face/PrivacyPolicy");

        // The platform records the address even when opening fails, which shows that the browser
        // was tried before the note was written.
        Assert.Single(f.Platform.Opened);
        var path = Path.GetFullPath(Path.Combine(RepoPaths.Assets, "Privacy", file));
        var note = Assert.Single(f.Notes);
        // The note is worded in the current language even where the page is the English one, as
        // for Chinese and Korean.
        Assert.Equal(ServiceTexts.Format(ServiceText.PrivacyPolicyNotOpened, language, path), note);
        Assert.Contains(path, note); // as a plain path, to be opened by hand
    }

    [Fact]
    public void ThePrivacyAddress_KeepsSpacesAndQuotesOfTheFolder_InOneEscapedArgument()
    {
        // The name holds a space and both kinds of quotes, the characters that could split or end
        // a command-line argument. The Guid keeps runs from sharing a folder.
        var root = Path.Combine(Path.GetTempPath(), $"dialogs privacy \"q\" 'x' {Guid.NewGuid():N}");
        Directory.CreateDirectory(Path.Combine(root, "Privacy"));
        try
        {
            // Only the English page is created, so the Japanese address further down has no local
            // file to resolve to.
            File.WriteAllText(Path.Combine(root, "Privacy", "privacy-en.html"), "<p>test</p>");
            // Makes Resolve look for the pages in the temporary folder instead of the shipped
            // assets.
            PrivacyPolicyPage.AssetsFolder = root;
            var address = LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.English);

            var url = PrivacyPolicyPage.Resolve(address);

            Assert.DoesNotContain(' ', url);
            Assert.DoesNotContain('"', url);
            // Parsing the address gives back the exact folder name, so the escaping loses nothing.
            Assert.Equal(Path.Combine(root, "Privacy", "privacy-en.html"), new Uri(url).LocalPath);

            // Without the shipped file the web address is used as it stands.
            Assert.Equal(LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.Japanese),
                PrivacyPolicyPage.Resolve(LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.Japanese)));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData("privacy-ja.html", "ja", "save.json")]
    [InlineData("privacy-en.html", "en", "save.json")]
    public void ThePrivacyPages_AreSelfContained_AndNameWhatTheGameKeeps(string file, string lang, string saveFile)
    {
        var html = File.ReadAllText(Path.Combine(RepoPaths.Assets, "Privacy", file));
        Assert.Contains($"<html lang=\"{lang}\">", html);
        Assert.Contains("<meta charset=\"utf-8\">", html);
        Assert.Contains(saveFile, html);
        Assert.Contains("image.png", html);
        // Nothing is fetched from anywhere: no scripts, no outside links, no pictures or styles from elsewhere.
        Assert.DoesNotMatch(@"<script|<img|<link|<iframe|url\(|https?://|src=", html);
    }
}
