using System.Diagnostics;
using System.Text.Json;

namespace Whiskerwise.Desktop;

/// <summary>
/// What each frame cost on the main thread (update and draw, without the wait for the screen), how much it
/// allocated, and the process's peak memory; written as JSON at exit for the benchmark (--frame-stats).
/// </summary>
public sealed class FrameStats
{
    /// <summary>The frames at the end of a run that count as steady (a script that ends idle on a screen).</summary>
    public const int SteadyFrames = 90;

    private readonly List<(double WorkMs, long Allocated, double GameTime)> frames = new(32 * 1024);
    private readonly Timer sampler;
    private volatile float lastGameTime;
    private long peakSampled;
    private double peakAt;

    public FrameStats()
    {
        // Sampled off the main thread, so that reading it allocates nothing there.
        sampler = new Timer(_ => Sample(), null, 0, 100);
    }

    private void Sample()
    {
        long rss = ResidentBytes();
        if (rss > Interlocked.Read(ref peakSampled))
        {
            Interlocked.Exchange(ref peakSampled, rss);
            peakAt = lastGameTime;
        }
    }

    private static long ResidentBytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        return 0;
    }
    private long frameStart, allocatedAtStart;
    private double workMs;
    private bool open;

    /// <summary>Milliseconds from the process's start to the first presented frame showing the title fully drawn.</summary>
    public double? TitleMilliseconds { get; set; }

    public int Count => frames.Count;

    /// <summary>Bytes of picture rasters held at the end (set by the host).</summary>
    public long RasterBytes { get; set; }

    /// <summary>Marks the start of a piece of the frame's work (the update, then the draw).</summary>
    public void BeginWork()
    {
        if (!open)
        {
            open = true;
            workMs = 0;
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        }
        frameStart = Stopwatch.GetTimestamp();
    }

    public void EndWork() => workMs += Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;

    /// <summary>Closes the frame that <see cref="BeginWork"/> opened.</summary>
    public void EndFrame(double gameTime)
    {
        if (!open) return;
        open = false;
        frames.Add((workMs, GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart, gameTime));
        lastGameTime = (float)gameTime;
    }

    /// <summary>Milliseconds since the process started.</summary>
    public static double SinceProcessStart()
    {
        using var me = Process.GetCurrentProcess();
        return (DateTime.Now - me.StartTime).TotalMilliseconds;
    }

    /// <summary>The most memory the process has held at once, in bytes (the high-water mark of its resident set).</summary>
    public static long PeakResidentBytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
        }
        using var me = Process.GetCurrentProcess();
        return me.PeakWorkingSet64;
    }

    public void Write(string file)
    {
        sampler.Dispose();
        // The first frames open the window and the GL context; they are counted apart.
        var play = frames.Skip(Math.Min(2, frames.Count)).ToList();
        var steady = frames.Count > SteadyFrames + 10 ? frames.Skip(frames.Count - SteadyFrames - 5).Take(SteadyFrames).ToList() : new();
        var worst = play.Count > 0 ? play.MaxBy(f => f.WorkMs) : default;
        var report = new Dictionary<string, object?>
        {
            ["frames"] = frames.Count,
            ["over33ms"] = play.Count(f => f.WorkMs > 33),
            ["over50ms"] = play.Count(f => f.WorkMs > 50),
            ["over100ms"] = play.Count(f => f.WorkMs > 100),
            ["worstMs"] = Math.Round(worst.WorkMs, 1),
            ["worstAtGameSeconds"] = Math.Round(worst.GameTime, 2),
            ["firstFramesMs"] = frames.Take(2).Select(f => Math.Round(f.WorkMs, 1)).ToArray(),
            ["steadyAllocatedBytesPerFrame"] = steady.Count > 0 ? steady.Sum(f => f.Allocated) / steady.Count : null,
            ["steadyWorkMs"] = steady.Count > 0 ? Math.Round(steady.Average(f => f.WorkMs), 2) : null,
            ["peakResidentMB"] = Math.Round(PeakResidentBytes() / (1024.0 * 1024), 1),
            ["peakSampledAtGameSeconds"] = Math.Round(peakAt, 1),
            ["gcCollections"] = GC.CollectionCount(0),
            ["managedHeapMB"] = Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / (1024.0 * 1024), 1),
            ["managedCommittedMB"] = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024), 1),
            ["rasterMB"] = Math.Round(RasterBytes / (1024.0 * 1024), 1),
            ["lastGameSeconds"] = frames.Count > 0 ? Math.Round(frames[^1].GameTime, 2) : 0,
            ["titleMs"] = TitleMilliseconds is { } t ? Math.Round(t, 1) : null,
        };
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllText(file, JsonSerializer.Serialize(report, new JsonSerializerOptions { WriteIndented = true }));
    }
}
