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
