/*
 * Turns the links table into rows grouped by location, and refuses the whole table if any row is
 * broken. Load and the first read of Current both go through Parse, which hands each line to
 * ParseRow and gathers the problems. ParseRow checks names against the enums, the location objects
 * and the flag table, so a condition that passes here can be read later by LinkTerm. A finished
 * WorldLinks is only looked up, through For or Rows.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The links of every location, read from World/links.txt under the assets. The rows of a location are tested in
/// file order: they give its tap rectangles, the places reachable now and the targets its moves dispatch on.
/// </summary>
public sealed class WorldLinks
{
    public const string AssetPath = "World/links.txt";
    private const string EmbeddedName = "Whiskerwise.Game.World.links.txt";

    private static WorldLinks? current;
    private readonly Dictionary<State, LocationLink[]> byLocation;

    private WorldLinks(IReadOnlyList<LocationLink> rows)
    {
        Rows = rows;
        // GroupBy keeps the rows of each group in their source order, which the file-order testing
        // relies on.
        byLocation = rows.GroupBy(r => r.Location).ToDictionary(g => g.Key, g => g.ToArray());
    }

    /// <summary>The links the game plays with: the ones installed at start-up, or the copy built into the game.</summary>
    public static WorldLinks Current
    {
        // The built-in table is parsed on the first read only, and not at all if a table was
        // installed before that.
        get => current ??= Parse(ReadEmbedded(), "the built-in " + AssetPath);
        set => current = value;
    }

    public IReadOnlyList<LocationLink> Rows { get; }

    /// <summary>
    /// A location without rows gets an empty list, not an error.
    /// </summary>
    public IReadOnlyList<LocationLink> For(State location) =>
        byLocation.TryGetValue(location, out var rows) ? rows : Array.Empty<LocationLink>();

    /// <summary>Reads the links from the assets folder; a missing or broken file throws <see cref="WorldLinksException"/>.</summary>
    public static WorldLinks Load(IFileSource assets)
    {
        if (!assets.Exists(AssetPath))
            throw new WorldLinksException(AssetPath, new[] { "the file is missing" });
        return Parse(assets.ReadAllText(AssetPath), AssetPath);
    }

    /// <summary>
    /// Reads and checks a links table: every location and target exists, facings suit the location, every condition
    /// names a known flag or a rule of its location, rectangles lie on the picture, and no place is linked twice.
    /// </summary>
    public static WorldLinks Parse(string text, string source = AssetPath)
    {
        // Problems are collected rather than thrown one by one, so a single load reports all the
        // broken rows.
        var problems = new List<string>();
        var rows = new List<LocationLink>();
        // The key is location, facing, target and index. Two rows that differ only in rectangle or
        // condition therefore clash, and need different indexes.
        var seen = new HashSet<(State, DirectionalState)>();
        // Shared by all rows of one parse, so each location object is created once.
        var locations = new Dictionary<State, StateBase>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var row = ParseRow(line, locations, out var problem);
            if (problem != null)
            {
                // The number counts blank and comment lines too, so it matches the line in a text
                // editor.
                problems.Add($"line {i + 1}: {problem}");
                continue;
            }
            if (!seen.Add((row!.Location, row.Place)))
            {
                problems.Add($"line {i + 1}: {row.Location} already links {row.Facing} {row.Target} {row.Index}");
                continue;
            }
            rows.Add(row);
        }
        if (problems.Count > 0) throw new WorldLinksException(source, problems);
        return new WorldLinks(rows);
    }

    /// <summary>
    /// Returns a row with a null problem, or null with the first problem found; Parse relies on
    /// exactly one of the two being null.
    /// </summary>
    private static LocationLink? ParseRow(string line, Dictionary<State, StateBase> locations, out string? problem)
    {
        // A null separator splits on white space. The limit of 9 leaves the rest of the line in
        // the last cell, so a condition may contain spaces.
        var cells = line.Split((char[]?)null, 9, StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length < 9)
        {
            problem = "a row needs location, facing, target, index, x, y, width, height and a condition";
            return null;
        }
        if (!TryLocation(cells[0], out var location) || location == State.None)
        {
            problem = $"no location is called \"{cells[0]}\"";
            return null;
        }
        if (!locations.TryGetValue(location, out var place))
            locations[location] = place = WorldRegistry.CreateLocation(location);
        // Enum.TryParse also accepts digits, so "1" would pass as a facing without the int test.
        if (!Enum.TryParse<Direction>(cells[1], false, out var facing) || !Enum.IsDefined(facing) || int.TryParse(cells[1], out _))
        {
            problem = $"\"{cells[1]}\" is not a facing (North, East, South, West or None)";
            return null;
        }
        bool room = place.Directions.Count > 0;
        // A location with Directions is a room and takes only those facings; one without takes
        // only None.
        if (room ? !place.Directions.Contains(facing) : facing != Direction.None)
        {
            problem = room ? $"{location} is a room: its rows face North, East, South or West" : $"{location} does not turn: its rows face None";
            return null;
        }
        if (!TryLocation(cells[2], out var target) || target == State.None)
        {
            problem = $"the target \"{cells[2]}\" is no location";
            return null;
        }
        // NumberStyles.None allows digits alone, so "-1", "+1" and "1,000" are refused.
        if (!int.TryParse(cells[3], System.Globalization.NumberStyles.None, null, out int index))
        {
            problem = $"the index \"{cells[3]}\" is not a whole number";
            return null;
        }
        TapArea? area = null;
        // Four dashes leave the area null. A mix such as "- 10 20 30" enters the number check and
        // fails on the dash.
        if (cells[4] != "-" || cells[5] != "-" || cells[6] != "-" || cells[7] != "-")
        {
            var numbers = new int[4];
            for (int k = 0; k < 4; k++)
            {
                if (!int.TryParse(cells[4 + k], System.Globalization.NumberStyles.None, null, out numbers[k]) || numbers[k] > TapArea.MaxWidth)
                {
                    problem = $"the rectangle \"{string.Join(' ', cells[4..8])}\" is not four whole numbers from 0 to {TapArea.MaxWidth} (or four -)";
                    return null;
                }
            }
            area = new TapArea(numbers[0], numbers[1], numbers[2], numbers[3]);
        }
        var when = LinkCondition.Parse(cells[8], out var error);
        if (error != null)
        {
            problem = error;
            return null;
        }
        // Rules belong to one location, so a condition valid in one row may be refused in another.
        // This check keeps LinkTerm.Read from throwing during play.
        foreach (var term in when.Terms)
        {
            if (!term.IsFlag && !place.RuleNames.Contains(term.Name))
            {
                problem = $"the condition names \"{term.Name}\", which is neither a progress flag nor a rule of {location}";
                return null;
            }
        }
        problem = null;
        return new LocationLink(location, facing, target, index, area, when);
    }

    /// <summary>
    /// Names are case-sensitive, and a bare number is refused although Enum.TryParse would take it.
    /// </summary>
    private static bool TryLocation(string name, out State state) =>
        Enum.TryParse(name, false, out state) && !int.TryParse(name, out _) && WorldRegistry.IsLocation(state);

    private static string ReadEmbedded() =>
        BuiltInContent.Read(EmbeddedName)
        ?? throw new WorldLinksException(EmbeddedName, new[] { "the built-in copy is missing from the game" });
}
