/*
 * Pairs a settable member's name and type with the delegate ComponentInfo.Build made to write it.
 */
namespace Whiskerwise.Engine;

internal sealed class FieldBinding(string name, Type valueType, bool isResourcePath, Action<object, object?> set)
{
    public string Name { get; } = name;
    public Type ValueType { get; } = valueType;
    public bool IsResourcePath { get; } = isResourcePath;
    public Action<object, object?> Set { get; } = set;
}
