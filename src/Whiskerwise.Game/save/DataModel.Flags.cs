// The progress flags, in the order the store reads and resets them.
namespace Whiskerwise.Game;

public sealed partial class DataModel
{
    /// <summary>
    /// These strings are the names in the preference store. Changing one makes the progress saved
    /// under the old name unreadable: the flag then loads as false. The order that counts is that
    /// of FlagKeys, not the order of these constants.
    /// </summary>
    public const string SeeShampooKey = "seeShampoo";
    public const string OpenTowelKey = "openTowel";
    public const string SeeClock1Key = "seeClock1";
    public const string SeeMemoKey = "seeMemo";
    public const string SeeLightKey = "seeLight";
    public const string RemoveFileKey = "removeFile";
    public const string EatFoodKey = "eatFood";
    public const string DigSandKey = "digSand";
    public const string SeeDonuts1Key = "seeDonuts1";
    public const string SeeDonuts2Key = "seeDonuts2";
    public const string SeeDonuts3Key = "seeDonuts3";
    /// <summary>
    /// The digit in a name belongs to the name only and gives no index: the plant keys begin at 2
    /// and sit at positions 11 and 12.
    /// </summary>
    public const string SeePlant2Key = "seePlant2";
    public const string SeePlant3Key = "seePlant3";
    public const string SeeCupKey = "seeCup";
    public const string SeeClock2Key = "seeClock2";
    public const string TurnLightKey = "turnLight";
    /// <summary>
    /// Separate from getBattery1 and getBattery2: these two sit at positions 16 and 17, which
    /// GetItem and IsGetItem do not reach, while the numbered pair belongs to items.
    /// </summary>
    public const string GetBatteryAKey = "getBatteryA";
    public const string GetBatteryBKey = "getBatteryB";
    public const string SetBatteryKey = "setBattery";
    public const string SeeTVKey = "seeTV";
    public const string SeeZakuroKey = "seeZakuro";
    public const string SeeHieroglyphKey = "seeHieroglyph";
    public const string SeeIHKey = "seeIH";
    public const string RemoveBathTopKey = "removeBathTop";
    public const string SeeCatsKey = "seeCats";
    public const string SeeHoleKey = "seeHole";
    /// <summary>
    /// First of the ten item keys, positions 26 to 35. ItemFlagIndex in this class names these
    /// positions as plain numbers, so the block must not move without changing that switch as well.
    /// </summary>
    public const string GetWaKey = "getWa";
    public const string GetReiKey = "getRei";
    public const string GetSeiKey = "getSei";
    public const string GetBattery1Key = "getBattery1";
    public const string GetBattery2Key = "getBattery2";
    public const string GetSofaKey = "getSofa";
    public const string GetBedKey = "getBed";
    public const string GetLightKey = "getLight";
    public const string GetToiletKey = "getToilet";
    public const string GetKeyKey = "getKey";
    /// <summary>
    /// First of the puzzle keys, which run without a gap: puzzle number n sits at position 35 + n,
    /// so solvedPuzzle03 is at 38.
    /// </summary>
    public const string SolvedPuzzle01Key = "solvedPuzzle01";
    public const string SolvedPuzzle02Key = "solvedPuzzle02";
    public const string SolvedPuzzle03Key = "solvedPuzzle03";
    public const string SolvedPuzzle04Key = "solvedPuzzle04";
    public const string SolvedPuzzle05Key = "solvedPuzzle05";
    public const string SolvedPuzzle06Key = "solvedPuzzle06";
    public const string SolvedPuzzle07Key = "solvedPuzzle07";
    public const string SolvedPuzzle08Key = "solvedPuzzle08";
    public const string SolvedPuzzle09Key = "solvedPuzzle09";
    public const string SolvedPuzzle10Key = "solvedPuzzle10";
    public const string SolvedPuzzle11Key = "solvedPuzzle11";
    public const string SolvedPuzzle12Key = "solvedPuzzle12";
    public const string SolvedPuzzle13Key = "solvedPuzzle13";
    public const string SolvedPuzzle14Key = "solvedPuzzle14";
    public const string SolvedPuzzle15Key = "solvedPuzzle15";
    public const string SolvedPuzzle16Key = "solvedPuzzle16";
    /// <summary>
    /// Last key, at position 52. The flags array has 53 entries to match. A further key goes after
    /// this one and needs a longer array too, since LoadFlags and InitializeFlags loop over the
    /// array, not over the key list.
    /// </summary>
    public const string SolvedPuzzle17Key = "solvedPuzzle17";

    /// <summary>Every progress flag key, in store order.</summary>
    public static readonly IReadOnlyList<string> FlagKeys = new[]
    {
        SeeShampooKey,
        OpenTowelKey,
        SeeClock1Key,
        SeeMemoKey,
        SeeLightKey,
        RemoveFileKey,
        EatFoodKey,
        DigSandKey,
        SeeDonuts1Key,
        SeeDonuts2Key,
        SeeDonuts3Key,
        SeePlant2Key,
        SeePlant3Key,
        SeeCupKey,
        SeeClock2Key,
        TurnLightKey,
        GetBatteryAKey,
        GetBatteryBKey,
        SetBatteryKey,
        SeeTVKey,
        SeeZakuroKey,
        SeeHieroglyphKey,
        SeeIHKey,
        RemoveBathTopKey,
        SeeCatsKey,
        SeeHoleKey,
        GetWaKey,
        GetReiKey,
        GetSeiKey,
        GetBattery1Key,
        GetBattery2Key,
        GetSofaKey,
        GetBedKey,
        GetLightKey,
        GetToiletKey,
        GetKeyKey,
        SolvedPuzzle01Key,
        SolvedPuzzle02Key,
        SolvedPuzzle03Key,
        SolvedPuzzle04Key,
        SolvedPuzzle05Key,
        SolvedPuzzle06Key,
        SolvedPuzzle07Key,
        SolvedPuzzle08Key,
        SolvedPuzzle09Key,
        SolvedPuzzle10Key,
        SolvedPuzzle11Key,
        SolvedPuzzle12Key,
        SolvedPuzzle13Key,
        SolvedPuzzle14Key,
        SolvedPuzzle15Key,
        SolvedPuzzle16Key,
        SolvedPuzzle17Key,
    };

    /// <summary>
    /// The number in each of these properties must equal the position of its key in FlagKeys.
    /// Reading touches memory only; setting goes through SetFlag, which ignores an unchanged value
    /// and otherwise stores 1 or 0 and flushes. A key inserted in the middle would shift the later
    /// ones, and their properties would then write under a neighbour's name.
    /// </summary>
    public bool SeeShampoo { get => flags[0]; set => SetFlag(0, value); }
    public bool OpenTowel { get => flags[1]; set => SetFlag(1, value); }
    /// <summary>
    /// Example: setting this to true on a fresh instance finds flags[2] false, turns it true, takes
    /// "seeClock1" from FlagKeys[2], stores 1 under it and flushes. Setting true again does
    /// nothing.
    /// </summary>
    public bool SeeClock1 { get => flags[2]; set => SetFlag(2, value); }
    public bool SeeMemo { get => flags[3]; set => SetFlag(3, value); }
    public bool SeeLight { get => flags[4]; set => SetFlag(4, value); }
    public bool RemoveFile { get => flags[5]; set => SetFlag(5, value); }
    public bool EatFood { get => flags[6]; set => SetFlag(6, value); }
    public bool DigSand { get => flags[7]; set => SetFlag(7, value); }
    public bool SeeDonuts1 { get => flags[8]; set => SetFlag(8, value); }
    public bool SeeDonuts2 { get => flags[9]; set => SetFlag(9, value); }
    public bool SeeDonuts3 { get => flags[10]; set => SetFlag(10, value); }
    public bool SeePlant2 { get => flags[11]; set => SetFlag(11, value); }
    public bool SeePlant3 { get => flags[12]; set => SetFlag(12, value); }
    public bool SeeCup { get => flags[13]; set => SetFlag(13, value); }
    /// <summary>
    /// Position 14, well apart from SeeClock1 at 2: related names need not be neighbours.
    /// </summary>
    public bool SeeClock2 { get => flags[14]; set => SetFlag(14, value); }
    /// <summary>
    /// Independent of SeeLight (4) and GetLight (33); setting one of the three leaves the others as
    /// they are.
    /// </summary>
    public bool TurnLight { get => flags[15]; set => SetFlag(15, value); }
    public bool GetBatteryA { get => flags[16]; set => SetFlag(16, value); }
    public bool GetBatteryB { get => flags[17]; set => SetFlag(17, value); }
    public bool SetBattery { get => flags[18]; set => SetFlag(18, value); }
    public bool SeeTV { get => flags[19]; set => SetFlag(19, value); }
    public bool SeeZakuro { get => flags[20]; set => SetFlag(20, value); }
    public bool SeeHieroglyph { get => flags[21]; set => SetFlag(21, value); }
    public bool SeeIH { get => flags[22]; set => SetFlag(22, value); }
    public bool RemoveBathTop { get => flags[23]; set => SetFlag(23, value); }
    public bool SeeCats { get => flags[24]; set => SetFlag(24, value); }
    public bool SeeHole { get => flags[25]; set => SetFlag(25, value); }
    /// <summary>
    /// From here to GetKey the flags can also be reached by item: GetItem(Item.Wa, true) sets this
    /// same entry, and IsGetItem(Item.Wa) reads it.
    /// </summary>
    public bool GetWa { get => flags[26]; set => SetFlag(26, value); }
    public bool GetRei { get => flags[27]; set => SetFlag(27, value); }
    public bool GetSei { get => flags[28]; set => SetFlag(28, value); }
    public bool GetBattery1 { get => flags[29]; set => SetFlag(29, value); }
    public bool GetBattery2 { get => flags[30]; set => SetFlag(30, value); }
    public bool GetSofa { get => flags[31]; set => SetFlag(31, value); }
    public bool GetBed { get => flags[32]; set => SetFlag(32, value); }
    public bool GetLight { get => flags[33]; set => SetFlag(33, value); }
    public bool GetToilet { get => flags[34]; set => SetFlag(34, value); }
    /// <summary>
    /// Last flag with an Item behind it. Despite its name this is a bool property for Item.Key, not
    /// a lookup of a store key.
    /// </summary>
    public bool GetKey { get => flags[35]; set => SetFlag(35, value); }
    /// <summary>
    /// The puzzle flags can also be reached by text: GetFlagByKey("solvedPuzzle01") finds position
    /// 36 and returns this same entry.
    /// </summary>
    public bool SolvedPuzzle01 { get => flags[36]; set => SetFlag(36, value); }
    public bool SolvedPuzzle02 { get => flags[37]; set => SetFlag(37, value); }
    public bool SolvedPuzzle03 { get => flags[38]; set => SetFlag(38, value); }
    public bool SolvedPuzzle04 { get => flags[39]; set => SetFlag(39, value); }
    public bool SolvedPuzzle05 { get => flags[40]; set => SetFlag(40, value); }
    public bool SolvedPuzzle06 { get => flags[41]; set => SetFlag(41, value); }
    public bool SolvedPuzzle07 { get => flags[42]; set => SetFlag(42, value); }
    public bool SolvedPuzzle08 { get => flags[43]; set => SetFlag(43, value); }
    public bool SolvedPuzzle09 { get => flags[44]; set => SetFlag(44, value); }
    public bool SolvedPuzzle10 { get => flags[45]; set => SetFlag(45, value); }
    public bool SolvedPuzzle11 { get => flags[46]; set => SetFlag(46, value); }
    public bool SolvedPuzzle12 { get => flags[47]; set => SetFlag(47, value); }
    public bool SolvedPuzzle13 { get => flags[48]; set => SetFlag(48, value); }
    public bool SolvedPuzzle14 { get => flags[49]; set => SetFlag(49, value); }
    public bool SolvedPuzzle15 { get => flags[50]; set => SetFlag(50, value); }
    public bool SolvedPuzzle16 { get => flags[51]; set => SetFlag(51, value); }
    /// <summary>
    /// Uses the last valid index. A higher one throws IndexOutOfRangeException until the flags
    /// array is made longer.
    /// </summary>
    public bool SolvedPuzzle17 { get => flags[52]; set => SetFlag(52, value); }
}
