/*
 * Checks when the title page raises a message dialog, by running the app headless over differently
 * prepared stores. The New Game tests use an in-memory store: they click, step the loop so the
 * dialog can appear, answer it, then read back what the store holds. The two save-trouble tests
 * put a real file store on a temporary folder and wait for the dialog to come up unasked. A click
 * has no visible result until the loop has stepped, so the steps between actions and assertions
 * are part of each test.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.App;

/// <summary>New Game asks before it throws progress away; the save's troubles are told in the cat's message dialog.</summary>
public sealed class SavePromptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the GUID gives each test its own folder. This
    /// only forms the name; the tests that need the folder create it.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-prompt-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a folder that was never created throws DirectoryNotFoundException, which is an
        // IOException, so the in-memory tests pass through here quietly too.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Differs from the store in WithoutProgress_NewGameDoesNotAsk by a place other than Spot01, a
    /// solved puzzle and items; that difference is what makes New Game ask.
    /// </summary>
    private static MemoryPreferenceStore GameInProgress()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)State.Zoom13);
        store.SetInt(DataModel.CurrentDirectionKey, (int)Direction.None);
        store.SetInt(Flag.SolvedPuzzle01.Key(), 1);
        store.SetString(DataModel.ItemsKey, "1,0");
        return store;
    }

    /// <summary>
    /// Throws when no dialog is up, so check or wait for TopDialog before calling it.
    /// </summary>
    private static string MessageText(HeadlessApp app) =>
        app.TopDialog!.Find("Card/Face/Text")!.GetComponent<Text>()!.Content;

    [Fact]
    public void WithProgress_NewGameAsks_AndNoKeepsTheGame()
    {
        var store = GameInProgress();
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        app.Click("NewGame");
        // Click only taps and leaves the stepping to the caller; this frame lets the tap open the
        // dialog.
        app.Loop.Step();
        Assert.Equal("MessageDialog", app.TopDialog?.Name);
        Assert.Equal("Start a new game? Your progress will be lost.", MessageText(app));
        Assert.True(app.TopDialog!.Find("Card/Face/Buttons")!.ActiveSelf);

        app.ClickInDialog("Card/Face/Buttons/No");
        // ClickInDialog has already stepped once, so the dialog has three frames in all to close.
        app.Loop.Step(); app.Loop.Step();
        Assert.Null(app.TopDialog);
        Assert.Equal("TitlePage", app.Page!.Name);
        Assert.Equal((int)State.Zoom13, store.GetInt(DataModel.CurrentStateKey));
        Assert.Equal(1, store.GetInt(Flag.SolvedPuzzle01.Key()));
        // The copy of the old game belongs to the Yes answer; No must leave none behind.
        Assert.Null(store.PreviousCopy);
    }

    [Fact]
    public void WithProgress_YesKeepsTheOldGameBesideTheSave_ThenStartsANewOne()
    {
        var store = GameInProgress();
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        app.Click("NewGame");
        app.Loop.Step();
        app.ClickInDialog("Card/Face/Buttons/Yes");
        app.WaitForPage("OpeningPage");

        // The old values must be in the copy (Zoom13, flag 1) while the flushed save already holds
        // the new game (Spot01, flag 0). Checking both sides catches a copy taken after the reset.
        Assert.Equal((int)State.Zoom13, store.PreviousCopy![DataModel.CurrentStateKey]);
        Assert.Equal(1, store.PreviousCopy[Flag.SolvedPuzzle01.Key()]);
        Assert.Equal((int)State.Spot01, store.Flushed[DataModel.CurrentStateKey]);
        Assert.Equal(0, store.Flushed[Flag.SolvedPuzzle01.Key()]);
    }

    [Fact]
    public void WithoutProgress_NewGameDoesNotAsk()
    {
        var store = new MemoryPreferenceStore();
        // A save at the starting place, the same state a new game flushes, does not count as
        // progress.
        store.SetInt(DataModel.CurrentStateKey, (int)State.Spot01);
        store.SetInt(DataModel.CurrentDirectionKey, (int)Direction.North);
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        app.Click("NewGame");
        app.Loop.Step();
        Assert.Null(app.TopDialog);
        app.WaitForPage("OpeningPage");
        Assert.Null(store.PreviousCopy);
    }

    [Fact]
    public void ADamagedSave_IsToldOnce_AtTheTitle_InThePlayersLanguage()
    {
        Directory.CreateDirectory(dir);
        var path = Path.Combine(dir, "save.json");
        // The JSON stops after a comma with no closing brace, so it cannot be parsed although its
        // first values are readable.
        File.WriteAllText(path, "{\"language\": 0, \"state\": 3,");
        var app = new HeadlessApp(backing: new FilePreferenceStore(path, _ => { }));
        app.WaitForPage("TitlePage");
        // The notice may come some frames after the title page has settled, hence up to 100 steps
        // of waiting.
        Assert.True(app.Loop.StepUntil(() => app.TopDialog != null, 100));
        app.Loop.Step();
        Assert.Contains(dir, MessageText(app));
        Assert.StartsWith("Your saved game was damaged", MessageText(app)); // nothing of the damaged file is trusted: the system's language
        // There is nothing to choose here, so the Yes/No group is hidden and the dialog is left
        // through Close.
        Assert.False(app.TopDialog!.Find("Card/Face/Buttons")!.ActiveSelf);
        app.ClickInDialog("Card/Face/Close");
        app.Loop.Step(); app.Loop.Step();
        Assert.Null(app.TopDialog);
        // StepUntil returns false when its condition stays unmet, so this passes when 30 more
        // steps bring no second dialog.
        Assert.False(app.Loop.StepUntil(() => app.TopDialog != null, 30));
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void ProgressThatCannotBeSaved_IsToldOncePerSession_WithTheFolder_AndPlayGoesOn()
    {
        Directory.CreateDirectory(Path.Combine(dir, "save.json")); // a folder where the file should be
        var app = new HeadlessApp(backing: new FilePreferenceStore(Path.Combine(dir, "save.json"), _ => { }));
        app.WaitForPage("TitlePage");
        Assert.True(app.Loop.StepUntil(() => app.TopDialog != null, 100));
        app.Loop.Step();
        Assert.Contains(dir, MessageText(app));
        Assert.StartsWith("Your progress cannot be saved", MessageText(app));
        app.ClickInDialog("Card/Face/Close");
        app.Loop.Step(); app.Loop.Step();

        // No progress could be stored, so New Game goes on without asking; a prompt here would
        // keep the opening page from coming.
        app.Click("NewGame");
        app.WaitForPage("OpeningPage");
        app.Click("Next");
        app.WaitForPage("GamePage");
        // The play screen's own start message may come; the save's does not come again.
        Assert.False(app.Loop.StepUntil(() => app.TopDialog?.Name == "MessageDialog" && MessageText(app).Contains("cannot be saved"), 90));
        // Looks at the queue as well as the screen, since a notice still waiting there would not
        // have shown up in the steps above.
        Assert.Empty(DataModel.Instance.Notices);
    }
}
