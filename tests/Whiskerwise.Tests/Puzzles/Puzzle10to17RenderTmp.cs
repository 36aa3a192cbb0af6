/*
 * Drives the whole game, without a window, from the title page to one puzzle screen and draws the
 * result to a PNG named after the puzzle. The saved state written first decides which puzzle the
 * Continue button opens; after that the test taps the listed nodes and renders one frame. The
 * assertions only guard the steps on the way, such as loading and page changes, and the picture
 * itself is left to be judged by eye.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Services;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

// Temporary: renders the real screens to look at them. Deleted before hand-over.
public class Puzzle10to17RenderTmp
{
    /// <summary>
    /// Each row gives the puzzle, the nodes to tap in order, separated by spaces, and an extra
    /// step. A repeated name is a repeated tap: "Window1 Window1 Window2" moves the first window
    /// twice and the second once.
    /// </summary>
    [Theory]
    [InlineData(State.Puzzle10, "", "")]
    [InlineData(State.Puzzle11, "Window1 Window1 Window2", "")]
    [InlineData(State.Puzzle12, "LeftDownButton RightUpButton", "")]
    [InlineData(State.Puzzle13, "Window1 Window2 Window2", "")]
    [InlineData(State.Puzzle14, "Cup1 Cup2", "")]
    [InlineData(State.Puzzle15, "Dial1 Dial1 Dial1 Dial2", "")]
    [InlineData(State.Puzzle16, "", "slots")]
    [InlineData(State.Puzzle17, "Dial1 Dial2 Dial2 Dial5", "")]
    public void Render(State puzzle, string taps, string extra)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("state", (int)puzzle);
        store.SetInt("direction", 0);
        store.SetInt("confirmStartMessage", 1);
        store.SetString("stateHistory", "47");
        store.SetString("directionHistory", "0");
        foreach (var k in new[] { "getSofa", "getBed", "getLight", "getToilet", "getKey", "getBattery2", "setBattery", "solvedPuzzle03" }) store.SetInt(k, 1);
        store.SetString("items", "6,7,8,9,10");
        var game = new TestGame(store, initialize: false);
        // The loop, the main view and the navigator all get this game's scheduler, so stepping the
        // loop also moves their timed work on.
        var loop = new GameLoop(game.Scheduler);
        var registry = HeadlessAssetLoader.Registry();
        var inner = new HeadlessAssetLoader(registry);
        var loader = new PreviewAssetLoader(inner);
        var resources = ResourceProvider.Reset();
        resources.Loader = loader;
        resources.LoadLocalizedTexts();
        GameServices.Resources = resources;
        inner.Templates.Load("Prefabs/Main").Instantiate(loop.Scene.Root);
        // The two instances are used only after the Main template has been instantiated, and need
        // their scheduler before the first step below.
        MainView.Instance!.Scheduler = game.Scheduler;
        Navigator.Instance!.Scheduler = game.Scheduler;
        GameServices.Navigator = Navigator.Instance;
        // The page name alone is not enough, because a page can already be in the container while
        // the fade still runs. The number caps the steps, so a stuck start fails instead of
        // hanging.
        Assert.True(loop.StepUntil(() => Navigator.Instance.Container.ChildCount > 0 && Navigator.Instance.Container.GetChild(0).Name == "TitlePage" && !Navigator.Instance.IsFading, 2000));
        Assert.True(loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 4000));
        // The keys are copied to a list first, so the loop does not walk the collection it is
        // writing to.
        foreach (var key in ResourceProvider.Instance.Animations.Keys.ToList()) ResourceProvider.Instance.Animations[key] = null;
        var page = Navigator.Instance.Container.GetChild(0);
        var c = page.Find("Continue")!.RectTransform.WorldRect;
        loop.Scene.Pointer.Tap(new Vector2(c.X + c.Width / 2, c.Y + c.Height / 2));
        Assert.True(loop.StepUntil(() => Navigator.Instance.Container.GetChild(0).Name == "GamePage" && !Navigator.Instance.IsFading, 2000));
        for (int i = 0; i < 40; i++) loop.Step();
        var gp = Navigator.Instance.Container.GetChild(0);
        var screen = gp.Find("Picture/Puzzle")!.GetChild(0);
        void Tap(Node n) { var r = n.RectTransform.WorldRect; loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2)); }
        // Dropping empty entries makes an empty taps string mean no taps, rather than a search for
        // a node with no name.
        foreach (var t in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Tap(screen.Find(t)!);
        if (extra == "slots")
        {
            // Placing a tile takes two taps in this order, the bar slot to select it and then the
            // recess.
            Tap(gp.Find("Bar/Slot3")!); Tap(screen.Find("Slot0")!);
            Tap(gp.Find("Bar/Slot1")!); Tap(screen.Find("Slot2")!);
        }
        loop.Step();
        using var renderer = new PreviewRenderer();
        SceneDrawer.Draw(loop.Scene, renderer, path => loader.Texture(path));
        renderer.SavePng($"/tmp/pb/real/{puzzle}.png");
    }
}
