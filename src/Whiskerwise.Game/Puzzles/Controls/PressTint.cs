/*
 * Saves the graphic's colour on press and writes it back on release or disable; the saved colour
 * doubles as the pressed flag.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Darkens a graphic while the pointer holds it down (a sequence button's pressed look).</summary>
public sealed class PressTint : Component, IPointerDownHandler, IPointerUpHandler
{
    [TemplateField] private Graphic? target = null;

    /// <summary>Brightness while pressed, 0..1.</summary>
    public float Factor { get; set; } = 0.9f;

    private Color32? rest;

    [NotInTemplate]
    public bool IsPressed => rest != null;

    public void OnPointerDown(PointerEventData eventData)
    {
        var g = target ?? Node.GetComponent<Graphic>();
        // A second press before release would otherwise save the darkened colour as the one to
        // restore.
        if (g == null || rest != null) return;
        if (Node.GetComponent<Button>() is { Interactable: false }) return;
        rest = g.Color;
        var c = g.Color;
        g.Color = new Color32(Scale(c.R), Scale(c.G), Scale(c.B), c.A);
    }

    public void OnPointerUp(PointerEventData eventData) => Restore();

    /// <summary>
    /// Without this, a component disabled mid-press would keep the dark colour until a release
    /// arrived.
    /// </summary>
    protected override void OnDisable() => Restore();

    private void Restore()
    {
        var g = target ?? Node.GetComponent<Graphic>();
        if (g != null && rest is { } c) g.Color = c;
        rest = null;
    }

    /// <summary>
    /// Clamped so the cast stays in byte range: 200 at 0.9 gives 180, at 1.5 it gives 255.
    /// </summary>
    private byte Scale(byte v) => (byte)Math.Clamp(MathF.Round(v * Factor), 0, 255);
}
