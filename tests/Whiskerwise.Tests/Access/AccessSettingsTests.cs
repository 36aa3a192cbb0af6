/*
 * Checks how the accessibility settings (text size, hotspot reveal, self-voicing) are loaded,
 * stored and changed through their dialog. The first tests work on a DataModel over an in-memory
 * store; the dialog tests run a headless app from a saved game and drive it with AccessKit's key
 * helpers. Text size and speech also live in static members, Text.SizeScale and
 * SelfVoicing.Speech, which outlast a test and are therefore reset after each one.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using static Whiskerwise.Tests.Access.AccessKit;

namespace Whiskerwise.Tests.Access;

public class AccessSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and disposes it afterwards, so a scale of 1.4 or
    /// a recording speech service does not leak into the next test.
    /// </summary>
    public void Dispose()
    {
        SelfVoicing.Speech = new NoSpeech();
        Text.SizeScale = 1;
    }

    [Fact]
    public void AnOldSaveWithoutTheKeys_LoadsTheDefaults()
    {
        var data = DataModel.Configure(new MemoryPreferenceStore());
        data.Load();
        Assert.False(data.HotspotReveal);
        Assert.False(data.SelfVoicing);
        Assert.Equal(TextSize.Normal, data.TextSize);
        Assert.Equal(1, Text.SizeScale);
    }

    /// <summary>
    /// Stored 1 and 2 select the larger sizes; 3 and -1 name no size and fall back to Normal
    /// instead of failing the load.
    /// </summary>
    [Theory]
    [InlineData(1, TextSize.Large, 1.2f)]
    [InlineData(2, TextSize.Larger, 1.4f)]
    [InlineData(3, TextSize.Normal, 1f)]   // out of range
    [InlineData(-1, TextSize.Normal, 1f)]
    public void TheTextSize_IsReadLeniently_AndApplied(int stored, TextSize expected, float scale)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.TextSizeKey, stored);
        var data = DataModel.Configure(store);
        data.Load();
        Assert.Equal(expected, data.TextSize);
        // Load must also set the static scale that text drawing uses, not just the property.
        Assert.Equal(scale, Text.SizeScale);
    }

    [Fact]
    public void AWrongTypeOfValue_ReadsAsTheDefault()
    {
        // Strings are put under keys that normally hold integers, as a damaged or hand-edited save
        // might have.
        var store = new MemoryPreferenceStore();
        store.SetString(DataModel.TextSizeKey, "huge");
        store.SetString(DataModel.HotspotRevealKey, "yes");
        var data = DataModel.Configure(store);
        data.Load();
        Assert.Equal(TextSize.Normal, data.TextSize);
        Assert.False(data.HotspotReveal);
    }

    [Fact]
    public void Settings_RoundTripThroughTheStore_AndANewGameKeepsThem()
    {
        var store = new MemoryPreferenceStore();
        var data = DataModel.Configure(store);
        data.TextSize = TextSize.Larger;
        data.HotspotReveal = true;
        data.SelfVoicing = true;
        data.Initialize(); // a new game
        // A second model on the same store shows that the values come from the store and not from
        // the first model's memory.
        var again = DataModel.Configure(store);
        again.Load();
        Assert.Equal(TextSize.Larger, again.TextSize);
        Assert.True(again.HotspotReveal);
        Assert.True(again.SelfVoicing);
        // Flushed is checked as well as the reloaded value, and no explicit save call comes before
        // it; 2 is the stored form of Larger.
        Assert.Equal(2, store.Flushed[DataModel.TextSizeKey]); // written and flushed at once
    }

    [Fact]
    public void TheDialog_FromTheSettingsButton_ChangesEverySetting_WithKeysOnly()
    {
        // The service must be in place before the dialog opens, because without one the dialog
        // shows its NoSpeech note and the voice switch cannot be used.
        SelfVoicing.Speech = new RecordingSpeech();
        var app = Playing(SavedAt(State.Spot01));
        Assert.True(FocusTo(app, "Settings"));
        Press(app, GameKey.Enter);
        Assert.True(FocusTo(app, "Accessibility"));
        Press(app, GameKey.Enter);
        Assert.Equal("AccessibilityDialog", Dialog(app)?.Name);
        Assert.False(Dialog(app)!.Find("Card/Face/NoSpeech")!.ActiveSelf);

        Assert.True(FocusTo(app, "Larger"));
        Press(app, GameKey.Enter);
        Assert.Equal(TextSize.Larger, app.Game.Data.TextSize);
        Assert.Equal(1.4f, Text.SizeScale);
        // The button of the size in use is disabled, so the current choice cannot be picked again.
        Assert.False(Dialog(app)!.Find("Card/Face/TextSizes/Larger")!.GetComponent<Button>()!.Interactable);

        Assert.True(FocusTo(app, "Reveal"));
        Press(app, GameKey.Enter);
        Assert.True(app.Game.Data.HotspotReveal);
        Assert.Equal(AccessTexts.Get(AccessText.On, Language.English), Dialog(app)!.Find("Card/Face/Reveal/Label")!.GetComponent<Text>()!.Content);

        Assert.True(FocusTo(app, "Voice"));
        Press(app, GameKey.Enter);
        Assert.True(app.Game.Data.SelfVoicing);

        // Escape closes only the top dialog; Dialog returns the container's last child, which is
        // then the settings dialog beneath.
        Press(app, GameKey.Escape);
        Assert.Equal("SettingsDialog", Dialog(app)?.Name); // back to the settings dialog it came from
    }

    [Fact]
    public void WithoutASpeechService_TheDialogSaysSo_AndTheSwitchTakesNoClick()
    {
        var app = Playing(SavedAt(State.Spot01));
        // The task is not awaited: the opening advances with the app's loop, which the two steps
        // below drive by hand.
        _ = app.Navigator.OpenAsync(Constants.AccessibilityDialog, null, false);
        app.Loop.Step();
        app.Loop.Step();
        var dialog = Dialog(app)!;
        Assert.True(dialog.Find("Card/Face/NoSpeech")!.ActiveSelf);
        Assert.False(dialog.Find("Card/Face/Voice")!.GetComponent<Button>()!.Interactable);
        // A focus key is pressed before the targets are read; the disabled switch must be missing
        // from them, so keys cannot reach it either.
        Press(app, GameKey.Next);
        Assert.DoesNotContain(Focus.Targets, t => t.Node!.Name == "Voice");
        Assert.False(app.Game.Data.SelfVoicing);
    }
}
