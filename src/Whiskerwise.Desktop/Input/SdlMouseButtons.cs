using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiskerwise.Desktop;

/// <summary>
/// Hears the left mouse button's presses and releases from SDL as they happen (MonoGame only offers the polled
/// state, which misses a click shorter than a frame, such as a quick tap on a touch pad). SDL turns touches into
/// the same events. The watch runs on the thread that pumps SDL's events: the main thread.
/// </summary>
internal static unsafe class SdlMouseButtons
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    private static Action<MouseButtonEvent>? sink;

    /// <summary>Starts sending left-button events to <paramref name="onEvent"/>; false when SDL cannot be reached.</summary>
    public static bool TryInstall(Action<MouseButtonEvent> onEvent)
    {
        try
        {
            Sdl.UseMonoGamesCopy();
            bool first = sink == null;
            sink = onEvent;
            if (first) SDL_AddEventWatch(&Watch, IntPtr.Zero);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            sink = null;
            return false;
        }
    }

    /// <summary>Points "SDL2" at the copy MonoGame loaded, once for this assembly's native calls.</summary>
    internal static void EnsureResolver() => Sdl.UseMonoGamesCopy();

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userdata, IntPtr sdlEvent)
    {
        try
        {
            // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
            var p = (byte*)sdlEvent;
            uint type = *(uint*)p;
            if ((type == MouseButtonDown || type == MouseButtonUp) && p[16] == LeftButton)
                sink?.Invoke(new MouseButtonEvent(type == MouseButtonDown, *(int*)(p + 20), *(int*)(p + 24)));
        }
        catch
        {
            // Nothing may escape into SDL.
        }
        return 1;
    }
}
