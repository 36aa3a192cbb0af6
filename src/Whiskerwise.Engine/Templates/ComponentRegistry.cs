using System.Reflection;
using R3;

namespace Whiskerwise.Engine;

/// <summary>
/// The component types that templates may name, by type name ("Image", "TitlePage"), and what a template can set on each:
/// public settable properties and fields, members marked <see cref="TemplateFieldAttribute"/> (any visibility),
/// minus members marked <see cref="NotInTemplateAttribute"/>; and the event streams marked <see cref="TemplateEventAttribute"/>.
/// Names match exactly first, then ignoring case.
/// </summary>
public sealed class ComponentRegistry
{
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, ComponentInfo> infos = new();

    /// <summary>A registry with the engine's widgets.</summary>
    public static ComponentRegistry CreateDefault() => new ComponentRegistry()
        .Register<Image>()
        .Register<RawImage>()
        .Register<Text>()
        .Register<Button>()
        .Register<PlainGraphic>()
        .Register<RectClip>()
        .Register<Slider>();

    public IReadOnlyCollection<string> Names => byName.Keys;

    public ComponentRegistry Register<T>(string? name = null) where T : Component, new() => Register(typeof(T), name);

    public ComponentRegistry Register(Type type, string? name = null)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
            throw new ArgumentException($"{type.FullName} is not a concrete component with a parameterless constructor.", nameof(type));
        name ??= type.Name;
        if (byName.TryGetValue(name, out var existing) && existing != type)
            throw new InvalidOperationException($"The component name '{name}' is taken by {existing.FullName}.");
        byName[name] = type;
        return this;
    }

    /// <summary>Registers every public concrete component type of <paramref name="assembly"/> that has a public parameterless constructor.</summary>
    public ComponentRegistry RegisterAssembly(Assembly assembly)
    {
        foreach (var t in assembly.GetExportedTypes())
            if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) != null)
                Register(t);
        return this;
    }

    public bool TryGetType(string name, out Type type) => byName.TryGetValue(name, out type!);

    internal Component Create(Type type) => (Component)Activator.CreateInstance(type)!;

    internal ComponentInfo GetInfo(Type type)
    {
        if (!infos.TryGetValue(type, out var info))
        {
            info = ComponentInfo.Build(type);
            infos[type] = info;
        }
        return info;
    }
}

internal sealed class FieldBinding(string name, Type valueType, bool isResourcePath, Action<object, object?> set)
{
    public string Name { get; } = name;
    public Type ValueType { get; } = valueType;
    public bool IsResourcePath { get; } = isResourcePath;
    public Action<object, object?> Set { get; } = set;
}

internal sealed class EventBinding(string key, Type valueType, Func<object, object?> get)
{
    public string Key { get; } = key;

    /// <summary>The T of the Observable&lt;T&gt;.</summary>
    public Type ValueType { get; } = valueType;

    private Func<object, object?> Get { get; } = get;

    private static readonly MethodInfo SubscribeOpen =
        typeof(EventBinding).GetMethod(nameof(SubscribeTyped), BindingFlags.NonPublic | BindingFlags.Static)!;

    public IDisposable Subscribe(object component, Action<object?> onNext)
    {
        var observable = Get(component) ?? throw new InvalidOperationException($"Event '{Key}' of {component.GetType().Name} is null.");
        return (IDisposable)SubscribeOpen.MakeGenericMethod(ValueType).Invoke(null, [observable, onNext])!;
    }

    private static IDisposable SubscribeTyped<T>(Observable<T> source, Action<object?> onNext) =>
        source.Subscribe(v => onNext(v));
}

internal sealed class ComponentInfo
{
    private readonly Dictionary<string, FieldBinding> exactFields = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FieldBinding> looseFields = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, EventBinding> events = new(StringComparer.OrdinalIgnoreCase);

    public Type Type { get; private init; } = null!;

    public FieldBinding? FindField(string name) =>
        exactFields.TryGetValue(name, out var f) ? f : looseFields.GetValueOrDefault(name);

    public EventBinding? FindEvent(string key) => events.GetValueOrDefault(key);

    public static ComponentInfo Build(Type type)
    {
        var info = new ComponentInfo { Type = type };
        // Most derived first, so a derived member wins a name clash; marked members before unmarked ones.
        var candidates = new List<(FieldBinding binding, bool marked)>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var f in t.GetFields(flags))
            {
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NotInTemplateAttribute)) || f.Name.Contains('<')) continue;
                bool marked = f.IsDefined(typeof(TemplateFieldAttribute));
                if (!marked && !f.IsPublic) continue;
                var field = f;
                candidates.Add((new FieldBinding(f.Name, f.FieldType, f.IsDefined(typeof(ResourcePathAttribute)),
                    (o, v) => field.SetValue(o, v)), marked));
            }
            foreach (var p in t.GetProperties(flags))
            {
                if (p.GetIndexParameters().Length > 0 || p.IsDefined(typeof(NotInTemplateAttribute))) continue;
                var ev = p.GetCustomAttribute<TemplateEventAttribute>();
                if (ev != null)
                {
                    var valueType = ObservableValueType(p.PropertyType)
                        ?? throw new InvalidOperationException($"{type.Name}.{p.Name} is marked as a template event but is not an Observable<T>.");
                    var prop = p;
                    info.events.TryAdd(ev.Key, new EventBinding(ev.Key, valueType, o => prop.GetValue(o)));
                    continue;
                }
                bool marked = p.IsDefined(typeof(TemplateFieldAttribute));
                var setter = p.GetSetMethod(nonPublic: marked);
                if (setter == null || (!marked && !setter.IsPublic)) continue;
                var property = p;
                candidates.Add((new FieldBinding(p.Name, p.PropertyType, p.IsDefined(typeof(ResourcePathAttribute)),
                    (o, v) => property.SetValue(o, v)), marked));
            }
        }
        foreach (var (binding, _) in candidates.OrderBy(c => c.marked ? 0 : 1))
        {
            info.exactFields.TryAdd(binding.Name, binding);
            info.looseFields.TryAdd(binding.Name, binding);
        }
        return info;
    }

    private static Type? ObservableValueType(Type t)
    {
        for (var x = t; x != null; x = x.BaseType)
            if (x.IsGenericType && x.GetGenericTypeDefinition() == typeof(Observable<>))
                return x.GetGenericArguments()[0];
        return null;
    }
}
