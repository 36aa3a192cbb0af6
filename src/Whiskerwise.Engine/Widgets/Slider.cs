using System.Numerics;
using R3;

namespace Whiskerwise.Engine;

/// <summary>
/// A horizontal level control from <see cref="MinValue"/> to <see cref="MaxValue"/> in whole steps. A press on
/// its node's graphics (the track) sets the value under the pointer, and the value follows the pointer while the
/// press is held; <see cref="Step"/> moves it by <see cref="KeyStep"/> (the arrow keys). The <c>fill</c> node's
/// right edge and the <c>handle</c> node follow the value, both anchored in the slider's own rectangle.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly Subject<int> changed = new();
    private int value;
    private bool dragging;

    [TemplateField] private Node? fill = null;
    [TemplateField] private Node? handle = null;

    public int MinValue { get; set; }

    public int MaxValue { get; set; } = 100;

    /// <summary>How far one arrow key press moves the value.</summary>
    public int KeyStep { get; set; } = 5;

    public bool Interactable { get; set; } = true;

    /// <summary>The value changed, by the player or from code.</summary>
    public Observable<int> ValueChanged => changed;

    [NotInTemplate]
    public int Value
    {
        get => value;
        set
        {
            int v = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            if (v == this.value) return;
            this.value = v;
            Layout();
            changed.OnNext(v);
        }
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float Fraction => MaxValue > MinValue ? (value - MinValue) / (float)(MaxValue - MinValue) : 0;

    /// <summary>Moves the value by <paramref name="steps"/> key steps (negative: down). False when it cannot move.</summary>
    public bool Step(int steps)
    {
        if (!Interactable || !IsActiveAndEnabled) return false;
        int before = value;
        Value = value + steps * KeyStep;
        return value != before;
    }

    /// <summary>The value at a page point: its position along the slider's rectangle, rounded to a whole step.</summary>
    public int ValueAt(Vector2 world)
    {
        var rect = RectTransform.WorldRect;
        float t = rect.Width > 0 ? Math.Clamp((world.X - rect.XMin) / rect.Width, 0, 1) : 0;
        return MinValue + (int)MathF.Round(t * (MaxValue - MinValue));
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Interactable) return;
        dragging = true;
        Value = ValueAt(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (dragging && Interactable) Value = ValueAt(eventData.Position);
        dragging = false;
    }

    protected override void Start() => Layout();

    protected override void Update(FrameInfo frame)
    {
        if (!dragging) return;
        var pointer = Node.Scene?.Pointer;
        if (pointer == null || !pointer.IsPressed)
        {
            dragging = false;
            return;
        }
        Value = ValueAt(pointer.Position);
    }

    protected override void OnDisable() => dragging = false;

    protected override void OnDestroy() => changed.Dispose();

    private void Layout()
    {
        float t = Fraction;
        if (fill != null)
        {
            var rt = fill.RectTransform;
            rt.AnchorMax = rt.AnchorMax with { X = t };
        }
        if (handle != null)
        {
            var rt = handle.RectTransform;
            rt.AnchorMin = rt.AnchorMin with { X = t };
            rt.AnchorMax = rt.AnchorMax with { X = t };
        }
    }
}
