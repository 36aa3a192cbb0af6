namespace Whiskerwise.Game;

/// <summary>A puzzle file that cannot be used; the message names every fault.</summary>
public sealed class PuzzleContentException : Exception
{
    public PuzzleContentException(string source, IReadOnlyList<string> problems)
        : base($"{source} is broken:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
