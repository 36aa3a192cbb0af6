/*
 * Pins down what LocalizedTexts hands out for each language: the table's shape and order, exact
 * wordings, placeholders and formatting, line spacing, title pictures and fonts. Most text tests
 * run over TextKeys, so a key added to the enum is checked without touching them. The font tests
 * parse the real files under the assets folder through FontFile and compare them with the
 * BundledFonts list, then check that each language's faces can draw its texts. Parsed fonts are
 * kept in one static cache shared by these tests.
 */
using System.Text.RegularExpressions;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Resources;

public class LocalizedTextsTests
{
    /// <summary>
    /// Taken from the enum, so a new language gets a case in each theory that uses this.
    /// </summary>
    public static TheoryData<Language> AllLanguages() => new(Enum.GetValues<Language>());

    /// <summary>
    /// Enum.GetValues sorts by numeric value, and that is the "key order" the table test compares
    /// against. Title is left out because looking it up as a text throws.
    /// </summary>
    private static IEnumerable<LocalizeResource> TextKeys => Enum.GetValues<LocalizeResource>().Where(k => k != LocalizeResource.Title);

    [Fact]
    public void Table_HasOneMapPerLanguage_InBuildOrder_EachHoldingEveryKeyButTheTitleInKeyOrder()
    {
        var table = LocalizedTexts.Build();

        // Compares the keys as a sequence, so the same four languages in another order fail too.
        Assert.Equal([Language.Japanese, Language.English, Language.ChineseTraditional, Language.Korean], table.Keys);
        foreach (var (language, map) in table)
        {
            // SequenceEqual fails on a missing key, an extra one or two swapped ones, which a
            // count or a set comparison would partly miss.
            Assert.True(TextKeys.SequenceEqual(map.Keys), $"{language}: the keys are not every text key in key order");
        }
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void TheTitleIsAPicture_NotAText(Language language)
    {
        Assert.Throws<KeyNotFoundException>(() => LocalizedTexts.Get(LocalizeResource.Title, language));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryTextKeyHasAText_ButEmpty_WhichIsEmpty(Language language)
    {
        // Gathers the offending keys first, so that a failure names all of them and not just the
        // first. Empty is exempt here and must be exactly "" below.
        var blank = TextKeys.Where(k => k != LocalizeResource.Empty && string.IsNullOrWhiteSpace(LocalizedTexts.Get(k, language))).ToList();

        Assert.Empty(blank);
        Assert.Equal("", LocalizedTexts.Get(LocalizeResource.Empty, language));
    }

    [Theory]
    [InlineData(Language.ChineseTraditional, "從頭開始")]
    [InlineData(Language.Korean, "처음부터")]
    public void ChineseAndKorean_HaveTextsOfTheirOwn_InMapsOfTheirOwn(Language language, string newGame)
    {
        var table = LocalizedTexts.Build();

        // Compares references: a language that merely reused the English map object would fail
        // here.
        Assert.NotSame(table[Language.English], table[language]);
        Assert.Equal(newGame, LocalizedTexts.Get(LocalizeResource.NewGame, language));
        // A line left in English is a slip, except the few that are the same words in every language.
        LocalizeResource[] sameAsEnglish = [LocalizeResource.Empty, LocalizeResource.PrivactPolicyUri];
        // Exact string comparison per key. The policy address is exempt because languages other
        // than Japanese may share the English page.
        var untranslated = TextKeys.Except(sameAsEnglish)
            .Where(k => LocalizedTexts.Get(k, language) == LocalizedTexts.Get(k, Language.English))
            .ToList();
        Assert.Empty(untranslated);
    }

    [Theory]
    [InlineData(Language.ChineseTraditional)]
    [InlineData(Language.Korean)]
    public void ChineseAndKorean_KeepTheEnglishPlaceholders(Language language)
    {
        // A translation that drops or renumbers {0} would show the raw braces or throw when formatted.
        foreach (var key in TextKeys)
        {
            var english = Placeholders(LocalizedTexts.Get(key, Language.English));
            // Compares sets, so a translation may reorder or repeat placeholders: "{1} {0}"
            // matches "{0} {1}", but "{0} {2}" does not.
            Assert.True(english.SetEquals(Placeholders(LocalizedTexts.Get(key, language))), $"{key} in {language}");
        }
    }

    private static HashSet<string> Placeholders(string text) =>
        System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToHashSet();

    [Fact]
    public void JapaneseAndEnglish_DifferWhereTheyShould()
    {
        // Identical texts in the two languages are slips (an untranslated line), except these.
        LocalizeResource[] sameInBoth = [LocalizeResource.Empty];
        // The policy address is not exempt here, unlike in the Chinese and Korean test, because
        // Japanese has a page of its own.
        var same = TextKeys.Except(sameInBoth)
            .Where(k => LocalizedTexts.Get(k, Language.Japanese) == LocalizedTexts.Get(k, Language.English))
            .ToList();

        Assert.Empty(same);
    }

    /// <summary>
    /// Whole strings are compared, line breaks and full-width punctuation included, so any
    /// rewording of these texts has to be made here as well.
    /// </summary>
    [Theory]
    [InlineData(LocalizeResource.NewGame, Language.Japanese, "はじめから")]
    [InlineData(LocalizeResource.Continue, Language.English, "Continue")]
    [InlineData(LocalizeResource.BGM, Language.Japanese, "BGM")]
    [InlineData(LocalizeResource.BGM, Language.English, "Music")]
    [InlineData(LocalizeResource.SeeHintMessage, Language.Japanese, "ねこに聞く(フリーヒント)")]
    [InlineData(LocalizeResource.CanNotPlayMovieOffline, Language.Japanese, "インターネットに接続できません\n電波状況をお確かめくださいニャ")]
    [InlineData(LocalizeResource.MovieNotFound, Language.English, "Video ads out of stock, but throw in one hint for free!")]
    [InlineData(LocalizeResource.ShareTextFormat, Language.Japanese, "脱出ゲーム {0}\n【iOS】{1}\n【Android】{2}\n#ひだまりパズル")]
    [InlineData(LocalizeResource.ShareTextFormat, Language.English, "Escape game {0}\n【iOS】{1}\n【Android】{2}\n#Whiskerwise")]
    [InlineData(LocalizeResource.InstructionDoubleTap, Language.English, "Double Tap\nZoom a selected item.")]
    [InlineData(LocalizeResource.StartGame, Language.Japanese, "さぁ隠された「おやつ」を見つけ出すニャ！")]
    [InlineData(LocalizeResource.StartGame, Language.English, "Let's find out 'Tasty Treat'!")]
    [InlineData(LocalizeResource.AcquiredTrusts, Language.English, "Cat's treats Get!")]
    [InlineData(LocalizeResource.ClearWithoutHints, Language.Japanese, "(ノーヒントでクリア)")]
    [InlineData(LocalizeResource.ClearWithHintsFormat, Language.English, "(Clear with {0} Hint)")]
    [InlineData(LocalizeResource.MovieAdInstruction, Language.English, "Need to see video ad to see the image.\nWould you see video ad?")]
    [InlineData(LocalizeResource.Yes, Language.Japanese, "はい")]
    [InlineData(LocalizeResource.No, Language.English, "No")]
    [InlineData(LocalizeResource.CatPrefix, Language.Japanese, "人間とはじめて出会ったねこ")]
    [InlineData(LocalizeResource.RemoveFiles, Language.English, "Can't confirm back stuff... Get out of the way!")]
    [InlineData(LocalizeResource.CatMessageLeft, Language.English, "I hate the water!\nI didn't see anything...")]
    [InlineData(LocalizeResource.CatMessageRight, Language.Japanese, "ZZZ… むにゃむにゃ…")]
    [InlineData(LocalizeResource.HintNeedMove, Language.Japanese, "手がかりが足りないニャ\nもう少し見回ってみるニャ")]
    [InlineData(LocalizeResource.HintPuzzle17, Language.English, "On the map in the drawer, it's the name of the country with the paw stamp.")]
    public void FixedTexts_StandExactlyAsWritten(LocalizeResource key, Language language, string expected)
    {
        Assert.Equal(expected, LocalizedTexts.Get(key, language));
    }

    [Fact]
    public void LongTexts_KeepTheirLineBreaks()
    {
        // Six pieces from the split mean exactly five line breaks; a trailing one would count as a
        // further, empty piece.
        Assert.Equal(6, LocalizedTexts.Get(LocalizeResource.OpeningText, Language.Japanese).Split('\n').Length);
        Assert.Equal(6, LocalizedTexts.Get(LocalizeResource.OpeningText, Language.English).Split('\n').Length);
        Assert.StartsWith("The African wildcat (Felis lybica)", LocalizedTexts.Get(LocalizeResource.CatDescription, Language.English));
    }

    [Fact]
    public void PrivacyPolicy_IsTheJapanesePageInJapanese_AndTheEnglishPageElsewhere()
    {
        // The Uri constructor throws on anything but an absolute address, so a malformed text
        // fails before the asserts.
        var japanese = new Uri(LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.Japanese));
        var english = new Uri(LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.English));

        Assert.Equal("https", japanese.Scheme);
        Assert.Equal("https", english.Scheme);
        Assert.NotEqual(japanese, english);
        // OriginalString is the text as given, before Uri normalises it, so the Korean entry must
        // match the English one character for character.
        Assert.Equal(english.OriginalString, LocalizedTexts.Get(LocalizeResource.PrivactPolicyUri, Language.Korean));
    }

    /// <summary>
    /// The group captures the bare number, which lets the test below compare indexes as integers.
    /// </summary>
    private static readonly Regex Placeholder = new(@"\{(\d+)\}");

    [Fact]
    public void OnlyTheFormatTexts_HavePlaceholders_TheSameInEveryLanguage_AndNoStrayBraces()
    {
        // A key missing from this map must have no placeholders at all, so a new format text has
        // to be added here.
        var expected = new Dictionary<LocalizeResource, int[]>
        {
            [LocalizeResource.ShareTextFormat] = [0, 1, 2],
            [LocalizeResource.ClearWithHintsFormat] = [0],
            [LocalizeResource.SaveDamaged] = [0],
            [LocalizeResource.SaveNotPossible] = [0],
        };
        foreach (var language in LocalizedTexts.Languages)
        {
            foreach (var key in TextKeys)
            {
                var text = LocalizedTexts.Get(key, language);
                // Repeats and order are levelled out: "{2} {0} {0} {1}" gives 0, 1, 2.
                var found = Placeholder.Matches(text).Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order().ToArray();
                Assert.True((expected.TryGetValue(key, out var want) ? want : []).SequenceEqual(found), $"{language} {key}: placeholders {string.Join(",", found)}");
                // Whatever brace is left once the plain placeholders are removed is a stray. A
                // form such as "{0:D2}" fails as well, since the pattern accepts digits only.
                Assert.DoesNotContain('{', Placeholder.Replace(text, ""));
                Assert.DoesNotContain('}', Placeholder.Replace(text, ""));
            }
        }
    }

    /// <summary>
    /// The last case passes a parameter to a text without placeholders: it is ignored and the text
    /// comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(LocalizeResource.ClearWithHintsFormat, Language.English, new[] { "3" }, "(Clear with 3 Hint)")]
    [InlineData(LocalizeResource.ClearWithHintsFormat, Language.Japanese, new[] { "12" }, "(12ヒントでクリア)")]
    [InlineData(LocalizeResource.ShareTextFormat, Language.English, new[] { "Whiskerwise", "ios://store", "android://store" },
        "Escape game Whiskerwise\n【iOS】ios://store\n【Android】android://store\n#Whiskerwise")]
    [InlineData(LocalizeResource.ShareTextFormat, Language.Korean, new[] { "W", "i", "a" }, "방탈출 게임 W\n【iOS】i\n【Android】a\n#Whiskerwise")]
    [InlineData(LocalizeResource.ClearWithHintsFormat, Language.ChineseTraditional, new[] { "2" }, "（使用2個提示過關）")]
    [InlineData(LocalizeResource.NewGame, Language.English, new[] { "ignored" }, "New Game")]
    public void FormatTexts_TakeTheirParameters(LocalizeResource key, Language language, string[] parameters, string expected)
    {
        Assert.Equal(expected, LocalizedTexts.Format(key, language, parameters));
    }

    [Fact]
    public void WithoutParameters_ATextIsShownUnformatted_BracesIncluded()
    {
        // No argument, null and an empty array must all skip formatting. The third call uses the
        // overload that takes the text itself instead of a key.
        Assert.Equal("(Clear with {0} Hint)", LocalizedTexts.Format(LocalizeResource.ClearWithHintsFormat, Language.English));
        Assert.Equal("(Clear with {0} Hint)", LocalizedTexts.Format(LocalizeResource.ClearWithHintsFormat, Language.English, null));
        Assert.Equal("a {0} b", LocalizedTexts.Format("a {0} b", []));
    }

    [Fact]
    public void TooFewParameters_ForAFormatText_IsAnError()
    {
        // The text refers to {0}, {1} and {2}; with a single argument the index 1 is out of range,
        // and the exception must reach the caller.
        Assert.Throws<FormatException>(() => LocalizedTexts.Format(LocalizeResource.ShareTextFormat, Language.Japanese, "only one"));
    }

    /// <summary>
    /// English turns both 1.4 and 0.8 into 1.0, so the label's value is replaced, not capped from
    /// one side. Elsewhere it passes through untouched, which is why exact float equality works.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1.4f, 1.0f)]
    [InlineData(Language.English, 0.8f, 1.0f)]
    [InlineData(Language.Japanese, 1.4f, 1.4f)]
    [InlineData(Language.ChineseTraditional, 0.8f, 0.8f)]
    [InlineData(Language.Korean, 1.25f, 1.25f)]
    public void LineSpacing_IsTheFontsOwnInEnglish_AndTheLabelsOwnElsewhere(Language language, float label, float expected)
    {
        Assert.Equal(expected, LocalizedTexts.LineSpacing(language, label));
    }

    [Theory]
    [InlineData(Language.Japanese, "Textures/Localize/Title_jp")]
    [InlineData(Language.English, "Textures/Localize/Title_en")]
    [InlineData(Language.ChineseTraditional, "Textures/Localize/Title_zh")]
    [InlineData(Language.Korean, "Textures/Localize/Title_ko")]
    public void TitlePicture_IsInTheLanguagesOwnWords(Language language, string path)
    {
        Assert.Equal(path, LocalizedTexts.TitleTexturePath(language));
    }

    // ---- fonts ----

    private static readonly Dictionary<string, FontFile> Loaded = new();

    /// <summary>
    /// Parses each file once and keeps it by FilePath, since the same font can be asked for by
    /// several tests and chains.
    /// </summary>
    private static FontFile Load(BundledFont font)
    {
        // Lookup and insertion happen under one lock, because a Dictionary must not be read while
        // another thread writes to it.
        lock (Loaded)
        {
            if (!Loaded.TryGetValue(font.FilePath, out var file))
                Loaded[font.FilePath] = file = FontFile.Load(Path.Combine(RepoPaths.Assets, font.FilePath));
            return file;
        }
    }

    /// <summary>
    /// Hands out paths instead of font objects: strings are serialisable by xUnit, so each font
    /// shows up as a case of its own. The test looks the font up again by that path.
    /// </summary>
    public static TheoryData<string> BundledFontPaths() => new(LocalizedTexts.BundledFonts.Select(f => f.ResourcePath));

    [Theory]
    [MemberData(nameof(BundledFontPaths))]
    public void EveryBundledFont_IsATrueTypeFile_OfTheFamilyAndWeightItIsListedAs_WithItsLicenceBesideIt(string resourcePath)
    {
        // Single also throws when two entries share a resource path, so the list cannot hold
        // duplicates unnoticed.
        var font = LocalizedTexts.BundledFonts.Single(f => f.ResourcePath == resourcePath);
        var path = Path.Combine(RepoPaths.Assets, font.FilePath);
        Assert.True(File.Exists(path), $"{path} is missing");

        var file = Load(font);
        // The version number and the 'glyf' table together rule out PostScript outlines, whose
        // files start with "OTTO".
        Assert.Equal(0x00010000u, file.SfntVersion);
        Assert.True(file.HasTable("glyf"), "TrueType outlines expected");
        Assert.Equal(font.Family, file.FamilyName);
        Assert.Equal(font.IsBold, file.IsBold);
        // The listed value may be rounded: the tolerance of 0.002 is 2 units in a font of 1000
        // units per em. For example, ascender 880 and descender -120 would give 1.0.
        Assert.Equal(font.LineHeightPerEm, file.LineHeightPerEm, 0.002f);

        var folder = Path.GetDirectoryName(path)!;
        Assert.True(File.Exists(Path.Combine(folder, "OFL.txt")) || File.Exists(Path.Combine(folder, "LICENSE-2.0.txt")),
            $"no licence next to {font.FilePath}");
    }

    [Fact]
    public void EveryFontFileUnderAssets_IsListed()
    {
        var fonts = Path.Combine(RepoPaths.Assets, "Fonts");
        var files = Directory.EnumerateFiles(fonts, "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Select(f => Path.GetRelativePath(RepoPaths.Assets, f).Replace('\\', '/'))
            .Order();

        // Checks both directions: a file nobody lists and a listed font without a file both fail.
        // Both sides are sorted because directory enumeration promises no order.
        Assert.Equal(LocalizedTexts.BundledFonts.Select(f => f.FilePath).Order(), files);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void ALanguagesFonts_AreARegularAndABoldFace(Language language)
    {
        Assert.False(LocalizedTexts.Font(language).IsBold);
        Assert.True(LocalizedTexts.BoldFont(language).IsBold);
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryCharacterOfALanguagesTexts_IsDrawnByThatLanguagesFonts(Language language)
    {
        // The language's own name is not in the table of keys, so it is appended to be checked
        // along with the texts.
        var texts = TextKeys.Select(k => (Name: k.ToString(), Text: LocalizedTexts.Get(k, language)))
            .Append(("language name", LocalizedTexts.LanguageName(language)));
        // A set, because the same character often recurs within a text; sorting keeps the report
        // in a stable order.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // The regular and bold faces are checked separately, since a character present in one may
        // be absent from the other.
        foreach (var face in new[] { LocalizedTexts.Font(language), LocalizedTexts.BoldFont(language) })
        {
            var chain = face.Chain.Select(Load).ToList();
            foreach (var (name, text) in texts)
            {
                // Runes are whole code points, as the font's 'cmap' lists them; a character
                // outside the basic plane would otherwise be split into two surrogates that no
                // font maps.
                foreach (var rune in text.EnumerateRunes())
                {
                    // A line break is layout, not a drawn character, so it needs no glyph.
                    if (rune.Value == '\n') continue;
                    // One file of the chain is enough: a character the first font lacks passes if
                    // a later one maps it.
                    if (!chain.Any(f => f.Covers(rune.Value)))
                        missing.Add($"{face.ResourcePath}: {name} needs '{rune}' (U+{rune.Value:X4})");
                }
            }
        }

        // Asserts only at the end, so one run lists the gaps of both faces together.
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [InlineData(Language.Japanese, "日本語")]
    [InlineData(Language.English, "English")]
    [InlineData(Language.ChineseTraditional, "繁體中文")]
    [InlineData(Language.Korean, "한국어")]
    public void LanguageNames_AreWrittenInTheirOwnLanguage(Language language, string name)
    {
        Assert.Equal(name, LocalizedTexts.LanguageName(language));
    }
}
