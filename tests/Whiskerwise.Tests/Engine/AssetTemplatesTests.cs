using Whiskerwise.Engine;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Engine;

/// <summary>Every view template shipped under assets/Prefabs builds with the game's components and names only assets that exist.</summary>
public class AssetTemplatesTests
{
    private static readonly string Assets = RepoPaths.Assets;

    /// <summary>A resource path names a file by its path without the extension (Textures/UI/Gear -> Textures/UI/Gear.svg or .png).</summary>
    public static bool ResourceExists(string resourcePath)
    {
        var full = Path.Combine(Assets, resourcePath);
        var dir = Path.GetDirectoryName(full)!;
        var stem = Path.GetFileName(full);
        return Directory.Exists(dir) && Directory.EnumerateFiles(dir, stem + ".*").Any(f => Path.GetFileNameWithoutExtension(f) == stem);
    }

    [Fact]
    public void Every_template_under_Prefabs_validates()
    {
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(Whiskerwise.Game.State).Assembly);
        var validator = new TemplateValidator(registry, new DirectoryFileSource(Assets), ResourceExists);

        var issues = validator.ValidateAll("Prefabs");

        Assert.True(issues.Count == 0, string.Join(Environment.NewLine, issues));
    }
}
