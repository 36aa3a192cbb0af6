using System.Globalization;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The game's logging facade: messages go to the program's log (<see cref="Log"/>), which the desktop host writes to
/// whiskerwise.log in the data folder. Plain messages are information, errors are errors.
/// </summary>
public static class Logger
{
    public static void Log(object? message) => Engine.Log.Info(Text(message));

    public static void LogFormat(string format, params object?[] args) => Engine.Log.Info(Format(format, args));

    public static void LogWarning(object? message) => Engine.Log.Warning(Text(message));

    public static void LogError(object? message) => Engine.Log.Error(Text(message));

    public static void LogErrorFormat(string format, params object?[] args) => Engine.Log.Error(Format(format, args));

    private static string Text(object? message) => message switch
    {
        null => "(null)",
        // An exception's type and message, with its stack at debug level only.
        Exception e => Engine.Log.IsEnabled(LogLevel.Debug) ? e.ToString() : $"{e.GetType().Name}: {e.Message}",
        _ => message.ToString() ?? "",
    };

    private static string Format(string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            // A wrong format string must not turn a log line into a failure.
            return format + " " + string.Join(", ", args);
        }
    }
}
