using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Buttons whose presses are collected; at the answer's length the sequence is compared, and a wrong one is
/// cleared with the reset sound.
/// </summary>
public abstract class SequencePuzzleView : PuzzleViewBase
{
    [TemplateField] protected Button[] buttons = Array.Empty<Button>();

    protected readonly List<int> input = new();

    [NotInTemplate]
    public IReadOnlyList<int> Input => input;

    /// <summary>What each press of the answer passes, in order.</summary>
    [NotInTemplate]
    public IReadOnlyList<int> Answer => Content.AnswerIndexes;

    public override int EnteredCount => input.Count;

    /// <summary>Played a second after the answer is found.</summary>
    protected abstract string SolveSound { get; }

    public virtual void OnButtuonClicked(int index)
    {
        if (IsSolved) return;
        PlaySound(Audio.Switch);
        input.Add(index);
        if (input.Count < Answer.Count) return;
        if (input.SequenceEqual(Answer))
        {
            PublishSolved();
            PlaySoundLater(SolveSound);
            return;
        }
        PlaySound(Audio.Reset);
        input.Clear();
    }
}
