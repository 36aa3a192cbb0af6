/*
 * Checks how project settings are read and whether the service texts can be shown, using in-memory
 * input for the edge cases and the repository's assets for the shipped data. The settings tests go
 * from bare defaults, through the shipped asset, to lenient and damaged input. The text tests hold
 * the table against its enum and against the glyphs of each language's fonts.
 */
using System.Text.Json;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Services;

public class ProjectSettingsTests
{
    [Fact]
    public void AFreshAsset_HasTheDefaults()
    {
        var s = new ProjectSettings();
        Assert.Equal(13, s.SeriesNumber);
        Assert.Equal("1.0", s.Version);
        Assert.Equal(1, s.BuildNumber);
        Assert.EndsWith("13", s.ShortName);
        Assert.EndsWith("13", s.ShortNameEnglish);
        Assert.Empty(s.TestDeviceIds);
        Assert.Equal("", s.AndroidAdMobMovieId);
        Assert.Equal("", s.AndroidApplicationUri);
        Assert.Equal("", s.ReviewPageUriFormat);
    }

    [Fact]
    public void TheShippedAsset_NamesEveryField_AndSetsTheAdUnitsAndStoreLinksOfThisBuild()
    {
        var text = File.ReadAllText(Path.Combine(RepoPaths.Assets, ProjectSettings.SettingPath));
        // JsonDocument's default options reject comments and trailing commas, so the shipped asset
        // must be strict JSON even though ProjectSettings.Parse accepts both. The comparison below
        // is ordered: a missing, extra, repeated or moved field fails.
        using var json = JsonDocument.Parse(text);
        Assert.Equal(ProjectSettings.FieldNames, json.RootElement.EnumerateObject().Select(p => p.Name));

        var s = ProjectSettings.Load(new DirectoryFileSource(RepoPaths.Assets));
        Assert.Equal(13, s.SeriesNumber);
        foreach (var value in new[] { s.AndroidAdMobAppId, s.AndroidAdMobBannerId, s.AndroidAdMobInterstitialId, s.AndroidAdMobMovieId })
            Assert.False(string.IsNullOrWhiteSpace(value));
        // The review address is a format string, so it is filled with a sample id before being
        // checked as a link.
        foreach (var link in new[] { s.IOSApplicationUri, s.AndroidApplicationUri, s.PublisherPageUri, string.Format(s.ReviewPageUriFormat, "id") })
            Assert.True(NativeService.IsWebAddress(link), link);
    }

    /// <summary>
    /// An explicit null and an absent key differ: the first row's null ShortName becomes empty,
    /// while the second row's missing one keeps its default. Of the ids "a", "" and null only "a"
    /// is kept, hence a count of 1. Unknown keys are ignored and key case does not matter.
    /// </summary>
    [Theory]
    [InlineData("{ \"SeriesNumber\": 14, \"ShortName\": null, \"TestDeviceIds\": [\"a\", \"\", null], \"Unknown\": 1, }", 14, "", 1)]
    [InlineData("// comments are fine\n{ \"seriesnumber\": 15 }", 15, "ひだまりパズル13", 0)]
    public void Reading_IsLenient(string json, int series, string shortName, int devices)
    {
        var s = ProjectSettings.Parse(json);
        Assert.Equal(series, s.SeriesNumber);
        Assert.Equal(shortName, s.ShortName);
        Assert.Equal(devices, s.TestDeviceIds.Count);
    }

    /// <summary>
    /// The rows are an absent file, malformed JSON, and valid JSON with a value of the wrong type.
    /// In each case Load must return defaults rather than throw.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("{ \"SeriesNumber\": \"thirteen\" }")]
    public void AMissingOrDamagedAsset_GivesTheDefaults(string? text)
    {
        var files = new MemoryFileSource();
        if (text != null) files.Add(ProjectSettings.SettingPath, text);
        var s = ProjectSettings.Load(files);
        Assert.Equal(13, s.SeriesNumber);
        Assert.Equal("", s.AndroidAdMobMovieId);
    }
}

public class ServiceTextsTests
{
    public static TheoryData<Language> Languages() => new(LocalizedTexts.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryText_IsDrawnByItsLanguagesFont(Language language)
    {
        // The chain is the language's font with its fallbacks; a character counts as drawable when
        // at least one of them covers it.
        var chain = LocalizedTexts.Font(language).Chain
            .Select(f => FontFile.Load(Path.Combine(RepoPaths.Assets, f.FilePath))).ToList();
        foreach (var key in ServiceTexts.Keys)
        {
            var text = ServiceTexts.Get(key, language);
            // Runes rather than chars, so a character stored as a surrogate pair is looked up as
            // one code point. Line breaks need no glyph.
            var missing = text.EnumerateRunes()
                .Where(r => r.Value != '\n' && !chain.Any(font => font.Covers(r.Value)))
                .Select(r => r.ToString()).Distinct().ToList();
            Assert.True(missing.Count == 0, $"{language} {key}: no glyph for {string.Join(" ", missing)}");
        }
    }

    [Fact]
    public void EveryKey_HasItsTexts_AndTheCountdownTakesTheSeconds()
    {
        // Keys are sorted first, so their order in the table is free, but a missing or repeated
        // key fails.
        Assert.Equal(Enum.GetValues<ServiceText>(), ServiceTexts.Keys.Order());
        Assert.Equal("Reward in 4 s", ServiceTexts.Format(ServiceText.VideoCountdownFormat, Language.English, "4"));
        Assert.Equal("ごほうびまで あと 4 びょう", ServiceTexts.Format(ServiceText.VideoCountdownFormat, Language.Japanese, "4"));
        Assert.Equal("보상까지 4초", ServiceTexts.Format(ServiceText.VideoCountdownFormat, Language.Korean, "4"));
        Assert.Equal("再 4 秒就有獎勵", ServiceTexts.Format(ServiceText.VideoCountdownFormat, Language.ChineseTraditional, "4"));
        // A text equal to the English one counts as untranslated, so a new key needs distinct
        // Chinese and Korean wording.
        foreach (var key in ServiceTexts.Keys)
            foreach (var language in new[] { Language.ChineseTraditional, Language.Korean })
                Assert.NotEqual(ServiceTexts.Get(key, Language.English), ServiceTexts.Get(key, language));
    }
}
