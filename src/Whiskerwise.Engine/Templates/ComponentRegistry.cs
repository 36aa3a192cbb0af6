using System.Reflection;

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
        // GetConstructor sees public constructors here, which is what Create later needs from
        // Activator.CreateInstance.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
            throw new ArgumentException($"{type.FullName} is not a concrete component with a parameterless constructor.", nameof(type));
        name ??= type.Name;
        // Registering the same type again under its name is harmless. Two different classes both
        // called Image clash, and one of them needs an explicit name.
        if (byName.TryGetValue(name, out var existing) && existing != type)
            throw new InvalidOperationException($"The component name '{name}' is taken by {existing.FullName}.");
        byName[name] = type;
        return this;
    }

    /// <summary>Registers every public concrete component type of <paramref name="assembly"/> that has a public parameterless constructor.</summary>
    public ComponentRegistry RegisterAssembly(Assembly assembly)
    {
        // Open generic types are left out because they cannot be instantiated. A name clash throws
        // midway and leaves the earlier types registered.
        foreach (var t in assembly.GetExportedTypes())
            if (typeof(Component).IsAssignableFrom(t) && !t.IsAbstract && !t.IsGenericTypeDefinition && t.GetConstructor(Type.EmptyTypes) != null)
                Register(t);
        return this;
    }

    /// <summary>
    /// Type names must match in case: "image" does not find Image. The looser matching applies to
    /// members, in ComponentInfo. On false, type is null in spite of its annotation.
    /// </summary>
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
