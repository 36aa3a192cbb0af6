using Whiskerwise.Engine;

namespace Whiskerwise.Game;

// A focused dial turns with Up and Down as its own up and down arrows turn it (reversed dials included), and a
// letter or digit dial shows a typed value of its list at once.
public abstract partial class SwitchButtonBase : IFocusAdjustable
{
    bool IFocusAdjustable.Adjust(int direction)
    {
        if (!IsEnabled || Count <= 0) return false;
        var spin = Node.GetComponentInChildren<FloatingSpinButton>(includeInactive: true);
        if (spin != null)
        {
            if (direction > 0) spin.OnUpClicked();
            else spin.OnDownClicked();
            return true;
        }
        if (direction > 0) Next();
        else Prev();
        return true;
    }

    bool IFocusAdjustable.Type(char character) => TypeValue(character);

    /// <summary>Shows the value typed, when the list has it: one step, one sound, one check by the puzzle.</summary>
    protected virtual bool TypeValue(char character) => false;

    /// <summary>Jumps to <paramref name="target"/> as one step (the typed value of a dial).</summary>
    protected bool JumpTo(int target)
    {
        if (!IsEnabled || target < 0 || target >= Count) return false;
        if (target == Index) return true;
        GameServices.Sound.PlaySound(NextSoundName);
        Index = target;
        clicked.OnNext(this);
        return true;
    }
}
