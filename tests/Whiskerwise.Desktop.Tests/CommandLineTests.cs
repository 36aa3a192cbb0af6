using Whiskerwise.Desktop;

namespace Whiskerwise.Desktop.Tests;

public class CommandLineTests
{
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

    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--data-dir")]
    [InlineData("saves")]
    public void Mistakes_AreRefusedWithAMessage(string arg)
    {
        Assert.Null(CommandLine.Parse(new[] { arg }, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void UnknownFlag_ExitsWithStatusTwoBeforeOpeningAWindow()
    {
        var stderr = new StringWriter();
        var previous = Console.Error;
        Console.SetError(stderr);
        try
        {
            Assert.Equal(2, Program.Main(new[] { "--bogus" }));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains("unknown option: --bogus", stderr.ToString());
        Assert.Contains("usage:", stderr.ToString());
    }
}
