/*
 * Carries one component's type name and its still unconverted JSON values.
 */
using System.Text.Json;

namespace Whiskerwise.Engine;

internal sealed class ComponentSpec
{
    public string Type = "";
    public readonly List<KeyValuePair<string, JsonElement>> Members = new();
}
