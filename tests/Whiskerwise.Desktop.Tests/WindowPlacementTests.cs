/*
 * Checks the rectangle that WindowPlacement.Choose gives a game window, from a saved window (or
 * default), a list of screens and the sizes of the window frame. Each screen is a pair: its whole
 * area, then the part that panels leave free. The tests cover a first start, a saved window that
 * fits, saved windows that do not, one below the minimum size, and an empty screen list. Inside is
 * the shared yardstick: it holds the window together with its frame against the free area.
 */
using Whiskerwise.Game;

namespace Whiskerwise.Desktop.Tests;

public class WindowPlacementTests
{
    private static readonly ScreenRect FullHd = new(0, 0, 1920, 1080);
    /// <summary>
    /// The free area still ends at the screen's bottom edge: 27 + 1053 = 1080.
    /// </summary>
    private static readonly ScreenRect FullHdFree = new(0, 27, 1920, 1053); // a panel along the top
    private static readonly ScreenRect Laptop = new(0, 0, 1366, 768);
    private static readonly ScreenRect LaptopFree = new(0, 0, 1366, 728); // a panel along the bottom
    /// <summary>
    /// The order is top, left, bottom, right, as Inside reads it.
    /// </summary>
    private static readonly (int, int, int, int) Frame = (30, 2, 2, 2); // title bar and borders

    /// <summary>
    /// The frame lies outside the window rectangle, so each side is widened by it first. On
    /// FullHdFree with Frame, a window's Y must be at least 27 + 30 = 57.
    /// </summary>
    private static bool Inside(ScreenRect window, ScreenRect area, (int Top, int Left, int Bottom, int Right) frame) =>
        window.X - frame.Left >= area.X && window.Y - frame.Top >= area.Y
        && window.Right + frame.Right <= area.Right && window.Bottom + frame.Bottom <= area.Bottom;

    public static TheoryData<string, ScreenRect, ScreenRect> Screens() => new()
    {
        { "full HD", FullHd, FullHdFree },
        { "768-pixel laptop", Laptop, LaptopFree },
        { "small", new ScreenRect(0, 0, 800, 600), new ScreenRect(0, 0, 800, 600) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheFirstWindow_IsPortrait_FitsTheScreen_WithItsFrame_AtMost85PercentOfItsHeight(string name, ScreenRect screen, ScreenRect free)
    {
        var w = WindowPlacement.Choose(default, new[] { (screen, free) }, Frame);
        Assert.True(Inside(w, free, Frame), $"{name}: {w} leaves {free}");
        // The 85 percent is taken of the whole screen, not the free area; a window at the minimum
        // height may exceed it.
        Assert.True(w.Height <= screen.Height * 0.85 || w.Height == WindowPlacement.MinHeight, $"{name}: {w.Height} is too high");
        Assert.True(w.Height >= WindowPlacement.MinHeight && w.Width >= WindowPlacement.MinWidth);
        // At the minimum height the 9:16 shape is not demanded, as the minimum sizes may win over
        // it.
        if (w.Height > WindowPlacement.MinHeight) Assert.Equal(9.0 / 16, (double)w.Width / w.Height, 2);
    }

    [Fact]
    public void OnFullHd_TheFirstWindowIs9By16_AndCentred()
    {
        var w = WindowPlacement.Choose(default, new[] { (FullHd, FullHdFree) });
        // 85 percent of 1080 is 918; 912 = 57 x 16 stays below it and 513 = 57 x 9 gives the exact
        // shape.
        Assert.Equal((513, 912), (w.Width, w.Height));
        // One pixel of slack allows for halving the odd width: 513 / 2 counts as 256, so X may be
        // 703 to 705.
        Assert.InRange(w.X + w.Width / 2 - (FullHdFree.X + FullHdFree.Width / 2), -1, 1);
    }

    [Fact]
    public void ASavedWindow_OpensWhereItWas_WhenItFits()
    {
        var saved = new WindowSettings(300, 200, 1200, 700, false);
        Assert.Equal(new ScreenRect(300, 200, 1200, 700), WindowPlacement.Choose(saved, new[] { (FullHd, FullHdFree) }, Frame));
    }

    /// <summary>
    /// Each case breaks the free area in its own way: at Y 0 the title bar would start at -30, and
    /// 1700 + 800 passes the right edge at 1920.
    /// </summary>
    public static TheoryData<string, WindowSettings> OffScreen() => new()
    {
        { "left of every screen", new WindowSettings(-5000, 100, 800, 600, false) },
        { "below the screen", new WindowSettings(200, 3000, 800, 600, false) },
        { "title bar under the top panel", new WindowSettings(200, 0, 800, 600, false) },
        { "hanging off the right", new WindowSettings(1700, 100, 800, 600, false) },
        { "taller than the screen", new WindowSettings(0, 0, 1000, 4000, false) },
        { "on a second screen that is gone", new WindowSettings(2500, 100, 800, 600, false) },
    };

    [Theory]
    [MemberData(nameof(OffScreen))]
    public void ASavedWindow_NeverReopensOffScreen(string name, WindowSettings saved)
    {
        var w = WindowPlacement.Choose(saved, new[] { (FullHd, FullHdFree) }, Frame);
        Assert.True(Inside(w, FullHdFree, Frame), $"{name}: {w}");
        // Bringing a window back may move or shrink it but not enlarge it; the height of 4000 has
        // to come down to 1021 or less (1053 - 30 - 2).
        Assert.True(w.Width <= saved.Width && w.Height <= saved.Height);
    }

    [Fact]
    public void ASavedWindow_OnTheSecondScreen_StaysThere()
    {
        // It begins where the first screen ends, so X 2500 is valid here, while the same X with
        // one screen counts as off screen.
        var second = new ScreenRect(1920, 0, 2560, 1440);
        var saved = new WindowSettings(2500, 100, 1600, 900, false);
        var w = WindowPlacement.Choose(saved, new[] { (FullHd, FullHdFree), (second, second) }, Frame);
        Assert.Equal(new ScreenRect(2500, 100, 1600, 900), w);
    }

    [Fact]
    public void ATinySavedWindow_GrowsToTheSmallestSizeThatReads()
    {
        var w = WindowPlacement.Choose(new WindowSettings(100, 100, 120, 130, false), new[] { (FullHd, FullHdFree) }, Frame);
        Assert.Equal((WindowPlacement.MinWidth, WindowPlacement.MinHeight), (w.Width, w.Height));
    }

    [Fact]
    public void WithNoScreenToAskAbout_TheWindowFitsAModestOne()
    {
        // With no frame given, Inside compares the bare window with the fallback screen.
        var w = WindowPlacement.Choose(default, Array.Empty<(ScreenRect, ScreenRect)>());
        Assert.True(Inside(w, WindowPlacement.FallbackScreen, default));
    }
}
