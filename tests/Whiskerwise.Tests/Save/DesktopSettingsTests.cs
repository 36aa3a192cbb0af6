/*
 * Checks the desktop settings of DataModel against a real settings file in a temporary folder.
 * Each call of Run opens a new store on the same path and loads the model from it, so a second
 * call sees what the first one wrote to disk. Other tests write the JSON by hand to show what
 * missing, damaged or impossible values turn into. The test of write counts uses the memory store
 * instead, because that one lists its writes.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Save;

/// <summary>The window, the volume levels and the advertisement switch in the settings file.</summary>
public sealed class DesktopSettingsTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps test instances that run at the same time out of each
    /// other's files.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-settings-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the tests below spell out the full name
    /// when they write the file.
    /// </summary>
    private string File => Path.Combine(dir, "save.json");

    public DesktopSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>A fresh game over the file, as a new run would read it.</summary>
    private DataModel Run()
    {
        var data = DataModel.Configure(new FilePreferenceStore(File));
        data.Load();
        return data;
    }

    [Fact]
    public void EverySetting_SurvivesARestart_ThroughTheFile()
    {
        var data = Run();
        // A negative X is a valid position, as on a monitor to the left of the main one, and has
        // to come back unchanged.
        data.Window = new WindowSettings(-1200, 40, 1280, 720, FullScreen: true);
        data.MasterVolume = 80;
        data.MusicVolume = 0;
        data.EffectsVolume = 35;
        data.ShowAds = false;

        var again = Run();
        Assert.Equal(new WindowSettings(-1200, 40, 1280, 720, true), again.Window);
        Assert.Equal((80, 0, 35, false), (again.MasterVolume, again.MusicVolume, again.EffectsVolume, again.ShowAds));
    }

    [Fact]
    public void AnOldFile_WithoutTheNewKeys_LoadsTodaysLevels_AndKeepsEverythingElse()
    {
        // In a raw string with two dollar signs, double braces insert a value and single braces
        // are plain JSON.
        System.IO.File.WriteAllText(File, $$"""
            { "{{DataModel.LanguageKey}}": 1, "{{DataModel.MuteBGMKey}}": 1, "{{DataModel.MuteSoundKey}}": 0,
              "{{DataModel.CurrentStateKey}}": 7, "{{DataModel.CurrentDirectionKey}}": 2 }
            """);
        var data = Run();
        Assert.Equal((DataModel.DefaultMasterVolume, 100, 100, true), (data.MasterVolume, data.MusicVolume, data.EffectsVolume, data.ShowAds));
        Assert.False(data.Window.HasSize);
        Assert.False(data.Window.FullScreen);
        Assert.True(data.MuteBGM);
        Assert.Equal((State)7, data.CurrentState);
        // The mixer turns the default master level into the output level the game always had.
        Assert.Equal(0.5f, data.MasterVolume / (float)DataModel.MaxVolume);
        Assert.Equal(SoundMixer.MasterVolume, data.MasterVolume / (float)DataModel.MaxVolume);
    }

    /// <summary>
    /// Numbers out of range move to the nearest limit, so 250 gives 100 and -4 gives 0. Text in
    /// place of a number gives the default: 100 for the music and 1, meaning on, for the
    /// advertisements.
    /// </summary>
    [Theory]
    [InlineData("\"masterVolume\": 250", nameof(DataModel.MasterVolume), 100)]
    [InlineData("\"masterVolume\": -4", nameof(DataModel.MasterVolume), 0)]
    [InlineData("\"musicVolume\": \"loud\"", nameof(DataModel.MusicVolume), 100)]
    [InlineData("\"effectsVolume\": 1.5e9", nameof(DataModel.EffectsVolume), 100)]
    [InlineData("\"showAds\": 0", nameof(DataModel.ShowAds), 0)]
    [InlineData("\"showAds\": \"no\"", nameof(DataModel.ShowAds), 1)]
    public void DamagedOrOutOfRangeValues_AreReadLeniently(string entry, string property, int expected)
    {
        System.IO.File.WriteAllText(File, "{ " + entry + " }");
        var data = Run();
        // An attribute can hold a property's name but not the property, so it is looked up by
        // reflection. Booleans become 1 or 0 to share one expected column with the levels.
        object value = typeof(DataModel).GetProperty(property)!.GetValue(data)!;
        Assert.Equal(expected, value is bool b ? (b ? 1 : 0) : (int)value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 900)]    // too narrow to have been a real window
    [InlineData(-5, 700)]
    public void AWindowSizeThatCannotBe_IsForgotten(int width, int height)
    {
        // The position is valid in each case, so the size alone decides the result.
        System.IO.File.WriteAllText(File, $$"""
            { "{{DataModel.WindowWidthKey}}": {{width}}, "{{DataModel.WindowHeightKey}}": {{height}}, "{{DataModel.WindowXKey}}": 10, "{{DataModel.WindowYKey}}": 10 }
            """);
        Assert.False(Run().Window.HasSize);
    }

    [Fact]
    public void Levels_AreKeptInRange_WhenSet_AndWrittenOnlyWhenTheyChange()
    {
        var store = new MemoryPreferenceStore();
        var data = DataModel.Configure(store);
        // 140 is cut to 100, so the next line sets what is already there and adds no write. -3
        // becomes 0, which differs from the default of 100 and is written.
        data.MasterVolume = 140;
        data.MasterVolume = 100;
        data.MusicVolume = -3;
        Assert.Equal((100, 0), (data.MasterVolume, data.MusicVolume));
        Assert.Equal(new[] { $"{DataModel.MasterVolumeKey}=100", $"{DataModel.SaveVersionKey}={DataModel.SaveVersion}", $"{DataModel.MusicVolumeKey}=0" },
            store.Writes);
    }

    [Fact]
    public void ANewGame_LeavesTheSettingsAlone()
    {
        var data = Run();
        data.Window = new WindowSettings(5, 6, 800, 600, false);
        data.EffectsVolume = 20;
        data.ShowAds = false;
        // Initialize resets the game's progress, and the second Run shows that the settings on
        // disk came through it.
        data.Initialize();
        var again = Run();
        Assert.Equal(new WindowSettings(5, 6, 800, 600, false), again.Window);
        Assert.Equal(20, again.EffectsVolume);
        Assert.False(again.ShowAds);
    }
}
