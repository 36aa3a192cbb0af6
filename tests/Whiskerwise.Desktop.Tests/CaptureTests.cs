/*
 * Tests FrameCapture: writing raw RGBA pixels to a PNG and queuing a capture request. The first
 * test uses a uniquely named folder, deleted even on failure.
 */
using SkiaSharp;

namespace Whiskerwise.Desktop.Tests;

public class CaptureTests
{
    [Fact]
    public void Frames_AreSavedAsOpaquePng_InPlaceOfTheTarget()
    {
        var dir = Path.Combine(Path.GetTempPath(), "ww-capture-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(dir, "memo", "image.png");
        try
        {
            // 2 x 1 pixels: red, and a half-transparent blue as a premultiplied frame may leave it.
            byte[] rgba = [255, 0, 0, 255, 0, 0, 128, 128];
            // Neither the folder nor its "memo" subfolder exists yet, so WritePng has to create
            // them.
            Assert.True(FrameCapture.WritePng(path, rgba, 2, 1));
            Assert.True(FrameCapture.WritePng(path, rgba, 2, 1)); // over an existing file
            // A leftover .tmp would mean the finished image was not moved into place.
            Assert.False(File.Exists(path + ".tmp"));
            using var bitmap = SKBitmap.Decode(path);
            Assert.Equal((2, 1), (bitmap.Width, bitmap.Height));
            Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(0, 0));
            // Only alpha changes, from 128 to 255. Dividing the colour by alpha would have turned
            // blue 128 into 255.
            Assert.Equal(new SKColor(0, 0, 128, 255), bitmap.GetPixel(1, 0));
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void RelativePaths_AreInTheDataFolder()
    {
        var capture = new FrameCapture("/tmp/ww-data");
        Assert.Equal("/tmp/ww-data", capture.PersistentDataPath);
        _ = capture.CaptureAsync("image.png");
        Assert.True(capture.HasRequests);
    }
}
