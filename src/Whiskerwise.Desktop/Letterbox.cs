using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// Where the canvas sits in the frame: the canvas (page units, origin at its centre, y up) scaled by the adaptive
/// scaler's factor and centred in a frame of <see cref="FrameWidth"/> x <see cref="FrameHeight"/> pixels (x right,
/// y down). The frame is the render target; the window may show it stretched by <see cref="WindowToFrame"/>, each
/// axis by its own factor (the frame's width is truncated, so the two differ a little).
/// Everything outside the canvas is margin, cleared with <see cref="MarginColor"/>.
/// </summary>
public readonly record struct Letterbox(
    int FrameWidth,
    int FrameHeight,
    float CanvasWidth,
    float CanvasHeight,
    float Scale,
    Color32 MarginColor,
    Vector2? WindowToFrame = null)
{
    public static readonly Color32 DefaultMargin = AdaptiveCanvasScaler.WideMargin;

    /// <summary>The letterbox of a canvas in a frame, by the scaler's rule.</summary>
    public static Letterbox Compute(AdaptiveCanvasScaler scaler, int frameWidth, int frameHeight, float canvasWidth, float canvasHeight, Vector2? windowToFrame = null)
    {
        var s = scaler.Compute(frameWidth, frameHeight);
        return new Letterbox(frameWidth, frameHeight, canvasWidth, canvasHeight, s.ScaleFactor, s.MarginColor ?? DefaultMargin, windowToFrame);
    }

    /// <summary>Left edge of the canvas in frame pixels.</summary>
    public float OffsetX => (FrameWidth - CanvasWidth * Scale) / 2;

    /// <summary>Top edge of the canvas in frame pixels.</summary>
    public float OffsetY => (FrameHeight - CanvasHeight * Scale) / 2;

    /// <summary>A point in page units to frame pixels.</summary>
    public Vector2 PageToFrame(Vector2 page) =>
        new(OffsetX + (page.X + CanvasWidth / 2) * Scale, OffsetY + (CanvasHeight / 2 - page.Y) * Scale);

    /// <summary>A rectangle in page units to frame pixels: (left, top, width, height).</summary>
    public RectangleF PageToFrame(Rect page)
    {
        var topLeft = PageToFrame(new Vector2(page.XMin, page.YMax));
        return new RectangleF(topLeft.X, topLeft.Y, page.Width * Scale, page.Height * Scale);
    }

    /// <summary>A point in frame pixels to page units.</summary>
    public Vector2 FrameToPage(Vector2 frame) =>
        new((frame.X - OffsetX) / Scale - CanvasWidth / 2, CanvasHeight / 2 - (frame.Y - OffsetY) / Scale);

    /// <summary>A window pixel (whole numbers index pixels; the pixel's centre is taken) to page units.</summary>
    public Vector2 WindowToPage(Vector2 window) => FrameToPage((window + new Vector2(0.5f)) * (WindowToFrame ?? Vector2.One));

    /// <summary>How a window of <paramref name="windowWidth"/> x <paramref name="windowHeight"/> pixels stretches onto a frame, per axis.</summary>
    public static Vector2 WindowToFrameOf(int frameWidth, int frameHeight, int windowWidth, int windowHeight) =>
        new(windowWidth > 0 ? (float)frameWidth / windowWidth : 1, windowHeight > 0 ? (float)frameHeight / windowHeight : 1);

    /// <summary>The canvas in frame pixels.</summary>
    public RectangleF CanvasInFrame => new(OffsetX, OffsetY, CanvasWidth * Scale, CanvasHeight * Scale);

    /// <summary>
    /// The page position of a click at a window position, or null when it falls in a margin (outside the canvas).
    /// The canvas holds its lower and left edges, not its upper and right ones, like <see cref="Rect.Contains(Vector2)"/>.
    /// </summary>
    public Vector2? ClickToPage(Vector2 window)
    {
        var page = WindowToPage(window);
        var canvas = new Rect(-CanvasWidth / 2, -CanvasHeight / 2, CanvasWidth, CanvasHeight);
        return canvas.Contains(page) ? page : null;
    }
}
