using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>
/// --check-templates: builds every view template under assets/Prefabs with the game's components, as the game
/// would, and lists what does not bind (an unknown component, field, event or handler, a missing asset). Run on a
/// published build it shows that trimming kept everything the templates name.
/// </summary>
internal static class TemplateCheck
{
    public static int Run(string assetsRoot, TextWriter output)
    {
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);
        var validator = new TemplateValidator(registry, new DirectoryFileSource(assetsRoot), path => AssetFiles.Resolve(assetsRoot, path) != null);
        var paths = validator.TemplatePaths();
        var issues = validator.ValidateAll();
        foreach (var issue in issues) output.WriteLine($"Whiskerwise: template problem: {issue}");
        output.WriteLine($"Whiskerwise: checked {paths.Count} templates with {registry.Names.Count} component types: {(issues.Count == 0 ? "all build" : $"{issues.Count} problems")}");
        return paths.Count > 0 && issues.Count == 0 ? 0 : 1;
    }
}
