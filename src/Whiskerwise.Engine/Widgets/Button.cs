using R3;

namespace Whiskerwise.Engine;

/// <summary>
/// A pressable control. It reacts to taps on any hit-target graphic of its node or its descendants (a label on it,
/// an icon) unless a nearer button or handler sits in between. A button that is not <see cref="Interactable"/>
/// still takes the tap (nothing behind it gets it) but publishes no click, cannot be selected, and its subtree is
/// drawn at <see cref="DisabledAlpha"/>.
/// </summary>
public class Button : Component, IPointerClickHandler, IAlphaGroup
{
    private readonly Subject<Unit> clicked = new();
    private readonly Subject<PointerEventData?> selected = new();
    private readonly Subject<PointerEventData?> deselected = new();
    private bool interactable = true;

    /// <summary>A tap that pressed and released on this button.</summary>
    [TemplateEvent("onClick")]
    public Observable<Unit> Clicked => clicked;

    /// <summary>The button became the selected one (a press on it); carries the press, or null when selected from code.</summary>
    [TemplateEvent("onSelect")]
    public Observable<PointerEventData?> Selected => selected;

    /// <summary>The button stopped being the selected one; carries the press that moved the selection, or null.</summary>
    [TemplateEvent("onDeselect")]
    public Observable<PointerEventData?> Deselected => deselected;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value && IsSelected) OwnerNode?.Scene?.Pointer.Select(null);
        }
    }

    /// <summary>How much larger a button under the pointer is drawn.</summary>
    public const float HoverGrowth = 1.1f;

    /// <summary>
    /// Whether the button shows that it is under the pointer: drawn a little larger, with a hand cursor. Off for a
    /// large surface that takes every tap (a picture whose places show their own hover state).
    /// </summary>
    public bool HoverFeedback { get; set; } = true;

    /// <summary>The pointer is over the button, with nothing that takes taps in between.</summary>
    [NotInTemplate]
    public bool IsHovered { get; internal set; }

    /// <summary>Opacity of the button's subtree while it is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 0.35f;

    [NotInTemplate]
    public bool IsSelected => OwnerNode?.Scene?.Pointer.SelectedButton == this;

    /// <summary>Interactable, active in a scene, enabled and not given up: a tap would click it.</summary>
    public bool CanClick => interactable && IsActiveAndEnabled && !Node.IsGivenUp;

    float IAlphaGroup.GroupAlpha => interactable ? 1 : DisabledAlpha;

    /// <summary>Clicks the button from code, as a tap would; returns false (and publishes nothing) when it <see cref="CanClick"/> not.</summary>
    public bool Click()
    {
        if (!CanClick) return false;
        clicked.OnNext(Unit.Default);
        return true;
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Click();

    internal void NotifySelected(PointerEventData? eventData) => selected.OnNext(eventData);

    internal void NotifyDeselected(PointerEventData? eventData) => deselected.OnNext(eventData);

    protected override void OnDisable()
    {
        // A hidden button quietly stops being the selected one.
        OwnerNode?.Scene?.Pointer.ForgetSelection(this);
    }

    protected override void OnDestroy()
    {
        clicked.Dispose();
        selected.Dispose();
        deselected.Dispose();
    }
}
