namespace Whiskerwise.Game;

/// <summary>A content file under assets/World (links, puzzles) that cannot be used; the message names every fault.</summary>
public abstract class ContentFileException : Exception
{
    protected ContentFileException(string source, IReadOnlyList<string> problems)
        : base($"{source} is broken:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
