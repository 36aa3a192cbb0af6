/*
 * Turns template JSON text into a tree of specs and collects problems in a list the caller
 * supplies, rather than throwing on malformed JSON. Parse checks the document and its root, then
 * ParseNode recurses through children and hands components and rects to their own helpers. A bad
 * part is reported and skipped or left null while the rest is still read, so one pass can gather
 * many issues. A non-null result can therefore be incomplete, and the caller has to look at the
 * issue list as well. Values kept as raw JSON are cloned, because the document is disposed before
 * Parse returns.
 */
using System.Numerics;
using System.Text.Json;

namespace Whiskerwise.Engine;

/// <summary>Reads the JSON of a template file into <see cref="NodeSpec"/>s, reporting what does not fit the format.</summary>
internal sealed class TemplateParser
{
    /// <summary>
    /// Lets hand-written templates contain comments and a comma after the last item; strict JSON
    /// would reject both.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Corners of the anchor area as fractions of a rectangle, with y growing upwards, so "top" has
    /// y = 1. Equal Min and Max pin to a point; differing ones span an axis, as "stretchTop" does
    /// from x 0 to 1. Names ignore case, unlike the JSON keys, and the keys are also listed in the
    /// error for an unknown preset.
    /// </summary>
    private static readonly Dictionary<string, (Vector2 Min, Vector2 Max)> AnchorPresets = new(StringComparer.OrdinalIgnoreCase)
    {
        ["stretch"] = (new(0, 0), new(1, 1)),
        ["center"] = (new(0.5f, 0.5f), new(0.5f, 0.5f)),
        ["top"] = (new(0.5f, 1), new(0.5f, 1)),
        ["bottom"] = (new(0.5f, 0), new(0.5f, 0)),
        ["left"] = (new(0, 0.5f), new(0, 0.5f)),
        ["right"] = (new(1, 0.5f), new(1, 0.5f)),
        ["topLeft"] = (new(0, 1), new(0, 1)),
        ["topRight"] = (new(1, 1), new(1, 1)),
        ["bottomLeft"] = (new(0, 0), new(0, 0)),
        ["bottomRight"] = (new(1, 0), new(1, 0)),
        ["stretchTop"] = (new(0, 1), new(1, 1)),
        ["stretchBottom"] = (new(0, 0), new(1, 0)),
        ["stretchLeft"] = (new(0, 0), new(0, 1)),
        ["stretchRight"] = (new(1, 0), new(1, 1)),
    };

    private readonly string template;
    /// <summary>
    /// Owned by the caller and only appended to here, so it may already hold issues from elsewhere.
    /// </summary>
    private readonly List<TemplateIssue> issues;

    public TemplateParser(string template, List<TemplateIssue> issues)
    {
        this.template = template;
        this.issues = issues;
    }

    /// <summary>
    /// Returns null only when the text is not valid JSON or its root is not an object. Other
    /// problems add issues but still yield a spec.
    /// </summary>
    public NodeSpec? Parse(string json)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            Report(TemplateIssueKind.Syntax, "", e.Message);
            return null;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Report(TemplateIssueKind.Syntax, "", "The file must hold one JSON object: the root node.");
                return null;
            }
            var root = ParseNode(doc.RootElement, null);
            // A root without a usable name takes the last segment of the template path:
            // "Prefabs/Pages/TitlePage" gives "TitlePage".
            root.Name ??= template.Split('/')[^1];
            return root;
        }
    }

    /// <summary>
    /// Reads one node and, recursively, its children; a null parentPath marks the root. Keys are
    /// matched case-sensitively. If a key is repeated, "rect" keeps the last value, while
    /// "components" and "children" add up.
    /// </summary>
    private NodeSpec ParseNode(JsonElement e, string? parentPath)
    {
        var spec = new NodeSpec();
        // The name is looked up before the loop because reports and child paths need it, wherever
        // the key stands in the object.
        if (e.TryGetProperty("name", out var nameEl))
        {
            if (nameEl.ValueKind == JsonValueKind.String) spec.Name = nameEl.GetString();
            else Report(TemplateIssueKind.Syntax, parentPath ?? "", "\"name\" must be a string.");
        }
        // The fallback serves only the path in reports; a nameless child keeps a null Name. Two
        // nameless siblings therefore share a path such as "TitlePage/Node".
        string displayName = spec.Name ?? (parentPath == null ? template.Split('/')[^1] : "Node");
        string path = parentPath == null ? displayName : parentPath + "/" + displayName;
        JsonElement? overrides = null;
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "name":
                    break;
                case "active":
                    if (p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False) spec.Active = p.Value.GetBoolean();
                    else Report(TemplateIssueKind.Syntax, path, "\"active\" must be true or false.");
                    break;
                case "rect":
                    spec.Rect = ParseRect(p.Value, path);
                    break;
                case "template":
                    if (p.Value.ValueKind == JsonValueKind.String) spec.TemplatePath = p.Value.GetString();
                    else Report(TemplateIssueKind.Syntax, path, "\"template\" must be a resource path string.");
                    break;
                case "overrides":
                    // Held back until the loop ends, since "template" may come after "overrides"
                    // in the file.
                    overrides = p.Value;
                    break;
                case "components":
                    if (p.Value.ValueKind != JsonValueKind.Array)
                    {
                        Report(TemplateIssueKind.Syntax, path, "\"components\" must be an array.");
                        break;
                    }
                    foreach (var c in p.Value.EnumerateArray())
                    {
                        var comp = ParseComponent(c, path);
                        if (comp != null) spec.Components.Add(comp);
                    }
                    break;
                case "children":
                    if (p.Value.ValueKind != JsonValueKind.Array)
                    {
                        Report(TemplateIssueKind.Syntax, path, "\"children\" must be an array.");
                        break;
                    }
                    foreach (var c in p.Value.EnumerateArray())
                    {
                        if (c.ValueKind == JsonValueKind.Object) spec.Children.Add(ParseNode(c, path));
                        else Report(TemplateIssueKind.Syntax, path, "Each child must be a node object.");
                    }
                    break;
                default:
                    Report(TemplateIssueKind.UnknownField, path, $"Unknown node key \"{p.Name}\".");
                    break;
            }
        }
        if (overrides is { } ov)
        {
            // TemplatePath is also null when "template" was present but not a string, in which
            // case both issues are reported.
            if (spec.TemplatePath == null)
                Report(TemplateIssueKind.Syntax, path, "\"overrides\" needs \"template\".");
            else if (ov.ValueKind != JsonValueKind.Object)
                Report(TemplateIssueKind.Syntax, path, "\"overrides\" must map component type names to objects of fields.");
            else
                foreach (var o in ov.EnumerateObject())
                {
                    if (o.Value.ValueKind != JsonValueKind.Object)
                    {
                        Report(TemplateIssueKind.Syntax, path, $"Override of \"{o.Name}\" must be an object of fields.");
                        continue;
                    }
                    // Clone detaches each value from the document, and ToList runs the query now;
                    // a lazy one would read the document after its disposal.
                    spec.Overrides.Add((o.Name, o.Value.EnumerateObject().Select(m => new KeyValuePair<string, JsonElement>(m.Name, m.Value.Clone())).ToList()));
                }
        }
        return spec;
    }

    /// <summary>
    /// Returns null for an entry without a usable "type", and the caller then drops just that
    /// component. Field names and values are not checked here but passed on as raw JSON.
    /// </summary>
    private ComponentSpec? ParseComponent(JsonElement e, string path)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            Report(TemplateIssueKind.Syntax, path, "Each component must be an object with a \"type\".");
            return null;
        }
        if (!e.TryGetProperty("type", out var typeEl) || typeEl.ValueKind != JsonValueKind.String)
        {
            Report(TemplateIssueKind.Syntax, path, "A component needs a \"type\" string.");
            return null;
        }
        var spec = new ComponentSpec { Type = typeEl.GetString()! };
        foreach (var p in e.EnumerateObject())
            if (p.Name != "type")
                spec.Members.Add(new KeyValuePair<string, JsonElement>(p.Name, p.Value.Clone()));
        return spec;
    }

    /// <summary>
    /// Applies keys in file order, so a later key wins: "anchor": "top" followed by "anchorMin":
    /// [0, 1] gives Min (0, 1) and Max (0.5, 1), while the reverse order leaves both at (0.5, 1). A
    /// malformed vector sets its property to null, even over an earlier value.
    /// </summary>
    private RectSpec? ParseRect(JsonElement e, string path)
    {
        if (e.ValueKind != JsonValueKind.Object)
        {
            Report(TemplateIssueKind.Syntax, path, "\"rect\" must be an object.");
            return null;
        }
        var r = new RectSpec();
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "anchor":
                    ParseAnchor(p.Value, r, path);
                    break;
                case "anchorMin":
                    r.AnchorMin = Vector(p.Value, path, p.Name);
                    break;
                case "anchorMax":
                    r.AnchorMax = Vector(p.Value, path, p.Name);
                    break;
                case "pivot":
                    r.Pivot = Vector(p.Value, path, p.Name);
                    break;
                case "position":
                    r.Position = Vector(p.Value, path, p.Name);
                    break;
                case "size":
                    r.Size = Vector(p.Value, path, p.Name);
                    break;
                case "scale":
                    // A single number scales both axes: 2 becomes (2, 2).
                    r.Scale = p.Value.ValueKind == JsonValueKind.Number
                        ? new Vector2(p.Value.GetSingle())
                        : Vector(p.Value, path, p.Name);
                    break;
                default:
                    Report(TemplateIssueKind.UnknownField, path, $"Unknown rect key \"{p.Name}\".");
                    break;
            }
        }
        return r;
    }

    /// <summary>
    /// Sets both anchor corners or, on bad input, reports and leaves them as they were.
    /// </summary>
    private void ParseAnchor(JsonElement e, RectSpec r, string path)
    {
        if (e.ValueKind == JsonValueKind.String)
        {
            if (AnchorPresets.TryGetValue(e.GetString()!, out var preset))
            {
                r.AnchorMin = preset.Min;
                r.AnchorMax = preset.Max;
            }
            else
            {
                Report(TemplateIssueKind.InvalidValue, path, $"Unknown anchor \"{e.GetString()}\"; use one of {string.Join(", ", AnchorPresets.Keys)}, [x, y] or [xMin, yMin, xMax, yMax].");
            }
            return;
        }
        var n = Numbers(e);
        if (n is { Length: 2 })
        {
            // Two numbers are one point for both corners: [0.5, 1] equals the preset "top".
            r.AnchorMin = r.AnchorMax = new Vector2(n[0], n[1]);
        }
        else if (n is { Length: 4 })
        {
            r.AnchorMin = new Vector2(n[0], n[1]);
            r.AnchorMax = new Vector2(n[2], n[3]);
        }
        else
        {
            Report(TemplateIssueKind.Syntax, path, "\"anchor\" must be a preset name, [x, y] or [xMin, yMin, xMax, yMax].");
        }
    }

    private Vector2? Vector(JsonElement e, string path, string key)
    {
        var n = Numbers(e);
        if (n is { Length: 2 }) return new Vector2(n[0], n[1]);
        Report(TemplateIssueKind.Syntax, path, $"\"{key}\" must be [x, y].");
        return null;
    }

    /// <summary>
    /// Returns null unless the element is an array of numbers only. An empty array gives an empty
    /// result, so callers must check the length too.
    /// </summary>
    internal static float[]? Numbers(JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Array) return null;
        var list = new List<float>();
        foreach (var x in e.EnumerateArray())
        {
            if (x.ValueKind != JsonValueKind.Number) return null;
            list.Add(x.GetSingle());
        }
        return list.ToArray();
    }

    /// <summary>
    /// An empty node path means the issue concerns the file as a whole.
    /// </summary>
    private void Report(TemplateIssueKind kind, string node, string message) =>
        issues.Add(new TemplateIssue(kind, template, node, message));
}
