using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>One selector button of the memo dialog: shown when its place holds a memo, highlighted when selected.</summary>
public sealed class MemoItem : Component
{
    [TemplateField] private Node? selected = null;
    [TemplateField] private Node? button = null;

    [NotInTemplate]
    public bool IsSelected
    {
        get => selected != null && selected.ActiveSelf;
        set
        {
            if (selected != null && selected.ActiveSelf != value) selected.SetActive(value);
        }
    }

    [NotInTemplate]
    public bool IsExists
    {
        get => button != null && button.ActiveSelf;
        set
        {
            if (button != null && button.ActiveSelf != value) button.SetActive(value);
        }
    }
}
