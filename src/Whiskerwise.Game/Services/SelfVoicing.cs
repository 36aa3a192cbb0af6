namespace Whiskerwise.Game;

/// <summary>
/// Self-voicing: the texts the player meets (messages, hints, the focused place's name, button labels) go to
/// <see cref="Speech"/> when the setting is on, in the game's language. Repeats of the same text in a row are
/// dropped, so a screen redrawn around a focused button does not say it again.
/// </summary>
public static class SelfVoicing
{
    private static string? last;

    public static ISpeech Speech { get; set; } = new NoSpeech();

    public static bool IsOn => DataModel.Instance.SelfVoicing && Speech.IsAvailable;

    /// <summary>Speaks <paramref name="text"/> when self-voicing is on; blank texts and a repeat of the last one are skipped.</summary>
    public static void Say(string? text)
    {
        if (!IsOn || string.IsNullOrWhiteSpace(text)) return;
        text = text.Replace('\n', ' ').Trim();
        if (text == last) return;
        last = text;
        Speech.Speak(text, ResourceProvider.Instance.Language);
    }

    /// <summary>Forgets the last text, so the same text is spoken again (a new screen says its texts afresh).</summary>
    public static void Forget() => last = null;
}
