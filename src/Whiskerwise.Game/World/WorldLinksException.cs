namespace Whiskerwise.Game;

/// <summary>A links file that cannot be used; the message names every broken row.</summary>
public sealed class WorldLinksException : ContentFileException
{
    public WorldLinksException(string source, IReadOnlyList<string> problems) : base(source, problems) { }
}
