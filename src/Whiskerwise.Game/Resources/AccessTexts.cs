/*
 * Holds the accessibility wording in four languages and returns one text for a key and a language.
 * Get looks the key up in a dictionary built from Rows on the first call, then hands the row's
 * four texts to LocalizedTexts.Pick, which chooses by language. An AccessText member needs exactly
 * one row here: a missing one makes its lookup throw, a repeated one makes building the dictionary
 * throw.
 */
namespace Whiskerwise.Game;

/// <summary>One row per <see cref="AccessText"/>, in the four languages of the game.</summary>
public static class AccessTexts
{
    /// <summary>
    /// The four texts share one type, so the compiler cannot notice two swapped languages; keep new
    /// rows in this order.
    /// </summary>
    public readonly record struct Row(AccessText Key, string Japanese, string English, string Chinese, string Korean);

    public static IReadOnlyList<Row> Rows { get; } =
    [
        new(AccessText.Accessibility, "アクセシビリティ", "Accessibility", "無障礙設定", "접근성"),
        new(AccessText.TextSize, "文字の大きさ", "Text size", "文字大小", "글자 크기"),
        new(AccessText.TextSizeNormal, "標準", "Normal", "標準", "보통"),
        new(AccessText.TextSizeLarge, "大", "Large", "大", "크게"),
        new(AccessText.TextSizeLarger, "特大", "Larger", "特大", "더 크게"),
        new(AccessText.HotspotReveal, "Hキー・Yボタンで\n調べられる場所を表示", "Hold H or Y to show\nthe places to look at", "按住H鍵或Y鍵\n顯示可調查的地方", "H 키나 Y 버튼을 누르면\n조사할 곳 표시"),
        new(AccessText.SelfVoicing, "テキストの読み上げ", "Read texts aloud", "朗讀文字", "텍스트 읽어 주기"),
        new(AccessText.NoSpeechService, "この環境には読み上げ機能がありません", "No speech service was found on this computer", "這台電腦沒有語音服務", "이 컴퓨터에는 음성 서비스가 없습니다"),
        new(AccessText.On, "オン", "On", "開", "켜기"),
        new(AccessText.Off, "オフ", "Off", "關", "끄기"),
        new(AccessText.TurnLeft, "左を向く", "Turn left", "向左轉", "왼쪽으로 돌기"),
        new(AccessText.TurnRight, "右を向く", "Turn right", "向右轉", "오른쪽으로 돌기"),
        new(AccessText.StepBack, "もどる", "Step back", "返回", "뒤로"),
        new(AccessText.Close, "閉じる", "Close", "關閉", "닫기"),
        new(AccessText.Hint, "ヒント", "Hint", "提示", "힌트"),
        new(AccessText.Camera, "カメラ", "Camera", "相機", "카메라"),
        new(AccessText.Memo, "メモ", "Memo", "備忘錄", "메모"),
        new(AccessText.Settings, "設定", "Settings", "設定", "설정"),
        new(AccessText.ItemSlot, "アイテム {0}", "Item {0}", "道具 {0}", "아이템 {0}"),
        new(AccessText.EmptySlot, "空き {0}", "Empty slot {0}", "空格 {0}", "빈 칸 {0}"),
        new(AccessText.LookCloser, "よく見る", "Look closer", "仔細看", "자세히 보기"),
        new(AccessText.DialUp, "上へ", "Up", "向上", "위로"),
        new(AccessText.DialDown, "下へ", "Down", "向下", "아래로"),
    ];

    private static Dictionary<AccessText, Row>? byKey;

    /// <summary>
    /// Returns the text as stored, with placeholders unfilled: ItemSlot in English gives "Item
    /// {0}", and the number is left to the caller.
    /// </summary>
    public static string Get(AccessText key, Language language)
    {
        byKey ??= Rows.ToDictionary(r => r.Key);
        // The indexer throws KeyNotFoundException for a key without a row, so a forgotten
        // translation shows up as an error, not as an empty label.
        var row = byKey[key];
        return LocalizedTexts.Pick(language, row.Japanese, row.English, row.Chinese, row.Korean);
    }
}
