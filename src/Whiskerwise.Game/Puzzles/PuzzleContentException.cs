namespace Whiskerwise.Game;

/// <summary>A puzzle file that cannot be used; the message names every fault.</summary>
public sealed class PuzzleContentException : ContentFileException
{
    public PuzzleContentException(string source, IReadOnlyList<string> problems) : base(source, problems) { }
}
