/*
 * Tests the log in two parts: RotatingLogFile, which keeps a size-limited file and one older copy,
 * and the static Log with its Logger front, which filters by level, formats lines and keeps recent
 * ones in memory. The file tests each work in a temporary folder of their own and close the log
 * before reading it back. The Log tests change shared static state, so they run in a collection
 * that isn't run in parallel and reset the log after each test.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Engine;

public sealed class RotatingLogFileTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test its own folder, as xUnit creates a new instance per test. Dispose
    /// deletes it with everything in it, so log files must be closed by then.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-log-" + Guid.NewGuid().ToString("N"));

    public RotatingLogFileTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    private string LogPath => Path.Combine(dir, "whiskerwise.log");

    [Fact]
    public void Rotation_KeepsBothFilesUnderTheLimit_AndTheNewestLineInTheCurrentFile()
    {
        using (var file = new RotatingLogFile(LogPath, maxBytes: 2048))
        {
            // Each line takes at least 50 bytes with its line break, so 500 lines come to about
            // 25,000 bytes and force many rotations at a limit of 2048.
            for (int i = 0; i < 500; i++) file.Append($"line {i:000} " + new string('x', 40));
            Assert.True(file.IsOpen);
        }
        Assert.InRange(new FileInfo(LogPath).Length, 1, 2048);
        Assert.InRange(new FileInfo(LogPath + ".1").Length, 1, 2048);
        var current = File.ReadAllLines(LogPath);
        Assert.EndsWith(new string('x', 40), current[^1]);
        Assert.StartsWith("line 499", current[^1]);
        // The older file ends where the current one begins: no line is lost or split at the seam.
        var previous = File.ReadAllLines(LogPath + ".1");
        // The three digits after "line " are the line's number. The older file's last number plus
        // one must be the current file's first.
        int last = int.Parse(previous[^1].Substring(5, 3));
        int first = int.Parse(current[0].Substring(5, 3));
        Assert.Equal(last + 1, first);
        // Repeated rotation replaces the single older file and doesn't pile up numbered ones.
        Assert.Equal(2, Directory.GetFiles(dir).Length);
    }

    [Fact]
    public void AFullFileFromAnEarlierRun_IsRotatedOnOpen_AndAShortOneIsAppendedTo()
    {
        // 1501 bytes is already over the limit of 1024, so the old content must move to the ".1"
        // file before the new line is written.
        File.WriteAllText(LogPath, new string('o', 1500) + "\n");
        using (var file = new RotatingLogFile(LogPath, maxBytes: 1024)) file.Append("fresh");
        Assert.Equal(["fresh"], File.ReadAllLines(LogPath));
        Assert.StartsWith("ooo", File.ReadAllText(LogPath + ".1"));

        // The file now holds one short line, well under the limit, so opening it again must add to
        // it.
        using (var file = new RotatingLogFile(LogPath, maxBytes: 1024)) file.Append("second run");
        Assert.Equal(["fresh", "second run"], File.ReadAllLines(LogPath));
    }

    [Fact]
    public void ALineLongerThanTheLimit_IsCut()
    {
        using (var file = new RotatingLogFile(LogPath, maxBytes: 1024)) file.Append(new string('y', 5000));
        // The limit holds for a single line too: 5000 characters are cut so that the file, with
        // whatever ends the line, is exactly 1024 bytes.
        Assert.Equal(1024, new FileInfo(LogPath).Length);
    }

    [Fact]
    public void AnUnwritableFolder_TurnsTheFileOff_WithoutThrowing()
    {
        // A plain file stands where the folder should be, so opening a log beneath it fails
        // whatever rights the test runs with.
        var blocker = Path.Combine(dir, "not-a-folder");
        File.WriteAllText(blocker, "");
        using var file = new RotatingLogFile(Path.Combine(blocker, "whiskerwise.log"));
        Assert.False(file.IsOpen);
        Assert.NotNull(file.Failure);
        // No assertion is needed: an exception from Append on a file that is off would fail the
        // test.
        file.Append("nowhere to go");
    }
}

/// <summary>
/// Tests in this collection set Log's static level, clock and file. Running them beside other tests
/// would let each see the other's settings and lines.
/// </summary>
[CollectionDefinition(nameof(GlobalLog), DisableParallelization = true)]
public sealed class GlobalLog;

[Collection(nameof(GlobalLog))]
public sealed class LogTests : IDisposable
{
    public void Dispose() => Log.Reset();

    [Theory]
    [InlineData(LogLevel.Debug, "debug info warning error")]
    [InlineData(LogLevel.Info, "info warning error")]
    [InlineData(LogLevel.Warning, "warning error")]
    [InlineData(LogLevel.Error, "error")]
    public void TheLevel_ChoosesWhichLinesAreKept(LogLevel level, string kept)
    {
        // The recent lines are shared by the whole process, so a unique marker picks out the ones
        // this test wrote.
        var marker = Guid.NewGuid().ToString("N");
        Log.Level = level;
        Log.Debug($"{marker} debug");
        Logger.Log($"{marker} info");
        Logger.LogWarning($"{marker} warning");
        Logger.LogErrorFormat("{0} {1}", marker, "error");
        // Keeps what follows the marker and one space, so a line ending in "<marker> debug"
        // becomes "debug". The joined words then show order as well as selection.
        var mine = Log.Recent().Where(l => l.Contains(marker)).Select(l => l[(l.IndexOf(marker) + marker.Length + 1)..]);
        Assert.Equal(kept, string.Join(' ', mine));
    }

    [Fact]
    public void LinesGoToTheFile_AndTheMemoryKeepsOnlyTheLatest()
    {
        var path = Path.Combine(Path.GetTempPath(), "ww-log-" + Guid.NewGuid().ToString("N") + ".log");
        try
        {
            // A fixed clock makes the time stamp of the first line predictable.
            Log.Clock = () => new DateTimeOffset(2026, 5, 4, 3, 2, 1, TimeSpan.Zero);
            Log.File = new RotatingLogFile(path);
            for (int i = 0; i < Log.RecentCapacity + 10; i++) Log.Info($"entry {i}");
            Log.File = null;
            var recent = Log.Recent();
            Assert.Equal(Log.RecentCapacity, recent.Count);
            // Entries count from 0, so the last of RecentCapacity + 10 is number RecentCapacity +
            // 9.
            Assert.EndsWith($"entry {Log.RecentCapacity + 9}", recent[^1]);
            var lines = File.ReadAllLines(path);
            Assert.Equal(Log.RecentCapacity + 10, lines.Length);
            // The file still begins with entry 0, which memory has dropped: its oldest line is
            // entry 10. The level is padded to five characters, hence two spaces after INFO.
            Assert.Equal("2026-05-04 03:02:01.000 +00:00 INFO  entry 0", lines[0]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void AMessageOverSeveralLines_StaysOneEntry_AndABadFormatStillLogs()
    {
        var time = new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero);
        // Both kinds of line break become a break with four spaces of indent, which marks the
        // following lines as part of the same entry. The break at the end is dropped and leaves no
        // empty line.
        Assert.Equal("2026-01-02 03:04:05.000 +00:00 ERROR first\n    second\n    third",
            Log.Format(time, LogLevel.Error, "first\r\nsecond\nthird\n"));

        var marker = Guid.NewGuid().ToString("N");
        // Three placeholders get only two arguments, which makes string.Format throw. The call
        // must neither throw nor lose the marker.
        Logger.LogErrorFormat("{0} has {1} and {2}", marker, "one");
        Assert.Contains(Log.Recent(), l => l.Contains(marker));
    }

    [Theory]
    [InlineData("debug", LogLevel.Debug)]
    [InlineData("INFO", LogLevel.Info)]
    [InlineData("warn", LogLevel.Warning)]
    [InlineData("warning", LogLevel.Warning)]
    [InlineData("error", LogLevel.Error)]
    public void LevelNames(string text, LogLevel expected)
    {
        // The cases cover upper case and both spellings of the warning level; an unknown name must
        // return false instead of throwing.
        Assert.True(Log.TryParseLevel(text, out var level));
        Assert.Equal(expected, level);
        Assert.False(Log.TryParseLevel("loud", out _));
    }
}
