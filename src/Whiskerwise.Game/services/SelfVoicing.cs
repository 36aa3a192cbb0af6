using System.Diagnostics;

namespace Whiskerwise.Game;

/// <summary>Speaks text aloud through whatever the system offers.</summary>
public interface ISpeech
{
    /// <summary>Whether a speech service was found; when not, <see cref="Speak"/> does nothing.</summary>
    bool IsAvailable { get; }

    /// <summary>Says <paramref name="text"/> in <paramref name="language"/>'s voice, cutting off what it was saying where it can.</summary>
    void Speak(string text, Language language);
}

/// <summary>No speech at all (tests, and systems without a speech service).</summary>
public sealed class NoSpeech : ISpeech
{
    public bool IsAvailable => false;

    public void Speak(string text, Language language) { }
}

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

/// <summary>
/// The system's own speech programs, started directly with argument lists, never through a shell; the text is
/// data: after "--" (which ends the options) for speech-dispatcher's spd-say and espeak-ng on Linux, on standard
/// input for say on macOS and for the Windows voices (SAPI through PowerShell, whose script is fixed).
/// </summary>
public sealed class SystemSpeech : ISpeech
{
    // The Windows script reads the text from its input; only the culture name, from the table below, is put in.
    private const string SapiScript =
        "Add-Type -AssemblyName System.Speech; $s = New-Object System.Speech.Synthesis.SpeechSynthesizer; " +
        "try {{ $s.SelectVoiceByHints([System.Speech.Synthesis.VoiceGender]::NotSet, [System.Speech.Synthesis.VoiceAge]::NotSet, 0, [System.Globalization.CultureInfo]'{0}') }} catch {{ }}; " +
        "$s.Speak([Console]::In.ReadToEnd())";

    private readonly IProcessStarter starter;
    private readonly string? program;
    private Action? stopLast;

    public SystemSpeech(IProcessStarter starter, HostSystem system)
    {
        this.starter = starter ?? throw new ArgumentNullException(nameof(starter));
        System = system;
        program = system switch
        {
            HostSystem.Linux => new[] { "spd-say", "espeak-ng" }.FirstOrDefault(starter.IsOnPath),
            HostSystem.MacOS => starter.IsOnPath("say") ? "say" : null,
            HostSystem.Windows => starter.IsOnPath("powershell") ? "powershell" : null,
            _ => null,
        };
    }

    public HostSystem System { get; }

    /// <summary>The program used, or null when none was found.</summary>
    public string? Program => program;

    public bool IsAvailable => program != null;

    public void Speak(string text, Language language)
    {
        if (program == null || string.IsNullOrWhiteSpace(text)) return;
        // A new text cuts off the one still being said.
        stopLast?.Invoke();
        stopLast = null;
        switch (program)
        {
            case "spd-say":
                // At the "text" priority a new text cuts off the one still being said.
                starter.Start(Info("spd-say", "--priority", "text", "--language", LanguageCode(language), "--", text));
                break;
            case "espeak-ng":
                stopLast = starter.StartStoppable(Info("espeak-ng", "-v", EspeakVoice(language), "--", text));
                break;
            case "say":
                stopLast = starter.StartStoppable(Info("say", "-f", "-"), text);
                break;
            case "powershell":
                stopLast = starter.StartStoppable(Info("powershell", "-NoProfile", "-NonInteractive", "-Command",
                    string.Format(global::System.Globalization.CultureInfo.InvariantCulture, SapiScript, CultureName(language))), text);
                break;
        }
    }

    /// <summary>The two-letter code speech-dispatcher takes.</summary>
    public static string LanguageCode(Language language) => language switch
    {
        Language.Japanese => "ja",
        Language.ChineseTraditional => "zh",
        Language.Korean => "ko",
        _ => "en",
    };

    /// <summary>espeak-ng's voice: Mandarin for Traditional Chinese.</summary>
    public static string EspeakVoice(Language language) => language switch
    {
        Language.Japanese => "ja",
        Language.ChineseTraditional => "cmn",
        Language.Korean => "ko",
        _ => "en",
    };

    public static string CultureName(Language language) => language switch
    {
        Language.Japanese => "ja-JP",
        Language.ChineseTraditional => "zh-TW",
        Language.Korean => "ko-KR",
        _ => "en-US",
    };

    private static ProcessStartInfo Info(string file, params string[] arguments)
    {
        var info = new ProcessStartInfo(file) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        return info;
    }
}
