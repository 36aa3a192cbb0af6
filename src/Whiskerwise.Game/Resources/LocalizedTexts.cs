using System.Globalization;

namespace Whiskerwise.Game;

/// <summary>
/// The words of the game in every language, and what goes with them per language: the label fonts
/// (<c>LocalizedTexts.Fonts.cs</c>), the line spacing of a label and the title picture. Pure data and
/// functions; the resource provider copies the table at start-up and the labels read it from there.
/// </summary>
public static partial class LocalizedTexts
{
    /// <summary>The languages in the order their text maps are built.</summary>
    public static IReadOnlyList<Language> Languages { get; } =
        [Language.Japanese, Language.English, Language.ChineseTraditional, Language.Korean];

    private static IReadOnlyDictionary<Language, IReadOnlyDictionary<LocalizeResource, string>>? table;

    /// <summary>The text table, built on first use and never changed afterwards.</summary>
    public static IReadOnlyDictionary<Language, IReadOnlyDictionary<LocalizeResource, string>> Table => table ??= Build();

    /// <summary>
    /// Builds a fresh text table: one map per language, in the order of <see cref="Languages"/>, each holding
    /// every key but <see cref="LocalizeResource.Title"/> (the title logo is a picture) in key order.
    /// A row without a Traditional Chinese or Korean text shows the English one in that language.
    /// </summary>
    public static IReadOnlyDictionary<Language, IReadOnlyDictionary<LocalizeResource, string>> Build()
    {
        var result = new Dictionary<Language, IReadOnlyDictionary<LocalizeResource, string>>();
        foreach (var language in Languages)
        {
            var map = new Dictionary<LocalizeResource, string>();
            foreach (var row in Rows)
                map.Add(row.Key, row.Text(language));
            foreach (var row in SaveRows)
                map.Add(row.Key, row.In(language));
            result.Add(language, map);
        }
        return result;
    }

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>. <see cref="LocalizeResource.Title"/> has none (KeyNotFoundException).</summary>
    public static string Get(LocalizeResource key, Language language) => Table[language][key];

    /// <summary>
    /// The text of <paramref name="key"/> with its placeholders ({0}, {1}, ...) filled from <paramref name="parameters"/>;
    /// with no parameters the text is returned as it stands, braces included.
    /// </summary>
    public static string Format(LocalizeResource key, Language language, params string[]? parameters) =>
        Format(Get(key, language), parameters);

    /// <summary>Composite formatting of <paramref name="text"/>, or the text unchanged when <paramref name="parameters"/> is absent or empty.</summary>
    public static string Format(string text, IReadOnlyList<string>? parameters)
    {
        if (parameters is null || parameters.Count == 0) return text;
        var args = new object[parameters.Count];
        for (int i = 0; i < args.Length; i++) args[i] = parameters[i];
        return string.Format(CultureInfo.InvariantCulture, text, args);
    }

    /// <summary>
    /// The line spacing a language-bound label uses: English text is set at the font's own spacing (1.0),
    /// the other languages keep the spacing the label was laid out with.
    /// </summary>
    public static float LineSpacing(Language language, float labelLineSpacing) =>
        language == Language.English ? 1f : labelLineSpacing;

    public const string TitleJapaneseTexturePath = "Textures/Localize/Title_jp";
    public const string TitleEnglishTexturePath = "Textures/Localize/Title_en";
    public const string TitleChineseTexturePath = "Textures/Localize/Title_zh";
    public const string TitleKoreanTexturePath = "Textures/Localize/Title_ko";

    /// <summary>The title logo of a language, in its own words.</summary>
    public static string TitleTexturePath(Language language) => language switch
    {
        Language.Japanese => TitleJapaneseTexturePath,
        Language.ChineseTraditional => TitleChineseTexturePath,
        Language.Korean => TitleKoreanTexturePath,
        _ => TitleEnglishTexturePath,
    };

    /// <summary>The one of four texts, written Japanese, English, Traditional Chinese, Korean, that <paramref name="language"/> reads.</summary>
    public static string Pick(Language language, string japanese, string english, string chinese, string korean) => language switch
    {
        Language.Japanese => japanese,
        Language.ChineseTraditional => chinese,
        Language.Korean => korean,
        _ => english,
    };

    /// <summary>
    /// A language's own name, as its button in the settings dialog shows it; set it in that language's
    /// <see cref="Font(Language)"/>, which holds these letters.
    /// </summary>
    public static string LanguageName(Language language) => language switch
    {
        Language.Japanese => "日本語",
        Language.English => "English",
        Language.ChineseTraditional => "繁體中文",
        Language.Korean => "한국어",
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Language not found"),
    };

    private readonly record struct Row(
        LocalizeResource Key, string Japanese, string English, string? Chinese = null, string? Korean = null)
    {
        public string Text(Language language) => Pick(language, Japanese, English, Chinese ?? English, Korean ?? English);
    }
}
