namespace Whiskerwise.Game;

/// <summary>The game's logging facade. The released game writes no log, so every operation does nothing.</summary>
public static class Logger
{
    public static void Log(object? message) { }

    public static void LogFormat(string format, params object?[] args) { }

    public static void LogError(object? message) { }

    public static void LogErrorFormat(string format, params object?[] args) { }
}
