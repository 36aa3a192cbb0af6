/*
 * Carries template issues as a list, and joins them one per line to form the exception message.
 */
namespace Whiskerwise.Engine;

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
