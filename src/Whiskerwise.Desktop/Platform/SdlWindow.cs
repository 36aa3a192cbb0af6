using System.Runtime.InteropServices;

namespace Whiskerwise.Desktop;

/// <summary>
/// The few window calls MonoGame does not offer, straight to the SDL it runs on: the smallest size, the screen's
/// bounds and the part of it panels leave free, the window's place, size, frame, full-screen and minimized state.
/// Every call fails quietly (false or null) where SDL cannot be reached.
/// </summary>
internal static class SdlWindow
{
    private const uint FullscreenDesktop = 0x1001;
    private const uint MinimizedFlag = 0x40;

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X, Y, W, H;
    }

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern uint SDL_GetWindowFlags(IntPtr window);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowMinimumSize(IntPtr window, int w, int h);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetWindowDisplayIndex(IntPtr window);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetDisplayBounds(int index, out SdlRect rect);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetDisplayUsableBounds(int index, out SdlRect rect);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetNumVideoDisplays();

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowPosition(IntPtr window, int x, int y);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowSize(IntPtr window, int w, int h);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_GetWindowSize(IntPtr window, out int w, out int h);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_GetWindowPosition(IntPtr window, out int x, out int y);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_GetWindowBordersSize(IntPtr window, out int top, out int left, out int bottom, out int right);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SDL_SetWindowFullscreen(IntPtr window, uint flags);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_SetWindowBordered(IntPtr window, int bordered);

    private static T? Try<T>(Func<T> call) where T : struct
    {
        try
        {
            SdlMouseButtons.EnsureResolver();
            return call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>True while the window is minimized (null where SDL cannot be reached). Asked every frame, so it allocates nothing.</summary>
    public static bool? IsMinimized(IntPtr window)
    {
        try
        {
            SdlMouseButtons.EnsureResolver();
            return (SDL_GetWindowFlags(window) & MinimizedFlag) != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void SetMinimumSize(IntPtr window, int w, int h) => Try(() => { SDL_SetWindowMinimumSize(window, w, h); return 0; });

    /// <summary>Every screen's bounds and the part of it free of panels.</summary>
    public static List<(ScreenRect Bounds, ScreenRect Usable)> Displays()
    {
        var list = new List<(ScreenRect, ScreenRect)>();
        int n = Try(SDL_GetNumVideoDisplays) ?? 0;
        for (int i = 0; i < n; i++)
        {
            if (Display(i) is { } d) list.Add(d);
        }
        return list;
    }

    public static (ScreenRect Bounds, ScreenRect Usable)? DisplayOf(IntPtr window)
    {
        int index = Try(() => SDL_GetWindowDisplayIndex(window)) ?? -1;
        return index < 0 ? null : Display(index);
    }

    private static (ScreenRect, ScreenRect)? Display(int index)
    {
        var found = Try(() =>
        {
            if (SDL_GetDisplayBounds(index, out var b) != 0 || b.W <= 0 || b.H <= 0) return (false, default(ScreenRect), default(ScreenRect));
            var bounds = new ScreenRect(b.X, b.Y, b.W, b.H);
            var usable = SDL_GetDisplayUsableBounds(index, out var u) == 0 && u.W > 0 && u.H > 0 ? new ScreenRect(u.X, u.Y, u.W, u.H) : bounds;
            return (true, bounds, usable);
        });
        return found is (true, var bb, var uu) ? (bb, uu) : null;
    }

    /// <summary>The window's frame (title bar and borders) as top, left, bottom, right; zeros without a window manager.</summary>
    public static (int Top, int Left, int Bottom, int Right) Borders(IntPtr window) =>
        Try(() => SDL_GetWindowBordersSize(window, out int t, out int l, out int b, out int r) == 0 ? (t, l, b, r) : (0, 0, 0, 0)) ?? (0, 0, 0, 0);

    /// <summary>The window's client area on the screen.</summary>
    public static ScreenRect? Bounds(IntPtr window) => Try(() =>
    {
        SDL_GetWindowPosition(window, out int x, out int y);
        SDL_GetWindowSize(window, out int w, out int h);
        return new ScreenRect(x, y, w, h);
    });

    public static void Place(IntPtr window, ScreenRect rect) => Try(() =>
    {
        SDL_SetWindowSize(window, rect.Width, rect.Height);
        SDL_SetWindowPosition(window, rect.X, rect.Y);
        return 0;
    });

    /// <summary>Asks for the desktop full-screen state, which window managers carry out.</summary>
    public static void CoverScreen(IntPtr window, ScreenRect screen) => Try(() => SDL_SetWindowFullscreen(window, FullscreenDesktop));

    /// <summary>A frameless window moved and sized over <paramref name="screen"/>: full screen where nobody manages windows.</summary>
    public static void CoverFrameless(IntPtr window, ScreenRect screen) => Try(() =>
    {
        SDL_SetWindowFullscreen(window, 0);
        SDL_SetWindowBordered(window, 0);
        SDL_SetWindowPosition(window, screen.X, screen.Y);
        SDL_SetWindowSize(window, screen.Width, screen.Height);
        return 0;
    });

    /// <summary>Leaves full screen for a framed window at <paramref name="rect"/>.</summary>
    public static void Uncover(IntPtr window, ScreenRect rect) => Try(() =>
    {
        SDL_SetWindowFullscreen(window, 0);
        SDL_SetWindowBordered(window, 1);
        SDL_SetWindowSize(window, rect.Width, rect.Height);
        SDL_SetWindowPosition(window, rect.X, rect.Y);
        return 0;
    });
}
