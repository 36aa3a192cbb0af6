/*
 * Supplies the saved-game messages as one row per text key, each row carrying its wording in four
 * languages and picking one by Language.
 */
namespace Whiskerwise.Game;

public static partial class LocalizedTexts
{
    // What the game tells the player about the saved game, in all four languages. {0} is the save folder.
    private static readonly SaveRow[] SaveRows =
    [
        new(LocalizeResource.NewGameConfirm,
            "はじめからにするニャ？\nいまの進みぐあいは消えるニャ",
            "Start a new game? Your progress will be lost.",
            "要開始新遊戲嗎？目前的進度將會消失。",
            "새 게임을 시작할까요? 지금까지의 진행 상황이 사라집니다."),
        new(LocalizeResource.SaveDamaged,
            "セーブデータがこわれていたニャ\nはじめからになるニャ\nこわれたファイルはここにあるニャ\n{0}",
            "Your saved game was damaged, so a new game begins.\nThe damaged file is kept in:\n{0}",
            "存檔已損壞，將從頭開始。\n損壞的檔案保留在：\n{0}",
            "저장된 게임이 손상되어 처음부터 시작합니다.\n손상된 파일은 다음 위치에 보관되어 있습니다:\n{0}"),
        new(LocalizeResource.SaveNotPossible,
            "ここに進みぐあいをセーブできないニャ\n{0}\nこのまま遊べるけど、セーブはされないニャ",
            "Your progress cannot be saved in:\n{0}\nYou can keep playing, but it will not be kept.",
            "無法將進度儲存到：\n{0}\n可以繼續遊玩，但進度不會被保存。",
            "다음 위치에 진행 상황을 저장할 수 없습니다:\n{0}\n계속 플레이할 수 있지만 저장되지 않습니다."),
    ];

    /// <summary>
    /// The four texts are positional strings, so a row that lists them in another order still
    /// compiles and shows the wrong language.
    /// </summary>
    private readonly record struct SaveRow(LocalizeResource Key, string Japanese, string English, string ChineseTraditional, string Korean)
    {
        /// <summary>
        /// English also answers for a Language value without an arm here, so the switch never
        /// throws; a {0} in the text comes back unfilled.
        /// </summary>
        public string In(Language language) => language switch
        {
            Language.Japanese => Japanese,
            Language.ChineseTraditional => ChineseTraditional,
            Language.Korean => Korean,
            _ => English,
        };
    }
}
