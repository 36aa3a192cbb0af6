namespace Whiskerwise.Game;

/// <summary>The words of the desktop's own controls: the Esc menu, the volume levels and the advertisement switch.</summary>
public enum DesktopText
{
    Resume,
    Settings,
    FullScreen,
    LeaveFullScreen,
    Quit,
    MasterVolume,
    ShowAds,
    On,
    Off,
}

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

/// <summary>Binds a text label to a <see cref="DesktopText"/>; follows every change of language.</summary>
public sealed class DesktopLabel : LanguageBoundLabel
{
    private DesktopText key;

    public DesktopText Key
    {
        get => key;
        set
        {
            if (key == value) return;
            key = value;
            Refresh();
        }
    }

    protected override string[]? FormatArguments => null;

    protected override bool TryGetText(Language language, out string content, out string? font)
    {
        content = "";
        font = null;
        var fonts = ResourceProvider.Instance.Fonts;
        if (!fonts.TryGetValue(language, out var loaded) || loaded == null) return false;
        content = DesktopTexts.Get(key, language);
        font = loaded.Path;
        return true;
    }
}
