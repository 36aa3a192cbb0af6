/*
 * Test doubles and helpers that turn engine behaviour into plain data a test can compare. The
 * renderer and the lifecycle component append one string per call to a list, so the order of the
 * lines is the order of the calls, and the exact text format is part of what tests expect.
 */
using System.Globalization;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

/// <summary>Writes every draw call as a line of text.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<string> Calls { get; } = new();

    public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint) =>
        Calls.Add(Invariant($"tex {texture} {dest} uv{uv} {tint}"));

    public void DrawRect(Rect dest, Color32 color) => Calls.Add(Invariant($"rect {dest} {color}"));

    public void DrawText(in TextDrawCommand text) =>
        Calls.Add(Invariant($"text \"{text.Content}\" {text.FontName} {text.FontSize} {text.Rect} {text.Color}"));

    public void PushClip(Rect clip) => Calls.Add(Invariant($"clip {clip}"));

    public void PopClip() => Calls.Add("unclip");

    /// <summary>
    /// Takes a FormattableString so the culture is applied here: half a unit prints as 0.5 even
    /// where the current culture would write 0,5.
    /// </summary>
    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}

internal sealed record FakeTexture(string Name, int Width, int Height) : ITexture
{
    /// <summary>
    /// Replaces the record's own member listing, so a recorded draw reads "tex gear ..." with the
    /// bare name.
    /// </summary>
    public override string ToString() => Name;
}

internal sealed class FakeRoutine : IStoppable
{
    public int StopCount { get; private set; }

    public void Stop() => StopCount++;
}

/// <summary>Logs its lifecycle calls, prefixed with its node's name, into a shared list.</summary>
internal sealed class LifecycleLog : Component
{
    /// <summary>
    /// Settable so that several nodes can write to one list, which shows their relative order.
    /// </summary>
    public List<string> Log { get; set; } = new();

    protected override void Awake() => Log.Add($"{Node.Name}.Awake");
    protected override void OnEnable() => Log.Add($"{Node.Name}.OnEnable");
    protected override void Start() => Log.Add($"{Node.Name}.Start");
    protected override void Update(FrameInfo frame) => Log.Add($"{Node.Name}.Update{frame.Frame}");
    protected override void OnDisable() => Log.Add($"{Node.Name}.OnDisable");
    protected override void OnDestroy() => Log.Add($"{Node.Name}.OnDestroy");
}

internal static class NodeExtensions
{
    public static T With<T>(this Node node, Action<T>? setup = null) where T : Component, new()
    {
        // Attached first, so the setup callback can already reach the component's Node.
        var c = node.AddComponent<T>();
        setup?.Invoke(c);
        return c;
    }
}
