/*
 * Works out by reflection which members of a component type a template can set and which event
 * streams it can bind. Build walks the type and its base classes, gathers candidates and fills the
 * lookup tables; FindField and FindEvent then only read them. ComponentRegistry.GetInfo keeps the
 * result per type, so a registry does not repeat the walk.
 */
using System.Reflection;
using R3;

namespace Whiskerwise.Engine;

internal sealed class ComponentInfo
{
    private readonly Dictionary<string, FieldBinding> exactFields = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FieldBinding> looseFields = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, EventBinding> events = new(StringComparer.OrdinalIgnoreCase);

    public Type Type { get; private init; } = null!;

    /// <summary>
    /// Members differing only in case, such as size and Size, stay separately reachable through the
    /// exact table. SIZE falls to the loose table, which holds whichever of them ranked first in
    /// Build.
    /// </summary>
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
            // DeclaredOnly limits each pass to one class. Private members of base classes are
            // reached only by this walk, since reflection on the derived type leaves them out.
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var f in t.GetFields(flags))
            {
                // The '<' test drops the backing fields of auto-properties, whose properties are
                // considered below.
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
                // A non-public setter is returned only for a marked property; otherwise the result
                // is null and the property is skipped.
                var setter = p.GetSetMethod(nonPublic: marked);
                if (setter == null || (!marked && !setter.IsPublic)) continue;
                var property = p;
                candidates.Add((new FieldBinding(p.Name, p.PropertyType, p.IsDefined(typeof(ResourcePathAttribute)),
                    (o, v) => property.SetValue(o, v)), marked));
            }
        }
        // OrderBy is stable, so derived-first order survives within each group, and TryAdd keeps
        // the first entry. A marked Size in a base class therefore beats an unmarked Size in a
        // derived one.
        foreach (var (binding, _) in candidates.OrderBy(c => c.marked ? 0 : 1))
        {
            info.exactFields.TryAdd(binding.Name, binding);
            info.looseFields.TryAdd(binding.Name, binding);
        }
        return info;
    }

    /// <summary>
    /// Climbs the base types so that a property declared as a subclass, such as R3's Subject, still
    /// yields its value type.
    /// </summary>
    private static Type? ObservableValueType(Type t)
    {
        for (var x = t; x != null; x = x.BaseType)
            if (x.IsGenericType && x.GetGenericTypeDefinition() == typeof(Observable<>))
                return x.GetGenericArguments()[0];
        return null;
    }
}
