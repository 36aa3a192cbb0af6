using System.Collections;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Support;

/// <summary>Records what the rules ask of the mixer.</summary>
public sealed class RecordingSound : ISoundPlayer
{
    public List<string> Played { get; } = new();
    public int MusicStops { get; private set; }
    public void PlaySound(string audioName) => Played.Add(audioName);
    public void PlayMusic(string audioName) => Played.Add("music:" + audioName);
    public void StopMusic() => MusicStops++;
}

/// <summary>Records messages and page changes; messages stay open until the test closes them.</summary>
public sealed class RecordingNavigator : IGameNavigator
{
    private readonly List<TaskCompletionSource<bool?>> open = new();

    public List<(LocalizeResource Message, bool Choosable, bool Waited)> Messages { get; } = new();
    public List<(string Path, FadeColor Color, float Speed)> Navigations { get; } = new();
    public int OpenCount => open.Count;

    public Task<bool?> OpenMessage(LocalizeResource message, bool choosable) => Open(message, choosable, false);
    public Task<bool?> OpenMessageWithTask(LocalizeResource message, bool choosable) => Open(message, choosable, true);

    public void NavigateTo(string templatePath, object? parameter, bool showInterstitial, FadeColor color, float speed) =>
        Navigations.Add((templatePath, color, speed));

    /// <summary>Closes every open message (as the player's close button would).</summary>
    public void CloseAll(bool? answer = null)
    {
        var pending = open.ToList();
        open.Clear();
        foreach (var tcs in pending) tcs.TrySetResult(answer);
    }

    private Task<bool?> Open(LocalizeResource message, bool choosable, bool waited)
    {
        Messages.Add((message, choosable, waited));
        var tcs = new TaskCompletionSource<bool?>();
        open.Add(tcs);
        return tcs.Task;
    }
}

public sealed class RecordingAnalytics : IAnalytics
{
    public List<string> Events { get; } = new();
    public void LogEvent(string name) => Events.Add(name);
}

/// <summary>A fresh game on an in-memory store with recording ports and a stepped clock.</summary>
public sealed class TestGame
{
    /// <param name="backing">Another store to play on (a file store); <see cref="Store"/> then stays unused.</param>
    public TestGame(MemoryPreferenceStore? store = null, bool systemIsJapanese = false, bool initialize = true, IPreferenceStore? backing = null)
    {
        Store = store ?? new MemoryPreferenceStore();
        // Nothing of an earlier test's game (its provider's subscribers, its services) may reach this one.
        GameServices.ResetToDefaults();
        ResourceProvider.Reset().LoadLocalizedTexts();
        GameServices.Resources = ResourceProvider.Instance;
        GameServices.Sound = Sound;
        GameServices.Navigator = Navigator;
        GameServices.Analytics = Analytics;
        GameServices.Scheduler = Scheduler;
        DataModel.Configure(backing ?? Store, () => systemIsJapanese);
        GameModel.Reset();
        if (initialize) Model.Initialize();
    }

    public MemoryPreferenceStore Store { get; }
    public FrameScheduler Scheduler { get; } = new();
    public RecordingSound Sound { get; } = new();
    public RecordingNavigator Navigator { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public DataModel Data => DataModel.Instance;
    public GameModel Model => GameModel.Instance;

    /// <summary>Runs a routine to its end, one 30 fps frame at a time. Returns the number of frames it took.</summary>
    public int Run(IEnumerator routine, bool closeMessages = true, int maxFrames = 10_000)
    {
        var handle = Scheduler.Start(routine);
        int frames = 0;
        while (!handle.IsDone)
        {
            if (frames++ > maxFrames) throw new InvalidOperationException("routine did not end");
            if (closeMessages) Navigator.CloseAll();
            Scheduler.Step();
        }
        return frames;
    }

    /// <summary>Taps a point of the current picture and runs the move. Returns the place that was hit.</summary>
    public DirectionalState Tap(int x, int y)
    {
        var place = Model.CurrentState.GetNextState(x, y);
        if (!place.IsNone) Run(Model.GetTransition(place));
        return place;
    }

    /// <summary>Moves straight to a location the way a tap from the current one would, without a tap rectangle.</summary>
    public void Move(State target, int index = 0) =>
        Run(Model.GetTransition(new DirectionalState(Direction.None, target, index)));

    /// <summary>What the play screen does on every redraw: reads the picture layers (which may set flags).</summary>
    public IReadOnlyList<StateImage> Draw() => Model.CurrentState.GetImages();
}
