/*
 * Holds the save-related messages as rows of four texts, one per language. LocalizedTexts.Build
 * adds them to each language's map after the main rows, using Dictionary.Add, so a key that
 * appears in both tables or twice in this one throws while the table is built.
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
            "要從頭開始嗎喵？\n目前的進度會消失喵",
            "처음부터 시작할 거냥?\n지금까지의 진행 상황이 사라진다냥"),
        new(LocalizeResource.SaveDamaged,
            "セーブデータがこわれていたニャ\nはじめからになるニャ\nこわれたファイルはここにあるニャ\n{0}",
            "Your saved game was damaged, so a new game begins.\nThe damaged file is kept in:\n{0}",
            "存檔壞掉了喵\n要從頭開始了\n壞掉的檔案放在這裡喵\n{0}",
            "저장 데이터가 망가져 있었다냥\n처음부터 시작한다냥\n망가진 파일은 여기 있다냥\n{0}"),
        new(LocalizeResource.SaveNotPossible,
            "ここに進みぐあいをセーブできないニャ\n{0}\nこのまま遊べるけど、セーブはされないニャ",
            "Your progress cannot be saved in:\n{0}\nYou can keep playing, but it will not be kept.",
            "沒辦法把進度存在這裡喵\n{0}\n可以繼續玩，但是不會存檔喵",
            "여기에 진행 상황을 저장할 수 없다냥\n{0}\n계속 놀 수는 있지만 저장되지는 않는다냥"),
    ];

    /// <summary>
    /// All four texts are required here, whereas Row lets Chinese and Korean default to the English
    /// text.
    /// </summary>
    private readonly record struct SaveRow(LocalizeResource Key, string Japanese, string English, string ChineseTraditional, string Korean)
    {
        /// <summary>
        /// Pick takes its texts by position, all of them strings, so a swapped pair would compile
        /// and show the wrong language.
        /// </summary>
        public string In(Language language) => Pick(language, Japanese, English, ChineseTraditional, Korean);
    }
}
