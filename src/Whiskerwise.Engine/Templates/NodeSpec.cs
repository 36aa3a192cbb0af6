using System.Text.Json;

namespace Whiskerwise.Engine;

/// <summary>A node of a template file, as parsed.</summary>
internal sealed class NodeSpec
{
    public string? Name;
    public bool? Active;
    public RectSpec? Rect;
    public readonly List<ComponentSpec> Components = new();
    public readonly List<NodeSpec> Children = new();

    /// <summary>Resource path of a template placed here; its root becomes this node.</summary>
    public string? TemplatePath;

    /// <summary>The loaded template at <see cref="TemplatePath"/>, or null when it could not be loaded.</summary>
    public ViewTemplate? Nested;

    /// <summary>Field values for the components of the placed template's root, by component type name.</summary>
    public readonly List<(string Type, List<KeyValuePair<string, JsonElement>> Members)> Overrides = new();
}
