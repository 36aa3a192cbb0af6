using System.Numerics;
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Resources;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// One puzzle screen built alone from its real template, over a game standing at that puzzle (entered from
/// <c>entry</c>). It records what the screen tells the game model and taps the screen's nodes through the pointer.
/// </summary>
internal sealed class PuzzleScreenFixture : IDisposable
{
    private static readonly ComponentRegistry Registry =
        ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly);

    private readonly List<IDisposable> subscriptions = new();

    public PuzzleScreenFixture(State puzzle, State entry, Action<MemoryPreferenceStore>? setup = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)puzzle);
        store.SetInt(DataModel.CurrentDirectionKey, (int)Direction.None);
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        store.SetString(DataModel.StateHistoriesKey, ((int)entry).ToString());
        store.SetString(DataModel.DirectionHistoriesKey, entry <= State.Spot05 ? ((int)Direction.North).ToString() : "0");
        setup?.Invoke(store);
        Game = new TestGame(store);
        var model = Game.Model;
        subscriptions.Add(model.PuzzleSolved.Subscribe(s => Solved.Add(s)));
        subscriptions.Add(model.InteractableChanged.Subscribe(v => Interactable.Add(v)));
        subscriptions.Add(model.StateImagesChanged.Subscribe(l => PublishedImages.Add(l.ToArray())));
        subscriptions.Add(model.AnimationChanged.Subscribe(a => Animations.Add(a)));
        var loader = new TemplateLoader(new DirectoryFileSource(RepoPaths.Assets), Registry);
        Root = loader.Load("Prefabs/Puzzles/" + puzzle).Instantiate(Scene.Root);
        Scene.RunFrame(1 / 30f);
    }

    public TestGame Game { get; }
    public SceneRoot Scene { get; } = new();
    public Node Root { get; }
    public List<State> Solved { get; } = new();
    public List<bool> Interactable { get; } = new();
    public List<StateImage[]> PublishedImages { get; } = new();
    public List<AnimationType> Animations { get; } = new();
    public List<string> Sounds => Game.Sound.Played;
    public DataModel Data => Game.Data;
    public GameModel Model => Game.Model;

    public T View<T>() where T : Component => Root.GetComponent<T>()!;

    public Node Node(string path) => Root.Find(path) ?? throw new InvalidOperationException($"no {path} in {Root.Name}");

    /// <summary>Taps the centre of a node of the screen, as the player would.</summary>
    public void Tap(string path, int times = 1)
    {
        var r = Node(path).RectTransform.WorldRect;
        for (int i = 0; i < times; i++) Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    /// <summary>Lets <paramref name="seconds"/> of game time pass, frame by frame.</summary>
    public void Wait(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds * 30 - 1e-6);
        for (int i = 0; i < frames; i++)
        {
            Game.Scheduler.Step(1.0 / 30);
            Scene.RunFrame(1 / 30f);
        }
    }

    public void Dispose()
    {
        foreach (var s in subscriptions) s.Dispose();
    }
}
