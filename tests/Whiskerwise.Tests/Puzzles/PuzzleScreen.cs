using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// The whole app on the headless host, continued at a puzzle location with its real screen template in the
/// play screen's puzzle layer. Taps go to page positions, as a player's would.
/// </summary>
public sealed class PuzzleScreen
{
    private PuzzleScreen(HeadlessApp app, State puzzle)
    {
        App = app;
        Puzzle = puzzle;
    }

    public HeadlessApp App { get; }
    public State Puzzle { get; }
    public TestGame Game => App.Game;
    public List<string> Sounds => Game.Sound.Played;
    public GamePage Page => App.Page!.GetComponent<GamePage>()!;

    /// <summary>The puzzle screen shown now, or null (after the solve has stepped back, say).</summary>
    public Node? Screen => Page.PuzzleLayer is { ChildCount: > 0 } layer && !layer.GetChild(0).IsGivenUp ? layer.GetChild(0) : null;

    public T View<T>() where T : class => Screen!.GetComponent<T>()!;

    /// <summary>
    /// Continues a saved game standing at <paramref name="puzzle"/>, entered from the last of <paramref name="history"/>
    /// (oldest first, each with its facing direction).
    /// </summary>
    public static PuzzleScreen Open(State puzzle, (State State, Direction Direction)[] history, Action<MemoryPreferenceStore>? setup = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)puzzle);
        store.SetInt(DataModel.CurrentDirectionKey, 0);
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        store.SetString(DataModel.StateHistoriesKey, string.Join(",", history.Select(h => (int)h.State)));
        store.SetString(DataModel.DirectionHistoriesKey, string.Join(",", history.Select(h => (int)h.Direction)));
        setup?.Invoke(store);
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        // The headless loader's animation stand-ins are bare paths, which the animation layer cannot read as
        // clips; no clip at all plays nothing, which is all these tests need of the layer.
        foreach (var key in ResourceProvider.Instance.Animations.Keys.ToList()) ResourceProvider.Instance.Animations[key] = null;
        app.Click("Continue");
        app.WaitForPage("GamePage");
        var screen = new PuzzleScreen(app, puzzle);
        Assert.True(app.Loop.StepUntil(() => screen.Screen != null && screen.Page.IsInteractable, 100), "the puzzle screen never showed");
        Assert.Equal(puzzle.ToString(), screen.Screen!.Name);
        screen.Sounds.Clear();
        return screen;
    }

    /// <summary>Taps the centre of a node of the puzzle screen, e.g. "Dials/Dial1" or "Dials/Dial1/Spin/Down".</summary>
    public void Tap(string path)
    {
        var node = Screen?.Find(path) ?? throw new InvalidOperationException($"no {path} on the {Puzzle} screen");
        var r = node.RectTransform.WorldRect;
        App.Loop.Scene.Pointer.Tap(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    /// <summary>Taps slot <paramref name="slot"/> of the item bar.</summary>
    public void TapItemSlot(int slot) => App.Click($"Bar/Slot{slot}");

    /// <summary>Selects <paramref name="item"/> in the item bar by tapping its slot.</summary>
    public void Select(Item item)
    {
        int slot = Game.Data.Items.IndexOf(item);
        Assert.True(slot >= 0, $"{item} is not in the item bar");
        TapItemSlot(slot);
        Assert.Equal(item, Game.Model.SelectedItem);
    }

    public bool Shown(string path) => Screen!.Find(path)!.ActiveInHierarchy;

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds * 30 - 1e-6);
        for (int i = 0; i < frames; i++) App.Loop.Step();
    }

    /// <summary>Runs frames until the solve has stepped back and the redraw has settled (or a few seconds pass).</summary>
    public void WaitForSolve() =>
        Assert.True(App.Loop.StepUntil(() => Game.Model.CurrentState.State != Puzzle && Screen == null && Page.IsInteractable, 300),
            $"the {Puzzle} solve never stepped back");

    public State Current => Game.Model.CurrentState.State;

    /// <summary>The back button, as the player presses it.</summary>
    public void Back() => App.Click("Picture/Back");
}
