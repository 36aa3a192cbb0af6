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

    /// <summary>Buffers from this size up get their own mapping.</summary>
    public const int LargeBuffer = 256 * 1024;

    /// <summary>Applies the setting on Linux with glibc; elsewhere does nothing. True when applied.</summary>
    public static bool KeepLargeBuffersSeparate()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, LargeBuffer) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // not glibc (musl, say)
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}
