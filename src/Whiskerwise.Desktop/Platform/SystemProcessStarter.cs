/*
 * Launches outside programs and searches the PATH for them. Both start methods overwrite the input
 * and shell settings of the ProcessStartInfo they are given, optionally feed the program text, and
 * turn the expected launch failures into a logged error and a false or null result. They differ in
 * who holds the process afterwards: Start lets go of it at once, StartStoppable keeps it inside
 * the action it returns.
 */
using System.ComponentModel;
using System.Diagnostics;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Starts real processes for the <see cref="ProcessOpener"/>: never through a shell (UseShellExecute is forced
/// off), the arguments exactly as the command lists them. It does not wait for the program to end.
/// </summary>
public sealed class SystemProcessStarter : IProcessStarter
{
    public bool Start(ProcessStartInfo startInfo, string? standardInput = null)
    {
        startInfo.UseShellExecute = false;
        startInfo.RedirectStandardInput = standardInput != null;
        // Process.Start throws InvalidOperationException when an input encoding is set but input
        // is not redirected, so a leftover encoding is cleared.
        if (standardInput == null) startInfo.StandardInputEncoding = null;
        try
        {
            // Disposing releases only this program's handle; the started program runs on.
            using var process = Process.Start(startInfo);
            if (process == null) return false;
            if (standardInput != null)
            {
                process.StandardInput.Write(standardInput);
                // Closing sends end of input, without which a program that reads to the end would
                // keep waiting.
                process.StandardInput.Close();
            }
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Logger.LogError(e);
            return false;
        }
    }

    /// <summary>
    /// Returns the action that ends the program, or null when it could not be started. The process
    /// object is not disposed here, because the action still needs it; calling the action is what
    /// releases it.
    /// </summary>
    public Action? StartStoppable(ProcessStartInfo startInfo, string? standardInput = null)
    {
        startInfo.UseShellExecute = false;
        startInfo.RedirectStandardInput = standardInput != null;
        if (standardInput == null) startInfo.StandardInputEncoding = null;
        Process? process;
        try
        {
            process = Process.Start(startInfo);
            if (process == null) return null;
            if (standardInput != null)
            {
                process.StandardInput.Write(standardInput);
                process.StandardInput.Close();
            }
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Logger.LogError(e);
            return null;
        }
        // Only this very process is ended, by its own handle.
        return () =>
        {
            try
            {
                if (!process.HasExited) process.Kill();
            }
            catch (Exception e) when (e is InvalidOperationException or Win32Exception or NotSupportedException)
            {
                // It ended on its own in the meantime.
            }
            process.Dispose();
        };
    }

    public bool IsOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return false;
        // The empty extension comes first on Windows, so a name that already carries its extension
        // matches as given; "tool" is then tried as tool.EXE, tool.CMD and so on. Elsewhere only
        // the bare name is tried.
        var extensions = OperatingSystem.IsWindows()
            ? (Environment.GetEnvironmentVariable("PATHEXT") ?? ".EXE;.CMD;.BAT").Split(';', StringSplitOptions.RemoveEmptyEntries).Prepend("")
            : [""];
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var extension in extensions)
            {
                try
                {
                    var candidate = Path.Combine(dir, program + extension);
                    if (File.Exists(candidate) && IsExecutable(candidate)) return true;
                }
                catch (ArgumentException)
                {
                    // A malformed entry on the search path.
                }
            }
        }
        return false;
    }

    private static bool IsExecutable(string file)
    {
        // Windows has no execute bits, and File.GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows()) return true;
        var mode = File.GetUnixFileMode(file);
        return (mode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
    }
}
