namespace Whiskerwise.Game;

/// <summary>Speaks text aloud through whatever the system offers.</summary>
public interface ISpeech
{
    /// <summary>Whether a speech service was found; when not, <see cref="Speak"/> does nothing.</summary>
    bool IsAvailable { get; }

    /// <summary>Says <paramref name="text"/> in <paramref name="language"/>'s voice, cutting off what it was saying where it can.</summary>
    void Speak(string text, Language language);
}
