/*
 * Turns the puzzle JSON into one checked PuzzleEntry per puzzle state, which the screens look up
 * for their controls and answers. Load and the first read of Current both pass their text to
 * Parse, which reads the value lists first, then each puzzle against them, and builds the content
 * only if nothing was wrong. Faults are gathered as texts and thrown together, so one run reports
 * as many as it can. The checks also lean on the view classes, whose base class decides the kind a
 * puzzle may have. The installed content is shared static state, so a replacement is seen by the
 * next lookup through Current.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Every puzzle screen's controls and answer, read from World/puzzles.json under the assets. The art scripts under
/// tools/art/puzzles read the same file for the value lists they draw and write into the screen templates.
/// </summary>
public sealed class PuzzleContent
{
    public const string AssetPath = "World/puzzles.json";
    private const string EmbeddedName = "Whiskerwise.Game.World.puzzles.json";
    private const string Namespace = "Whiskerwise.Game.";

    private static PuzzleContent? current;
    /// <summary>
    /// Holds an entry for each state in Puzzles: only Parse calls the constructor, and it throws
    /// first if one is missing or faulty.
    /// </summary>
    private readonly Dictionary<State, PuzzleEntry> entries;

    private PuzzleContent(Dictionary<State, PuzzleEntry> entries) => this.entries = entries;

    /// <summary>The puzzles the game plays with: the ones installed at start-up, or the copy built into the game.</summary>
    public static PuzzleContent Current
    {
        // Parsed on first use unless something was set before. If parsing throws, the field stays
        // null and the next read tries again.
        get => current ??= Parse(ReadEmbedded(), "the built-in " + AssetPath);
        set => current = value;
    }

    /// <summary>Every puzzle location, in order.</summary>
    public static IReadOnlyList<State> Puzzles { get; } =
        WorldRegistry.AllStates.Where(s => s.ToString().StartsWith("Puzzle", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The direct index cannot miss, because Parse refuses a file that lacks a puzzle. The order is
    /// that of Puzzles, not of the file.
    /// </summary>
    public IEnumerable<PuzzleEntry> Entries => Puzzles.Select(p => entries[p]);

    public PuzzleEntry For(State puzzle) =>
        entries.TryGetValue(puzzle, out var entry) ? entry : throw new ArgumentOutOfRangeException(nameof(puzzle), puzzle, "not a puzzle");

    /// <summary>Reads the puzzles from the assets folder; a missing or broken file throws <see cref="PuzzleContentException"/>.</summary>
    public static PuzzleContent Load(IFileSource assets)
    {
        if (!assets.Exists(AssetPath))
            throw new PuzzleContentException(AssetPath, new[] { "the file is missing" });
        // Only returns the content; the caller must assign it to Current for the screens to use
        // it.
        return Parse(assets.ReadAllText(AssetPath), AssetPath);
    }

    /// <summary>
    /// Reads and checks a puzzle file: every puzzle is there once with the kind its screen takes, every control names
    /// a value list, and the answer has one value of each control's list (or names buttons that exist).
    /// </summary>
    public static PuzzleContent Parse(string text, string source = AssetPath)
    {
        var problems = new List<string>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = false, CommentHandling = JsonCommentHandling.Disallow });
        }
        catch (JsonException e)
        {
            throw new PuzzleContentException(source, new[] { $"it is not JSON ({e.Message})" });
        }
        var entries = new Dictionary<State, PuzzleEntry>();
        // The document can be disposed before the entries are used, because they keep strings
        // taken from it and no JsonElement.
        using (document)
        {
            var root = document.RootElement;
            var lists = ReadLists(root, problems);
            // The ValueKind tests come first because TryGetProperty throws on an element that is
            // not an object.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("puzzles", out var puzzles) || puzzles.ValueKind != JsonValueKind.Object)
            {
                problems.Add("\"puzzles\" is missing or not an object of puzzles");
            }
            else
            {
                foreach (var property in puzzles.EnumerateObject())
                {
                    // Enum.TryParse also accepts digits, so a key such as "3" could pass as
                    // whichever state has that number; the int.TryParse test turns it away.
                    if (!Enum.TryParse<State>(property.Name, false, out var puzzle) || !Puzzles.Contains(puzzle) || int.TryParse(property.Name, out _))
                    {
                        problems.Add($"no puzzle is called \"{property.Name}\"");
                        continue;
                    }
                    // JsonDocument keeps repeated property names, so a second copy does reach this
                    // loop. It is noticed only if the earlier copy was read without fault.
                    if (entries.ContainsKey(puzzle))
                    {
                        problems.Add($"{puzzle} is written twice");
                        continue;
                    }
                    var entry = ReadEntry(puzzle, property.Value, lists, out var problem);
                    if (problem != null) problems.Add($"{puzzle}: {problem}");
                    else entries[puzzle] = entry!;
                }
                // A puzzle whose entry was faulty is not also reported as missing. This relies on
                // the "name:" prefix given to ReadEntry's problems above, so the two formats must
                // change together.
                foreach (var puzzle in Puzzles)
                    if (!entries.ContainsKey(puzzle) && !problems.Any(p => p.StartsWith(puzzle + ":", StringComparison.Ordinal)))
                        problems.Add($"{puzzle} is missing");
            }
        }
        if (problems.Count > 0) throw new PuzzleContentException(source, problems);
        return new PuzzleContent(entries);
    }

    private static Dictionary<string, string[]> ReadLists(JsonElement root, List<string> problems)
    {
        var lists = new Dictionary<string, string[]>(StringComparer.Ordinal);
        // Absent lists are no fault here, since button puzzles need none; a control that names one
        // is reported by ReadEntry.
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("lists", out var element)) return lists;
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Add("\"lists\" is not an object of value lists");
            return lists;
        }
        foreach (var list in element.EnumerateObject())
        {
            var values = ReadStrings(list.Value);
            // Values must be distinct because PuzzleEntry finds the answer with IndexOf. With sun,
            // moon, sun the answer "sun" becomes index 0, and a window showing the sun at index 2
            // would be refused. A rejected list is left out, so the puzzles using it report it as
            // well.
            if (values == null || values.Length == 0) problems.Add($"the list \"{list.Name}\" is not a list of texts");
            else if (values.Distinct().Count() != values.Length) problems.Add($"the list \"{list.Name}\" holds a value twice");
            else lists[list.Name] = values;
        }
        return lists;
    }

    /// <summary>
    /// Stops at the first fault, so each entry yields at most one problem. Exactly one of the
    /// result and the problem is null, which Parse relies on.
    /// </summary>
    private static PuzzleEntry? ReadEntry(State puzzle, JsonElement element, Dictionary<string, string[]> lists, out string? problem)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            problem = "not an object with kind, controls and answer";
            return null;
        }
        if (!element.TryGetProperty("kind", out var kindElement) || kindElement.ValueKind != JsonValueKind.String
            || !Enum.TryParse<PuzzleKind>(kindElement.GetString(), true, out var kind) || int.TryParse(kindElement.GetString(), out _))
        {
            problem = "the kind must be dials, windows, buttons or slots";
            return null;
        }
        // A null here means no view class was found, and then any kind is accepted.
        var expected = KindOfScreen(puzzle);
        if (expected != null && kind != expected)
        {
            problem = $"its screen takes {Word(expected.Value)}, not {Word(kind)}";
            return null;
        }
        var controls = element.TryGetProperty("controls", out var c) ? ReadStrings(c) : null;
        if (controls == null || controls.Length == 0)
        {
            problem = "the controls must be a list of names";
            return null;
        }
        var answer = element.TryGetProperty("answer", out var a) ? ReadStrings(a) : null;
        if (answer == null || answer.Length == 0)
        {
            problem = "the answer must be a list of texts";
            return null;
        }
        // For all kinds but buttons, values[i] is the list of controls[i]; for buttons it stays
        // empty.
        var values = new List<IReadOnlyList<string>>();
        if (kind == PuzzleKind.Buttons)
        {
            // A press is numbered by the first match of its name plus 1, so two equal names would
            // share a number. The answer itself may repeat buttons: with controls plain,
            // chocolate, the answer chocolate, plain, chocolate becomes 2, 1, 2.
            if (controls.Distinct().Count() != controls.Length)
            {
                problem = "two buttons have the same name";
                return null;
            }
            for (int i = 0; i < answer.Length; i++)
            {
                if (!controls.Contains(answer[i]))
                {
                    problem = $"press {i + 1} of the answer, \"{answer[i]}\", is none of the buttons ({string.Join(", ", controls)})";
                    return null;
                }
            }
        }
        else
        {
            foreach (var name in controls)
            {
                if (!lists.TryGetValue(name, out var list))
                {
                    problem = $"the control list \"{name}\" is not among the lists";
                    return null;
                }
                // PuzzleEntry later runs Enum.Parse on these texts, which throws on an unknown
                // name. FirstOrDefault gives null when every value is an item, and the pattern
                // then does not match.
                if (kind == PuzzleKind.Slots && list.FirstOrDefault(v => !Enum.TryParse<Item>(v, false, out var item) || item == Item.None || int.TryParse(v, out _)) is { } bad)
                {
                    problem = $"the recesses take \"{bad}\" from the list \"{name}\", which is no item";
                    return null;
                }
                values.Add(list);
            }
            // PuzzleEntry takes the accepted items from the first recess alone, so the others must
            // match it in order too. Lists with different names pass if their contents are equal.
            if (kind == PuzzleKind.Slots && values.Any(v => !v.SequenceEqual(values[0])))
            {
                problem = "every recess must take the same items";
                return null;
            }
            // Must precede the loop below, which uses the answer's positions to index values and
            // controls.
            if (answer.Length != controls.Length)
            {
                problem = $"the answer has {answer.Length} values for {controls.Length} controls";
                return null;
            }
            for (int i = 0; i < answer.Length; i++)
            {
                if (!values[i].Contains(answer[i]))
                {
                    problem = $"value {i + 1} of the answer, \"{answer[i]}\", is not in the list \"{controls[i]}\"";
                    return null;
                }
            }
        }
        problem = null;
        return new PuzzleEntry(puzzle, kind, controls, values, answer);
    }

    private static string Word(PuzzleKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>
    /// Gives null for anything but an array of non-empty strings. An empty array comes back empty,
    /// so callers test the length too.
    /// </summary>
    private static string[]? ReadStrings(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Array) return null;
        var result = new List<string>();
        foreach (var item in element.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(item.GetString())) return null;
            result.Add(item.GetString()!);
        }
        return result.ToArray();
    }

    /// <summary>The kind the puzzle's screen class (named "Puzzle07View") takes, or null when it has none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "ILLink.Descriptors.xml keeps every Puzzle* class.")]
    internal static PuzzleKind? KindOfScreen(State puzzle)
    {
        // Puzzle01 is looked up as "Whiskerwise.Game.Puzzle01View"; a view with another name or
        // namespace is not found, and its kind goes unchecked.
        var type = typeof(PuzzleViewBase).Assembly.GetType(Namespace + puzzle + "View");
        if (type == null) return null;
        if (typeof(TextSwitchPuzzleView).IsAssignableFrom(type)) return PuzzleKind.Dials;
        if (typeof(IndexSwitchPuzzleView).IsAssignableFrom(type)) return PuzzleKind.Windows;
        if (typeof(SlotPuzzleView).IsAssignableFrom(type)) return PuzzleKind.Slots;
        // Views with none of the three bases land here, such as Puzzle01View, which collects
        // presses itself.
        return PuzzleKind.Buttons;
    }

    private static string ReadEmbedded() =>
        BuiltInContent.Read(EmbeddedName)
        ?? throw new PuzzleContentException(EmbeddedName, new[] { "the built-in copy is missing from the game" });
}
