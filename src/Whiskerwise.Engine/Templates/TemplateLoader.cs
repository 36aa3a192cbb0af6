namespace Whiskerwise.Engine;

/// <summary>
/// Loads view templates by resource path ("Prefabs/Pages/TitlePage" reads "Prefabs/Pages/TitlePage.json") through a file source.
/// Templates placed inside others are loaded with them. Loaded templates are kept and shared.
/// </summary>
public sealed class TemplateLoader
{
    public const string Extension = ".json";

    private readonly IFileSource files;
    private readonly Dictionary<string, ViewTemplate> cache = new(StringComparer.Ordinal);

    public TemplateLoader(IFileSource files, ComponentRegistry registry)
    {
        this.files = files;
        Registry = registry;
    }

    public ComponentRegistry Registry { get; }

    public static string FileOf(string resourcePath) => resourcePath + Extension;

    public bool Exists(string resourcePath) => files.Exists(FileOf(resourcePath));

    /// <exception cref="TemplateException">The file is missing, is not valid JSON, or does not follow the template format.</exception>
    public ViewTemplate Load(string resourcePath)
    {
        var issues = new List<TemplateIssue>();
        var t = LoadInternal(resourcePath, issues, new Stack<string>(), null, "");
        if (issues.Count > 0 || t == null) throw new TemplateException(issues);
        return t;
    }

    /// <summary>Loads leniently: every problem goes to <paramref name="issues"/>; returns null when there is nothing to build.</summary>
    internal ViewTemplate? LoadInternal(string path, List<TemplateIssue> issues, Stack<string> loading, string? referrer, string referrerNode)
    {
        if (cache.TryGetValue(path, out var cached)) return cached;
        if (loading.Contains(path))
        {
            issues.Add(new TemplateIssue(TemplateIssueKind.Syntax, referrer ?? path, referrerNode, $"Template \"{path}\" places itself (through {string.Join(" <- ", loading)})."));
            return null;
        }
        var file = FileOf(path);
        if (!files.Exists(file))
        {
            issues.Add(new TemplateIssue(TemplateIssueKind.MissingTemplate, referrer ?? path, referrerNode, $"No template file \"{file}\"."));
            return null;
        }
        var local = new List<TemplateIssue>();
        var root = new TemplateParser(path, local).Parse(files.ReadAllText(file));
        if (root != null)
        {
            loading.Push(path);
            ResolvePlaced(root, root.Name!, path, local, loading);
            loading.Pop();
        }
        issues.AddRange(local);
        if (root == null) return null;
        var template = new ViewTemplate(path, root, Registry);
        if (local.Count == 0) cache[path] = template;
        return template;
    }

    private void ResolvePlaced(NodeSpec spec, string nodePath, string file, List<TemplateIssue> issues, Stack<string> loading)
    {
        if (spec.TemplatePath != null)
            spec.Nested = LoadInternal(spec.TemplatePath, issues, loading, file, nodePath);
        foreach (var child in spec.Children)
            ResolvePlaced(child, nodePath + "/" + (child.Name ?? child.TemplatePath?.Split('/')[^1] ?? "Node"), file, issues, loading);
    }
}
