namespace Whiskerwise.Engine;

/// <summary>
/// Lets a template set this field or property even though it is not public (game components keep their
/// template-set references in private fields). Public settable members are bindable without it. Such a field
/// starts as <c>= null</c> in code, saying that nothing but the template assigns it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TemplateFieldAttribute : Attribute
{
}
