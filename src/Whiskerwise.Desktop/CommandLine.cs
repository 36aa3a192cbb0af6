namespace Whiskerwise.Desktop;

/// <summary>The options the game takes on its command line.</summary>
public sealed record CommandLine
{
    public const string Usage =
        "usage: Whiskerwise [options]\n" +
        "  --data-dir DIR   keep the saved game in DIR instead of the user data folder\n" +
        "  --windowed       start in a window (the default)\n" +
        "  --fullscreen     start full screen (F11 switches at any time)\n" +
        "  --version        print the version and exit\n" +
        "  --help           print this help and exit";

    public string? DataDirectory { get; init; }
    public bool FullScreen { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>Parses the arguments; on a mistake returns null and a message for the player.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var result = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--data-dir":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    result = result with { DataDirectory = args[++i] };
                    break;
                case "--windowed":
                    result = result with { FullScreen = false };
                    break;
                case "--fullscreen":
                    result = result with { FullScreen = true };
                    break;
                case "--help":
                case "-h":
                    result = result with { ShowHelp = true };
                    break;
                case "--version":
                    result = result with { ShowVersion = true };
                    break;
                default:
                    error = $"unknown option: {args[i]}";
                    return null;
            }
        }
        return result;
    }
}
