/*
 * Turns the argument list into an immutable record of start options. Parse begins with the
 * defaults and walks the arguments once from left to right, swapping the record for a changed copy
 * at each option, so a repeated option keeps its last value. An option that takes values also
 * moves the index past them. The first mistake ends the walk with null and a message. Nothing is
 * carried out here: even help and version only set flags for the caller.
 */
namespace Whiskerwise.Desktop;

/// <summary>The options the game takes on its command line.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// Nothing ties this text to the switch in Parse, so an option that is added or renamed has to
    /// be changed in both.
    /// </summary>
    public const string Usage =
        "usage: Whiskerwise [options]\n" +
        "  --data-dir DIR   keep the saved game in DIR instead of the user data folder\n" +
        "  --windowed       start in a window, even if the game was left full screen\n" +
        "  --fullscreen     start full screen (F11 or the Esc menu switch at any time)\n" +
        "  --log-level LEVEL  how much whiskerwise.log in the data folder records: debug, info (the default),\n" +
        "                   warning or error\n" +
        "  --window-size WxH\n" +
        "                   start with a window of W x H pixels\n" +
        "  --version        print the version and exit\n" +
        "  --help           print this help and exit\n" +
        "developer options:\n" +
        "  --capture-after SECONDS FILE\n" +
        "                   after SECONDS of game time save the screen to FILE (PNG) and exit\n" +
        "  --script FILE    play a scripted session (see DemoScript.cs for its lines)\n" +
        "  --fast           run game time as fast as the machine allows (with --script)\n" +
        "  --show-tap-areas outline the places that can be tapped in each picture\n" +
        "  --dev-scene      show the renderer test scene instead of the game\n" +
        "  --check-templates  build every view template with the game's components, list problems and exit\n" +
        "  --exit-on-title  quit right after the first frame that shows the title page fully drawn\n" +
        "  --frame-stats FILE\n" +
        "                   at exit write frame times, allocations and peak memory to FILE (JSON)";

    /// <summary>
    /// Null unless --data-dir was given; the text is kept as typed, without checking that the
    /// folder exists.
    /// </summary>
    public string? DataDirectory { get; init; }
    /// <summary>
    /// Parse never leaves this and Windowed both true. Both false means that neither option was
    /// given.
    /// </summary>
    public bool FullScreen { get; init; }

    /// <summary>--windowed was given: start in a window even when the game was left full screen.</summary>
    public bool Windowed { get; init; }

    /// <summary>The window's size at start, instead of the one it was left at or the default for the screen.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>Game time in seconds after which the screen is saved to <see cref="CaptureFile"/> and the game quits.</summary>
    public double? CaptureAfterSeconds { get; init; }

    /// <summary>
    /// One option sets this together with CaptureAfterSeconds, so after Parse both are null or both
    /// have a value.
    /// </summary>
    public string? CaptureFile { get; init; }

    public bool DevScene { get; init; }

    public bool CheckTemplates { get; init; }

    public bool ShowTapAreas { get; init; }

    public string? ScriptFile { get; init; }

    public bool Fast { get; init; }

    public Whiskerwise.Engine.LogLevel LogLevel { get; init; } = Whiskerwise.Engine.LogLevel.Info;

    /// <summary>Quit once the title page has been presented fully drawn (no fade, every picture at its size).</summary>
    public bool ExitOnTitle { get; init; }

    /// <summary>Where to write the frame statistics at exit (with <see cref="Fast"/>, every frame is then drawn).</summary>
    public string? FrameStatsFile { get; init; }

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
                    // The count is tested first because the later tests read args[i + 1]. A value
                    // starting with -- counts as forgotten: "--data-dir --fast" is an error, not a
                    // folder named --fast.
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || string.IsNullOrWhiteSpace(args[i + 1]))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    // The ++i consumes the value; without it the next round would report the
                    // folder as an unknown option.
                    result = result with { DataDirectory = args[++i] };
                    break;
                case "--capture-after":
                    // Two values must follow, so with the option at index 0 at least three
                    // arguments are needed. The invariant culture makes "2.5" read the same under
                    // every system language. NaN needs its own test because NaN < 0 is false; zero
                    // seconds is accepted.
                    if (i + 2 >= args.Count
                        || !double.TryParse(args[i + 1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
                        || seconds < 0 || double.IsNaN(seconds) || double.IsInfinity(seconds)
                        || args[i + 2].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--capture-after needs a number of seconds and a file";
                        return null;
                    }
                    result = result with { CaptureAfterSeconds = seconds, CaptureFile = args[i + 2] };
                    // Together with the loop's own step this moves on by three, from index 0 to 3,
                    // past the number and the file.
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
                    if (i + 1 >= args.Count || !Whiskerwise.Engine.Log.TryParseLevel(args[i + 1], out var level))
                    {
                        error = "--log-level needs one of debug, info, warning, error";
                        return null;
                    }
                    result = result with { LogLevel = level };
                    i++;
                    break;
                case "--window-size":
                    // ParseSize gives null for a malformed or out-of-range size; the pattern
                    // rejects that and unwraps the pair in one go.
                    if (i + 1 >= args.Count || ParseSize(args[i + 1]) is not { } size)
                    {
                        error = "--window-size needs a size such as 540x960";
                        return null;
                    }
                    result = result with { WindowSize = size };
                    i++;
                    break;
                case "--exit-on-title":
                    result = result with { ExitOnTitle = true };
                    break;
                case "--frame-stats":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        error = "--frame-stats needs a file";
                        return null;
                    }
                    result = result with { FrameStatsFile = args[++i] };
                    break;
                case "--fast":
                    result = result with { Fast = true };
                    break;
                case "--show-tap-areas":
                    result = result with { ShowTapAreas = true };
                    break;
                case "--windowed":
                    // Both flags are written each time so that the later option wins:
                    // "--fullscreen --windowed" ends with only Windowed true.
                    result = result with { FullScreen = false, Windowed = true };
                    break;
                case "--fullscreen":
                    result = result with { FullScreen = true, Windowed = false };
                    break;
                case "--help":
                case "-h":
                    // Parsing goes on after this, so "--help --bogus" still returns null with an
                    // error.
                    result = result with { ShowHelp = true };
                    break;
                case "--version":
                    result = result with { ShowVersion = true };
                    break;
                default:
                    // Names match exactly, including case, so "--Fast" ends here, as does any
                    // stray value that no option consumed.
                    error = $"unknown option: {args[i]}";
                    return null;
            }
        }
        return result;
    }

    /// <summary>
    /// Reads a size such as "540x960" into (540, 960), or returns null when any part of it does not
    /// fit.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text)
    {
        // Only a small x separates: "540X960" stays one part and "540x960x2" makes three, so both
        // are refused.
        var parts = text.Split('x');
        if (parts.Length != 2) return null;
        // Allows digits only, so signs, spaces and thousands separators make the parse fail, as
        // does a number too large for an int.
        var style = System.Globalization.NumberStyles.None;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (!int.TryParse(parts[0], style, culture, out int w) || !int.TryParse(parts[1], style, culture, out int h)) return null;
        // Both limits are inclusive and apply to each side: 64x64 passes, 63x960 gives null.
        return w is >= 64 and <= 16384 && h is >= 64 and <= 16384 ? (w, h) : null;
    }
}
