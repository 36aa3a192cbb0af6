namespace Whiskerwise.Game;

/// <summary>No speech at all (tests, and systems without a speech service).</summary>
public sealed class NoSpeech : ISpeech
{
    public bool IsAvailable => false;

    public void Speak(string text, Language language) { }
}
