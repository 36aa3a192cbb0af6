using System.Globalization;

namespace Whiskerwise.Game;

/// <summary>
/// What follows from the list of <see cref="Flag"/>s: the store order, each flag's save key, which flag records which
/// item and which puzzle. Built once from the enumeration's names; a list that breaks the rules (values out of
/// order, an item without its flag) stops the game at its first use of a flag.
/// </summary>
public static class FlagTable
{
    private static readonly Flag[] ordered = Enum.GetValues<Flag>();
    private static readonly string[] keys;
    private static readonly Dictionary<string, Flag> byName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Flag> byKey = new(StringComparer.Ordinal);
    private static readonly Dictionary<Item, Flag> byItem = new();

    static FlagTable()
    {
        keys = new string[ordered.Length];
        for (int i = 0; i < ordered.Length; i++)
        {
            // Positions index the flags in memory, so the list must number itself 0, 1, 2 ... in order.
            if ((int)ordered[i] != i)
                throw new InvalidOperationException($"The flag {ordered[i]} has the value {(int)ordered[i]}; flags take their position in the list");
            var name = ordered[i].ToString();
            keys[i] = char.ToLowerInvariant(name[0]) + name[1..];
            byName.Add(name, ordered[i]);
            byKey.Add(keys[i], ordered[i]);
        }
        foreach (var item in Enum.GetValues<Item>())
        {
            if (item == Item.None) continue;
            if (!byName.TryGetValue(ItemFlagName(item), out var flag))
                throw new InvalidOperationException($"The item {item} has no flag {ItemFlagName(item)} that records it was got");
            byItem.Add(item, flag);
        }
    }

    /// <summary>Every flag, in store order.</summary>
    public static IReadOnlyList<Flag> All => ordered;

    public static int Count => ordered.Length;

    /// <summary>The flag's position in store order.</summary>
    public static int IndexOf(Flag flag) =>
        (uint)flag < (uint)ordered.Length ? (int)flag : throw new ArgumentOutOfRangeException(nameof(flag), flag, "Not a progress flag");

    /// <summary>The key the flag is saved under: its name with a lower-case first letter ("solvedPuzzle03").</summary>
    public static string Key(this Flag flag) => keys[IndexOf(flag)];

    /// <summary>The flag of this exact name ("SolvedPuzzle03"); numbers and other spellings name none.</summary>
    public static bool TryFind(string name, out Flag flag) => byName.TryGetValue(name, out flag);

    /// <summary>The flag saved under this exact key ("solvedPuzzle03").</summary>
    public static bool TryFindByKey(string key, out Flag flag) => byKey.TryGetValue(key, out flag);

    /// <summary>The flag that records the item was got (<see cref="Item.Wa"/>: <see cref="Flag.GetWa"/>); null for None and values naming no item.</summary>
    public static Flag? OfItem(Item item) => byItem.TryGetValue(item, out var flag) ? flag : null;

    /// <summary>The flag of puzzle NN (1 to 17).</summary>
    public static Flag SolvedPuzzle(int puzzleNumber) =>
        byName.TryGetValue("SolvedPuzzle" + puzzleNumber.ToString("00", CultureInfo.InvariantCulture), out var flag)
            ? flag
            : throw new ArgumentOutOfRangeException(nameof(puzzleNumber), puzzleNumber, "No puzzle has this number");

    private static string ItemFlagName(Item item) => "Get" + item;
}
