namespace Whiskerwise.Engine;

/// <summary>
/// Checks templates without running them: builds each tree detached (no component wakes up) and reports unknown
/// components, unknown fields and events, values that do not fit, handlers that do not resolve, resource paths that
/// <c>resourceExists</c> denies, and placed templates that are missing.
/// </summary>
public sealed class TemplateValidator
{
    private readonly ComponentRegistry registry;
    private readonly IFileSource files;
    private readonly Func<string, bool> resourceExists;

    public TemplateValidator(ComponentRegistry registry, IFileSource files, Func<string, bool> resourceExists)
    {
        this.registry = registry;
        this.files = files;
        this.resourceExists = resourceExists;
    }

    public IReadOnlyList<TemplateIssue> Validate(string resourcePath)
    {
        var issues = new List<TemplateIssue>();
        var loader = new TemplateLoader(files, registry);
        var template = loader.LoadInternal(resourcePath, issues, new Stack<string>(), null, "");
        if (template == null) return issues;
        var root = new TemplateBuilder(registry, resourceExists, issues).Build(template);
        root.DestroyImmediate();
        return issues;
    }

    /// <summary>Validates every template file under <paramref name="folder"/>; an issue of a placed template is listed once.</summary>
    public IReadOnlyList<TemplateIssue> ValidateAll(string folder = "Prefabs") =>
        TemplatePaths(folder).SelectMany(Validate).Distinct().ToList();

    /// <summary>The resource paths of the template files under <paramref name="folder"/>.</summary>
    public IReadOnlyList<string> TemplatePaths(string folder = "Prefabs") =>
        files.List(folder)
            .Where(f => f.EndsWith(TemplateLoader.Extension, StringComparison.Ordinal))
            .Select(f => f[..^TemplateLoader.Extension.Length])
            .ToList();
}
