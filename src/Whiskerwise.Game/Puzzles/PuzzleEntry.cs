namespace Whiskerwise.Game;

/// <summary>One puzzle screen's controls in screen order, and its answer.</summary>
public sealed class PuzzleEntry
{
    internal PuzzleEntry(State puzzle, PuzzleKind kind, IReadOnlyList<string> controls, IReadOnlyList<IReadOnlyList<string>> values, IReadOnlyList<string> answer)
    {
        Puzzle = puzzle;
        Kind = kind;
        Controls = controls;
        Values = values;
        Answer = answer;
        AnswerIndexes = kind == PuzzleKind.Buttons
            ? answer.Select(a => controls.ToList().IndexOf(a) + 1).ToArray()
            : answer.Select((a, i) => values[i].ToList().IndexOf(a)).ToArray();
        if (kind == PuzzleKind.Slots)
        {
            Accepted = values.Count == 0 ? Array.Empty<Item>() : values[0].Select(Enum.Parse<Item>).ToArray();
            AnswerItems = answer.Select(Enum.Parse<Item>).ToArray();
        }
    }

    public State Puzzle { get; }
    public PuzzleKind Kind { get; }

    /// <summary>Each control's name: a value list's name, or for buttons the button's own name.</summary>
    public IReadOnlyList<string> Controls { get; }

    /// <summary>Each control's values in order (a dial's texts, a window's pictures, a recess's items); empty for buttons.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Values { get; }

    /// <summary>The answer as the file writes it: one value per control, or the buttons in the order they are pressed.</summary>
    public IReadOnlyList<string> Answer { get; }

    /// <summary>The answer as indexes: each value's place in its control's list, or for buttons what each press passes (from 1).</summary>
    public IReadOnlyList<int> AnswerIndexes { get; }

    /// <summary>For recesses: the items they take, in the order of each recess's pictures.</summary>
    public IReadOnlyList<Item> Accepted { get; } = Array.Empty<Item>();

    /// <summary>For recesses: the item each one holds in the answer.</summary>
    public IReadOnlyList<Item> AnswerItems { get; } = Array.Empty<Item>();
}
