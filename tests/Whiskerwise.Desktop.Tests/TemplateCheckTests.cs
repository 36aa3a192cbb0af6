/*
 * Runs TemplateCheck.Run in the test process on two asset roots: the game's own, which must give
 * 0, and a TempAssets one, which must give 1 and name both the template and the component it asks
 * for.
 */
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop.Tests;

/// <summary>--check-templates, which CI runs on the trimmed package.</summary>
public class TemplateCheckTests
{
    [Fact]
    public void TheGamesTemplates_AllBuild()
    {
        var output = new StringWriter();
        Assert.Equal(0, TemplateCheck.Run(AssetFiles.FindRoot()!, output));
        Assert.Contains("all build", output.ToString());
    }

    [Fact]
    public void ATemplateNamingAnUnknownComponent_FailsTheCheck_AndIsNamed()
    {
        using var assets = new TempAssets();
        var output = new StringWriter();
        Assert.Equal(1, TemplateCheck.Run(assets.Root, output));
        Assert.Contains("Prefabs/Bad", output.ToString());
        Assert.Contains("NoSuchThing", output.ToString());
    }
}
