/*
 * Gives Program.InstallWorldLinks and Program.InstallPuzzleContent a broken or missing file under
 * a temporary root, and expects false, a reason on the writer and no change to the data in use.
 * Each test keeps the static Current from before the call and compares it by reference afterwards,
 * so even an equal copy put in its place would fail.
 */
using Whiskerwise.Game;

namespace Whiskerwise.Desktop.Tests;

/// <summary>The start-up checks of the world's links and the puzzle file: a broken or missing one stops the game with its reason.</summary>
public sealed class StartUpCheckTests : IDisposable
{
    /// <summary>
    /// Only the path is made here; the tests create the folder, so Dispose checks that it exists.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "ww-links-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }

    [Theory]
    [InlineData("Zoom02 None Zoom04 0 53 6 204 85 always\nZoom02 None Attic 0 1 2 3 4 always\n", "line 2: the target \"Attic\" is no location")]
    [InlineData(null, "World/links.txt is broken")]
    public void ABrokenTable_IsReportedAndRefused_KeepingTheLinksInUse(string? table, string message)
    {
        Directory.CreateDirectory(Path.Combine(root, "World"));
        // A null table leaves the World folder without the file, which is the missing-file case.
        if (table != null) File.WriteAllText(Path.Combine(root, "World", "links.txt"), table);
        var before = WorldLinks.Current;
        var error = new StringWriter();

        Assert.False(Program.InstallWorldLinks(root, error));
        Assert.Contains(message, error.ToString());
        Assert.Same(before, WorldLinks.Current);
    }

    /// <summary>
    /// The first case is well-formed JSON, so it is refused for the puzzles it lacks and not for
    /// its syntax.
    /// </summary>
    [Theory]
    [InlineData("{\"lists\": {}, \"puzzles\": {}}", "Puzzle01 is missing")]
    [InlineData(null, "World/puzzles.json is broken")]
    public void ABrokenPuzzleFile_IsReportedAndRefused_KeepingThePuzzlesInUse(string? content, string message)
    {
        Directory.CreateDirectory(Path.Combine(root, "World"));
        if (content != null) File.WriteAllText(Path.Combine(root, "World", "puzzles.json"), content);
        var before = PuzzleContent.Current;
        var error = new StringWriter();

        Assert.False(Program.InstallPuzzleContent(root, error));
        Assert.Contains(message, error.ToString());
        Assert.Same(before, PuzzleContent.Current);
    }
}
