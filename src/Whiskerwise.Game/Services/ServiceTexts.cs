/*
 * Looks up the wording and the font for ads and notices from one fixed in-memory table, with the
 * language passed in by the caller. Get finds the row for a key and picks one of its four columns;
 * Format starts from Get and then fills the placeholders. FontPath works separately from the
 * table, from the fonts held by ResourceProvider. ServiceLabel and ServiceNotice take a text and
 * its font in two calls, so both calls must be given the same language, or the glyphs may not
 * match the words.
 */
namespace Whiskerwise.Game;

/// <summary>
/// The texts of <see cref="ServiceText"/> in Japanese, English, Traditional Chinese and Korean. The Japanese ones
/// keep to kana and to kanji the bundled Japanese face holds; the English ones to ASCII, which every face holds.
/// </summary>
public static class ServiceTexts
{
    /// <summary>
    /// Columns are matched by position, and all four are strings, so two swapped translations still
    /// compile and show up under the wrong language. Each ServiceText member has a row here, and a
    /// new member needs one too. Entries are set through the indexer: a repeated key replaces the
    /// earlier row without an error. Placeholders such as {0} must stay in all four columns of a
    /// row, and \n marks a line break inside the text.
    /// </summary>
    private static readonly Dictionary<ServiceText, (string Japanese, string English, string Chinese, string Korean)> Rows = new()
    {
        [ServiceText.AdTag] = ("AD", "AD", "廣告", "광고"),
        [ServiceText.BannerTitle] = ("にゃんこと かくれた おやつ", "Whiskerwise", "貓咪與藏起來的點心", "냥이와 숨겨진 간식"),
        [ServiceText.BannerTagline] = ("ねこと いっしょに なぞを とこう", "The Cat and the Hidden Treats", "和貓咪一起解開謎題吧", "고양이와 함께 수수께끼를 풀자"),
        [ServiceText.InterstitialHeadline] = ("あそんでくれて ありがとうニャ！", "Thanks for playing!", "謝謝你陪我玩喵！", "놀아 줘서 고맙다냥!"),
        [ServiceText.InterstitialBody] = (
            "5つの へやに 17の なぞ、\nかくれた おやつが いっぱいニャ\nともだちにも おしえてニャ！",
            "Five rooms, seventeen puzzles\nand treats hidden everywhere.\nTell a friend about the cat!",
            "五個房間、十七道謎題，\n到處都藏著點心喵\n也告訴朋友吧！",
            "방 다섯 개에 수수께끼 열일곱 개,\n숨겨진 간식이 가득하다냥\n친구에게도 알려 달라냥!"),
        [ServiceText.Close] = ("とじる", "Close", "關閉", "닫기"),
        [ServiceText.VideoTitle] = ("ねこからの おしらせ", "A word from the cat", "來自貓咪的通知", "고양이의 알림"),
        [ServiceText.VideoCountdownFormat] = ("ごほうびまで あと {0} びょう", "Reward in {0} s", "再 {0} 秒就有獎勵", "보상까지 {0}초"),
        [ServiceText.VideoEarlyClose] = ("いま とじると ごほうびは なしニャ", "Close now and there is no reward.", "現在關掉的話，就沒有獎勵喵", "지금 닫으면 보상은 없다냥"),
        [ServiceText.VideoRewardEarned] = ("ごほうび ゲット！\nとじると ヒントが 見られるニャ", "Reward earned!\nClose to see your hint.", "獲得獎勵！\n關閉後就能看提示喵", "보상 획득!\n닫으면 힌트를 볼 수 있다냥"),
        [ServiceText.ShareReady] = (
            "シェアの ことばを コピーしたニャ\nスクリーンショットも ひらいたニャ",
            "Share text copied to the clipboard.\nThe screenshot is open to share.",
            "分享文字已經複製了喵\n截圖也打開了",
            "공유 문구를 복사했다냥\n스크린숏도 열어 두었다냥"),
        [ServiceText.ShareTextCopied] = (
            "シェアの ことばを コピーしたニャ",
            "Share text copied to the clipboard.",
            "分享文字已經複製了喵",
            "공유 문구를 복사했다냥"),
        [ServiceText.ShareTextSaved] = (
            "ひらいた フォルダに スクリーンショットと\nシェアの ことば (share.txt) が あるニャ",
            "The screenshot and the share text (share.txt)\nare in the folder that just opened.",
            "剛打開的資料夾裡，有截圖\n和分享文字（share.txt）喵",
            "방금 열린 폴더에 스크린숏과\n공유 문구(share.txt)가 있다냥"),
        [ServiceText.ShareTextNotCopied] = (
            "スクリーンショットを ひらいたニャ\nことばは コピーできなかったニャ",
            "The screenshot is open to share.\nThe share text could not be copied.",
            "截圖打開了喵\n不過文字沒辦法複製",
            "스크린숏을 열었다냥\n문구는 복사하지 못했다냥"),
        [ServiceText.ShareImageNotOpened] = (
            "スクリーンショットを ひらけなかったニャ",
            "The screenshot could not be opened.",
            "打不開截圖喵",
            "스크린숏을 열지 못했다냥"),
        [ServiceText.ShareNotPossible] = (
            "いまは シェアできないニャ",
            "Sharing is not possible right now.",
            "現在沒辦法分享喵",
            "지금은 공유할 수 없다냥"),
        [ServiceText.LinkNotSet] = (
            "このページは まだ ないニャ",
            "This page is not set up in this version.",
            "這個版本還沒有這個頁面喵",
            "이 버전에는 아직 이 페이지가 없다냥"),
        [ServiceText.LinkNotOpened] = (
            "ブラウザで ページを ひらけなかったニャ",
            "The page could not be opened in the browser.",
            "沒辦法用瀏覽器打開頁面喵",
            "브라우저로 페이지를 열지 못했다냥"),
        [ServiceText.PrivacyPolicyNotOpened] = (
            "プライバシーポリシーを ひらけなかったニャ\nここに あるニャ: {0}",
            "The privacy policy could not be opened.\nYou can open it yourself: {0}",
            "沒辦法打開隱私權政策喵\n頁面在這裡：{0}",
            "개인정보 처리방침을 열지 못했다냥\n여기에 있다냥: {0}"),
    };

    /// <summary>
    /// A view of the table's own keys, not the enum's values: a member without a row would be
    /// absent here.
    /// </summary>
    public static IEnumerable<ServiceText> Keys => Rows.Keys;

    /// <summary>
    /// Returns the text with its placeholders still in it: VideoCountdownFormat in English gives
    /// "Reward in {0} s", which Format with "5" turns into "Reward in 5 s".
    /// ServiceNotice.Show(ServiceText) fills nothing in, so a text with {0} has to be formatted
    /// first and shown as a string.
    /// </summary>
    public static string Get(ServiceText key, Language language)
    {
        // Throws KeyNotFoundException for a key without a row; there is no fallback text.
        var row = Rows[key];
        return LocalizedTexts.Pick(language, row.Japanese, row.English, row.Chinese, row.Korean);
    }

    /// <summary>The text with {0}, {1}, ... filled in.</summary>
    public static string Format(ServiceText key, Language language, params string[] parameters) =>
        LocalizedTexts.Format(Get(key, language), parameters);

    /// <summary>The font a label of <paramref name="language"/> is set in: the loaded one, else its resource path.</summary>
    public static string FontPath(Language language)
    {
        // Read afresh on each call, so a font loaded later is picked up the next time a label
        // asks.
        var fonts = ResourceProvider.Instance.Fonts;
        // An entry that is present but null counts as not loaded and also falls back to the
        // resource path.
        return fonts.TryGetValue(language, out var font) && font != null ? font.Path : LocalizedTexts.Font(language).ResourcePath;
    }
}
