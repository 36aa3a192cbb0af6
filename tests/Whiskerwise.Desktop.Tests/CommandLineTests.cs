/*
 * Pins down which options CommandLine.Parse accepts, which mistakes it refuses, and how
 * Program.Main ends on one. Parse gives either options and a null error, or null and a message.
 * The class belongs to the console collection because its last test swaps Console.Error, which the
 * whole process shares.
 */
using Whiskerwise.Desktop;

namespace Whiskerwise.Desktop.Tests;

[Collection(ConsoleCollection.Name)]
public class CommandLineTests
{
    /// <summary>
    /// Without arguments the game is windowed with no data folder chosen. Of two opposing flags the
    /// later wins, and a path with a space stays one value.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, false)]
    [InlineData(new[] { "--fullscreen" }, null, true)]
    [InlineData(new[] { "--fullscreen", "--windowed" }, null, false)]
    [InlineData(new[] { "--data-dir", "/tmp/save here" }, "/tmp/save here", false)]
    public void KnownOptions(string[] args, string? dataDir, bool fullScreen)
    {
        var options = CommandLine.Parse(args, out var error);
        Assert.NotNull(options);
        Assert.Null(error);
        Assert.Equal(dataDir, options!.DataDirectory);
        Assert.Equal(fullScreen, options.FullScreen);
    }

    /// <summary>
    /// Besides missing, blank and malformed values, an option name is refused where a file is due:
    /// in "--capture-after 2 --dev-scene" the file is missing, although two words follow.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    [InlineData("saves")]
    [InlineData("--capture-after")]
    [InlineData("--capture-after", "2")]
    [InlineData("--capture-after", "soon", "shot.png")]
    [InlineData("--capture-after", "-1", "shot.png")]
    [InlineData("--capture-after", "2", "--dev-scene")]
    [InlineData("--log-level")]
    [InlineData("--log-level", "loud")]
    [InlineData("--frame-stats")]
    [InlineData("--window-size")]
    [InlineData("--window-size", "540")]
    [InlineData("--window-size", "540x")]
    [InlineData("--window-size", "-540x960")]
    [InlineData("--window-size", "10x10")]
    [InlineData("--frame-stats", "--fast")]
    public void Mistakes_AreRefusedWithAMessage(params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void DeveloperOptions_CaptureAfterSecondsToAFile_AndTheDevScene()
    {
        var options = CommandLine.Parse(new[] { "--capture-after", "2.5", "/tmp/shot.png", "--dev-scene" }, out _);
        Assert.Equal(2.5, options!.CaptureAfterSeconds);
        Assert.Equal("/tmp/shot.png", options.CaptureFile);
        Assert.True(options.DevScene);
        Assert.Contains("--capture-after SECONDS FILE", CommandLine.Usage);

        var timed = CommandLine.Parse(new[] { "--exit-on-title", "--frame-stats", "/tmp/frames.json", "--window-size", "1080x1920" }, out _);
        Assert.Equal((1080, 1920), timed!.WindowSize);
        Assert.True(timed!.ExitOnTitle);
        Assert.Equal("/tmp/frames.json", timed.FrameStatsFile);
        // Reads the first result again: a flag given to the second Parse must not show up in it.
        Assert.False(options.ExitOnTitle);
        Assert.Contains("--exit-on-title", CommandLine.Usage);
    }

    [Fact]
    public void UnknownFlag_ExitsWithStatusTwoBeforeOpeningAWindow()
    {
        var stderr = new StringWriter();
        var previous = Console.Error;
        Console.SetError(stderr);
        try
        {
            // Main runs inside the test process, so its status comes back as a plain return value.
            Assert.Equal(2, Program.Main(new[] { "--bogus" }));
        }
        finally
        {
            // Restored in finally, or a failed assertion would leave later tests writing to this
            // buffer.
            Console.SetError(previous);
        }
        Assert.Contains("unknown option: --bogus", stderr.ToString());
        Assert.Contains("usage:", stderr.ToString());
    }
}
