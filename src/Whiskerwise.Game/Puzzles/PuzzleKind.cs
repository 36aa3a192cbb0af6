namespace Whiskerwise.Game;

/// <summary>How a puzzle screen takes its answer, which says how the file's controls and answer are read.</summary>
public enum PuzzleKind
{
    /// <summary>Letter or digit dials: the answer is the text each dial shows.</summary>
    Dials,

    /// <summary>Picture or colour windows: the answer names the picture each window shows.</summary>
    Windows,

    /// <summary>Buttons pressed in order: the answer names the buttons; pressing the first passes 1.</summary>
    Buttons,

    /// <summary>Recesses that take items: the answer names the item each recess holds.</summary>
    Slots,
}
