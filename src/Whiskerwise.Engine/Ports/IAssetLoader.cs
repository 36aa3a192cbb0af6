namespace Whiskerwise.Engine;

/// <summary>
/// Loads assets by resource path ("Textures/Spot01_1", "Audios/Common/knock"), whatever the file type behind it.
/// A path with no file completes with null; the loader reports it once on its own.
/// </summary>
public interface IAssetLoader
{
    Task<ITexture?> LoadTexture(string path);
    Task<IFontAsset?> LoadFont(string path);
    Task<IAudioClip?> LoadAudio(string path);
    Task<ViewTemplate?> LoadTemplate(string path);

    /// <summary>An animation clip: its frames and timing, as the host reads them.</summary>
    Task<object?> LoadAnimation(string path);
}
