using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The pointer's hover state, once a frame: marks the button under it (which draws itself a little larger) and
/// asks the window for a hand cursor over anything that reacts to a click, the arrow elsewhere. Lives in the
/// main scene. On the play screen the picture's places count as clickable (<see cref="GamePage.HoveredPlace"/>).
/// </summary>
public sealed class PointerFeedback : Component
{
    /// <summary>The cursor asked for at the last frame.</summary>
    public CursorShape Cursor { get; private set; }

    protected override void Update(FrameInfo frame) => Refresh();

    public void Refresh()
    {
        var pointer = Node.Scene?.Pointer;
        if (pointer == null) return;
        pointer.UpdateHover();
        GamePage.Current?.UpdateHoveredPlace();
        bool hand = pointer.HoveredButton is { CanClick: true, HoverFeedback: true }
            || IsOnSlider(pointer.HoveredNode)
            || GamePage.Current?.HoveredPlace != null;
        Cursor = hand ? CursorShape.Hand : CursorShape.Arrow;
        GameServices.Window.SetCursor(Cursor);
    }

    /// <summary>
    /// The mouse wheel over a dial of a puzzle screen (or with one selected) turns it: away from the player to
    /// the next value, towards the player to the previous one. True when a dial turned.
    /// </summary>
    public static bool TurnDial(PointerInput pointer, int notches)
    {
        if (notches == 0) return false;
        var dial = Dial(pointer.HoveredButton) ?? Dial(pointer.SelectedButton);
        if (dial is not { IsEnabled: true } || !dial.IsActiveAndEnabled) return false;
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            if (notches > 0) dial.Next();
            else dial.Prev();
        }
        return true;
    }

    private static bool IsOnSlider(Node? node)
    {
        for (var n = node; n != null; n = n.Parent)
            if (n.GetComponent<Slider>() is { Interactable: true, IsActiveAndEnabled: true }) return true;
        return false;
    }

    private static SwitchButtonBase? Dial(Button? button) =>
        button is { CanClick: true } ? button.GetComponent<SwitchButtonBase>() : null;
}
