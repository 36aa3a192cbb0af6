namespace Whiskerwise.Game;

public static partial class LocalizedTexts
{
    /// <summary>Rounded Japanese face (Motoya L Maruberi, one weight), cut down to the letters of the game.</summary>
    public static BundledFont MotoyaLMaru { get; } =
        new("Fonts/MotoyaLMaru/MotoyaLMaru-W3", "MotoyaLMaru", IsBold: false, LineHeightPerEm: 1f);

    /// <summary>Bold Japanese face for headings (M+ 1 Bold), cut down; it has no 【】, which Motoya L Maruberi draws.</summary>
    public static BundledFont MPlus1Bold { get; } =
        new("Fonts/MPlus1/MPLUS1-Bold", "M PLUS 1", IsBold: true, LineHeightPerEm: 1.448f, Fallback: MotoyaLMaru);

    /// <summary>Latin display face, whole; the few CJK symbols of the English texts (【】▲▼) come from Motoya L Maruberi.</summary>
    public static BundledFont QuicksandRegular { get; } =
        new("Fonts/Quicksand/Quicksand-Regular", "Quicksand", IsBold: false, LineHeightPerEm: 1.25f, Fallback: MotoyaLMaru);

    public static BundledFont QuicksandBold { get; } =
        new("Fonts/Quicksand/Quicksand-Bold", "Quicksand", IsBold: true, LineHeightPerEm: 1.25f, Fallback: MotoyaLMaru);

    /// <summary>Traditional Chinese face (Noto Sans CJK TC), cut down to the letters its texts and its language name use.</summary>
    public static BundledFont NotoSansCjkTc { get; } =
        new("Fonts/NotoSansCJK/NotoSansCJKtc-Regular", "Noto Sans CJK TC", IsBold: false, LineHeightPerEm: 1.448f);

    public static BundledFont NotoSansCjkTcBold { get; } =
        new("Fonts/NotoSansCJK/NotoSansCJKtc-Bold", "Noto Sans CJK TC", IsBold: true, LineHeightPerEm: 1.448f);

    /// <summary>Korean face (Noto Sans CJK KR), cut down to the letters its texts and its language name use.</summary>
    public static BundledFont NotoSansCjkKr { get; } =
        new("Fonts/NotoSansCJK/NotoSansCJKkr-Regular", "Noto Sans CJK KR", IsBold: false, LineHeightPerEm: 1.448f);

    public static BundledFont NotoSansCjkKrBold { get; } =
        new("Fonts/NotoSansCJK/NotoSansCJKkr-Bold", "Noto Sans CJK KR", IsBold: true, LineHeightPerEm: 1.448f);

    /// <summary>Every font file under assets/Fonts.</summary>
    public static IReadOnlyList<BundledFont> BundledFonts { get; } =
    [
        QuicksandRegular, QuicksandBold, MotoyaLMaru, MPlus1Bold,
        NotoSansCjkTc, NotoSansCjkTcBold, NotoSansCjkKr, NotoSansCjkKrBold,
    ];

    /// <summary>The face a language-bound label of <paramref name="language"/> is set in.</summary>
    public static BundledFont Font(Language language) => language switch
    {
        Language.Japanese => MotoyaLMaru,
        Language.English => QuicksandRegular,
        Language.ChineseTraditional => NotoSansCjkTc,
        Language.Korean => NotoSansCjkKr,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Language not found"),
    };

    /// <summary>
    /// What a label's size is multiplied by in <paramref name="language"/>. Sizes are set for the English and the
    /// Japanese faces, and the renderer sizes a face by its line height. Traditional Chinese and Korean are set
    /// like Japanese, in a face with a taller line per em, so their labels grow until their letters are as large
    /// as the Japanese ones.
    /// </summary>
    public static float SizeFactor(Language language) => language switch
    {
        Language.ChineseTraditional or Language.Korean => Font(language).LineHeightPerEm / MotoyaLMaru.LineHeightPerEm,
        _ => 1f,
    };

    /// <summary>The face for bold parts of a label (the headings of the how-to-play rows) in <paramref name="language"/>.</summary>
    public static BundledFont BoldFont(Language language) => language switch
    {
        Language.Japanese => MPlus1Bold,
        Language.English => QuicksandBold,
        Language.ChineseTraditional => NotoSansCjkTcBold,
        Language.Korean => NotoSansCjkKrBold,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "Language not found"),
    };
}
