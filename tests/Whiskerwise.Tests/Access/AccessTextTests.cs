/*
 * Checks the texts and the text scaling used for accessibility. Two tests walk the place names and
 * the access texts: every entry must exist in each language, and each character must have a glyph
 * in the fonts of its language. The last one draws a label through a recording renderer and
 * compares the font sizes it asks for with the scaled ones.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Access;

public class AccessTextTests
{
    public static TheoryData<Language> AllLanguages() => new(Enum.GetValues<Language>());

    [Fact]
    public void EveryLocation_HasAPlaceName_AndEveryAccessText_ARow()
    {
        foreach (var state in Enum.GetValues<State>().Where(s => s != State.None))
            Assert.True(PlaceNames.Table.ContainsKey(state), $"{state} has no place name");
        // The sequences are compared in order, so a missing, doubled or misplaced row fails.
        Assert.Equal(Enum.GetValues<AccessText>(), AccessTexts.Rows.Select(r => r.Key));
        foreach (var row in AccessTexts.Rows)
            Assert.All(new[] { row.Japanese, row.English, row.Chinese, row.Korean }, t => Assert.False(string.IsNullOrWhiteSpace(t), row.Key.ToString()));
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryCharacterOfTheNewTexts_IsDrawnByThatLanguagesFont(Language language)
    {
        var texts = AccessTexts.Rows.Select(r => (r.Key.ToString(), AccessTexts.Get(r.Key, language)))
            .Concat(PlaceNames.Table.Keys.Select(s => (s.ToString(), PlaceNames.Name(s, language))));
        // A language's font is a chain of files, and a character passes if any one of them covers
        // it.
        var chain = LocalizedTexts.Font(language).Chain.Select(f => FontFile.Load(Path.Combine(RepoPaths.Root(), "assets", f.FilePath))).ToList();
        // Gaps are collected, without repeats, so that one failure lists them all.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // Going by runes keeps a character outside the basic plane whole, where chars would split
        // it into two surrogates. Line breaks are skipped, as they need no glyph.
        foreach (var (name, text) in texts)
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value != '\n' && !chain.Any(f => f.Covers(rune.Value)))
                    missing.Add($"{name} needs '{rune}' (U+{rune.Value:X4})");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    /// <summary>
    /// With scale 1.4, size 30 is drawn at 30 x 1.4 = 42. A label without a minimum (0) then gets
    /// its own 30 as the lower limit, while a minimum of 20 stays 20 and is not scaled.
    /// </summary>
    [Theory]
    [InlineData(1f, 30f, 0f, 30f, 0f)]     // as laid out
    [InlineData(1.4f, 30f, 0f, 42f, 30f)]  // larger, shrinking back at most to its own size
    [InlineData(1.4f, 30f, 20f, 42f, 20f)] // a label with a smallest size keeps it
    public void ALabel_IsDrawnLarger_ButMayShrinkBackToFit(float scale, float size, float min, float drawn, float drawnMin)
    {
        // The scale is static, so the old value is put back in the finally block even when an
        // assertion fails.
        var old = Text.SizeScale;
        try
        {
            Text.SizeScale = scale;
            var renderer = new RecordingTextRenderer();
            var text = new Text { Content = "Hello", FontSize = size, MinFontSize = min };
            text.Draw(new DrawContext(renderer, new Rect(0, 0, 100, 50), default, System.Numerics.Vector2.One, 1, _ => null));
            var command = Assert.Single(renderer.Texts);
            Assert.Equal(drawn, command.FontSize, 3);
            Assert.Equal(drawnMin, command.MinFontSize, 3);
        }
        finally
        {
            Text.SizeScale = old;
        }
    }

    /// <summary>
    /// Keeps the text commands and ignores all other drawing, so the test sees the requested sizes
    /// without rendering anything.
    /// </summary>
    private sealed class RecordingTextRenderer : IRenderer
    {
        public List<TextDrawCommand> Texts { get; } = new();
        public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint) { }
        public void DrawRect(Rect dest, Color32 color) { }
        public void DrawText(in TextDrawCommand text) => Texts.Add(text);
        public void PushClip(Rect clip) { }
        public void PopClip() { }
    }
}
