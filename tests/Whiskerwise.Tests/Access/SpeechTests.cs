/*
 * Checks speech at two levels: how a text is handed to the host's speech program, and what the
 * game chooses to say. SystemSpeech is given a RecordingStarter, which is told the programs that
 * can be found and notes what is started and stopped. SelfVoicingTests puts a recorder into the
 * static SelfVoicing.Speech before a test and NoSpeech after it, then plays the game or calls Say
 * directly.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using static Whiskerwise.Tests.Access.AccessKit;

namespace Whiskerwise.Tests.Access;

public class SystemSpeechTests
{
    // A text a shell would read as commands and options; it must reach the program as it stands.
    private const string Tricky = "-rf $(rm -rf ~); `echo hi` \"quoted\" 'single' & | > out.txt";

    /// <summary>
    /// The columns are the host, the programs found, the language, the expected command line and
    /// the text expected on the program's input. The input is null where the text travels as an
    /// argument. The first row offers both Linux programs and expects spd-say to win.
    /// </summary>
    public static TheoryData<HostSystem, string[], Language, string[], string?> Commands() => new()
    {
        { HostSystem.Linux, ["spd-say", "espeak-ng"], Language.Japanese, ["spd-say --priority text --language ja -- " + Tricky], null },
        { HostSystem.Linux, ["espeak-ng"], Language.ChineseTraditional, ["espeak-ng -v cmn -- " + Tricky], null },
        { HostSystem.Linux, ["espeak-ng"], Language.Korean, ["espeak-ng -v ko -- " + Tricky], null },
        { HostSystem.MacOS, ["say"], Language.English, ["say -f -"], Tricky },
        { HostSystem.Windows, ["powershell"], Language.Japanese, ["powershell -NoProfile -NonInteractive -Command"], Tricky },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Speak_StartsTheSystemsProgram_WithAnArgumentList_TheTextAsData(
        HostSystem system, string[] onPath, Language language, string[] expected, string? input)
    {
        var starter = new RecordingStarter(onPath);
        var speech = new SystemSpeech(starter, system);
        Assert.True(speech.IsAvailable);
        speech.Speak(Tricky, language);

        // With no shell in between, signs such as $( ) and backquotes in the text are not
        // expanded.
        Assert.All(starter.Started, s => Assert.False(s.Shell));
        // Joining with spaces hides where one argument ends and the next begins, so the last check
        // of this test looks at the text as a single argument.
        var lines = starter.Started.Select(s => string.Join(' ', s.Arguments.Prepend(s.File))).ToList();
        // The PowerShell script is too long for the table, so its switches, the culture name and
        // the absence of the text are checked one by one.
        if (system == HostSystem.Windows)
        {
            var command = starter.Started.Single();
            Assert.Equal(["-NoProfile", "-NonInteractive", "-Command"], command.Arguments.Take(3));
            Assert.Contains("ja-JP", command.Arguments[3]);
            Assert.DoesNotContain(Tricky, command.Arguments[3]); // the script is fixed; the text comes on the input
        }
        else
        {
            Assert.Equal(expected, lines);
        }
        Assert.Equal(input, starter.Started.Last().Input);
        if (input == null) Assert.Equal(Tricky, starter.Started.Last().Arguments.Last()); // one argument, after "--"
    }

    [Theory]
    [InlineData(HostSystem.Linux, "espeak-ng", 1)]
    [InlineData(HostSystem.MacOS, "say", 1)]
    [InlineData(HostSystem.Windows, "powershell", 1)]
    [InlineData(HostSystem.Linux, "spd-say", 0)] // speech-dispatcher interrupts by itself
    public void ANewText_CutsOffTheOneStillBeingSaid(HostSystem system, string program, int stops)
    {
        var starter = new RecordingStarter(program);
        var speech = new SystemSpeech(starter, system);
        speech.Speak("first", Language.English);
        // The first text has nothing before it to cut off, so a stop here would be one too many.
        Assert.Equal(0, starter.Stopped);
        speech.Speak("second", Language.English);
        Assert.Equal(stops, starter.Stopped);
    }

    [Theory]
    [InlineData(HostSystem.Linux)]
    [InlineData(HostSystem.MacOS)]
    [InlineData(HostSystem.Windows)]
    [InlineData(HostSystem.Other)]
    public void WithoutASpeechProgram_NothingIsAvailable_AndNothingStarts(HostSystem system)
    {
        // A starter given no names finds no program, whatever the host is.
        var starter = new RecordingStarter();
        var speech = new SystemSpeech(starter, system);
        Assert.False(speech.IsAvailable);
        speech.Speak("hello", Language.English);
        Assert.Empty(starter.Started);
    }
}

public class SelfVoicingTests : IDisposable
{
    private readonly RecordingSpeech speech = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so this and Dispose run around every one. Forget
    /// matters because a text repeated in a row is not spoken again, and the static memory would
    /// otherwise carry over from the test before.
    /// </summary>
    public SelfVoicingTests()
    {
        SelfVoicing.Speech = speech;
        SelfVoicing.Forget();
    }

    public void Dispose()
    {
        SelfVoicing.Speech = new NoSpeech();
        SelfVoicing.Forget();
    }

    [Fact]
    public void WhenOn_TheFocusedPlace_ButtonLabels_AndMessages_AreSpoken_InTheGamesLanguage()
    {
        var app = Playing(SavedAt(State.Spot01, (DataModel.SelfVoicingKey, 1), (DataModel.LanguageKey, (int)Language.Japanese)));
        // Drops what was said during start-up, so that the checks see only what follows the key
        // press.
        speech.Said.Clear();
        Press(app, GameKey.Next);
        var place = (DirectionalState)Focus.Current!.Key;
        Assert.Equal((PlaceNames.Name(place.State, Language.Japanese), Language.Japanese), speech.Said.Last());

        Assert.True(FocusTo(app, "Settings"));
        Assert.Equal(AccessTexts.Get(AccessText.Settings, Language.Japanese), speech.Said.Last().Text);

        // The task is discarded because the message is never closed here. The steps give the
        // dialog time to open and be read out.
        _ = app.Navigator.OpenMessage(LocalizeResource.StartGame, false);
        for (int i = 0; i < 5; i++) app.Loop.Step();
        Assert.Equal("MessageDialog", Dialog(app)?.Name);
        // Looks through all that was said, since the label of a newly focused button may come
        // after the message.
        Assert.Contains((LocalizedTexts.Get(LocalizeResource.StartGame, Language.Japanese), Language.Japanese), speech.Said);
    }

    [Fact]
    public void WhenOff_NothingIsSpoken()
    {
        // No self-voicing setting is saved, so this also shows that speech is off by default.
        var app = Playing(SavedAt(State.Spot01));
        Press(app, GameKey.Next);
        Press(app, GameKey.Next);
        _ = app.Navigator.OpenMessage(LocalizeResource.StartGame, false);
        for (int i = 0; i < 5; i++) app.Loop.Step();
        Assert.Empty(speech.Said);
    }

    [Fact]
    public void TheSameTextTwiceInARow_IsSpokenOnce()
    {
        // No app is started. Configuring the data model on a store in memory is enough for Say to
        // find the setting switched on.
        DataModel.Configure(new MemoryPreferenceStore()).SelfVoicing = true;
        SelfVoicing.Say("Hint");
        SelfVoicing.Say("Hint");
        SelfVoicing.Say("  ");
        // Of the three calls only the first is heard: the second repeats it, and the third is
        // blank.
        Assert.Single(speech.Said);
    }
}
