namespace Whiskerwise.Game;

/// <summary>What the places are called when speech names the focused one: one row per location, in the four languages.</summary>
public static partial class PlaceNames
{
    /// <summary>The name of <paramref name="state"/> in <paramref name="language"/>; the location's own name when the table has no row.</summary>
    public static string Name(State state, Language language)
    {
        if (!Table.TryGetValue(state, out var row)) return state.ToString();
        return LocalizedTexts.Pick(language, row.Japanese, row.English, row.Chinese, row.Korean);
    }

    public readonly record struct Row(string Japanese, string English, string Chinese, string Korean);

    public static IReadOnlyDictionary<State, Row> Table => table ??= Rows.ToDictionary(r => r.State, r => r.Row);

    private static Dictionary<State, Row>? table;
}
