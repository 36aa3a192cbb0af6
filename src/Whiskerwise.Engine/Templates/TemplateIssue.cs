namespace Whiskerwise.Engine;

/// <param name="Template">Resource path of the template file the issue is in.</param>
/// <param name="Node">Path of the node within the built tree, or "" for the file as a whole.</param>
public sealed record TemplateIssue(TemplateIssueKind Kind, string Template, string Node, string Message)
{
    public override string ToString() => $"{Template}: {Node}: {Kind}: {Message}";
}
