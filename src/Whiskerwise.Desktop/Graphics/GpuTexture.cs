using Microsoft.Xna.Framework.Graphics;

namespace Whiskerwise.Desktop;

/// <summary>A loaded MonoGame texture handed to the scene as is (a screenshot read back, say).</summary>
public sealed class GpuTexture(Texture2D texture, string source = "") : HostTexture(source)
{
    public Texture2D Texture { get; } = texture;
    public override int Width => Texture.Width;
    public override int Height => Texture.Height;
    public override long ResidentBytes => (long)Texture.Width * Texture.Height * 4;
    public override void Dispose() => Texture.Dispose();
}
