using System.Diagnostics;
using System.Text;

namespace Whiskerwise.Game;

/// <summary>
/// Opens addresses and files with the system's own opener and puts text on the clipboard, by starting the
/// system's programs directly: every address, path and text goes to the program as one argument (or as its input),
/// never through a shell, so spaces, quotes and shell signs in it mean nothing. Linux: xdg-open, and wl-copy,
/// xclip or xsel for the clipboard, whichever is present; macOS: open and pbcopy; Windows: explorer and clip.
/// </summary>
public sealed class ProcessOpener
{
    private readonly IProcessStarter starter;
    private readonly Func<string, string?> environment;

    public ProcessOpener(IProcessStarter starter, HostSystem system, Func<string, string?>? environment = null)
    {
        this.starter = starter ?? throw new ArgumentNullException(nameof(starter));
        System = system;
        this.environment = environment ?? Environment.GetEnvironmentVariable;
    }

    public HostSystem System { get; }

    /// <summary>The system this process runs on.</summary>
    public static HostSystem CurrentSystem =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? HostSystem.Linux
        : OperatingSystem.IsMacOS() ? HostSystem.MacOS
        : OperatingSystem.IsWindows() ? HostSystem.Windows
        : HostSystem.Other;

    /// <summary>Opens an absolute address with the system's handler for it (the browser for a web page).</summary>
    public bool OpenUri(string uri)
    {
        if (!Uri.TryCreate(uri, UriKind.Absolute, out _)) return false;
        return Open(uri);
    }

    /// <summary>Opens a file or folder with the system's viewer for it. The path is made absolute first.</summary>
    public bool OpenFile(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) return false;
        return Open(Path.GetFullPath(path));
    }

    public bool CopyToClipboard(string text)
    {
        var command = ClipboardCommand();
        if (command == null) return false;
        return starter.Start(command, text);
    }

    /// <summary>The opener's command for <paramref name="target"/>, or null on a system without one.</summary>
    public ProcessStartInfo? OpenCommand(string target) => System switch
    {
        HostSystem.Linux => Command("xdg-open", target),
        HostSystem.MacOS => Command("open", target),
        HostSystem.Windows => Command("explorer.exe", target),
        _ => null,
    };

    /// <summary>
    /// The clipboard's command, which reads the text from its input, or null when no clipboard program is there.
    /// On Linux: wl-copy under Wayland, else xclip or xsel under X.
    /// </summary>
    public ProcessStartInfo? ClipboardCommand()
    {
        var command = ClipboardProgram();
        if (command == null) return null;
        command.RedirectStandardInput = true;
        // UTF-8 without a byte-order mark, except where the program says otherwise.
        command.StandardInputEncoding ??= new UTF8Encoding(false);
        return command;
    }

    private ProcessStartInfo? ClipboardProgram()
    {
        switch (System)
        {
            case HostSystem.Linux:
                bool wayland = !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
                bool x = !string.IsNullOrEmpty(environment("DISPLAY"));
                if (wayland && starter.IsOnPath("wl-copy")) return Command("wl-copy");
                if (x && starter.IsOnPath("xclip")) return Command("xclip", "-selection", "clipboard", "-in");
                if (x && starter.IsOnPath("xsel")) return Command("xsel", "--clipboard", "--input");
                return null;
            case HostSystem.MacOS:
                return Command("pbcopy");
            case HostSystem.Windows:
                // clip reads UTF-16 when the text starts with its byte-order mark.
                var clip = Command("clip.exe");
                clip.StandardInputEncoding = new UnicodeEncoding(bigEndian: false, byteOrderMark: true);
                return clip;
            default:
                return null;
        }
    }

    /// <summary>A command that starts <paramref name="program"/> itself with <paramref name="arguments"/>, each as one argument.</summary>
    public static ProcessStartInfo Command(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        return info;
    }

    private bool Open(string target)
    {
        // A target the opener could take for one of its options is not opened.
        if (target.StartsWith('-')) return false;
        var command = OpenCommand(target);
        return command != null && starter.Start(command);
    }
}
