namespace Whiskerwise.Engine;

/// <summary>
/// Lets a template set this field or property even though it is not public (game components keep their
/// template-set references in private fields). Public settable members are bindable without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplateFieldAttribute : Attribute
{
}

/// <summary>Keeps a public member out of templates.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotInTemplateAttribute : Attribute
{
}

/// <summary>
/// The string (or each string of a list) names a resource path, such as "Textures/Items/Key";
/// the template validator checks that the resource exists.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourcePathAttribute : Attribute
{
}

/// <summary>
/// An event stream (an R3 Observable) that templates can bind handler methods to under <see cref="Key"/>, e.g. "onClick".
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TemplateEventAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
