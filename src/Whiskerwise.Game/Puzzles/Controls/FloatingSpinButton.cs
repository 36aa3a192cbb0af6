using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A pair of ▲ and ▼ buttons that float over a switch button while it is selected and step it forwards or backwards.
/// Its node is a child of the switch button's node. Bind the main button's select and deselect to
/// <see cref="OnSelect"/> and <see cref="OnDeselect"/>; binding the up and down buttons' deselect to
/// <see cref="OnDeselect"/> as well hides the pair when the player taps elsewhere after using it.
/// </summary>
public sealed class FloatingSpinButton : Component
{
    [TemplateField] private Button? mainButton = null;
    [TemplateField] private Button? upButton = null;
    [TemplateField] private Button? downButton = null;
    [TemplateField] private bool isFloating = true;

    private ISwitchButton? button;

    /// <summary>The switch button it drives (found on the parent node).</summary>
    [NotInTemplate]
    public ISwitchButton? Target => button;

    /// <summary>Whether the up and down buttons are showing.</summary>
    [NotInTemplate]
    public bool IsShown => upButton?.Node.ActiveSelf == true || downButton?.Node.ActiveSelf == true;

    protected override void Awake()
    {
        button = Node.Parent?.GetComponent<ISwitchButton>();
        OnDeselect(null);
    }

    public void OnSelect()
    {
        upButton?.Node.SetActive(true);
        downButton?.Node.SetActive(true);
        Node.Parent?.SetAsLastSibling();
    }

    public void OnDeselect(PointerEventData? eventData)
    {
        if (!isFloating) return;
        if (eventData?.PressHit is { } hit && (IsPartOf(hit, upButton) || IsPartOf(hit, downButton) || IsPartOf(hit, mainButton)))
            return; // the player is using the pair
        upButton?.Node.SetActive(false);
        downButton?.Node.SetActive(false);
    }

    public void OnUpClicked()
    {
        if (button == null) return;
        if (button.IsReversal) button.Prev();
        else button.Next();
    }

    public void OnDownClicked()
    {
        if (button == null) return;
        if (button.IsReversal) button.Next();
        else button.Prev();
    }

    /// <summary>The hit node is the button's own node or lies on it (a label or an icon of the button).</summary>
    private static bool IsPartOf(Node hit, Button? b)
    {
        if (b == null) return false;
        for (var n = hit; n != null; n = n.Parent)
        {
            if (n == b.Node) return true;
            if (n.GetComponent<Button>() != null && n != hit) return false; // a nearer button owns it
        }
        return false;
    }
}
