using System.Runtime.InteropServices;

namespace Whiskerwise.Desktop;

/// <summary>
/// A second start on a data folder in use asks the running game to bring its window forward: it leaves an empty
/// <c>raise.request</c> file in the folder (never touching the save), which the running game looks for once a
/// second, removes, and answers by restoring and raising its window where the window system allows it.
/// </summary>
public sealed class RaiseRequests
{
    public const string FileName = "raise.request";

    private readonly string path;
    private double untilNextLook;

    public RaiseRequests(string folder) => path = Path.Combine(folder, FileName);

    /// <summary>Leaves the request; false when it could not be left (the folder is read-only, say).</summary>
    public static bool Ask(string folder)
    {
        try
        {
            // Created new: a link planted under the name is not written through, and a pending request is enough.
            using var _ = new FileStream(Path.Combine(folder, FileName), FileMode.CreateNew, FileAccess.Write);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return File.Exists(Path.Combine(folder, FileName));
        }
    }

    /// <summary>Called every frame with the frame's game time; true once for each request found.</summary>
    public bool Poll(double seconds)
    {
        untilNextLook -= seconds;
        if (untilNextLook > 0) return false;
        untilNextLook = 1;
        var info = new FileInfo(path);
        if (!info.Exists && info.LinkTarget == null) return false;
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false; // it would be seen again every second
        }
        return true;
    }

    /// <summary>Restores and raises an SDL window; nothing happens where SDL or the window system refuses.</summary>
    public static void BringForward(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero) return;
        try
        {
            SDL_RestoreWindow(sdlWindow);
            SDL_RaiseWindow(sdlWindow);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_RestoreWindow(IntPtr window);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_RaiseWindow(IntPtr window);
}
