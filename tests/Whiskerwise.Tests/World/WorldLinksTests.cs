/*
 * Checks the link table that says where a tap leads: one text row per link, giving location,
 * facing, target, index, rectangle and condition. Broken rows go through WorldLinks.Parse, and the
 * WorldLinksException it throws must list the faults with their line numbers. Good rows are parsed
 * the same way, and their Area and When are then examined or evaluated against a TestGame. The
 * shipped asset file is loaded from the repository and compared with the table built into the
 * program, so a change to one of the two has to be made in the other.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.World;

public class WorldLinksTests
{
    /// <summary>
    /// A row that parses without fault. It stands before the broken row in the first test, so
    /// repeating it there is itself the duplicate case that ends BrokenRows.
    /// </summary>
    private const string Good = "Zoom02 None Zoom04 0 53 6 204 85 always";

    // A broken row, and the words its message must hold.
    public static TheoryData<string, string> BrokenRows => new()
    {
        { "Zoom99 None Zoom04 0 1 2 3 4 always", "no location is called \"Zoom99\"" },
        { "None None Zoom04 0 1 2 3 4 always", "no location is called \"None\"" },
        { "7 None Zoom04 0 1 2 3 4 always", "no location is called \"7\"" },
        { "Zoom02 None Attic 0 1 2 3 4 always", "the target \"Attic\" is no location" },
        { "Zoom02 None None 0 1 2 3 4 always", "the target \"None\" is no location" },
        { "Zoom02 Up Zoom04 0 1 2 3 4 always", "\"Up\" is not a facing" },
        { "Zoom02 North Zoom04 0 1 2 3 4 always", "Zoom02 does not turn" },
        { "Spot01 None Zoom01 0 1 2 3 4 always", "Spot01 is a room" },
        { "Zoom02 None Zoom04 -1 1 2 3 4 always", "the index \"-1\" is not a whole number" },
        { "Zoom02 None Zoom04 0 1 2 3 always", "a row needs location, facing, target" },
        { "Zoom02 None Zoom04 0 1 2 3 x always", "is not four whole numbers" },
        { "Zoom02 None Zoom04 0 1 2 3 2000 always", "is not four whole numbers" },
        { "Zoom02 None Zoom04 0 1 - 3 4 always", "is not four whole numbers" },
        { "Zoom02 None Zoom04 0 1 2 3 4 SolvedPuzzle99", "names \"SolvedPuzzle99\", which is neither a progress flag nor a rule of Zoom02" },
        { "Zoom02 None Zoom04 0 1 2 3 4 IsReversal", "nor a rule of Zoom02" }, // Zoom28's rule, not Zoom02's
        { "Zoom02 None Zoom04 0 1 2 3 4 solvedPuzzle03", "names \"solvedPuzzle03\", which is neither" }, // the save key, not the flag's name
        { "Zoom02 None Zoom04 0 1 2 3 4 36", "names \"36\", which is neither" }, // a flag's place in the list is no name
        { "Zoom02 None Zoom04 0 1 2 3 4 GetRei &", "is not a condition" },
        { "Zoom02 None Zoom04 0 1 2 3 4 d.GetRei", "is not a condition" },
        { "Zoom02 None Zoom04 0 1 2 3 4 !!GetRei", "is not a condition" },
        { Good, "Zoom02 already links None Zoom04 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void ABrokenRow_IsRefused_NamingItsLineAndFault(string row, string message)
    {
        var text = "# location facing target index x y width height when\n" + Good + "\n\n" + row + "\n";
        var e = Assert.Throws<WorldLinksException>(() => WorldLinks.Parse(text, "links.txt"));
        // One fault must give one problem, so the good row adds none and a broken row is not
        // reported twice.
        Assert.Single(e.Problems);
        Assert.StartsWith("line 4: ", e.Problems[0]);
        Assert.Contains(message, e.Problems[0]);
        Assert.Contains("links.txt is broken", e.Message);
    }

    [Fact]
    public void EveryBrokenRowIsReported_NotOnlyTheFirst()
    {
        var e = Assert.Throws<WorldLinksException>(() => WorldLinks.Parse("Zoom99 None Zoom04 0 1 2 3 4 always\n" + Good + "\nZoom02 None Attic 0 1 2 3 4 always\n"));
        Assert.Equal(new[] { 1, 3 }, e.Problems.Select(p => int.Parse(p.Split(':')[0]["line ".Length..])));
    }

    [Fact]
    public void AMissingFile_IsRefused()
    {
        var e = Assert.Throws<WorldLinksException>(() => WorldLinks.Load(new MemoryFileSource()));
        Assert.Contains("missing", e.Message);
    }

    [Fact]
    public void TheShippedFile_IsTheOneBuiltIn_AndReadsCleanly()
    {
        var assets = new DirectoryFileSource(Path.Combine(RepoRoot(), "assets"));
        var shipped = WorldLinks.Load(assets);
        // Rows are compared pair by pair in file order, so a reordered file fails too. Area goes
        // through the static Equals because it is null for a row without a rectangle, and
        // conditions are compared by their text.
        Assert.Equal(WorldLinks.Current.Rows, shipped.Rows, (a, b) =>
            a.Location == b.Location && a.Place.Equals(b.Place) && Equals(a.Area, b.Area) && a.When.Text == b.When.Text);
    }

    // Conditions: & binds before |, ! negates one name, rules of the location are read before flags.
    public static TheoryData<string, Flag[], bool, bool> Conditions => new()
    {
        { "always", new Flag[0], false, true },
        { "never", new[] { Flag.GetRei }, true, false },
        { "GetRei", new[] { Flag.GetRei }, false, true },
        { "!GetRei", new[] { Flag.GetRei }, false, false },
        { "GetRei & GetWa", new[] { Flag.GetRei }, false, false },
        { "GetRei & GetWa | GetSei", new[] { Flag.GetSei }, false, true },
        { "GetRei & GetWa | GetSei", new[] { Flag.GetRei, Flag.GetWa }, false, true },
        { "GetRei & GetWa | GetSei", new[] { Flag.GetWa }, false, false },
        { "IsReversal & !SetBattery", new Flag[0], true, true },
        { "IsReversal & !SetBattery", new[] { Flag.SetBattery }, true, false },
        { "!IsReversal", new Flag[0], true, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void AConditionHolds_AsItReads(string condition, Flag[] flags, bool reversed, bool holds)
    {
        var game = new TestGame();
        foreach (var f in flags) game.Data[f] = true;
        // Zoom28 is used because IsReversal is a rule of that location; the same word in a Zoom02
        // row is refused as unknown.
        var table = WorldLinks.Parse($"Zoom28 None Zoom35 0 1 2 3 4 {condition}\n");
        var location = (Zoom28)game.Model.States[State.Zoom28];
        // The rule is read from the location object and the flags from game.Data, so both are set
        // before IsMet runs. With reversed true and no flags, "IsReversal & !SetBattery" holds;
        // adding SetBattery makes its second half false.
        location.IsReversal = reversed;
        Assert.Equal(holds, table.Rows[0].When.IsMet(location, game.Data));
    }

    [Fact]
    public void ARowWithoutRectangle_IsReachableButNeverTapped()
    {
        // Four dashes together stand for no rectangle. A single dash among numbers is refused, as
        // BrokenRows shows.
        var table = WorldLinks.Parse("Zoom02 None Zoom04 0 - - - - always\n");
        Assert.Null(table.Rows[0].Area);
    }

    /// <summary>
    /// The compiler fills in the path of this source file. Its folder is
    /// tests/Whiskerwise.Tests/World, so three steps up reach the repository root; moving the file
    /// to another depth means changing the number of steps.
    /// </summary>
    private static string RepoRoot([System.Runtime.CompilerServices.CallerFilePath] string file = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(file)!, "..", "..", ".."));
}
