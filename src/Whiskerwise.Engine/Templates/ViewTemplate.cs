namespace Whiskerwise.Engine;

/// <summary>
/// A loaded view template (a page, dialog, puzzle screen or overlay): instantiate it to get a fresh node tree.
/// The tree is built detached, every field and handler is bound, and only then is it put under the parent,
/// so components wake up (Awake, OnEnable) with their fields already set and start at the next frame.
/// </summary>
public sealed class ViewTemplate
{
    internal ViewTemplate(string path, NodeSpec root, ComponentRegistry registry)
    {
        Path = path;
        Root = root;
        Registry = registry;
    }

    /// <summary>The resource path it was loaded from, e.g. "Prefabs/Pages/TitlePage".</summary>
    public string Path { get; }

    internal NodeSpec Root { get; }

    internal ComponentRegistry Registry { get; }

    /// <summary>Builds the tree and puts it under <paramref name="parent"/> as its last child (or at <paramref name="siblingIndex"/>); a null parent leaves it detached.</summary>
    /// <exception cref="TemplateException">A component, field, value or handler of the template does not resolve.</exception>
    public Node Instantiate(Node? parent, int? siblingIndex = null)
    {
        var issues = new List<TemplateIssue>();
        var root = new TemplateBuilder(Registry, null, issues).Build(this);
        if (issues.Count > 0)
        {
            root.DestroyImmediate();
            throw new TemplateException(issues);
        }
        if (parent != null) root.SetParent(parent, siblingIndex);
        return root;
    }

    /// <summary>Instantiates under <paramref name="parent"/> and returns the root's <typeparamref name="T"/>.</summary>
    public T Instantiate<T>(Node parent) where T : class
    {
        var root = Instantiate(parent);
        return root.GetComponent<T>()
            ?? throw new InvalidOperationException($"The root of template {Path} has no {typeof(T).Name}.");
    }

    public override string ToString() => Path;
}
