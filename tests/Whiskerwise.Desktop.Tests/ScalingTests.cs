using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop.Tests;

public class ScalingTests
{
    public static TheoryData<int, int, float, bool> Screens => new()
    {
        // width, height, expected scale, fits the width (tall screen)
        { 1080, 1920, 1.5f, false }, // exactly 9:16 (0.5625) counts as wide: fits the height
        { 1080, 2340, 1.5f, true }, // about 0.46: fits the width, bands above and below
        { 1536, 2048, 1.6f, false }, // 0.75: fits the height, bands left and right
        { 720, 1280, 1f, false },
        { 719, 1280, 719f / 720, true }, // just under 0.562
        { 1600, 1280, 1f, false }, // a landscape frame: the canvas stands in the middle
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Scaler_FitsTallScreensByWidthAndTheOthersByHeight_WithTheirMarginColours(int w, int h, float scale, bool fitsWidth)
    {
        var result = new AdaptiveCanvasScaler().Compute(w, h);
        Assert.Equal(scale, result.ScaleFactor, 4);
        Assert.Equal(fitsWidth ? new Color32(16, 16, 16) : new Color32(50, 40, 40), result.MarginColor);
        // The whole layout stays visible.
        Assert.True(720 * result.ScaleFactor <= w + 0.01f && 1280 * result.ScaleFactor <= h + 0.01f);
    }

    [Theory]
    [InlineData(ScreenMatchMode.Expand, 1536, 2048, 1.6f)]
    [InlineData(ScreenMatchMode.Shrink, 1536, 2048, 2.1333333f)]
    public void Scaler_OtherModes_LeaveTheMarginColourAlone(ScreenMatchMode mode, int w, int h, float scale)
    {
        var result = new AdaptiveCanvasScaler { MatchMode = mode }.Compute(w, h);
        Assert.Equal(scale, result.ScaleFactor, 4);
        Assert.Null(result.MarginColor);
    }

    [Fact]
    public void Scaler_NotAdaptive_UsesTheMatchWeight()
    {
        var scaler = new AdaptiveCanvasScaler { IsAspectAdaptive = false, MatchWidthOrHeight = 0.5f };
        var result = scaler.Compute(1440, 1280); // width ratio 2, height ratio 1: halfway in log space is sqrt(2)
        Assert.Equal(MathF.Sqrt(2), result.ScaleFactor, 4);
        Assert.Null(result.MarginColor);
    }

    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(480, 800, 768, 1280)]
    [InlineData(450, 800, 720, 1280)]
    [InlineData(1000, 700, 1828, 1280)] // 1.8285714 x 1000, truncated
    [InlineData(1280, 1024, 1600, 1280)]
    public void RenderSize_IsAtLeast1280High_Truncated(int w, int h, int rw, int rh)
    {
        Assert.Equal((rw, rh), RenderSize.For(w, h));
    }

    private static Letterbox Box(int windowW, int windowH)
    {
        var frame = DesktopHost.FrameSize(windowW, windowH);
        return Letterbox.Compute(new AdaptiveCanvasScaler(), frame.X, frame.Y, 720, 1280, Letterbox.WindowToFrameOf(frame.X, frame.Y, windowW, windowH));
    }

    public static TheoryData<int, int, int, int, float?, float?> Clicks => new()
    {
        // window size, clicked window pixel, expected page position (null: a margin)
        { 450, 800, 225, 400, 0, 0 }, // the centre
        { 450, 800, 0, 0, -360, 640 }, // the canvas's top-left pixel
        { 450, 800, 449, 799, 360, -640 }, // its bottom-right pixel
        { 900, 600, 450, 300, 0, 0 }, // a wide window: the canvas stands in the middle
        { 900, 600, 282, 0, -358, 640 },
        { 900, 600, 280, 300, null, null }, // just left of the canvas
        { 900, 600, 100, 300, null, null },
        { 900, 600, 800, 300, null, null },
        { 400, 1000, 200, 20, null, null }, // a tall window: the band above the canvas
        { 400, 1000, 200, 500, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Letterbox_MapsClicksToPageUnits_AndMarginsToNothing(int w, int h, int x, int y, float? px, float? py)
    {
        var page = Box(w, h).ClickToPage(new Vector2(x, y));
        if (px == null)
        {
            Assert.Null(page);
            return;
        }
        Assert.NotNull(page);
        // Within about one window pixel.
        Assert.Equal(px.Value, page!.Value.X, 1.5);
        Assert.Equal(py!.Value, page.Value.Y, 1.5);
    }

    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1280, 960 }, { 1024, 768 }, { 1366, 768 }, { 1920, 1080 }, { 1280, 1024 },
        { 900, 600 }, { 450, 800 }, { 800, 1279 }, { 2560, 1440 }, { 1000, 700 },
    };

    /// <summary>
    /// The window shows the frame stretched over it, each axis on its own: a window pixel shows the frame at its
    /// centre's place. The pixels that show the picture's first and last rows and columns must be taken by the
    /// picture, at a place inside it, at every window size.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void ThePicturesEdgePixels_AreTakenByThePicture_AtEveryWindowSize(int w, int h)
    {
        var box = Box(w, h);
        var frame = DesktopHost.FrameSize(w, h);
        double toFrameX = (double)frame.X / w, toFrameY = (double)frame.Y / h;
        var picture = new Rect(-GamePage.GapX, -GamePage.GapY, 2 * GamePage.GapX, 2 * GamePage.GapY);
        var inFrame = box.PageToFrame(picture);
        // first and last window rows and columns whose centres fall on the picture in the frame
        int top = (int)Math.Ceiling(inFrame.Y / toFrameY - 0.5);
        int bottom = (int)Math.Floor(inFrame.Bottom / toFrameY - 0.5);
        int left = (int)Math.Ceiling(inFrame.X / toFrameX - 0.5);
        int right = (int)Math.Floor(inFrame.Right / toFrameX - 0.5);
        int middleX = (left + right) / 2, middleY = (top + bottom) / 2;
        var area = new PlainGraphic { HitsEdges = true };
        foreach (var (edge, x, y) in new[] { ("top", middleX, top), ("bottom", middleX, bottom), ("left", left, middleY), ("right", right, middleY) })
        {
            var page = box.ClickToPage(new Vector2(x, y));
            Assert.True(page != null, $"{w}x{h}: the {edge} pixel ({x}, {y}) counts as margin");
            Assert.True(area.HitTest(page!.Value, picture), $"{w}x{h}: the {edge} pixel ({x}, {y}) maps to {page} outside the picture");
            var (px, py) = GamePage.ToPicture(page.Value.X, page.Value.Y);
            Assert.InRange(px, 0, 512);
            Assert.InRange(py, 0, 640);
        }
    }

    [Fact]
    public void Letterbox_PageRectToFramePixels_IsTheInverseOfTheClickMapping()
    {
        var box = Box(900, 600);
        var rect = box.PageToFrame(new Rect(-100, 200, 50, 80));
        var topLeft = box.FrameToPage(new Vector2(rect.X, rect.Y));
        var bottomRight = box.FrameToPage(new Vector2(rect.Right, rect.Bottom));
        Assert.Equal(-100, topLeft.X, 3);
        Assert.Equal(280, topLeft.Y, 3);
        Assert.Equal(-50, bottomRight.X, 3);
        Assert.Equal(200, bottomRight.Y, 3);
        Assert.Equal(new Color32(50, 40, 40), box.MarginColor);
    }
}
