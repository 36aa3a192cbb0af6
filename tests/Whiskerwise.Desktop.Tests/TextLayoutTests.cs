using FontStashSharp;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop.Tests;

/// <summary>A monospaced stand-in: Latin letters half the size wide, CJK characters the full size; lines 1.25 sizes high.</summary>
internal sealed class FixedMeasure : ITextMeasure
{
    public float Width(string text, int pixelSize) =>
        text.EnumerateRunes().Sum(r => TextLayout.BreaksAround(r) ? pixelSize : pixelSize / 2f);

    public float LineHeight(int pixelSize) => pixelSize * 1.25f;
}

public class TextLayoutTests
{
    private static readonly FixedMeasure Measure = new();

    [Theory]
    // size 20: a Latin letter is 10 px, a CJK character 20 px; the box is 100 px wide
    [InlineData("the cat sat on the mat", "the cat|sat on the|mat")]
    [InlineData("one\ntwo three four", "one|two three|four")]
    [InlineData("メモは7枚まで保存できる", "メモは7枚|まで保存で|きる")] // between CJK characters
    [InlineData("あいうえお、かき", "あいうえ|お、かき")] // a comma never starts a line: it takes the character before it along
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")] // an opening bracket never ends a line
    [InlineData("ねこに聞く(フリーヒント)", "ねこに聞く|(フリーヒ|ント)")] // nor does "(", and "ー" never starts one
    [InlineData("supercalifragilistic", "supercalif|ragilistic")] // too long for a line: broken between letters
    [InlineData("  lead and trail  ", "lead and|trail")]
    public void Wrapping_BreaksAtSpacesAndBetweenCjkCharacters(string text, string expected)
    {
        var lines = TextLayout.BreakLines(text, 100, s => Measure.Width(s, 20), out _);
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void WithoutWrapping_OnlyNewlinesBreak()
    {
        var block = TextLayout.Layout("a long line that does not wrap\nsecond", 20, 1, false, 100, 500, Measure);
        Assert.Equal(["a long line that does not wrap", "second"], block.Lines.Select(l => l.Text));
        Assert.False(block.Fits); // wider than the box
    }

    [Theory]
    // text, size, min, box width x height: expected pixel size
    [InlineData("short", 40, 10, 400, 100, 40)] // fits as it is
    [InlineData("the cat sat on the mat", 40, 10, 200, 60, 24)] // shrinks until two lines fit
    [InlineData("the cat sat on the mat", 40, 30, 200, 60, 30)] // not below the minimum
    [InlineData("the cat sat on the mat", 40, 0, 200, 60, 40)] // no minimum: no shrinking
    [InlineData("supercalifragilistic", 40, 10, 300, 500, 30)] // shrinks rather than break a word
    public void ShrinkToFit_TakesTheLargestSizeThatFits(string text, float size, float min, float w, float h, int expected)
    {
        var block = TextLayout.Fit(text, size, min, 1, true, w, h, Measure);
        Assert.Equal(expected, block.PixelSize);
        if (expected < size && expected > min)
        {
            Assert.True(block.Fits);
            Assert.False(TextLayout.Layout(text, expected + 1, 1, true, w, h, Measure).Fits);
        }
    }

    [Fact]
    public void LineSpacing_MultipliesTheLineAdvance()
    {
        var block = TextLayout.Layout("a\nb\nc", 20, 1.5f, true, 100, 500, Measure);
        Assert.Equal(37.5f, block.LineAdvance);
        Assert.Equal(25 + 2 * 37.5f, block.Height);
    }

    [Fact]
    public void BundledChain_DrawsGlyphsTheFirstFaceLacks()
    {
        // Quicksand has no 【】; its chain falls back to Motoya L Maruberi, so the brackets get a width.
        var root = AssetFiles.FindRoot()!;
        var fonts = new FontLibrary(root, _ => { });
        var chained = new FontStashMeasure(fonts.Get(LocalizedTexts.QuicksandRegular.ResourcePath)!);
        var alone = new FontSystem();
        alone.AddFont(File.ReadAllBytes(Path.Combine(root, LocalizedTexts.QuicksandRegular.FilePath)));
        var single = new FontStashMeasure(alone);
        float space = single.Width(" ", 40);
        Assert.Equal(space * 2, single.Width("【】", 40), 1); // drawn as the default character, a space
        Assert.True(chained.Width("【】", 40) > space * 4);
        Assert.True(chained.Width("メモ", 40) > 40); // Japanese through the fallback too
    }
}
