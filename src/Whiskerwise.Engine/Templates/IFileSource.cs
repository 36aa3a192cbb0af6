namespace Whiskerwise.Engine;

/// <summary>Read access to the game's data files by relative path ("Prefabs/Pages/TitlePage.json"), '/' separated.</summary>
public interface IFileSource
{
    bool Exists(string path);

    string ReadAllText(string path);

    /// <summary>The files under <paramref name="folder"/> and its subfolders, as relative paths, in ordinal order.</summary>
    IEnumerable<string> List(string folder);
}
