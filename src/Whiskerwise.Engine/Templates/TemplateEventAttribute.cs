namespace Whiskerwise.Engine;

/// <summary>
/// An event stream (an R3 Observable) that templates can bind handler methods to under <see cref="Key"/>, e.g. "onClick".
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TemplateEventAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
