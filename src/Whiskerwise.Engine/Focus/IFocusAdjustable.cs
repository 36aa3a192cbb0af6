namespace Whiskerwise.Engine;

/// <summary>A control on a button's node whose value the Up and Down keys (or a digit) change while it has the focus.</summary>
public interface IFocusAdjustable
{
    /// <summary>One step up (+1) or down (-1), as the control's own up and down arrows would; false when it cannot move.</summary>
    bool Adjust(int direction);

    /// <summary>Shows the typed character when the control has it among its values; false otherwise.</summary>
    bool Type(char character);
}
