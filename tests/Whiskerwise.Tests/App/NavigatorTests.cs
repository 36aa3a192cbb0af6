/*
 * Drives page changes, dialogs and messages through a real Navigator whose templates are held in
 * memory. NavigatorFixture instantiates the Main template, takes the Navigator it brings to life,
 * gives it a scheduler and a template source, and records the cover's alpha during fades. The
 * tests call the Navigator, step the loop until the fade is over and read the container, where the
 * page is child 0 and a dialog opened over it is child 1. MissingViewTests wraps the template
 * source so that chosen paths load as nothing.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

/// <summary>A page for navigation tests.</summary>
public sealed class FixtureTestPage : NavigatableBase
{
    /// <summary>
    /// Raised by OnGo, which the button in template A finds by the names "FixtureTestPage" and
    /// "OnGo"; renaming either here means changing the template text too.
    /// </summary>
    public int Clicks;
    public void OnGo() => Clicks++;
}

/// <summary>A plain dialog for navigation tests.</summary>
public sealed class FixtureDialog : DialogBase
{
    /// <summary>
    /// Lets a test give an answer directly, null included, and more than once, without a button in
    /// the template.
    /// </summary>
    public void Publish(bool? value) => Close.OnNext(value);
}

public sealed class NavigatorFixture
{
    /// <summary>
    /// The Navigator entry refers to its two children by name. Fade stretches over the whole
    /// canvas, so a tap at the centre meets it while the cover is up.
    /// </summary>
    public const string Main = """
        { "name": "Main", "rect": { "anchor": "stretch" },
          "components": [ { "type": "Navigator", "container": "Container", "fade": "Fade" } ],
          "children": [
            { "name": "Container", "rect": { "anchor": "stretch" } },
            { "name": "Fade", "rect": { "anchor": "stretch" }, "components": [ { "type": "DummyGraphic" } ] }
          ] }
        """;

    public TestGame Game { get; } = new();
    public GameLoop Loop { get; }
    public Navigator Navigator { get; }
    /// <summary>
    /// Holds one alpha per fixed tick, taken only while a fade runs. It keeps growing over several
    /// page changes, so a test that looks at a later fade has to clear it first.
    /// </summary>
    public List<byte> TickAlphas { get; } = new();

    public NavigatorFixture()
    {
        Loop = new GameLoop(Game.Scheduler);
        var files = new MemoryFileSource()
            .Add("Prefabs/Main.json", Main)
            .Add("Prefabs/Pages/A.json", """{ "name": "A", "rect": { "anchor": "stretch" }, "components": [ { "type": "FixtureTestPage" } ], "children": [ { "name": "Go", "rect": { "anchor": "stretch" }, "components": [ { "type": "PlainGraphic" }, { "type": "Button", "onClick": { "target": "", "component": "FixtureTestPage", "method": "OnGo" } } ] } ] }""")
            .Add("Prefabs/Pages/B.json", """{ "name": "B", "components": [ { "type": "FixtureTestPage" } ] }""")
            .Add("Prefabs/Dialogs/Plain.json", """{ "name": "Plain", "components": [ { "type": "FixtureDialog" } ] }""")
            .Add("Prefabs/Dialogs/MessageDialog.json", """
                { "name": "MessageDialog", "components": [ { "type": "MessageDialog", "message": "Text", "buttonGroup": "Buttons" } ],
                  "children": [ { "name": "Text", "components": [ { "type": "Text" } ] },
                                { "name": "Buttons", "children": [
                                  { "name": "Yes", "components": [ { "type": "PlainGraphic" }, { "type": "Button", "onClick": { "target": "", "component": "MessageDialog", "method": "OnYesButtonClicked" } } ] } ] } ] }
                """);
        // Templates name their components by type, so the registry must know the game's assembly
        // and this one before the loader instantiates anything.
        var registry = ComponentRegistry.CreateDefault().RegisterAssembly(typeof(Navigator).Assembly).RegisterAssembly(typeof(FixtureTestPage).Assembly);
        var loader = new TemplateLoader(files, registry);
        loader.Load("Prefabs/Main").Instantiate(Loop.Scene.Root);
        // Instance is read only after Main has been instantiated, since that is what creates the
        // Navigator. Scheduler and template source follow before any test navigates.
        Navigator = Navigator.Instance!;
        Navigator.Scheduler = Game.Scheduler;
        Navigator.Templates = path => loader.Load(path);
        var resources = ResourceProvider.Reset();
        resources.LoadLocalizedTexts();
        Game.Scheduler.FixedTick += () => { if (Navigator.IsFading) TickAlphas.Add(Navigator.Fade.Color.A); };
        Loop.Step();
    }

    /// <summary>
    /// Null while the container is empty, as between the two halves of an interstitial change, when
    /// the old page is gone and the next is not there yet.
    /// </summary>
    public Node? Page => Navigator.Container.ChildCount > 0 ? Navigator.Container.GetChild(0) : null;

    /// <summary>
    /// Fails the test if the fade has not ended within the limit of 1000, so a stuck fade cannot
    /// hang the run.
    /// </summary>
    public void StepUntilIdle() => Assert.True(Loop.StepUntil(() => !Navigator.IsFading, 1000));
}

public class NavigatorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own scene, loop and
    /// Navigator.
    /// </summary>
    private readonly NavigatorFixture f = new();

    [Fact]
    public void FirstPage_FadesInFromOpaqueBlack_In33Ticks()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        Assert.NotNull(f.Page); // created at once, under the cover
        Assert.Equal(new Color32(0, 0, 0, 255), f.Navigator.Fade.Color);
        f.StepUntilIdle();
        // The default step is 8 per tick: 255, 247 and so on down to 255 - 8 * 31 = 7. One more
        // step would pass zero, so the 33rd value is held at 0.
        var expected = Enumerable.Range(0, 32).Select(i => (byte)(255 - 8 * i)).Append((byte)0);
        Assert.Equal(expected, f.TickAlphas);
    }

    [Fact]
    public void PageChange_FadesOutThroughTheColour_ThenIn()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var first = f.Page!;
        f.TickAlphas.Clear();

        // Passes "hello" as the page's parameter, asks for no interstitial, and fades through
        // white by 3 per tick.
        f.Navigator.NavigateTo("Prefabs/Pages/B", "hello", false, FadeColor.White, 3);
        f.StepUntilIdle();
        Assert.True(first.IsDestroyed);
        Assert.Equal("B", f.Page!.Name);
        Assert.Equal("hello", f.Page.GetComponent<NavigatableBase>()!.Parameter);
        Assert.Equal(255, f.Navigator.Fade.Color.R); // through white

        // 3 * 85 = 255, so the 86 values end exactly at full cover, and one further tick at 255
        // follows before the fade-in begins. The fade-in mirrors this, ending with a second 0.
        var fadeOut = Enumerable.Range(0, 86).Select(i => (byte)(3 * i)).Append((byte)255);
        var fadeIn = Enumerable.Range(0, 86).Select(i => (byte)(255 - 3 * i)).Append((byte)0);
        // Before the fade-out's first step the cover is already up, transparent, to take clicks.
        int blocking = f.TickAlphas.TakeWhile(a => a == 0).Count() - 1;
        // The run of leading zeros includes the 0 that opens the fade-out itself, hence the minus
        // one above. Up to two waiting ticks are accepted, and just those are skipped before the
        // sequences are compared.
        Assert.InRange(blocking, 0, 2);
        Assert.Equal(fadeOut.Concat(fadeIn), f.TickAlphas.Skip(blocking));
    }

    [Fact]
    public void Interstitial_WaitsOneSecondBetweenTheHalves()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var first = f.Page!;
        f.Navigator.NavigateTo("Prefabs/Pages/B", null, true, default, 8);
        Assert.True(f.Loop.StepUntil(() => first.IsDestroyed));
        double destroyed = f.Game.Scheduler.Time;
        Assert.True(f.Loop.StepUntil(() => f.Page != null));
        // Both times are read after whole loop steps, so the second may be overshot a little: 2.5
        // / 30 allows about 0.083 seconds.
        Assert.InRange(f.Game.Scheduler.Time - destroyed, 1.0, 1.0 + 2.5 / 30);
    }

    [Fact]
    public void CoverTakesClicks_SoADoubleClickCannotChangeTwice()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var page = f.Page!.GetComponent<FixtureTestPage>()!;
        // This tap proves that the button can be reached at the centre; without it, the unchanged
        // count below could simply mean a missed button.
        f.Loop.Scene.Pointer.Tap(Vector2.Zero);
        Assert.Equal(1, page.Clicks);

        // No loop step comes between this call and the next tap, so the cover has to take clicks
        // as soon as NavigateTo returns.
        f.Navigator.NavigateTo("Prefabs/Pages/B");
        f.Loop.Scene.Pointer.Tap(Vector2.Zero); // the second click of a double click
        Assert.Equal(1, page.Clicks);
    }

    [Fact]
    public async Task DialogWithoutActiveBack_HidesThePageUntilItCloses_AndPlaysTheCloseSound()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var task = f.Navigator.OpenAsync("Prefabs/Dialogs/Plain", null, activeBack: false);
        Assert.False(f.Page!.ActiveSelf);
        var dialog = f.Navigator.Container.GetChild(1).GetComponent<FixtureDialog>()!;
        dialog.Publish(null);
        dialog.Publish(true); // a second publication is ignored
        Assert.True(task.IsCompleted);
        Assert.Null(await task);
        Assert.True(f.Page.ActiveSelf);
        Assert.Equal(new[] { Audio.Close }, f.Game.Sound.Played);
        // The answer, the page's return and the sound are checked before any step; the dialog's
        // node is expected to have left the container only after one.
        f.Loop.Step();
        Assert.Equal(1, f.Navigator.Container.ChildCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Message_ShowsItsText_AnswersWithoutACloseSound(bool choosable, bool buttonsShown)
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        // The returned task is left alone, as the message stays open. The first flag decides
        // whether the button group is shown, so a message that only informs hides it.
        f.Navigator.OpenMessage(LocalizeResource.HintNeedMove, choosable);
        f.Loop.Step(); // the dialog starts
        Assert.True(f.Page!.ActiveSelf); // messages leave the page visible
        var view = f.Navigator.Container.GetChild(1);
        Assert.Equal(buttonsShown, view.Find("Buttons")!.ActiveSelf);
        Assert.Equal(ResourceProvider.Instance.CurrentLocalizeTexts[LocalizeResource.HintNeedMove], view.Find("Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public async Task MessageYes_CompletesWithTrue_AndMakesNoSound()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var task = f.Navigator.OpenMessage(LocalizeResource.MovieAdInstruction, true);
        f.Loop.Step();
        // Calls the button's handler directly, so the test covers the answer and not the hit
        // testing. Unlike the plain dialog, the message adds nothing to the played sounds.
        f.Navigator.Container.GetChild(1).GetComponent<MessageDialog>()!.OnYesButtonClicked();
        Assert.True(task.IsCompleted);
        Assert.True(await task);
        Assert.Empty(f.Game.Sound.Played);
    }

    [Fact]
    public void PageChange_TakesAlongDialogsLeftOpenOverThePage()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
        var message = f.Navigator.OpenMessage(LocalizeResource.StartGame, false);
        f.Navigator.NavigateTo("Prefabs/Pages/B");
        f.StepUntilIdle();
        Assert.Equal(new[] { "B" }, f.Navigator.Container.Children.Select(c => c.Name));
        // The page change must complete the open message's task as it removes the view; otherwise
        // code awaiting the answer would wait for good.
        Assert.True(message.IsCompleted);
        Assert.Empty(f.Game.Sound.Played);
    }
}

/// <summary>A view that is missing or damaged (its template loads as nothing).</summary>
public class MissingViewTests
{
    private readonly NavigatorFixture f = new();

    public MissingViewTests()
    {
        // The working source is kept in a local first: a lambda that read the Templates property
        // would end up calling itself.
        var real = f.Navigator.Templates;
        f.Navigator.Templates = path => path.EndsWith("/Missing", StringComparison.Ordinal) ? null : real(path);
        f.Navigator.NavigateTo("Prefabs/Pages/A");
        f.StepUntilIdle();
    }

    [Fact]
    public async Task AMissingDialog_IsAnsweredAsClosed_AndThePageGoesOn()
    {
        var answer = f.Navigator.OpenAsync("Prefabs/Dialogs/Missing", null, activeBack: false);
        Assert.True(answer.IsCompleted);
        Assert.Null(await answer);
        // With activeBack false a dialog hides the page until it closes. As no dialog appears here
        // to close, the page must not be left hidden.
        Assert.True(f.Page!.ActiveSelf);
        Assert.Equal(1, f.Navigator.Container.ChildCount);
        Assert.Null(GameServices.CannotGoOn);
    }

    /// <summary>
    /// The loop's condition is never true, so it runs to its limit unless the exception gets out.
    /// Either way CannotGoOn must name the path, whereas a missing dialog leaves it null.
    /// </summary>
    [Fact]
    public void AMissingPage_StopsTheGameWithAPlainMessage()
    {
        f.Navigator.NavigateTo("Prefabs/Pages/Missing");
        // However the failure travels (an event handler may swallow it), the host finds the reason to stop.
        try { f.Loop.StepUntil(() => false, 200); } catch (GameCannotGoOnException) { }
        Assert.Contains("Prefabs/Pages/Missing", GameServices.CannotGoOn);
    }
}
