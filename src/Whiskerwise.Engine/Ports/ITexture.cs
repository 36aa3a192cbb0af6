namespace Whiskerwise.Engine;

/// <summary>A texture the host has loaded. The engine only reads its pixel size.</summary>
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
