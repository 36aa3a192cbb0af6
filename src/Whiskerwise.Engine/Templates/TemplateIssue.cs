namespace Whiskerwise.Engine;

public enum TemplateIssueKind
{
    /// <summary>Not valid JSON, or a value of the wrong JSON kind where the format fixes it.</summary>
    Syntax,
    UnknownComponent,
    /// <summary>A key that is neither a field nor an event of the component (or not a key of nodes and rects).</summary>
    UnknownField,
    /// <summary>A value that does not fit the field: wrong type, unknown enum name, a node path that leads nowhere.</summary>
    InvalidValue,
    /// <summary>A handler whose target node, component or method (with a fitting signature) does not exist.</summary>
    UnknownHandler,
    MissingResource,
    MissingTemplate,
}

/// <param name="Template">Resource path of the template file the issue is in.</param>
/// <param name="Node">Path of the node within the built tree, or "" for the file as a whole.</param>
public sealed record TemplateIssue(TemplateIssueKind Kind, string Template, string Node, string Message)
{
    public override string ToString() => $"{Template}: {Node}: {Kind}: {Message}";
}

public sealed class TemplateException : Exception
{
    public TemplateException(IReadOnlyList<TemplateIssue> issues)
        : base(string.Join(Environment.NewLine, issues.Select(i => i.ToString())))
    {
        Issues = issues;
    }

    public TemplateException(TemplateIssue issue) : this([issue])
    {
    }

    public IReadOnlyList<TemplateIssue> Issues { get; }
}
