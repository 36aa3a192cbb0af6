using System.Diagnostics;

namespace Whiskerwise.Game;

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
