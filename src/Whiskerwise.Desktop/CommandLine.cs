namespace Whiskerwise.Desktop;

/// <summary>The options the game takes on its command line.</summary>
public sealed record CommandLine
{
    public const string Usage =
        "usage: Whiskerwise [options]\n" +
        "  --data-dir DIR   keep the saved game in DIR instead of the user data folder\n" +
        "  --windowed       start in a window, even if the game was left full screen\n" +
        "  --fullscreen     start full screen (F11 or the Esc menu switch at any time)\n" +
        "  --log-level LEVEL  how much whiskerwise.log in the data folder records: debug, info (the default),\n" +
        "                   warning or error\n" +
        "  --version        print the version and exit\n" +
        "  --help           print this help and exit\n" +
        "developer options:\n" +
        "  --capture-after SECONDS FILE\n" +
        "                   after SECONDS of game time save the screen to FILE (PNG) and exit\n" +
        "  --script FILE    play a scripted session (see DemoScript.cs for its lines)\n" +
        "  --fast           run game time as fast as the machine allows (with --script)\n" +
        "  --show-tap-areas outline the places that can be tapped in each picture\n" +
        "  --dev-scene      show the renderer test scene instead of the game\n" +
        "  --check-templates  build every view template with the game's components, list problems and exit";

    public string? DataDirectory { get; init; }
    public bool FullScreen { get; init; }

    /// <summary>--windowed was given: start in a window even when the game was left full screen.</summary>
    public bool Windowed { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>Game time in seconds after which the screen is saved to <see cref="CaptureFile"/> and the game quits.</summary>
    public double? CaptureAfterSeconds { get; init; }

    public string? CaptureFile { get; init; }

    public bool DevScene { get; init; }

    public bool CheckTemplates { get; init; }

    public bool ShowTapAreas { get; init; }

    public string? ScriptFile { get; init; }

    public bool Fast { get; init; }

    public Whiskerwise.Engine.Diagnostics.LogLevel LogLevel { get; init; } = Whiskerwise.Engine.Diagnostics.LogLevel.Info;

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
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || string.IsNullOrWhiteSpace(args[i + 1]))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    result = result with { DataDirectory = args[++i] };
                    break;
                case "--capture-after":
                    if (i + 2 >= args.Count
                        || !double.TryParse(args[i + 1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
                        || seconds < 0 || double.IsNaN(seconds) || double.IsInfinity(seconds)
                        || args[i + 2].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--capture-after needs a number of seconds and a file";
                        return null;
                    }
                    result = result with { CaptureAfterSeconds = seconds, CaptureFile = args[i + 2] };
                    i += 2;
                    break;
                case "--check-templates":
                    result = result with { CheckTemplates = true };
                    break;
                case "--dev-scene":
                    result = result with { DevScene = true };
                    break;
                case "--script":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--script needs a file";
                        return null;
                    }
                    result = result with { ScriptFile = args[++i] };
                    break;
                case "--log-level":
                    if (i + 1 >= args.Count || !Whiskerwise.Engine.Diagnostics.Log.TryParseLevel(args[i + 1], out var level))
                    {
                        error = "--log-level needs one of debug, info, warning, error";
                        return null;
                    }
                    result = result with { LogLevel = level };
                    i++;
                    break;
                case "--fast":
                    result = result with { Fast = true };
                    break;
                case "--show-tap-areas":
                    result = result with { ShowTapAreas = true };
                    break;
                case "--windowed":
                    result = result with { FullScreen = false, Windowed = true };
                    break;
                case "--fullscreen":
                    result = result with { FullScreen = true, Windowed = false };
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
