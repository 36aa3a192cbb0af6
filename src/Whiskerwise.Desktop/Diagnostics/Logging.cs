using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>
/// Starts the game's log: whiskerwise.log in the data folder, the facts about this machine that help read a
/// problem report, and every line the program writes to standard error (missing assets, save problems, no sound)
/// copied into the log as a warning.
/// </summary>
public static class Logging
{
    public const string FileName = "whiskerwise.log";

    /// <summary>The game's version without its build suffix.</summary>
    public static string Version =>
        (typeof(Logging).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0").Split('+')[0];

    /// <summary>Opens the log in <paramref name="dataDir"/> and writes the start-up facts known before the window opens.</summary>
    public static void Start(string dataDir, LogLevel level)
    {
        Log.Level = level;
        var file = new RotatingLogFile(Path.Combine(dataDir, FileName));
        Log.File = file;
        if (Console.Error is not StandardErrorToLog) Console.SetError(new StandardErrorToLog(Console.Error));
        if (!file.IsOpen) Console.Error.WriteLine($"Whiskerwise: cannot write the log {file.Path}: {file.Failure}");

        Log.Info($"Whiskerwise {Version} starting");
        Log.Info($"system: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture}), {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.RuntimeIdentifier}");
        Log.Info($"program folder: {WithoutHome(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar))}");
        Log.Info($"data folder: {WithoutHome(Path.GetFullPath(dataDir))}");
        Log.Info($"log level: {level.ToString().ToLowerInvariant()}");
    }

    /// <summary>The window exists: its size, the GL renderer and the video driver.</summary>
    public static void WindowOpened(DesktopHost host)
    {
        var pp = host.GraphicsDevice.PresentationParameters;
        var gl = Sdl.GlStrings();
        Log.Info($"window: {pp.BackBufferWidth} x {pp.BackBufferHeight}{(pp.IsFullScreen ? ", full screen" : "")}, video driver {Sdl.VideoDriver() ?? "unknown"}");
        Log.Info($"GL: {gl.Renderer ?? "unknown renderer"}; {gl.Version ?? "unknown version"}; {gl.Vendor ?? "unknown vendor"}");
        host.Window.ClientSizeChanged += (_, _) =>
        {
            var b = host.Window.ClientBounds;
            Log.Debug($"window: {b.Width} x {b.Height}{(host.GraphicsDevice.PresentationParameters.IsFullScreen ? ", full screen" : "")}");
        };
    }

    public static void Audio(Whiskerwise.Engine.IAudioOut audio) =>
        Log.Info(audio is MonoGameAudioOut ? "sound: OpenAL" : "sound: off (no sound device)");

    /// <summary>A path with the user's home folder shown as ~, so the log does not carry the account name.</summary>
    public static string WithoutHome(string path) => WithoutHome(path, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string WithoutHome(string path, string? home)
    {
        if (string.IsNullOrEmpty(home) || home == "/") return path;
        home = home.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        var comparison = OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        if (path.Equals(home, comparison)) return "~";
        if (path.StartsWith(home + Path.DirectorySeparatorChar, comparison)
            || path.StartsWith(home + Path.AltDirectorySeparatorChar, comparison))
            return "~" + path[home.Length..];
        return path;
    }

    /// <summary>Ends the log with the exit code.</summary>
    public static void Stop(int exitCode)
    {
        Log.Info($"exit code {exitCode}");
        Log.File = null;
    }
}

/// <summary>Standard error that also copies each finished line into the log as a warning.</summary>
internal sealed class StandardErrorToLog : TextWriter
{
    private const string Prefix = "Whiskerwise: ";
    private readonly TextWriter inner;
    private readonly StringBuilder pending = new();

    public StandardErrorToLog(TextWriter inner) => this.inner = inner;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value)
    {
        inner.Write(value);
        lock (pending)
        {
            if (value == '\n') Finish();
            else if (value != '\r') pending.Append(value);
        }
    }

    public override void Write(string? value)
    {
        if (value == null) return;
        inner.Write(value);
        lock (pending)
        {
            foreach (var c in value)
            {
                if (c == '\n') Finish();
                else if (c != '\r') pending.Append(c);
            }
        }
    }

    public override void WriteLine(string? value)
    {
        inner.WriteLine(value);
        lock (pending)
        {
            pending.Append(value);
            Finish();
        }
    }

    public override void Flush() => inner.Flush();

    private void Finish()
    {
        var line = pending.ToString();
        pending.Clear();
        if (line.Length == 0) return;
        Log.Warning(line.StartsWith(Prefix, StringComparison.Ordinal) ? line[Prefix.Length..] : line);
    }
}
