using System.Reflection;
using System.Runtime.InteropServices;

namespace Whiskerwise.Desktop;

/// <summary>
/// The few SDL calls the host makes itself, on the SDL2 library that MonoGame ships beside the program. Every call
/// reports failure instead of throwing when SDL cannot be reached.
/// </summary>
internal static unsafe class Sdl
{
    public const uint InitVideo = 0x20;
    public const uint MessageBoxError = 0x10;

    private static readonly object gate = new();
    private static bool resolverSet;

    /// <summary>Makes this assembly's "SDL2" imports load MonoGame's copy (once per process).</summary>
    public static void UseMonoGamesCopy()
    {
        lock (gate)
        {
            if (resolverSet) return;
            NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);
            resolverSet = true;
        }
    }

    /// <summary>
    /// Whether SDL can open a display: starts its video part, names the driver that answered, and stops it again
    /// (MonoGame starts it for the window with its own settings). SDL falls back to drivers that show nothing
    /// ("offscreen", "dummy") when no display server answers; those count as no display unless SDL_VIDEODRIVER
    /// asked for them. On failure <paramref name="detail"/> says why.
    /// </summary>
    public static bool ProbeVideo(out string detail)
    {
        // Windows and macOS always have their desktop; only X11 and Wayland can be missing.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            detail = OperatingSystem.IsWindows() ? "windows" : "cocoa";
            return true;
        }
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (string.IsNullOrEmpty(asked) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            detail = "neither DISPLAY nor WAYLAND_DISPLAY is set (start the game from a desktop session)";
            return false;
        }
        try
        {
            UseMonoGamesCopy();
            if (SDL_InitSubSystem(InitVideo) != 0)
            {
                detail = ErrorText();
                if (string.IsNullOrWhiteSpace(detail)) detail = "SDL could not start its video driver";
                return false;
            }
            var driver = Utf8(SDL_GetCurrentVideoDriver()) ?? "unknown video driver";
            SDL_QuitSubSystem(InitVideo);
            if (driver is "offscreen" or "dummy" && !string.Equals(asked, driver, StringComparison.OrdinalIgnoreCase))
            {
                detail = "no display server answered"
                    + (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } x ? $" at DISPLAY={x}" : "")
                    + (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } w ? $" at WAYLAND_DISPLAY={w}" : "");
                return false;
            }
            detail = driver;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            detail = $"the SDL2 library cannot be loaded ({e.Message})";
            return false;
        }
    }

    /// <summary>A native error box with an OK button; false when SDL cannot show one (no display, no library).</summary>
    public static bool ShowErrorBox(string title, string message)
    {
        try
        {
            UseMonoGamesCopy();
            return SDL_ShowSimpleMessageBox(MessageBoxError, title, message, IntPtr.Zero) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>The current GL context's vendor, renderer and version strings, or null without a context.</summary>
    public static (string? Vendor, string? Renderer, string? Version) GlStrings()
    {
        try
        {
            UseMonoGamesCopy();
            var proc = SDL_GL_GetProcAddress("glGetString");
            if (proc == IntPtr.Zero) return (null, null, null);
            var glGetString = (delegate* unmanaged[Cdecl]<uint, IntPtr>)proc;
            return (Utf8(glGetString(0x1F00)), Utf8(glGetString(0x1F01)), Utf8(glGetString(0x1F02)));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return (null, null, null);
        }
    }

    /// <summary>The video driver in use (x11, wayland, windows, cocoa), or null before SDL's video part runs.</summary>
    public static string? VideoDriver()
    {
        try
        {
            UseMonoGamesCopy();
            return Utf8(SDL_GetCurrentVideoDriver());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    private static string ErrorText() => Utf8(SDL_GetError()) ?? "";

    private static string? Utf8(IntPtr p) => p == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(p);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_InitSubSystem(uint flags);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_QuitSubSystem(uint flags);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GetError();

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GetCurrentVideoDriver();

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr SDL_GL_GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string proc);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_ShowSimpleMessageBox(uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        IntPtr window);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != "SDL2") return IntPtr.Zero;
        // The copy MonoGame ships and loads.
        string[] candidates = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0"];
        foreach (var file in candidates)
        {
            foreach (var dir in new[]
                     {
                         Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native"),
                         Path.Combine(AppContext.BaseDirectory, "runtimes", (OperatingSystem.IsWindows() ? "win-" : OperatingSystem.IsMacOS() ? "osx-" : "linux-") + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant(), "native"),
                         Path.Combine(AppContext.BaseDirectory, "runtimes", "osx", "native"),
                         AppContext.BaseDirectory,
                     })
            {
                if (NativeLibrary.TryLoad(Path.Combine(dir, file), out var handle)) return handle;
            }
            if (NativeLibrary.TryLoad(file, out var any)) return any;
        }
        return IntPtr.Zero;
    }
}
