/*
 * Checks how PuzzleContent reads the puzzle file, refuses a faulty one and turns answers into what
 * the screens compare. The refusal tests start from the shipped JSON, change it in memory through
 * Edited or directly, and look for the expected words among the Problems of the
 * PuzzleContentException. The remaining tests compare the shipped file with PuzzleContent.Current
 * and pin the indexes and items derived from some answers. A change to the shipped answers or
 * lists can therefore break expectations here.
 */
using System.Text.Json.Nodes;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The puzzle file: read and checked at start, refused with every fault named.</summary>
public class PuzzleContentTests
{
    /// <summary>
    /// Read anew on each use, so every test edits its own copy of the text and the file on disk
    /// stays as it is.
    /// </summary>
    private static string Shipped => File.ReadAllText(Path.Combine(RepoPaths.Assets, PuzzleContent.AssetPath));

    /// <summary>The shipped file with one value set (or, for null, taken out): <paramref name="under"/> is "puzzles", "lists" or a puzzle.</summary>
    private static string Edited(string under, string key, string? json)
    {
        // The value is itself JSON text, so a string needs its own quotes inside the C# one, as in
        // "\"windows\"".
        var root = JsonNode.Parse(Shipped)!.AsObject();
        // "puzzles" and "lists" are objects at the top of the file, so a key under them is a whole
        // puzzle or list. Any other name is looked up inside "puzzles": "Puzzle02" with "answer"
        // reaches puzzles, Puzzle02, answer.
        var target = under is "puzzles" or "lists" ? root[under]!.AsObject() : root["puzzles"]![under]!.AsObject();
        if (json == null) target.Remove(key);
        else target[key] = JsonNode.Parse(json);
        return root.ToJsonString();
    }

    // One edit of the shipped file, and the words its one problem must hold.
    public static TheoryData<string, string, string?, string> BrokenEdits => new()
    {
        { "puzzles", "Puzzle05", null, "Puzzle05 is missing" },
        { "puzzles", "Puzzle18", """{"kind": "dials", "controls": ["digits"], "answer": ["1"]}""", "no puzzle is called \"Puzzle18\"" },
        { "puzzles", "Zoom02", """{"kind": "dials", "controls": ["digits"], "answer": ["1"]}""", "no puzzle is called \"Zoom02\"" },
        { "Puzzle02", "answer", """["3", "8"]""", "Puzzle02: the answer has 2 values for 3 controls" },
        { "Puzzle08", "answer", """["N", "E", "D", "J", "E", "M", "A"]""", "Puzzle08: the answer has 7 values for 6 controls" },
        { "Puzzle02", "answer", """["3", "8", "X"]""", "Puzzle02: value 3 of the answer, \"X\", is not in the list \"digits\"" },
        { "Puzzle17", "answer", """["L", "I", "B", "Y", "a"]""", "value 5 of the answer, \"a\", is not in the list \"letters\"" },
        { "Puzzle04", "answer", """["Fish", "Paw", "Moon", "Sun2"]""", "value 4 of the answer, \"Sun2\", is not in the list \"icons\"" },
        { "Puzzle03", "answer", """["Sei", "Rei", "Sofa"]""", "value 3 of the answer, \"Sofa\", is not in the list \"bills\"" },
        { "Puzzle02", "answer", """[]""", "Puzzle02: the answer must be a list of texts" },
        { "Puzzle02", "answer", """["3", "8", 9]""", "Puzzle02: the answer must be a list of texts" },
        { "Puzzle02", "answer", null, "Puzzle02: the answer must be a list of texts" },
        { "Puzzle09", "answer", """["Milk", "Carrot", "Fish", "Cheese", "Ham"]""", "Puzzle09: press 5 of the answer, \"Ham\", is none of the buttons" },
        { "Puzzle12", "controls", """["LeftUp", "LeftUp", "RightUp", "RightDown"]""", "Puzzle12: two buttons have the same name" },
        { "Puzzle04", "controls", """["icons", "icons", "icons", "shapes"]""", "Puzzle04: the control list \"shapes\" is not among the lists" },
        { "Puzzle04", "controls", """[]""", "Puzzle04: the controls must be a list of names" },
        { "Puzzle02", "kind", "\"windows\"", "Puzzle02: its screen takes dials, not windows" },
        { "Puzzle16", "kind", "\"buttons\"", "Puzzle16: its screen takes slots, not buttons" },
        { "Puzzle02", "kind", "\"wheels\"", "Puzzle02: the kind must be dials, windows, buttons or slots" },
        { "Puzzle02", "kind", "\"1\"", "Puzzle02: the kind must be dials, windows, buttons or slots" },
        { "lists", "bills", """["Wa", "Rei", "Coin"]""", "Puzzle03: the recesses take \"Coin\" from the list \"bills\", which is no item" },
        { "lists", "digits", """["0", "1", "1"]""", "the list \"digits\" holds a value twice" },
        { "lists", "icons", """[]""", "the list \"icons\" is not a list of texts" },
    };

    [Theory]
    [MemberData(nameof(BrokenEdits))]
    public void ABrokenFile_IsRefused_NamingThePuzzleAndItsFault(string under, string key, string? json, string message)
    {
        // The second argument names the source, and the exception's message has to open with it.
        var e = Assert.Throws<PuzzleContentException>(() => PuzzleContent.Parse(Edited(under, key, json), "puzzles.json"));
        // One problem holding the words is enough, so an edit that causes further problems, such
        // as one to a shared list, still passes.
        Assert.Contains(e.Problems, p => p.Contains(message));
        Assert.StartsWith("puzzles.json is broken", e.Message);
    }

    [Fact]
    public void EveryBrokenPuzzleIsReported_NotOnlyTheFirst()
    {
        // Two different faults in one file: Puzzle02 gets one value for its three controls, while
        // Puzzle15 keeps four values but the last, "x", is not a digit.
        var root = JsonNode.Parse(Shipped)!.AsObject();
        root["puzzles"]!["Puzzle02"]!["answer"] = JsonNode.Parse("""["3"]""");
        root["puzzles"]!["Puzzle15"]!["answer"] = JsonNode.Parse("""["3", "7", "0", "x"]""");
        var e = Assert.Throws<PuzzleContentException>(() => PuzzleContent.Parse(root.ToJsonString()));
        // The text before the first colon is the puzzle's name. Comparing the whole sequence
        // demands exactly one problem for each puzzle, in this order, and none for the untouched
        // ones.
        Assert.Equal(new[] { "Puzzle02", "Puzzle15" }, e.Problems.Select(p => p.Split(':')[0]));
    }

    /// <summary>
    /// The first two texts fail to parse at all. The last two are valid JSON without a "puzzles"
    /// entry, and an array at the top is reported the same way as an object lacking the key.
    /// </summary>
    [Theory]
    [InlineData("", "it is not JSON")]
    [InlineData("{\"puzzles\": {", "it is not JSON")]
    [InlineData("[]", "\"puzzles\" is missing")]
    [InlineData("{\"lists\": {}}", "\"puzzles\" is missing")]
    public void AFileThatIsNoPuzzleFile_IsRefused(string text, string message)
    {
        var e = Assert.Throws<PuzzleContentException>(() => PuzzleContent.Parse(text));
        Assert.Contains(e.Problems, p => p.Contains(message));
    }

    [Fact]
    public void AMissingFile_IsRefused()
    {
        // The file source is empty, so Load must turn the absent file into its own exception;
        // Assert.Throws accepts only that exact type, not a general file error.
        var e = Assert.Throws<PuzzleContentException>(() => PuzzleContent.Load(new MemoryFileSource()));
        Assert.Contains("missing", e.Message);
    }

    [Fact]
    public void TheShippedFile_IsTheOneBuiltIn_AndReadsCleanly()
    {
        var shipped = PuzzleContent.Load(new DirectoryFileSource(RepoPaths.Assets));
        // Compares the sequence, so a puzzle that is absent, extra or out of order fails before
        // the entries are looked at.
        Assert.Equal(PuzzleContent.Puzzles, shipped.Entries.Select(e => e.Puzzle));
        foreach (var entry in shipped.Entries)
        {
            // Kind, answer and values are compared one by one with the built-in content, so
            // changing the file without the built-in content, or the other way round, fails here.
            var built = PuzzleContent.Current.For(entry.Puzzle);
            Assert.Equal(built.Kind, entry.Kind);
            Assert.Equal(built.Answer, entry.Answer);
            Assert.Equal(built.Values, entry.Values);
        }
    }

    // How an answer's values turn into what a screen compares: list places, presses from 1, items.
    [Theory]
    [InlineData(State.Puzzle04, new[] { 3, 4, 1, 2 })]
    [InlineData(State.Puzzle17, new[] { 12, 9, 2, 25, 1 })]
    [InlineData(State.Puzzle12, new[] { 2, 1, 4, 2, 3 })]
    [InlineData(State.Puzzle01, new[] { 1, 2, 1, 1, 2, 1 })]
    public void AnAnswer_ReadsAsThePlacesOfItsValues(State puzzle, int[] indexes) =>
        Assert.Equal(indexes, PuzzleContent.Current.For(puzzle).AnswerIndexes);

    /// <summary>
    /// Accepted follows the order of the list the recesses draw from, while AnswerItems follows the
    /// recesses from slot 0. The same five items thus appear in two orders, and Toilet, fourth in
    /// the list, comes first in the answer.
    /// </summary>
    [Fact]
    public void ARecessAnswer_ReadsAsItems()
    {
        var lid = PuzzleContent.Current.For(State.Puzzle16);
        Assert.Equal(new[] { Item.Sofa, Item.Bed, Item.Light, Item.Toilet, Item.Key }, lid.Accepted);
        Assert.Equal(new[] { Item.Toilet, Item.Light, Item.Bed, Item.Key, Item.Sofa }, lid.AnswerItems);
    }
}
