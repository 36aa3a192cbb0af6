using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// A row of switch buttons compared with the answer after every step. A wrong combination does nothing;
/// a right one, also one reached in passing or by wrapping round, solves the puzzle at once.
/// </summary>
public abstract class SwitchPuzzleView<T> : PuzzleViewBase
{
    [TemplateField] protected ISwitchButton[] buttons = Array.Empty<ISwitchButton>();

    [NotInTemplate]
    public IReadOnlyList<ISwitchButton> Buttons => buttons;

    /// <summary>The values to find, in button order.</summary>
    [NotInTemplate]
    public abstract IReadOnlyList<T> Answer { get; }

    /// <summary>Whether the screen makes every button show its first value when it opens.</summary>
    protected virtual bool ShowsFirstValueAtStart => false;

    /// <summary>Whether the answer is looked at only once every button has left its first value.</summary>
    protected virtual bool ComparesOnlyWhenAllMoved => false;

    /// <summary>Played a second after the answer is found; null for none.</summary>
    protected virtual string? SolveSound => null;

    /// <summary>The value a button stands for in the answer.</summary>
    protected abstract T ValueOf(ISwitchButton button);

    protected override void Awake()
    {
        foreach (var b in buttons)
        {
            if (ShowsFirstValueAtStart)
            {
                b.Index = 1;
                b.Index = 0;
            }
            DisposeOnDestroy(b.Clicked.Subscribe(OnButtonChanged));
        }
    }

    public void OnButtonChanged(ISwitchButton button)
    {
        if (IsSolved) return;
        if (ComparesOnlyWhenAllMoved && buttons.Any(b => b.Index < 1)) return;
        if (buttons.Length != Answer.Count) return;
        var comparer = EqualityComparer<T>.Default;
        for (int i = 0; i < buttons.Length; i++)
            if (!comparer.Equals(ValueOf(buttons[i]), Answer[i])) return;
        OnAnswerFound();
    }

    /// <summary>The answer is shown: change the history if the puzzle says so, publish the solve, play the sound later.</summary>
    protected virtual void OnAnswerFound()
    {
        ChangeHistory();
        PublishSolved();
        if (SolveSound != null) PlaySoundLater(SolveSound);
    }

    /// <summary>Where the solve's back step should lead, when that is not the place the puzzle was entered from.</summary>
    protected virtual void ChangeHistory() { }
}
