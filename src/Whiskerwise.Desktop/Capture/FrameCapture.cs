using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Saves what the window shows to PNG files. Captures frames after they are drawn: the frame's pixels are read back on the main thread, then encoded and
/// written (to a temporary file renamed over the target) on a worker thread. The task completes after the write,
/// and its continuations resume on the game's main thread when awaited from there.
/// </summary>
public sealed class FrameCapture(string persistentDataPath) : IScreenCapture
{
    private readonly List<(string Path, TaskCompletionSource<bool> Done)> requests = new();

    /// <summary>The data folder (where the save file lives); relative capture paths are taken from there.</summary>
    public string PersistentDataPath { get; } = Path.GetFullPath(persistentDataPath);

    public bool HasRequests => requests.Count > 0;

    public Task<bool> CaptureAsync(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        requests.Add((Path.Combine(PersistentDataPath, path), done));
        return done.Task;
    }

    /// <summary>Reads the frame just drawn (the render target when given, else the back buffer) for the waiting requests.</summary>
    internal void AfterDraw(GraphicsDevice device, RenderTarget2D? frame)
    {
        // The reading is a method of its own: its closure would otherwise be allocated on every frame.
        if (requests.Count > 0) ReadBack(device, frame);
    }

    private void ReadBack(GraphicsDevice device, RenderTarget2D? frame)
    {
        var pending = requests.ToArray();
        requests.Clear();
        int w, h;
        byte[] pixels;
        try
        {
            if (frame != null)
            {
                w = frame.Width;
                h = frame.Height;
                pixels = new byte[w * h * 4];
                frame.GetData(pixels);
            }
            else
            {
                w = device.PresentationParameters.BackBufferWidth;
                h = device.PresentationParameters.BackBufferHeight;
                pixels = new byte[w * h * 4];
                device.GetBackBufferData(pixels);
            }
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Whiskerwise: cannot read the frame back: {e.Message}");
            foreach (var r in pending) r.Done.TrySetResult(false);
            return;
        }
        _ = Task.Run(() =>
        {
            foreach (var (path, done) in pending)
                done.TrySetResult(WritePng(path, pixels, w, h));
        });
    }

    /// <summary>Encodes RGBA pixels (top row first) as an opaque PNG and writes it in place of <paramref name="path"/>.</summary>
    public static bool WritePng(string path, byte[] rgba, int width, int height)
    {
        try
        {
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255; // the screen is opaque
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
            System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), Math.Min(rgba.Length, bitmap.ByteCount));
            using var image = SKImage.FromBitmap(bitmap);
            using var data = image.Encode(SKEncodedImageFormat.Png, 100);
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var temp = full + ".tmp";
            using (var file = File.Create(temp))
                data.SaveTo(file);
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Whiskerwise: cannot save the screenshot {path}: {e.Message}");
            return false;
        }
    }
}
