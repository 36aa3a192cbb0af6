/*
 * Gives the game's sound clips compile-time names and lists them for loading. Callers such as the
 * puzzle screens pass a constant to the sound service, while GetItems hands out the complete list.
 * The constants and the list are kept in step by hand, so a new clip needs an entry in both.
 */
namespace Whiskerwise.Game;

/// <summary>
/// Names of every audio clip. A clip loads from "Audios/" followed by its name
/// (assets/Audios/Common/knock.wav for "Common/knock").
/// </summary>
public static class Audio
{
    /// <summary>
    /// The folder is part of the value, so this clip resolves to "Audios/Common/bingo".
    /// </summary>
    public const string Bingo = "Common/bingo";
    public const string Camera = "Common/camera";
    public const string Cancel = "Common/cancel";
    public const string Clear = "Common/clear";
    public const string Click = "Common/click";
    public const string Close = "Common/close";
    public const string Correct = "Common/correct";
    public const string Dora = "Common/dora";
    public const string Get = "Common/get";
    public const string Hint = "Common/hint";
    public const string Knock = "Common/knock";
    public const string Meow = "Common/meow";
    public const string Meow2 = "Common/meow2";
    public const string Meow3 = "Common/meow3";
    public const string Reset = "Common/reset";
    public const string Roll = "Common/roll";
    public const string Switch = "Common/switch";
    public const string Tap = "Common/tap";
    public const string Unlock = "Common/unlock";
    public const string Whiff = "Common/whiff";
    /// <summary>
    /// From here on the names have no folder prefix, so the clips sit directly under "Audios/": Dig
    /// resolves to "Audios/dig". Letter case matters on file systems that distinguish it, and this
    /// name starts with a capital unlike the ones after it.
    /// </summary>
    public const string Bgm = "Bgm";
    public const string Dig = "dig";
    public const string Eat = "eat";
    public const string Flee = "flee";
    public const string On = "on";
    public const string OpenBox = "open-box";
    public const string OpenCook = "open-cook";
    public const string OpenDoor = "open-door";
    public const string OpenDrawer = "open-drawer";
    public const string OpenRefrigerator = "open-refrigerator";
    public const string RemoveFiles = "remove-files";
    public const string RemoveWater = "remove-water";
    public const string Shower = "shower";
    public const string Sink = "sink";
    public const string UnderBed = "under-bed";
    public const string UnlockBath = "unlock-bath";
    public const string Warn = "warn";

    /// <summary>
    /// A constant left out here still compiles and can still be passed to PlaySound, but is absent
    /// from GetItems. The read-only wrapper lets every caller share this one instance without being
    /// able to change its entries or cast it back to an array.
    /// </summary>
    private static readonly IReadOnlyList<string> items = Array.AsReadOnly(new[]
    {
        Bingo, Camera, Cancel, Clear, Click, Close, Correct, Dora, Get, Hint,
        Knock, Meow, Meow2, Meow3, Reset, Roll, Switch, Tap, Unlock, Whiff,
        Bgm, Dig, Eat, Flee, On, OpenBox, OpenCook, OpenDoor, OpenDrawer, OpenRefrigerator,
        RemoveFiles, RemoveWater, Shower, Sink, UnderBed, UnlockBath, Warn,
    });

    /// <summary>All audio names, in loading order.</summary>
    public static IReadOnlyList<string> GetItems() => items;
}
