using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The words of the house ads and of the notices the platform services give the player.</summary>
public enum ServiceText
{
    AdTag,
    BannerTitle,
    BannerTagline,
    InterstitialHeadline,
    InterstitialBody,
    Close,
    VideoTitle,
    VideoCountdownFormat,
    VideoEarlyClose,
    VideoRewardEarned,
    ShareReady,
    ShareTextCopied,
    ShareTextSaved,
    ShareTextNotCopied,
    ShareImageNotOpened,
    ShareNotPossible,
    LinkNotSet,
    LinkNotOpened,
}

/// <summary>
/// The texts of <see cref="ServiceText"/> in Japanese and English; Traditional Chinese and Korean carry the
/// English words, as the game's own table does. The Japanese ones keep to kana and to kanji the bundled
/// Japanese face holds; the English ones to ASCII, which every face holds.
/// </summary>
public static class ServiceTexts
{
    private static readonly Dictionary<ServiceText, (string Japanese, string English)> Rows = new()
    {
        [ServiceText.AdTag] = ("AD", "AD"),
        [ServiceText.BannerTitle] = ("にゃんこと かくれた おやつ", "Whiskerwise"),
        [ServiceText.BannerTagline] = ("ねこと いっしょに なぞを とこう", "The Cat and the Hidden Treats"),
        [ServiceText.InterstitialHeadline] = ("あそんでくれて ありがとうニャ！", "Thanks for playing!"),
        [ServiceText.InterstitialBody] = (
            "5つの へやに 17の なぞ、\nかくれた おやつが いっぱいニャ\nともだちにも おしえてニャ！",
            "Five rooms, seventeen puzzles\nand treats hidden everywhere.\nTell a friend about the cat!"),
        [ServiceText.Close] = ("とじる", "Close"),
        [ServiceText.VideoTitle] = ("ねこからの おしらせ", "A word from the cat"),
        [ServiceText.VideoCountdownFormat] = ("ごほうびまで あと {0} びょう", "Reward in {0} s"),
        [ServiceText.VideoEarlyClose] = ("いま とじると ごほうびは なしニャ", "Close now and there is no reward."),
        [ServiceText.VideoRewardEarned] = ("ごほうび ゲット！\nとじると ヒントが 見られるニャ", "Reward earned!\nClose to see your hint."),
        [ServiceText.ShareReady] = (
            "シェアの ことばを コピーしたニャ\nスクリーンショットも ひらいたニャ",
            "Share text copied to the clipboard.\nThe screenshot is open to share."),
        [ServiceText.ShareTextCopied] = (
            "シェアの ことばを コピーしたニャ",
            "Share text copied to the clipboard."),
        [ServiceText.ShareTextSaved] = (
            "ひらいた フォルダに スクリーンショットと\nシェアの ことば (share.txt) が あるニャ",
            "The screenshot and the share text (share.txt)\nare in the folder that just opened."),
        [ServiceText.ShareTextNotCopied] = (
            "スクリーンショットを ひらいたニャ\nことばは コピーできなかったニャ",
            "The screenshot is open to share.\nThe share text could not be copied."),
        [ServiceText.ShareImageNotOpened] = (
            "スクリーンショットを ひらけなかったニャ",
            "The screenshot could not be opened."),
        [ServiceText.ShareNotPossible] = (
            "いまは シェアできないニャ",
            "Sharing is not possible right now."),
        [ServiceText.LinkNotSet] = (
            "このページは まだ ないニャ",
            "This page is not set up in this version."),
        [ServiceText.LinkNotOpened] = (
            "ブラウザで ページを ひらけなかったニャ",
            "The page could not be opened in the browser."),
    };

    public static IEnumerable<ServiceText> Keys => Rows.Keys;

    public static string Get(ServiceText key, Language language)
    {
        var row = Rows[key];
        return language == Language.Japanese ? row.Japanese : row.English;
    }

    /// <summary>The text with {0}, {1}, ... filled in.</summary>
    public static string Format(ServiceText key, Language language, params string[] parameters) =>
        LocalizedTexts.Format(Get(key, language), parameters);

    /// <summary>The font a label of <paramref name="language"/> is set in: the loaded one, else its resource path.</summary>
    public static string FontPath(Language language)
    {
        var fonts = ResourceProvider.Instance.Fonts;
        return fonts.TryGetValue(language, out var font) && font != null ? font.Path : LocalizedTexts.Font(language).ResourcePath;
    }
}

/// <summary>Binds a text label to a <see cref="ServiceText"/>; follows every change of language.</summary>
public sealed class ServiceLabel : LanguageBoundLabel
{
    private string[]? parameters;

    public ServiceText Key { get; set; }

    /// <summary>Format arguments ({0} is the first); setting them refreshes the label.</summary>
    [NotInTemplate]
    public string[]? Parameters
    {
        get => parameters;
        set
        {
            parameters = value;
            Refresh();
        }
    }

    protected override string[]? FormatArguments => parameters;

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        content = ServiceTexts.Get(Key, language);
        font = ServiceTexts.FontPath(language);
        return true;
    }
}
