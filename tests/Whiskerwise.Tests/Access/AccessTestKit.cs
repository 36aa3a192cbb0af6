using System.Diagnostics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;

namespace Whiskerwise.Tests.Access;

/// <summary>A speech service that records what it is asked to say.</summary>
public sealed class RecordingSpeech : ISpeech
{
    public bool IsAvailable { get; set; } = true;
    public List<(string Text, Language Language)> Said { get; } = new();
    public void Speak(string text, Language language) => Said.Add((text, language));
}

/// <summary>Records the programs started, with their argument lists and input.</summary>
public sealed class RecordingStarter(params string[] onPath) : IProcessStarter
{
    public List<(string File, List<string> Arguments, string? Input, bool Shell)> Started { get; } = new();

    public bool Start(ProcessStartInfo startInfo, string? standardInput = null)
    {
        Started.Add((startInfo.FileName, startInfo.ArgumentList.ToList(), standardInput, startInfo.UseShellExecute));
        return true;
    }

    /// <summary>How many started programs were ended early.</summary>
    public int Stopped { get; private set; }

    public Action? StartStoppable(ProcessStartInfo startInfo, string? standardInput = null)
    {
        Start(startInfo, standardInput);
        return () => Stopped++;
    }

    public bool IsOnPath(string program) => onPath.Contains(program);
}

internal static class AccessKit
{
    /// <summary>A saved game at <paramref name="location"/> whose start message has been seen, with extra settings.</summary>
    public static MemoryPreferenceStore SavedAt(State location, params (string Key, int Value)[] settings)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)location);
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        foreach (var (key, value) in settings) store.SetInt(key, value);
        return store;
    }

    /// <summary>The play screen from a saved game, continued with the keyboard.</summary>
    public static HeadlessApp Playing(MemoryPreferenceStore store)
    {
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        Press(app, GameKey.Next);
        Assert.True(Focus.Current?.Node?.Name == "Continue" || FocusTo(app, "Continue"));
        Press(app, GameKey.Enter);
        app.WaitForPage("GamePage");
        Settle(app);
        return app;
    }

    public static FocusControl Focus => FocusControl.Instance ?? throw new InvalidOperationException("no focus control");

    public static void Press(HeadlessApp app, GameKey key)
    {
        FocusControl.Dispatch(key);
        app.Loop.Step();
    }

    /// <summary>Tabs to the button named <paramref name="name"/>; false when it is not among the targets.</summary>
    public static bool FocusTo(HeadlessApp app, string name)
    {
        for (int i = 0; i <= Focus.Targets.Count + 1; i++)
        {
            if (Focus.IsRingShown && Focus.Current?.Node?.Name == name) return true;
            Press(app, GameKey.Next);
        }
        return false;
    }

    public static void Settle(HeadlessApp app)
    {
        var page = app.Page?.GetComponent<GamePage>();
        int quiet = 0;
        for (int i = 0; i < 2000 && quiet < 40; i++)
        {
            app.Loop.Step();
            bool busy = app.Navigator.IsFading || (page != null && !page.IsInteractable);
            quiet = busy ? 0 : quiet + 1;
        }
    }

    public static Node? Dialog(HeadlessApp app) => app.Navigator.Container.ChildCount > 1
        ? app.Navigator.Container.GetChild(app.Navigator.Container.ChildCount - 1)
        : null;
}
