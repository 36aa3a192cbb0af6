using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Where the window opens: the saved place and size when they still fit a screen, else a portrait window that
/// fits the screen it opens on. The window never opens off-screen, never smaller than <see cref="MinWidth"/> x
/// <see cref="MinHeight"/>, never larger than the part of the screen the panels leave free (with its frame).
/// </summary>
public static class WindowPlacement
{
    /// <summary>The smallest window in which the pages' text still reads (body text about 13 pixels high).</summary>
    public const int MinWidth = 360;

    public const int MinHeight = 560;

    /// <summary>A first window is at most this share of the screen's height.</summary>
    public const double FirstHeightShare = 0.85;

    /// <summary>A first window is no higher than this: 540 x 960 is plenty for the portrait pages.</summary>
    public const int FirstMaxHeight = 960;

    /// <summary>What is assumed when no screen can be asked about.</summary>
    public static readonly ScreenRect FallbackScreen = new(0, 0, 1280, 720);

    /// <summary>
    /// The window's client rectangle. <paramref name="displays"/> are the screens (bounds and usable part), the
    /// first being the main one; <paramref name="borders"/> the window frame (zeros without a window manager).
    /// </summary>
    public static ScreenRect Choose(WindowSettings saved, IReadOnlyList<(ScreenRect Bounds, ScreenRect Usable)> displays,
        (int Top, int Left, int Bottom, int Right) borders = default)
    {
        if (displays.Count == 0) displays = new[] { (FallbackScreen, FallbackScreen) };
        var usable = displays[0].Usable;
        if (saved.HasSize)
        {
            // The screen the saved window's centre lies on, if it is still there.
            int cx = saved.X + saved.Width / 2, cy = saved.Y + saved.Height / 2;
            foreach (var (bounds, free) in displays)
            {
                if (cx >= bounds.X && cx < bounds.Right && cy >= bounds.Y && cy < bounds.Bottom)
                {
                    usable = free;
                    return Fit(new ScreenRect(saved.X, saved.Y, saved.Width, saved.Height), usable, borders);
                }
            }
            // Its screen is gone: the same size, centred on the main screen.
            return Fit(Centred(saved.Width, saved.Height, usable, borders), usable, borders);
        }
        int height = (int)Math.Min(FirstMaxHeight, Math.Floor(displays[0].Bounds.Height * FirstHeightShare));
        height = Math.Min(height, usable.Height - borders.Top - borders.Bottom);
        height -= height % 16; // exactly 9:16
        int width = height * 9 / 16;
        return Fit(Centred(width, height, usable, borders), usable, borders);
    }

    /// <summary>The rectangle made at least the minimum size, at most the free area, and moved inside it, frame included.</summary>
    public static ScreenRect Fit(ScreenRect rect, ScreenRect usable, (int Top, int Left, int Bottom, int Right) borders = default)
    {
        int maxW = Math.Max(MinWidth, usable.Width - borders.Left - borders.Right);
        int maxH = Math.Max(MinHeight, usable.Height - borders.Top - borders.Bottom);
        int w = Math.Clamp(rect.Width, MinWidth, maxW);
        int h = Math.Clamp(rect.Height, MinHeight, maxH);
        int x = Math.Clamp(rect.X, usable.X + borders.Left, Math.Max(usable.X + borders.Left, usable.Right - borders.Right - w));
        int y = Math.Clamp(rect.Y, usable.Y + borders.Top, Math.Max(usable.Y + borders.Top, usable.Bottom - borders.Bottom - h));
        return new ScreenRect(x, y, w, h);
    }

    private static ScreenRect Centred(int w, int h, ScreenRect usable, (int Top, int Left, int Bottom, int Right) borders) =>
        new(usable.X + (usable.Width - w - borders.Left - borders.Right) / 2 + borders.Left,
            usable.Y + (usable.Height - h - borders.Top - borders.Bottom) / 2 + borders.Top, w, h);
}
