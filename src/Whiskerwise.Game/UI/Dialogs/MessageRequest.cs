namespace Whiskerwise.Game;

/// <summary>What the message dialog shows: a text by key, with or without yes and no.</summary>
public sealed class MessageRequest
{
    public MessageRequest(LocalizeResource message, bool choosable, params string[] parameters)
    {
        Message = message;
        Choosable = choosable;
        Parameters = parameters;
    }

    public LocalizeResource Message { get; }
    public bool Choosable { get; }

    /// <summary>What fills the text's placeholders ({0}, ...); none for most texts.</summary>
    public IReadOnlyList<string> Parameters { get; }
}
