using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>A texture of this host: it turns into GPU pixels only when it is first drawn.</summary>
public abstract class HostTexture : ITexture, IDisposable
{
    protected HostTexture(string source) => Source = source;

    /// <summary>The file it came from.</summary>
    public string Source { get; }

    /// <summary>The picture's own size (for SVG, its view box), which fixes its proportions.</summary>
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Bytes of GPU pixels held now.</summary>
    public abstract long ResidentBytes { get; }

    public abstract void Dispose();

    public override string ToString() => $"{GetType().Name}({Source}, {Width}x{Height})";
}
