/*
 * Supplies the texts of the visual cues, such as sound captions and notes about changes elsewhere,
 * in four languages. The rows are written one per cue for easy translation, and the first call to
 * Cue flattens them into a table keyed by cue and language. Later calls are single lookups in that
 * table. A CueText member needs one row here, or asking for its text throws.
 */
namespace Whiskerwise.Game;

public static partial class LocalizedTexts
{
    // One row per cue text: Japanese, English, Traditional Chinese, Korean.
    private static readonly CueRow[] CueRows =
    [
        new(CueText.VisualSoundCues,
            "音を字幕で表示",
            "Visual sound cues",
            "聲音字幕",
            "소리 자막"),
        new(CueText.ChangeBedroom,
            "寝室でニャにか動いたみたいニャ…",
            "Something moved in the bedroom...",
            "臥室裡好像有什麼動了喵……",
            "침실에서 뭔가 움직인 것 같다냥…"),
        new(CueText.ChangeCatsRan,
            "ぬれた足音が寝室のほうへ走っていったニャ…",
            "Wet paws went running toward the bedroom...",
            "濕答答的腳步聲往臥室跑去了喵……",
            "젖은 발소리가 침실 쪽으로 달려갔다냥…"),
        new(CueText.ChangeBathtub,
            "お風呂でニャにか変わったみたいニャ…",
            "Something changed in the bathtub...",
            "浴缸那邊好像有什麼變化喵……",
            "욕조에 뭔가 변화가 생긴 것 같다냥…"),
        new(CueText.SoundDrawer, "［引き出しが開く音］", "[a drawer slides open]", "［抽屜拉開的聲音］", "[서랍 열리는 소리]"),
        new(CueText.SoundLid, "［ふたが開く音］", "[a lid pops open]", "［蓋子打開的聲音］", "[뚜껑 열리는 소리]"),
        new(CueText.SoundDoor, "［ドアが開く音］", "[a door creaks open]", "［門打開的聲音］", "[문 열리는 소리]"),
        new(CueText.SoundHeavyOpen, "［重いものが開く音］", "[something heavy opens]", "［沉重的東西打開的聲音］", "[무거운 것이 열리는 소리]"),
        new(CueText.SoundLock, "［カチッ、鍵が開く音］", "[click: a lock opens]", "［喀嚓，鎖打開了］", "[딸깍, 자물쇠 열리는 소리]"),
        new(CueText.SoundWater, "［水が流れる音］", "[water runs]", "［流水聲］", "[물 흐르는 소리]"),
        new(CueText.SoundShower, "［シャワーの音］", "[the shower sprays]", "［蓮蓬頭的水聲］", "[샤워기 물소리]"),
        new(CueText.SoundDrain, "［水が抜けていく音］", "[water gurgles away]", "［水咕嚕咕嚕流走了］", "[물 빠지는 소리]"),
        new(CueText.SoundMeow, "［ねこの鳴き声］", "[a cat meows]", "［貓叫聲］", "[고양이 울음소리]"),
        new(CueText.SoundCatsFlee, "［ねこたちが逃げる音］", "[cats scramble away]", "［貓咪們逃走的聲音］", "[고양이들이 달아나는 소리]"),
        new(CueText.SoundEat, "［もぐもぐ］", "[munch, munch]", "［嚼嚼嚼］", "[냠냠]"),
        new(CueText.SoundDig, "［カリカリ、砂をほる音］", "[scratch, scratch: digging]", "［沙沙，挖沙的聲音］", "[사각사각 모래 파는 소리]"),
        new(CueText.SoundUnderBed, "［ベッドの下でガサゴソ］", "[rustling under the bed]", "［床底下窸窸窣窣］", "[침대 밑에서 부스럭]"),
        new(CueText.SoundPowerOn, "［ピッ、電源が入る音］", "[beep: it switches on]", "［嗶，電源打開了］", "[삑, 전원 켜지는 소리]"),
        new(CueText.SoundBeep, "［ピッ］", "[beep]", "［嗶］", "[삑]"),
        new(CueText.SoundCorrect, "［正解の音］", "[a bright chime: right!]", "［答對的鈴聲］", "[정답 효과음]"),
        new(CueText.SoundReset, "［ブー、元にもどる音］", "[a low buzz: it resets]", "［噗——回到原狀］", "[삐— 원래대로 돌아가는 소리]"),
        new(CueText.SoundPapers, "［書類がすべる音］", "[papers slide away]", "［文件滑開的聲音］", "[서류 미끄러지는 소리]"),
    ];

    /// <summary>
    /// Stays null until the first Cue call, then is kept for the life of the process, so the rows
    /// are expanded once in ordinary use.
    /// </summary>
    private static IReadOnlyDictionary<(CueText, Language), string>? cueTable;

    /// <summary>A cue text in <paramref name="language"/>.</summary>
    public static string Cue(CueText key, Language language)
    {
        // If building throws, nothing is assigned and the next call tries again.
        cueTable ??= BuildCues();
        // The cue and the language must both be present: a language without entries in BuildCues
        // throws KeyNotFoundException, with no fallback to another language. For example,
        // SoundBeep with English gives "[beep]".
        return cueTable[(key, language)];
    }

    /// <summary>
    /// Turns each row into four entries, so the 22 rows make 88.
    /// </summary>
    private static Dictionary<(CueText, Language), string> BuildCues()
    {
        var map = new Dictionary<(CueText, Language), string>();
        foreach (var row in CueRows)
        {
            // Add, unlike the indexer, throws on a key already present, so a cue listed twice
            // fails here and cannot silently replace the earlier text. A further language needs a
            // field in CueRow, a text in every row and another Add here.
            map.Add((row.Key, Language.Japanese), row.Japanese);
            map.Add((row.Key, Language.English), row.English);
            map.Add((row.Key, Language.ChineseTraditional), row.Chinese);
            map.Add((row.Key, Language.Korean), row.Korean);
        }
        return map;
    }

    /// <summary>
    /// The texts are matched by position and are all strings, so a row with two languages swapped
    /// still compiles and shows the wrong one.
    /// </summary>
    private readonly record struct CueRow(CueText Key, string Japanese, string English, string Chinese, string Korean);
}
