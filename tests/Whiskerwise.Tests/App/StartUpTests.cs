/*
 * Runs the app from its main template without a window or real media, and tests the way from
 * start-up to the title, opening and play screens. HeadlessAssetLoader supplies real view
 * templates with substitute media, and HeadlessApp joins it to a test game, a loop and the static
 * services, then offers page lookup, waiting and clicking to the tests. Time passes only when the
 * loop is stepped, so a test clicks, steps or waits for a page, and then asserts. The services are
 * static and are set up again by each new HeadlessApp, so use one app at a time.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

/// <summary>Loads the real templates from assets/Prefabs; pictures, fonts and sounds are stand-ins.</summary>
public sealed class HeadlessAssetLoader : IAssetLoader
{
    private readonly TemplateLoader templates;

    /// <summary>
    /// The registry must know each component that the templates name, so pass one made by
    /// Registry().
    /// </summary>
    public HeadlessAssetLoader(ComponentRegistry registry) =>
        templates = new TemplateLoader(new DirectoryFileSource(RepoPaths.Assets), registry);

    /// <summary>
    /// Adds the components of the game's assembly to the engine's defaults, because the real
    /// templates use both.
    /// </summary>
    public static ComponentRegistry Registry() =>
        ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);

    public TemplateLoader Templates => templates;

    /// <summary>
    /// Each picture gets the same fixed size whatever its path, so tests must not draw conclusions
    /// from picture dimensions.
    /// </summary>
    private sealed record Texture(string Path) : ITexture
    {
        public int Width => 512;
        public int Height => 640;
    }

    private sealed record Font(string Path) : IFontAsset;
    private sealed record Clip(string Name, double DurationSeconds) : IAudioClip;

    /// <summary>
    /// The tasks are already completed, and any path yields an asset. A wrong picture, font or
    /// sound path therefore goes unnoticed here.
    /// </summary>
    public Task<ITexture?> LoadTexture(string path) => Task.FromResult<ITexture?>(new Texture(path));
    public Task<IFontAsset?> LoadFont(string path) => Task.FromResult<IFontAsset?>(new Font(path));
    public Task<IAudioClip?> LoadAudio(string path) => Task.FromResult<IAudioClip?>(new Clip(path, 1));
    /// <summary>
    /// Unlike the media above, a template that does not exist gives null, so a wrong template path
    /// does show.
    /// </summary>
    public Task<ViewTemplate?> LoadTemplate(string path) =>
        Task.FromResult(templates.Exists(path) ? templates.Load(path) : null);
    /// <summary>
    /// Ignores the path and returns a clip with a single picture name.
    /// </summary>
    public Task<object?> LoadAnimation(string path) =>
        Task.FromResult<object?>(new AnimationClip(new[] { "Textures/SubImages/Empty" }, 0.5, false));
}

/// <summary>The app from start-up on, on the headless host.</summary>
public sealed class HeadlessApp
{
    /// <summary>
    /// The order matters: the loader and texts must be in place before the main template is
    /// instantiated, and the MainView and Navigator instances are used only after that. Pass store
    /// for an in-memory save or backing for another kind of store; with neither, the test game
    /// decides.
    /// </summary>
    public HeadlessApp(MemoryPreferenceStore? store = null, IPreferenceStore? backing = null)
    {
        // The model is left uninitialized because start-up itself has to do that, which the first
        // start-up test checks through Model.States.
        Game = new TestGame(store, initialize: false, backing: backing);
        Loop = new GameLoop(Game.Scheduler);
        var registry = HeadlessAssetLoader.Registry();
        var loader = new HeadlessAssetLoader(registry);
        // Starts from a reset provider, so that resources loaded by an earlier test do not make
        // this app look loaded already.
        var resources = ResourceProvider.Reset();
        resources.Loader = loader;
        resources.LoadLocalizedTexts();
        GameServices.Resources = resources;
        loader.Templates.Load("Prefabs/Main").Instantiate(Loop.Scene.Root);
        // The view, the navigator and the loop share one scheduler; otherwise stepping the loop
        // would not move their routines on.
        MainView.Instance!.Scheduler = Game.Scheduler;
        Navigator.Instance!.Scheduler = Game.Scheduler;
        // The navigator reports dialogs to the recording ports of the test game too.
        GameServices.Navigator = Navigator.Instance;
    }

    /// <summary>The play screen at <paramref name="location"/>, continued from a saved game whose start message was seen.</summary>
    public static HeadlessApp ContinuedAt(State location)
    {
        // The rest is left unset: no direction, no histories and no solved puzzles. A test that
        // needs a way back has to fill its own store.
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)location);
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        // Waits for the background loading too, so that it does not run on into what the caller
        // measures or checks.
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        app.Click("Continue");
        app.WaitForPage("GamePage");
        return app;
    }

    public TestGame Game { get; }
    public GameLoop Loop { get; }
    public Navigator Navigator => Navigator.Instance!;

    /// <summary>
    /// The page is the container's first child and dialogs follow it. Null means that nothing has
    /// been shown yet.
    /// </summary>
    public Node? Page => Navigator.Container.ChildCount > 0 ? Navigator.Container.GetChild(0) : null;

    /// <summary>
    /// The name alone is not enough, because the page is already in the container while it fades
    /// in. Gives up after 2000 steps and reports the page it got stuck on.
    /// </summary>
    public void WaitForPage(string name) =>
        Assert.True(Loop.StepUntil(() => Page?.Name == name && !Navigator.IsFading, 2000), $"page {name} never settled (now {Page?.Name})");

    /// <summary>The dialog on top, or null when only the page is shown.</summary>
    public Node? TopDialog => Navigator.Container.ChildCount > 1 ? Navigator.Container.GetChild(Navigator.Container.ChildCount - 1) : null;

    /// <summary>Clicks the centre of the node at <paramref name="path"/> of the top dialog.</summary>
    public void ClickInDialog(string path)
    {
        // A missing dialog and a missing path both end here, and the message names the dialog that
        // was up, if any.
        var node = TopDialog?.Find(path) ?? throw new InvalidOperationException($"no {path} on {TopDialog?.Name}");
        var r = node.RectTransform.WorldRect;
        Loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        // Lets the tap take effect at once; Click below leaves this step to its caller.
        Loop.Step();
    }

    /// <summary>Clicks the centre of the node at <paramref name="path"/> of the current page.</summary>
    public void Click(string path)
    {
        // Looks only in the page, even when a dialog covers it; use ClickInDialog for what lies on
        // top.
        var node = Page?.Find(path) ?? throw new InvalidOperationException($"no {path} on {Page?.Name}");
        var r = node.RectTransform.WorldRect;
        Loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }
}

public class StartUpTests
{
    [Fact]
    public void StartUp_ShowsTheLoadingIndicator_ThenFadesInTheTitlePage_AndLoadsTheRestBehindIt()
    {
        var app = new HeadlessApp();
        // Either sign of an unfinished start will do: the indicator is on, or no page has been put
        // in yet.
        Assert.True(MainView.Instance!.IsLoading || app.Page == null);
        app.WaitForPage("TitlePage");
        Assert.False(MainView.Instance.IsLoading);
        Assert.Equal(WorldRegistry.AllStates, app.Game.Model.States.Keys); // the game model was initialized
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        Assert.Equal(Enum.GetValues<StateImage>().Length, ResourceProvider.Instance.StateImages.Count); // every picture, None included
    }

    [Fact]
    public void NewGame_GoesThroughTheOpeningPage_ToThePlayScreen()
    {
        var app = new HeadlessApp();
        app.WaitForPage("TitlePage");
        Assert.False(app.Page!.Find("Continue")!.GetComponent<Button>()!.Interactable); // no saved game yet
        app.Click("NewGame");
        app.WaitForPage("OpeningPage");
        app.Click("Next");
        app.WaitForPage("GamePage");
    }

    [Fact]
    public void Continue_IsOfferedOnceAGameIsSaved()
    {
        var store = new MemoryPreferenceStore();
        // A stored state is enough for Continue to be offered; no direction, items or flags are
        // needed.
        store.SetInt(DataModel.CurrentStateKey, (int)State.Zoom13);
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        Assert.True(app.Page!.Find("Continue")!.GetComponent<Button>()!.Interactable);
        app.Click("Continue");
        app.WaitForPage("GamePage");
    }

    [Fact]
    public void SettingsFromThePlayScreen_LeadsBackToTheTitle()
    {
        var app = new HeadlessApp();
        app.WaitForPage("TitlePage");
        app.Click("NewGame");
        app.WaitForPage("OpeningPage");
        app.Click("Next");
        app.WaitForPage("GamePage");
        app.Click("Header/Settings");
        app.Loop.Step();
        // The newest dialog is the last child. Were no dialog open, this would be the page itself,
        // and the name check below would fail.
        var dialog = app.Navigator.Container.GetChild(app.Navigator.Container.ChildCount - 1);
        Assert.Equal("SettingsDialog", dialog.Name);
        // The play page stays in the container as first child under the dialog, but is switched
        // off.
        Assert.False(app.Page!.ActiveSelf);
        var back = dialog.Find("Card/Face/BackToTitle")!;
        Assert.True(back.ActiveInHierarchy);
        var r = back.RectTransform.WorldRect;
        app.Loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        app.WaitForPage("TitlePage");
        // One child means that the dialog went away together with the play page, and only the
        // title page is left.
        Assert.Equal(1, app.Navigator.Container.ChildCount);
    }
}
