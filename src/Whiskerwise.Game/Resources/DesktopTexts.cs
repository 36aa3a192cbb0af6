namespace Whiskerwise.Game;

/// <summary>
/// The texts of <see cref="DesktopText"/>, one row per key: Japanese, English, Traditional Chinese, Korean.
/// The Japanese ones keep to kana and to kanji the bundled Japanese face holds.
/// </summary>
public static class DesktopTexts
{
    private static readonly Dictionary<DesktopText, (string Japanese, string English, string Chinese, string Korean)> Rows = new()
    {
        [DesktopText.Resume] = ("ゲームにもどる", "Resume", "繼續遊戲", "계속하기"),
        [DesktopText.Settings] = ("設定", "Settings", "設定", "설정"),
        [DesktopText.FullScreen] = ("フルスクリーン", "Full screen", "全螢幕", "전체 화면"),
        [DesktopText.LeaveFullScreen] = ("ウィンドウにもどす", "Leave full screen", "離開全螢幕", "창 모드로"),
        [DesktopText.Quit] = ("ゲームをやめる", "Quit", "結束遊戲", "게임 종료"),
        [DesktopText.MasterVolume] = ("マスター", "Master", "總音量", "마스터"),
        [DesktopText.ShowAds] = ("広告を出す", "Show ads", "顯示廣告", "광고 표시"),
        [DesktopText.On] = ("オン", "On", "開", "켜짐"),
        [DesktopText.Off] = ("オフ", "Off", "關", "꺼짐"),
    };

    public static IEnumerable<DesktopText> Keys => Rows.Keys;

    public static string Get(DesktopText key, Language language)
    {
        var row = Rows[key];
        return LocalizedTexts.Pick(language, row.Japanese, row.English, row.Chinese, row.Korean);
    }
}
