namespace Whiskerwise.Desktop;

/// <summary>
/// What the last frame cost. <paramref name="Rasterized"/>: rasters taken up (made on workers or read from the disk
/// cache); <paramref name="Waiting"/>: pictures drawn without the raster they want yet (a stand-in of another size,
/// or nothing), whose rasters are being made.
/// </summary>
public readonly record struct RenderStats(int Sprites, int Texts, int Batches, int Rasterized, long RasterBytes, int Waiting = 0);
