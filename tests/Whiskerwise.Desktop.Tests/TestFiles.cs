/*
 * Builds a temporary assets folder for tests, holding well-formed files next to ones that are
 * broken on purpose. The constructor fixes the root first, since each write resolves its path
 * against it, and then fills the folder; a test can add files of its own afterwards. Disposing the
 * object deletes the whole tree. Picture and sound bytes are generated in memory, so the tests
 * carry no binary fixtures for them.
 */
using System.Text;
using SkiaSharp;

namespace Whiskerwise.Desktop.Tests;

/// <summary>A throwaway assets folder with a few small files of each kind.</summary>
public sealed class TempAssets : IDisposable
{
    public const string Frame = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 640">""";

    public TempAssets()
    {
        // The random suffix gives each instance its own folder, so tests running in parallel do
        // not overwrite each other's files.
        Root = Path.Combine(Path.GetTempPath(), "ww-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        Write("Textures/Base.svg", Frame + """<rect width="512" height="640" fill="#c08040"/></svg>""");
        Write("Textures/SubImages/Overlay.svg", Frame + """<rect x="128" y="320" width="64" height="32" fill="#204080"/></svg>""");
        Write("Textures/SubImages/Blank.svg", Frame + "</svg>");
        Write("Textures/Broken.svg", "<svg this is not xml");
        File.WriteAllBytes(Path.Combine(Root, "Textures", "Photo.png"), Png(3, 2));
        // WriteAllBytes creates no folders, so EnsureDir runs on the path first and hands the same
        // path on.
        File.WriteAllBytes(Path.Combine(Root, "Audios", "Common", "knock.wav").Also(EnsureDir), Wav(22050, 0.5));
        Write("Prefabs/Test.json", """{ "name": "Test", "components": [ { "type": "Text", "content": "hello" } ] }""");
        Write("Prefabs/Bad.json", """{ "name": "Bad", "components": [ { "type": "NoSuchThing" } ] }""");
        Write("Prefabs/NotJson.json", """{ "name": "Bad", """);
        Write("Animations/Sink.json", """{ "frames": [ "a", "b" ], "fps": 12 }""");
    }

    public string Root { get; }

    public void Write(string relative, string text)
    {
        var path = Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));
        EnsureDir(path);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        // A file still held open makes the delete throw an IOException; a folder left behind in
        // temp must not fail the test.
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }

    public static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.OrangeRed);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A 16-bit mono WAV file of a quiet tone.</summary>
    public static byte[] Wav(int sampleRate, double seconds)
    {
        int samples = (int)(sampleRate * seconds);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, Encoding.ASCII);
        w.Write("RIFF"u8);
        // The RIFF size counts the bytes after this field: 36 of headers plus two per sample. Half
        // a second at 22050 Hz is 11025 samples, so 22050 data bytes and 22086 here.
        w.Write(36 + samples * 2);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        for (int i = 0; i < samples; i++) w.Write((short)(3000 * Math.Sin(2 * Math.PI * 440 * i / sampleRate)));
        w.Flush();
        return ms.ToArray();
    }

    private static string EnsureDir(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}

internal static class Extensions
{
    public static T Also<T>(this T value, Func<T, T> f) => f(value);
}
