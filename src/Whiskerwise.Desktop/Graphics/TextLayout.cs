using System.Text;

namespace Whiskerwise.Desktop;

/// <summary>
/// Breaks and fits label text: lines break at '\n'; with wrapping also at spaces and between CJK characters
/// (a closing mark such as 「、」 or 「」」 never starts a line, an opening one never ends it), and a word longer than
/// the line is broken between its letters. Text that does not fit may shrink, down to a smallest size.
/// </summary>
public static class TextLayout
{
    // Characters that may not start a line; they stay with what comes before them.
    private const string NoLineStart =
        "、。，．,.・：；:;？！?!ー…‥）)」』】〉》〕］]｝}〟’”%％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々〜～";

    // Characters that may not end a line; they stay with what comes after them.
    private const string NoLineEnd = "（(「『【〈《〔［[｛{〝‘“";

    /// <summary>Lays the text out at <paramref name="sizePx"/>, shrinking it (in whole pixels) towards <paramref name="minSizePx"/> when it does not fit.</summary>
    /// <param name="maxLines">When above 0, a layout of more lines does not fit (a label drawn larger keeps its lines).</param>
    public static TextBlock Fit(string text, float sizePx, float minSizePx, float lineSpacing, bool wrap, float widthPx, float heightPx, ITextMeasure measure, int maxLines = 0)
    {
        int max = Math.Max(1, (int)MathF.Round(sizePx));
        var first = Layout(text, max, lineSpacing, wrap, widthPx, heightPx, measure, maxLines);
        if (first.Fits || minSizePx <= 0) return first;
        int min = Math.Clamp((int)MathF.Ceiling(minSizePx - 0.01f), 1, max);
        if (min >= max) return first;
        // The largest size that fits; the smallest allowed when none does.
        TextBlock? best = null;
        int lo = min, hi = max - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var block = Layout(text, mid, lineSpacing, wrap, widthPx, heightPx, measure, maxLines);
            if (block.Fits)
            {
                best = block;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return best ?? Layout(text, min, lineSpacing, wrap, widthPx, heightPx, measure, maxLines);
    }

    /// <summary>The lines at one size, and whether they fit the box without breaking a word.</summary>
    public static TextBlock Layout(string text, int pixelSize, float lineSpacing, bool wrap, float widthPx, float heightPx, ITextMeasure measure, int maxLines = 0)
    {
        float lineHeight = measure.LineHeight(pixelSize);
        float advance = lineHeight * (lineSpacing <= 0 ? 1 : lineSpacing);
        var lines = BreakLines(text, wrap ? widthPx : float.PositiveInfinity, s => measure.Width(s, pixelSize), out bool brokeWord);
        var measured = lines.Select(l => new TextLine(l, measure.Width(l, pixelSize))).ToList();
        var block = new TextBlock(pixelSize, advance, lineHeight, measured, true);
        const float slack = 0.5f;
        bool fits = !brokeWord && block.Height <= heightPx + slack && block.MaxLineWidth <= widthPx + slack
            && (maxLines <= 0 || measured.Count <= maxLines);
        return block with { Fits = fits };
    }

    /// <summary>Breaks text into lines no wider than <paramref name="maxWidth"/> (infinity: only at '\n').</summary>
    public static List<string> BreakLines(string text, float maxWidth, Func<string, float> width, out bool brokeWord)
    {
        brokeWord = false;
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (float.IsPositiveInfinity(maxWidth) || paragraph.Length == 0)
            {
                lines.Add(paragraph.TrimEnd());
                continue;
            }
            var line = new StringBuilder();
            foreach (var unit in Units(paragraph))
            {
                bool isSpace = string.IsNullOrWhiteSpace(unit);
                if (line.Length == 0 && isSpace) continue; // no line starts with a space
                string candidate = line + unit;
                if (line.Length == 0 || width(candidate.TrimEnd()) <= maxWidth)
                {
                    if (line.Length == 0 && !isSpace && width(unit) > maxWidth)
                    {
                        // A word wider than the line: break it between letters.
                        brokeWord = true;
                        lines.AddRange(BreakWord(unit, maxWidth, width, out var rest));
                        line.Append(rest);
                        continue;
                    }
                    line.Append(unit);
                    continue;
                }
                lines.Add(line.ToString().TrimEnd());
                line.Clear();
                if (isSpace) continue;
                if (width(unit) > maxWidth)
                {
                    brokeWord = true;
                    lines.AddRange(BreakWord(unit, maxWidth, width, out var rest));
                    line.Append(rest);
                }
                else
                {
                    line.Append(unit);
                }
            }
            lines.Add(line.ToString().TrimEnd());
        }
        return lines;
    }

    /// <summary>Full lines cut from a long word; <paramref name="rest"/> is what is left for the next line.</summary>
    private static List<string> BreakWord(string word, float maxWidth, Func<string, float> width, out string rest)
    {
        var pieces = new List<string>();
        var current = new StringBuilder();
        foreach (var element in TextElements(word))
        {
            if (current.Length > 0 && width(current + element) > maxWidth)
            {
                pieces.Add(current.ToString());
                current.Clear();
            }
            current.Append(element);
        }
        rest = current.ToString();
        return pieces;
    }

    /// <summary>
    /// The pieces a line may break between: words, runs of spaces, and single CJK characters, with closing
    /// marks joined to the piece before them and opening marks to the piece after them.
    /// </summary>
    public static List<string> Units(string paragraph)
    {
        var raw = new List<string>();
        var word = new StringBuilder();
        var spaces = new StringBuilder();
        void FlushWord()
        {
            if (word.Length > 0) raw.Add(word.ToString());
            word.Clear();
        }
        void FlushSpaces()
        {
            if (spaces.Length > 0) raw.Add(spaces.ToString());
            spaces.Clear();
        }
        foreach (var element in TextElements(paragraph))
        {
            var rune = Rune.GetRuneAt(element, 0);
            if (Rune.IsWhiteSpace(rune) && rune.Value != 0x00A0)
            {
                FlushWord();
                spaces.Append(element);
            }
            else if (BreaksAround(rune))
            {
                FlushWord();
                FlushSpaces();
                raw.Add(element);
            }
            else
            {
                FlushSpaces();
                word.Append(element);
            }
        }
        FlushWord();
        FlushSpaces();

        // Keep closing marks with what comes before and opening marks with what follows.
        var units = new List<string>();
        foreach (var u in raw)
        {
            bool space = string.IsNullOrWhiteSpace(u);
            if (units.Count > 0 && !space)
            {
                var last = units[^1];
                bool lastIsSpace = string.IsNullOrWhiteSpace(last);
                if (!lastIsSpace && (NoLineStart.Contains(u[0]) || NoLineEnd.Contains(last[^1])))
                {
                    units[^1] = last + u;
                    continue;
                }
            }
            units.Add(u);
        }
        return units;
    }

    /// <summary>Characters between which a line may break without a space: kana, CJK ideographs, CJK marks and full-width forms.</summary>
    public static bool BreaksAround(Rune rune)
    {
        int c = rune.Value;
        return c is >= 0x3000 and <= 0x30FF // CJK symbols, hiragana, katakana
            or >= 0x3400 and <= 0x4DBF // CJK extension A
            or >= 0x4E00 and <= 0x9FFF // CJK unified ideographs
            or >= 0xF900 and <= 0xFAFF // compatibility ideographs
            or >= 0xFF00 and <= 0xFF60 // full-width forms
            or >= 0xFF61 and <= 0xFF9F // half-width katakana
            or >= 0x31F0 and <= 0x31FF // katakana extensions
            or >= 0x20000 and <= 0x2FFFF; // CJK extensions B and later
    }

    private static IEnumerable<string> TextElements(string s)
    {
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext()) yield return (string)e.Current;
    }
}
