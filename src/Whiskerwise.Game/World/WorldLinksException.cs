namespace Whiskerwise.Game;

/// <summary>A links file that cannot be used; the message names every broken row.</summary>
public sealed class WorldLinksException : Exception
{
    public WorldLinksException(string source, IReadOnlyList<string> problems)
        : base($"{source} is broken:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
