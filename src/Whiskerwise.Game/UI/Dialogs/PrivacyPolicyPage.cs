namespace Whiskerwise.Game;

/// <summary>
/// The privacy policy ships with the game as a page in Japanese and one in English under assets/Privacy. The text
/// table names each page by its web address; the file of the same name next to the program is what the browser
/// is given, as a file address. When the file is missing the web address is used as it stands.
/// </summary>
public static class PrivacyPolicyPage
{
    public const string Folder = "Privacy";

    /// <summary>
    /// The game's assets folder; when not set, the "assets" folder next to the program, or above it, or in or
    /// above the working folder.
    /// </summary>
    public static string? AssetsFolder { get; set; }

    public static string Resolve(string address)
    {
        string name = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? Path.GetFileName(uri.AbsolutePath)
            : Path.GetFileName(address);
        var root = AssetsFolder ?? FindAssetsFolder();
        if (string.IsNullOrEmpty(name) || root == null) return address;
        var file = Path.GetFullPath(Path.Combine(root, Folder, name));
        return File.Exists(file) ? new Uri(file).AbsoluteUri : address;
    }

    private static string? FindAssetsFolder()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, Folder))) return candidate;
            }
        }
        return null;
    }
}
