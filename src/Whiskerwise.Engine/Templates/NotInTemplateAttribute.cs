namespace Whiskerwise.Engine;

/// <summary>Keeps a public member out of templates.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotInTemplateAttribute : Attribute
{
}
