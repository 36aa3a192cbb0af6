using SkiaSharp;

namespace Whiskerwise.Desktop;

/// <summary>A raster made on a worker for the main thread to take up.</summary>
internal readonly record struct RasterResult(SKBitmap? Bitmap, PixelCrop Crop, int Width, int Height);
