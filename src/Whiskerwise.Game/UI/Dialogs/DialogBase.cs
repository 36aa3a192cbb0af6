using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>A dialog ends itself by publishing its answer on <see cref="Close"/>: true yes, false no, null closed.</summary>
public abstract class DialogBase : NavigatableBase
{
    [NotInTemplate]
    public Subject<bool?> Close { get; set; } = new();

    protected void Answer(bool? value) => Close.OnNext(value);

    /// <summary>A key other than Esc while this dialog is on top; true when the dialog used it.</summary>
    public virtual bool OnKey(GameKey key) => false;
}
