namespace Whiskerwise.Engine;

/// <summary>
/// Lets the host get pictures ready before they are first drawn (rasterized off the main thread), so that the
/// first look at a new place does not stall a frame. A hint only: the host may ignore it.
/// </summary>
public interface IPicturePrefetch
{
    /// <param name="pageSize">The size, in page units, each picture will be drawn at.</param>
    void Prefetch(IEnumerable<ITexture> textures, System.Numerics.Vector2 pageSize);

    /// <summary>
    /// False while <paramref name="texture"/> is still being got ready for a draw at <paramref name="pageSize"/>, so
    /// that its first draw would wait for it. True once it is ready, and for anything the host does not prepare ahead.
    /// </summary>
    bool IsReady(ITexture texture, System.Numerics.Vector2 pageSize) => true;
}
