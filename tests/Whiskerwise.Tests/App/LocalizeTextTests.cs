using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

/// <summary>Labels bound to the text table follow the language, its font and its line spacing.</summary>
public class LocalizeTextTests
{
    private readonly TestGame game = new();
    private readonly SceneRoot scene = new();
    private readonly ResourceProvider resources = ResourceProvider.Reset();

    private sealed record Font(string Path) : IFontAsset;

    public LocalizeTextTests()
    {
        resources.LoadLocalizedTexts();
        foreach (var (language, path) in Constants.Fonts) resources.Fonts[language] = new Font(path);
    }

    /// <summary>
    /// Spacing, key and parameters are set before SetParent, because attaching the node makes the
    /// label read them. Set later, the caller's spacing would not be the one the label remembers
    /// and brings back after English.
    /// </summary>
    private (Text Text, LocalizeText Label) Label(LocalizeResource key, float lineSpacing = 1.4f, string[]? parameters = null)
    {
        var node = new Node("Label");
        var text = node.AddComponent<Text>();
        text.LineSpacing = lineSpacing;
        var label = node.AddComponent<LocalizeText>();
        label.ResourceKey = key;
        label.Parameters = parameters;
        node.SetParent(scene.Root); // wakes up: reads the table now
        label.Refresh();
        return (text, label);
    }

    [Fact]
    public void SwitchingLanguage_RefreshesText_Font_AndLineSpacing()
    {
        resources.ChangeLanguage(Language.Japanese);
        var (text, _) = Label(LocalizeResource.NewGame);
        Assert.Equal("はじめから", text.Content);
        Assert.Equal(LocalizedTexts.Font(Language.Japanese).ResourcePath, text.FontName);
        Assert.Equal(1.4f, text.LineSpacing);

        resources.ChangeLanguage(Language.English);
        Assert.Equal("New Game", text.Content);
        Assert.Equal(1.0f, text.LineSpacing);
        Assert.Equal(LocalizedTexts.Font(Language.English).ResourcePath, text.FontName);

        resources.ChangeLanguage(Language.Japanese);
        Assert.Equal(1.4f, text.LineSpacing); // the label's own spacing comes back
    }

    [Theory]
    [InlineData(Language.ChineseTraditional, "從頭開始")]
    [InlineData(Language.Korean, "처음부터")]
    public void ChineseAndKoreanLabels_ShowTheirTexts_InTheirOwnFont_AsLargeAsJapanese(Language language, string newGame)
    {
        // The language is chosen before the label exists, so the font and the larger size must
        // already come from its first reading, not from a later switch.
        resources.ChangeLanguage(language);
        var (text, _) = Label(LocalizeResource.NewGame);
        Assert.Equal(newGame, text.Content);
        Assert.Equal(LocalizedTexts.Font(language).ResourcePath, text.FontName);
        // Noto Sans CJK is drawn at 1/1.448 of its size per em, the Japanese face at its full size: the label grows to match.
        Assert.Equal(30 * 1.448f, text.FontSize, 0.01f);

        // The enlarged size was 30 * 1.448 = 43.44. Returning to exactly 30 shows that the label
        // scales from its own size and not from the last one shown.
        resources.ChangeLanguage(Language.English);
        Assert.Equal(30, text.FontSize); // and goes back to its own size
    }

    [Fact]
    public void FormatParameters_AreFilledIn_AndNoParametersLeaveTheBraces()
    {
        resources.ChangeLanguage(Language.English);
        var (text, _) = Label(LocalizeResource.ClearWithHintsFormat, parameters: new[] { "3" });
        Assert.Contains("3", text.Content);
        Assert.DoesNotContain("{0}", text.Content);

        // An empty array has to count as no parameters: string.Format with no arguments would
        // throw on {0}.
        var (raw, _) = Label(LocalizeResource.ClearWithHintsFormat, parameters: Array.Empty<string>());
        Assert.Contains("{0}", raw.Content);
    }

    [Fact]
    public void BeforeTheFontsAreLoaded_LabelsStayBlank()
    {
        // Only the fonts go; the text table stays loaded, so the blank label is due to the missing
        // font.
        resources.Fonts.Clear();
        var (text, _) = Label(LocalizeResource.NewGame);
        Assert.Equal("", text.Content);
    }
}
