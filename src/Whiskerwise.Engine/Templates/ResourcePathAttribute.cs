namespace Whiskerwise.Engine;

/// <summary>
/// The string (or each string of a list) names a resource path, such as "Textures/Items/Key";
/// the template validator checks that the resource exists.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourcePathAttribute : Attribute
{
}
