/*
 * Turns a parsed ViewTemplate into live nodes and components in two passes. BuildNode creates the
 * tree, recursing into children and placed templates, and queues the members of components and
 * overrides. ApplyMembers then works through that queue, converting JSON values for fields and
 * subscribing handler methods to events. Mistakes it detects in the template go to the caller's
 * issue list and the build carries on, while an exception from a component's constructor or
 * property setter ends it. The queue is not emptied afterwards, so a builder serves for one Build
 * call.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using R3;

namespace Whiskerwise.Engine;

/// <summary>Builds the node tree of a template and binds fields and handlers, collecting every problem as an issue.</summary>
internal sealed partial class TemplateBuilder
{
    private readonly ComponentRegistry registry;
    private readonly Func<string, bool>? resourceExists;
    private readonly List<TemplateIssue> issues;
    /// <summary>
    /// Order matters: entries are applied as queued, so when two of them set the same field, the
    /// later one wins.
    /// </summary>
    private readonly List<Pending> pending = new();

    /// <summary>The root node of each built file, with the name the file gives it (a placing node may rename it).</summary>
    private readonly Dictionary<Node, string> fileRootNames = new();

    /// <param name="resourceExists">When given, resource-path fields are checked against it.</param>
    public TemplateBuilder(ComponentRegistry registry, Func<string, bool>? resourceExists, List<TemplateIssue> issues)
    {
        this.registry = registry;
        this.resourceExists = resourceExists;
        this.issues = issues;
    }

    /// <summary>
    /// ContextRoot is the root node of the file in which the members are written. Node paths in
    /// their values start there, and Template names that file in issues.
    /// </summary>
    private sealed record Pending(Component Component, List<KeyValuePair<string, JsonElement>> Members, Node ContextRoot, string Template);

    /// <summary>
    /// Carries a conversion failure from Convert or its helpers up to ApplyMembers, which turns it
    /// into an InvalidValue issue. It does not leave this class.
    /// </summary>
    private sealed class BindError(string message) : Exception(message);

    public Node Build(ViewTemplate template)
    {
        var root = BuildNode(template.Root, template, null, null);
        // All nodes and components exist now, so references in any direction resolve.
        foreach (var p in pending) ApplyMembers(p);
        return root;
    }

    /// <summary>
    /// A null contextRoot means that spec is the root of its file. A null parent leaves the node
    /// unattached, and for a placed template the calling BuildNode attaches it.
    /// </summary>
    private Node BuildNode(NodeSpec spec, ViewTemplate file, Node? contextRoot, Node? parent)
    {
        Node node;
        if (spec.TemplatePath != null)
        {
            // The nested file is built with no context of its own placing, so its paths resolve
            // inside itself. Without a nested template an empty node keeps the place in the tree,
            // named after the last path segment: "Prefabs/Pages/TitlePage" gives "TitlePage".
            node = spec.Nested != null
                ? BuildNode(spec.Nested.Root, spec.Nested, null, null)
                : new Node(spec.TemplatePath.Split('/')[^1]);
            if (spec.Name != null) node.Name = spec.Name;
            ApplyRect(node.RectTransform, spec.Rect, placed: true);
        }
        else
        {
            node = new Node(spec.Name ?? "Node");
            ApplyRect(node.RectTransform, spec.Rect, placed: false);
        }
        if (spec.Active is bool active) node.SetActive(active);
        // The root of a file becomes the context for the nodes written below it in that file.
        // Without a name in the spec, the last segment of the file's path is recorded for issue
        // paths.
        if (contextRoot == null)
        {
            contextRoot = node;
            fileRootNames[node] = spec.Name ?? file.Path.Split('/')[^1];
        }
        if (parent != null) node.SetParent(parent);

        foreach (var (typeName, members) in spec.Overrides)
        {
            if (!registry.TryGetType(typeName, out var type))
            {
                Report(TemplateIssueKind.UnknownComponent, file.Path, node, contextRoot, $"Unknown component type \"{typeName}\" in overrides.");
                continue;
            }
            var target = node.GetComponent(type);
            if (target == null)
            {
                Report(TemplateIssueKind.InvalidValue, file.Path, node, contextRoot, $"The placed template's root has no {typeName} to override.");
                continue;
            }
            // The placed template queued its own members during the nested BuildNode call, so an
            // override's field value is set after them and wins. Its node paths are read from the
            // root of the placing file. An event handler given here is added to the template's own
            // handlers and does not replace them.
            pending.Add(new Pending(target, members, contextRoot, file.Path));
        }
        foreach (var c in spec.Components)
        {
            if (!registry.TryGetType(c.Type, out var type))
            {
                Report(TemplateIssueKind.UnknownComponent, file.Path, node, contextRoot, $"Unknown component type \"{c.Type}\".");
                continue;
            }
            // The component is attached before its template values are set, so its constructor and
            // attach code cannot rely on them.
            var component = registry.Create(type);
            node.AddComponent(component);
            pending.Add(new Pending(component, c.Members, contextRoot, file.Path));
        }
        // Children written under a placed template are added to that template's root node, but
        // their paths still start at the root of this file.
        foreach (var child in spec.Children)
            BuildNode(child, file, contextRoot, node);
        return node;
    }

    private static void ApplyRect(RectTransform rt, RectSpec? r, bool placed)
    {
        if (r == null) return; // new nodes stretch over their parent; a placed template keeps its own rect
        // One anchor given alone serves for both corners: AnchorMin (0, 1) without AnchorMax pins
        // the node to the point (0, 1).
        if (r.AnchorMin != null || r.AnchorMax != null)
            rt.SetAnchors(r.AnchorMin ?? r.AnchorMax!.Value, r.AnchorMax ?? r.AnchorMin!.Value);
        else if (!placed && r.Size != null)
            rt.SetAnchors(new Vector2(0.5f), new Vector2(0.5f)); // a sized box sits at the parent's centre unless anchored
        // A part that the spec leaves out keeps the node's present value, so a placing node can
        // change the position alone.
        if (r.Pivot is { } pivot) rt.Pivot = pivot;
        if (r.Position is { } pos) rt.AnchoredPosition = pos;
        if (r.Size is { } size) rt.SizeDelta = size;
        if (r.Scale is { } scale) rt.LocalScale = scale;
    }

    private void ApplyMembers(Pending p)
    {
        var info = registry.GetInfo(p.Component.GetType());
        var node = p.Component.Node;
        foreach (var (key, value) in p.Members)
        {
            // Events are looked up before fields and without regard to case, so an event key
            // "onClick" hides a field called OnClick.
            if (info.FindEvent(key) is { } ev)
            {
                BindHandlers(p, ev, key, value);
                continue;
            }
            var field = info.FindField(key);
            if (field == null)
            {
                Report(TemplateIssueKind.UnknownField, p.Template, node, p.ContextRoot, $"{info.Type.Name} has no field or event \"{key}\".");
                continue;
            }
            object? converted;
            try
            {
                // Conversion is finished before anything is set, so a bad value leaves the field
                // as it was and the remaining members are still applied.
                converted = Convert(value, field.ValueType, p.ContextRoot);
            }
            catch (BindError e)
            {
                Report(TemplateIssueKind.InvalidValue, p.Template, node, p.ContextRoot, $"{info.Type.Name}.{field.Name}: {e.Message}");
                continue;
            }
            // A missing resource is reported, yet the value is still set below. Null yields no
            // paths and so raises no issue.
            if (field.IsResourcePath && resourceExists != null)
                foreach (var path in ResourcePaths(converted))
                    if (!resourceExists(path))
                        Report(TemplateIssueKind.MissingResource, p.Template, node, p.ContextRoot, $"{info.Type.Name}.{field.Name}: no resource \"{path}\".");
            field.Set(p.Component, converted);
        }
    }

    /// <summary>
    /// The string case must come first: a string is itself an IEnumerable, of chars, and the list
    /// case would find no strings in it. OfType also drops null items.
    /// </summary>
    private static IEnumerable<string> ResourcePaths(object? value) => value switch
    {
        string s => [s],
        IEnumerable list => list.OfType<string>(),
        _ => [],
    };

    // ---- values ----

    private object? Convert(JsonElement v, Type t, Node contextRoot)
    {
        // A nullable value type is converted as its inner type, and reflection accepts the boxed
        // result for the nullable member. JSON null is passed on for reference types and int?, but
        // refused for int.
        var underlying = Nullable.GetUnderlyingType(t);
        if (v.ValueKind == JsonValueKind.Null)
        {
            if (t.IsValueType && underlying == null) throw new BindError($"null is not a {t.Name}.");
            return null;
        }
        if (underlying != null) t = underlying;

        if (t == typeof(string)) return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Expected("a string", v);
        if (t == typeof(bool)) return v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : throw Expected("true or false", v);
        // TryGetInt32 fails on fractions and on numbers outside the range, so 1.5 and 3000000000
        // are both reported as not whole numbers.
        if (t == typeof(int)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : throw Expected("a whole number", v);
        if (t == typeof(long)) return v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var l) ? l : throw Expected("a whole number", v);
        if (t == typeof(float)) return v.ValueKind == JsonValueKind.Number ? v.GetSingle() : throw Expected("a number", v);
        if (t == typeof(double)) return v.ValueKind == JsonValueKind.Number ? v.GetDouble() : throw Expected("a number", v);
        if (t.IsEnum) return ConvertEnum(v, t);
        if (t == typeof(Color32))
            return v.ValueKind == JsonValueKind.String && Color32.TryParse(v.GetString(), out var c) ? c : throw Expected("a colour \"#RRGGBBAA\"", v);
        if (t == typeof(Vector2))
            return TemplateParser.Numbers(v) is { Length: 2 } n2 ? new Vector2(n2[0], n2[1]) : throw Expected("[x, y]", v);
        if (t == typeof(Rect))
            return TemplateParser.Numbers(v) is { Length: 4 } n4 ? new Rect(n4[0], n4[1], n4[2], n4[3]) : throw Expected("[x, y, width, height]", v);
        if (t == typeof(Node)) return ResolveNode(v, contextRoot);

        // Lists must be tested before the interface branch further down. IList<T> and its
        // relatives are interfaces too and would otherwise be taken for component references.
        if (ListElementType(t) is { } element)
        {
            if (v.ValueKind != JsonValueKind.Array) throw Expected("a list [...]", v);
            // One bad item fails the whole list. The index is put in front at each level, so a
            // fault in a list of lists reads "item 2: item 0: ...".
            var items = v.EnumerateArray().Select((x, index) =>
            {
                try
                {
                    return Convert(x, element, contextRoot);
                }
                catch (BindError e)
                {
                    throw new BindError($"item {index}: {e.Message}");
                }
            }).ToList();
            // An array field needs an array of its exact element type. The other shapes that
            // ListElementType accepts can all hold a List<T>.
            if (t.IsArray)
            {
                var array = Array.CreateInstance(element, items.Count);
                for (int k = 0; k < items.Count; k++) array.SetValue(items[k], k);
                return array;
            }
            var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
            foreach (var x in items) list.Add(x);
            return list;
        }

        // The JSON value names a node, and the field receives the component of type t found on it.
        // ResolveNode has already rejected values that are not strings, so the GetString in the
        // message cannot throw.
        if (typeof(Component).IsAssignableFrom(t) || t.IsInterface)
        {
            var node = ResolveNode(v, contextRoot);
            return node.GetComponent(t) ?? throw new BindError($"node \"{v.GetString()}\" has no {t.Name}.");
        }
        throw new BindError($"fields of type {t.Name} cannot be set from a template.");
    }

    private static object ConvertEnum(JsonElement v, Type t)
    {
        // Enum.TryParse also accepts digits in a string, so "2" is turned away here and a number
        // must be written as a JSON number. IsDefined refuses a combination such as "A, B" unless
        // the combined value is itself a member.
        if (v.ValueKind == JsonValueKind.String && Enum.TryParse(t, v.GetString(), ignoreCase: true, out var named)
            && !int.TryParse(v.GetString(), out _) && Enum.IsDefined(t, named!))
            return named!;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var number))
        {
            // ToObject accepts numbers that no member has, hence the IsDefined check. A number
            // that fails it falls through to the error listing the names.
            var value = Enum.ToObject(t, number);
            if (Enum.IsDefined(t, value)) return value;
        }
        throw new BindError($"{v.GetRawText()} is not one of {t.Name}: {string.Join(", ", Enum.GetNames(t))}.");
    }

    private static Node ResolveNode(JsonElement v, Node contextRoot)
    {
        if (v.ValueKind != JsonValueKind.String) throw Expected("a node path string", v);
        var path = v.GetString()!;
        return contextRoot.Find(path) ?? throw new BindError($"no node at path \"{path}\" (paths start below the template's root, \"\" is the root).");
    }

    /// <summary>
    /// Matches just arrays and these generic definitions. A class derived from List&lt;T&gt; gives
    /// null, and Convert then refuses it as a type that cannot be set.
    /// </summary>
    private static Type? ListElementType(Type t)
    {
        if (t.IsArray) return t.GetElementType();
        if (!t.IsGenericType || t == typeof(string)) return null;
        var def = t.GetGenericTypeDefinition();
        if (def == typeof(List<>) || def == typeof(IList<>) || def == typeof(IReadOnlyList<>)
            || def == typeof(IEnumerable<>) || def == typeof(ICollection<>) || def == typeof(IReadOnlyCollection<>))
            return t.GetGenericArguments()[0];
        return null;
    }

    private static BindError Expected(string what, JsonElement v) => new($"expected {what}, found {v.GetRawText()}.");

    // ---- handlers ----

    [GeneratedRegex(@"^(?<component>[A-Za-z_]\w*)\.(?<method>[A-Za-z_]\w*)(\((?<arg>-?\d+)\))?$")]
    private static partial Regex ShortHandler();

    /// <summary>
    /// Target is a node path from the file's root, and a null Arg means that the template gives no
    /// fixed argument.
    /// </summary>
    private sealed record HandlerSpec(string Target, string Component, string Method, int? Arg);

    private void BindHandlers(Pending p, EventBinding ev, string key, JsonElement value)
    {
        // A single handler is treated as a list of one. Entries are parsed and bound separately,
        // so a faulty one does not stop the others.
        var specs = value.ValueKind == JsonValueKind.Array ? value.EnumerateArray().ToList() : [value];
        foreach (var s in specs)
        {
            var spec = ParseHandler(s, p, key);
            if (spec != null) BindHandler(p, ev, key, spec);
        }
    }

    private HandlerSpec? ParseHandler(JsonElement e, Pending p, string key)
    {
        var node = p.Component.Node;
        if (e.ValueKind == JsonValueKind.String)
        {
            // "Shop.Buy(3)" gives component "Shop", method "Buy" and argument 3; "Shop.Buy" leaves
            // the argument null. This form has no room for a target path, which needs the object
            // form.
            var m = ShortHandler().Match(e.GetString()!);
            if (m.Success)
                return new HandlerSpec("", m.Groups["component"].Value, m.Groups["method"].Value,
                    m.Groups["arg"].Success ? int.Parse(m.Groups["arg"].Value) : null);
            Report(TemplateIssueKind.Syntax, p.Template, node, p.ContextRoot, $"\"{key}\": \"{e.GetString()}\" is not \"Component.Method\" or \"Component.Method(3)\".");
            return null;
        }
        if (e.ValueKind != JsonValueKind.Object)
        {
            Report(TemplateIssueKind.Syntax, p.Template, node, p.ContextRoot, $"\"{key}\" must be a handler, \"Component.Method\" or {{\"component\", \"method\"}}, or a list of them.");
            return null;
        }
        string target = "", component = "", method = "";
        int? arg = null;
        foreach (var prop in e.EnumerateObject())
        {
            // Keys are compared with case, and a repeated key takes its last value. A known key
            // whose value fails its guard, such as "arg": 1.5, drops to the shared case below,
            // which must stay after the guarded ones. That discards the handler, whereas an
            // unknown key is reported and the handler is still bound.
            switch (prop.Name)
            {
                case "target" when prop.Value.ValueKind == JsonValueKind.String:
                    target = prop.Value.GetString()!;
                    break;
                case "component" when prop.Value.ValueKind == JsonValueKind.String:
                    component = prop.Value.GetString()!;
                    break;
                case "method" when prop.Value.ValueKind == JsonValueKind.String:
                    method = prop.Value.GetString()!;
                    break;
                case "arg" when prop.Value.ValueKind == JsonValueKind.Number && prop.Value.TryGetInt32(out var a):
                    arg = a;
                    break;
                case "target" or "component" or "method" or "arg":
                    Report(TemplateIssueKind.Syntax, p.Template, node, p.ContextRoot, $"\"{key}\": \"{prop.Name}\" has the wrong kind of value ({prop.Value.GetRawText()}).");
                    return null;
                default:
                    Report(TemplateIssueKind.UnknownField, p.Template, node, p.ContextRoot, $"\"{key}\": unknown handler key \"{prop.Name}\".");
                    break;
            }
        }
        if (component.Length == 0 || method.Length == 0)
        {
            Report(TemplateIssueKind.Syntax, p.Template, node, p.ContextRoot, $"\"{key}\": a handler needs \"component\" and \"method\".");
            return null;
        }
        return new HandlerSpec(target, component, method, arg);
    }

    private void BindHandler(Pending p, EventBinding ev, string key, HandlerSpec h)
    {
        var node = p.Component.Node;
        string what = $"\"{key}\" -> {h.Component}.{h.Method}{(h.Arg is { } a ? $"({a})" : "")}";
        // The target path starts at the root of the file that holds the handler, not at the node
        // that raises the event.
        var targetNode = p.ContextRoot.Find(h.Target);
        if (targetNode == null)
        {
            Report(TemplateIssueKind.UnknownHandler, p.Template, node, p.ContextRoot, $"{what}: no node at target path \"{h.Target}\".");
            return;
        }
        if (!registry.TryGetType(h.Component, out var type))
        {
            Report(TemplateIssueKind.UnknownHandler, p.Template, node, p.ContextRoot, $"{what}: unknown component type \"{h.Component}\".");
            return;
        }
        var target = targetNode.GetComponent(type);
        if (target == null)
        {
            Report(TemplateIssueKind.UnknownHandler, p.Template, node, p.ContextRoot, $"{what}: node \"{targetNode.Name}\" has no {h.Component}.");
            return;
        }
        // The overload is chosen now, from the event's value type, so a wrong method name shows up
        // as an issue while building and not when the event fires.
        var method = FindMethod(type, h.Method, h.Arg != null, ev.ValueType, out bool passesEvent);
        if (method == null)
        {
            string wanted = h.Arg != null ? "(int)" : $"() or ({ev.ValueType.Name})";
            Report(TemplateIssueKind.UnknownHandler, p.Template, node, p.ContextRoot, $"{what}: {h.Component} has no method {h.Method}{wanted}.");
            return;
        }
        // Boxing an int? that has a value gives a plain boxed int, which reflection accepts for an
        // int parameter. It is done once and reused whenever the event fires.
        object? boxedArg = h.Arg;
        var subscription = ev.Subscribe(p.Component, value =>
        {
            // The subscription ends with the component that owns the event, but the target may sit
            // on another node and be destroyed earlier, so this is checked on each call.
            if (target.IsDestroyed) return;
            object?[] args = h.Arg != null ? [boxedArg] : passesEvent ? [value] : [];
            Invoke(method, target, args);
        });
        p.Component.DisposeOnDestroy(subscription);
    }

    /// <summary>
    /// Finds the method by exact name, most derived class first, with private base methods
    /// included. A fixed argument requires a single parameter of exactly int. Otherwise a method
    /// without parameters is preferred to one that takes the event value: on an
    /// Observable&lt;int&gt;, Buy() beats Buy(int), and Buy(object) would also do. passesEvent
    /// tells the caller whether to hand the value over.
    /// </summary>
    private static MethodInfo? FindMethod(Type type, string name, bool withArg, Type eventType, out bool passesEvent)
    {
        passesEvent = false;
        var candidates = new List<MethodInfo>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            candidates.AddRange(t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == name && !m.IsGenericMethodDefinition));
        if (withArg)
            return candidates.FirstOrDefault(m => m.GetParameters() is [{ ParameterType: var pt }] && pt == typeof(int));
        var none = candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
        if (none != null) return none;
        var one = candidates.FirstOrDefault(m => m.GetParameters() is [{ ParameterType: var pt }] && pt.IsAssignableFrom(eventType));
        passesEvent = one != null;
        return one;
    }

    private static void Invoke(MethodInfo method, object target, object?[] args)
    {
        object? result;
        try
        {
            result = method.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // Reflection wraps what the handler throws; rethrowing the inner exception this way
            // keeps its type and stack trace. The throw after it is not reached, but it shows the
            // compiler that result is assigned whenever the code goes on.
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        // Handlers that wait (open a dialog, say) return a task nobody awaits: a later failure still gets reported.
        if (result is Task task)
        {
            // A task that has already failed is rethrown at once, like an exception from a
            // synchronous handler. One still running gets a continuation that passes a later
            // failure to R3's unhandled exception handler, on the thread that completes the task.
            // Cancellation is not reported.
            if (task.IsFaulted) ExceptionDispatchInfo.Capture(task.Exception!.GetBaseException()).Throw();
            if (!task.IsCompleted)
                task.ContinueWith(t => ObservableSystem.GetUnhandledExceptionHandler()(t.Exception!.GetBaseException()),
                    CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        }
    }

    private void Report(TemplateIssueKind kind, string template, Node node, Node contextRoot, string message) =>
        issues.Add(new TemplateIssue(kind, template, PathInFile(node, contextRoot), message));

    /// <summary>The node's path as the file it is written in names it, so a fault reads the same whichever template placed it.</summary>
    private string PathInFile(Node node, Node contextRoot)
    {
        var names = new List<string>();
        var n = node;
        // Climbs to the context root and gives it the name from its own file. If a placed
        // "TitlePage" is renamed "Intro", a fault in its child "Logo" still reads
        // "TitlePage/Logo".
        for (; n != null && n != contextRoot; n = n.Parent) names.Add(n.Name);
        names.Add(n != null && fileRootNames.TryGetValue(n, out var rootName) ? rootName : n?.Name ?? "");
        names.Reverse();
        return string.Join("/", names);
    }
}
