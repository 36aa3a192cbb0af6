/*
 * Checks how the play screen arranges picture, controls and banner as the window changes shape,
 * using a headless app continued at Spot01. Shape gives the scene root the canvas size for a
 * window and steps the loop, after which the tests read world rectangles from the laid-out page.
 * The rest checks that points map correctly between picture, tall layout and wide layout, that a
 * return to a tall window restores the old places, and that other pages keep their column.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.App;

/// <summary>The play screen in tall and wide windows: where its parts go, and that taps still find the same places.</summary>
public class PlayScreenLayoutTests
{
    private static HeadlessApp PlayingAt(State location) => HeadlessApp.ContinuedAt(location);

    /// <summary>
    /// The step after resizing is needed: the page takes up its new arrangement there, and
    /// rectangles read earlier would still belong to the old one.
    /// </summary>
    private static GamePage Shape(HeadlessApp app, int width, int height)
    {
        app.Loop.Scene.Root.RectTransform.SizeDelta = CanvasShape.For(width, height);
        app.Loop.Step();
        return app.Page!.GetComponent<GamePage>()!;
    }

    /// <summary>
    /// Paths are relative to the page's node. Only controls listed here are checked for overlap and
    /// for leaving the canvas, so a new one has to be added to be covered.
    /// </summary>
    private static readonly string[] Controls =
    {
        "Picture/Left", "Picture/Right", "Picture/Back", "Header/Hint", "Header/Camera", "Header/Memo", "Header/Settings",
        "Bar/Slot0", "Bar/Slot1", "Bar/Slot2", "Bar/Slot3", "Bar/Slot4", "Bar/Slot5", "Bar/Slot6",
    };

    /// <summary>
    /// Edges that only touch do not count. If a ends at 100 and b starts at 100, the test 100 &lt;
    /// 99.99 fails, so there is no overlap; the 0.01 also absorbs float rounding.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - 0.01f && b.XMin < a.XMax - 0.01f && a.YMin < b.YMax - 0.01f && b.YMin < a.YMax - 0.01f;

    /// <summary>
    /// Here the 0.01 works the other way and lets the inner rectangle stick out by a rounding
    /// error.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.YMin >= outer.YMin - 0.01f && inner.YMax <= outer.YMax + 0.01f;

    // Window shapes in pixels: phone-like, square, laptop, desktop, ultra-wide, and a window barely wider than tall.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 1024)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 900)]
    public void EveryPart_IsOnTheCanvas_AndOffThePictureInAWideWindow(int width, int height)
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, width, height);
        // The comparison is strict, so the square 800 by 800 window counts as tall.
        bool wide = width > height;
        Assert.Equal(wide, page.IsLandscape);
        var size = app.Loop.Scene.Size;
        // Page coordinates have their origin in the middle, so the canvas reaches half its size to
        // each side.
        var canvas = new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var picture = page.Picture!.RectTransform.WorldRect;
        Assert.True(Inside(picture, canvas), $"picture {picture} leaves the canvas {canvas}");
        // The picture keeps its shape.
        Assert.Equal(720f / 900f, picture.Width / picture.Height, 3);

        var rects = Controls.Select(p => (p, app.Page!.Find(p)!.RectTransform.WorldRect)).ToList();
        // In a tall window the arrows and the back button may lie on the picture, so covering it
        // is ruled out only for the wide arrangement.
        foreach (var (path, r) in rects)
        {
            Assert.True(Inside(r, canvas), $"{path} {r} leaves the canvas");
            if (wide) Assert.False(Overlap(r, picture), $"{path} {r} covers the picture {picture}");
        }
        // Starting j at i + 1 compares each pair once and no control with itself.
        for (int i = 0; i < rects.Count; i++)
        for (int j = i + 1; j < rects.Count; j++)
            Assert.False(Overlap(rects[i].Item2, rects[j].Item2), $"{rects[i].p} and {rects[j].p} overlap");

        if (wide)
        {
            var banner = BannerPlacement.Area!.Value;
            Assert.True(Inside(banner, canvas) && !Overlap(banner, picture), $"banner {banner} is in the picture's way");
            foreach (var (path, r) in rects) Assert.False(Overlap(r, banner), $"{path} lies under the banner");
            // As tall as the canvas allows once the columns have their room.
            float expected = MathF.Min(1280, (size.X - 2 * PlayScreenLayout.MinColumn) / 0.8f);
            // The 0.8 in the expected height is the picture's 720 / 900. The width left between
            // two columns of MinColumn, divided by it, gives the tallest picture that fits there,
            // and the canvas height of 1280 caps the result.
            Assert.Equal(expected, picture.Height, 1);
        }
        else
        {
            Assert.Null(BannerPlacement.Area);
            Assert.Equal(new Rect(-360, -450, 720, 900), picture);
        }
    }

    [Fact]
    public void OnAFullHdScreen_ThePictureFillsTheHeight()
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, 1920, 1080);
        var picture = page.Picture!.RectTransform.WorldRect;
        // 1280 page units are the screen's 1080 pixels: 864 pixels wide against 608 in the portrait column.
        Assert.Equal(1280, picture.Height, 1);
        // The width follows from the height and the fixed shape: 1280 * 720 / 900 = 1024.
        Assert.Equal(1024, picture.Width, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)]
    public void PicturesAreGotReady_AtTheSizeThePictureIsShown(int width, int height)
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, width, height);
        var shown = page.Picture!.RectTransform.WorldRect;
        // PictureSize has to follow the layout within the same step; otherwise pictures would be
        // prepared at the size of the previous arrangement.
        Assert.Equal(shown.Width, NearbyPictures.PictureSize.X, 1);
        Assert.Equal(shown.Height, NearbyPictures.PictureSize.Y, 1);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 900)]
    public void ATapOnAPicturePoint_FindsTheSamePlace_InEitherArrangement(int width, int height)
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, width, height);
        // Picture corners map back to themselves.
        foreach (var (x, y) in new[] { (0, 0), (511, 639), (256, 320) })
        {
            // Goes from picture point to page and back through the picture's local space. The
            // result is compared as whole numbers, so a rounding slip at the edges, 0 or 511 and
            // 639, would show.
            var world = page.PictureToPage(x, y);
            var local = page.Picture!.RectTransform.WorldToLocal(world);
            Assert.Equal((x, y), GamePage.ToPicture(local.X, local.Y));
        }
        app.Loop.Scene.Pointer.Tap(page.PictureToPage(169, 299)); // the vanity
        Assert.True(app.Loop.StepUntil(() => page.ShownImages[0] == StateImage.Zoom02, 100), "the tap did not reach the vanity");
    }

    [Fact]
    public void PortraitClicks_LandOnTheSameControls_InTheWideArrangement()
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, 1920, 1080);
        // The points are given in the tall layout, where the picture spans -450 to 450 vertically.
        // So -390 lies on the picture, -505 below it in the bar and 535 above it in the header.
        foreach (var (portrait, path) in new[] { (new Vector2(0, -390), "Picture/Back"), (new Vector2(300, -390), "Picture/Right"), (new Vector2(-288, -505), "Bar/Slot0"), (new Vector2(288, 535), "Header/Settings") })
        {
            var moved = page.FromPortrait(portrait);
            Assert.True(app.Page!.Find(path)!.RectTransform.WorldRect.Contains(moved), $"{portrait} went to {moved}, not to {path}");
        }
        // A point of the picture goes to the same picture point.
        var vanity = new Vector2(169 / GamePage.TapRate - GamePage.GapX, GamePage.GapY - 299 / GamePage.TapRate);
        // Picture y grows downwards and page y upwards, which is why the vanity's x subtracts GapX
        // while its y is taken from GapY.
        Assert.Equal(page.PictureToPage(169, 299).X, page.FromPortrait(vanity).X, 2);
        Assert.Equal(page.PictureToPage(169, 299).Y, page.FromPortrait(vanity).Y, 2);
    }

    [Fact]
    public void BackToATallWindow_RestoresTheDesignedLayout()
    {
        var app = PlayingAt(State.Spot01);
        var page = Shape(app, 540, 960);
        var before = Controls.Select(p => app.Page!.Find(p)!.RectTransform.WorldRect).ToList();
        Shape(app, 1920, 1080);
        Shape(app, 1366, 768);
        Shape(app, 540, 960);
        Assert.False(page.IsLandscape);
        // The rectangles are compared without tolerance after two different wide shapes, so going
        // back must set the same values again and let no drift build up.
        Assert.Equal(before, Controls.Select(p => app.Page!.Find(p)!.RectTransform.WorldRect).ToList());
        Assert.Null(BannerPlacement.Area);
    }

    [Fact]
    public void OtherPages_KeepTheDesignedColumn_InAWideWindow()
    {
        var app = PlayingAt(State.Spot01);
        app.Loop.Scene.Root.RectTransform.SizeDelta = CanvasShape.For(1920, 1080);
        app.Click("Header/Settings");
        app.Loop.Step();
        // Two children mean that the page is still there with the settings opened over it.
        Assert.True(app.Loop.StepUntil(() => app.Navigator.Container.ChildCount == 2, 10));
        // The settings card stays centred and whole.
        var card = app.Navigator.Container.GetChild(1).Find("Card")!.RectTransform.WorldRect;
        Assert.Equal(0, card.Center.X, 1);
        Assert.True(card.Height <= 1280 && card.YMin >= -640);
        app.Navigator.NavigateTo(Constants.TitlePage, null, false, default, 8);
        app.WaitForPage("TitlePage");
        // The canvas is still the wide one set above, yet the title page keeps 720 by 1280 around
        // the centre.
        Assert.Equal(new Rect(-360, -640, 720, 1280), app.Page!.RectTransform.WorldRect);
    }
}
