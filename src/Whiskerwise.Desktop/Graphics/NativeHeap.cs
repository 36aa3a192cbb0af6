using System.Runtime.InteropServices;

namespace Whiskerwise.Desktop;

/// <summary>
/// Keeps the C heap from holding on to picture buffers. Rasterizing allocates and frees buffers of a few
/// megabytes on several threads; glibc serves such sizes from its heaps once a few have been freed (its mmap
/// threshold rises on its own) and then keeps the freed memory, so the working set only grows. A fixed threshold
/// keeps large buffers in their own mappings, which go back to the system when freed.
/// </summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int ArenaMax = -8; // M_ARENA_MAX
    private static int trimming;
    private static bool applied;

    /// <summary>Buffers from this size up get their own mapping.</summary>
    public const int LargeBuffer = 256 * 1024;

    /// <summary>Most bytes Skia keeps of its drawing caches.</summary>
    public const long SkiaCacheBytes = 16 * 1024 * 1024;

    /// <summary>Threads that rasterize share this many heaps (each heap keeps what was freed in it).</summary>
    public const int Arenas = 2;

    /// <summary>
    /// Applies the settings on Linux with glibc; elsewhere does nothing. True when applied. Besides the threshold,
    /// the worker threads share a couple of heaps instead of one each, which keeps what parsing frees reusable.
    /// </summary>
    public static bool KeepLargeBuffersSeparate()
    {
        // Skia keeps what it made for drawing (blurred masks, gradients) in a cache of 256 MB by default; drawing
        // a picture once, as the game does, gains nothing from keeping much.
        SkiaSharp.SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            mallopt(ArenaMax, Arenas);
            return applied = mallopt(MmapThreshold, LargeBuffer) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // not glibc (musl, say)
        }
    }

    /// <summary>
    /// Empties Skia's drawing cache and gives the free memory at the heaps' tops back to the system (after a burst of parsing and drawing, which
    /// frees many small blocks). Only where <see cref="KeepLargeBuffersSeparate"/> was applied; one call at a time.
    /// </summary>
    public static void GiveBackFreeMemory()
    {
        if (Interlocked.Exchange(ref trimming, 1) != 0) return;
        try
        {
            SkiaSharp.SKGraphics.PurgeResourceCache();
            if (applied) malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            applied = false;
        }
        finally
        {
            Volatile.Write(ref trimming, 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}
