using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Save;
using Xunit.Abstractions;

namespace Whiskerwise.Tests.App;

/// <summary>
/// The whole app on the fake clock for a long stretch of game time: random clicks (mostly on buttons that can be
/// clicked, so dialogs open and pages change), random taps and keys, and a return to the title page every game
/// minute. Nothing may throw, and the title page must hold as many nodes and routines on its last showing as on its
/// first, with the pages left behind collectable. SaveProofs.SoakMinutes sets the game time (README, developer section).
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    private static readonly GameKey[] Keys = Enum.GetValues<GameKey>().Where(k => k != GameKey.None).ToArray();

    [Fact]
    public void LongRandomPlay_ThrowsNothing_AndLeavesNothingBehind()
    {
        var app = new HeadlessApp();
        app.WaitForPage("TitlePage");
        app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000);
        var random = new Random(12);
        var scheduler = app.Game.Scheduler;
        double end = scheduler.Time + SaveProofs.SoakMinutes * 60;
        double nextTitle = scheduler.Time + 60;
        var titleSamples = new List<(int Nodes, int Routines)>();
        var leftBehind = new List<WeakReference<Node>>();
        Node? lastPage = null;
        int actions = 0, pageChanges = 0, dialogs = 0;
        var visited = new HashSet<string>();

        while (scheduler.Time < end)
        {
            int wait = random.Next(2, 20);
            for (int i = 0; i < wait; i++) app.Loop.Step();

            var page = app.Page;
            if (page != lastPage)
            {
                if (lastPage != null) leftBehind.Add(new WeakReference<Node>(lastPage));
                lastPage = page;
                pageChanges++;
                if (page != null) visited.Add(page.Name);
            }
            bool settled = page != null && !app.Navigator.IsFading;
            if (!settled) continue;
            if (app.TopDialog == null && page!.Name == "TitlePage")
                titleSamples.Add((app.Loop.Scene.Root.WalkSubtree().Count(), scheduler.RunningCount));
            if (app.TopDialog != null) dialogs++;

            if (scheduler.Time >= nextTitle)
            {
                nextTitle = scheduler.Time + 60;
                if (page!.Name != "TitlePage" && app.TopDialog == null)
                {
                    app.Navigator.NavigateTo(Constants.TitlePage, null, false, default, 8);
                    continue;
                }
            }
            actions++;
            int roll = random.Next(100);
            if (roll < 70)
            {
                var top = app.TopDialog ?? page!;
                var buttons = top.GetComponentsInChildren<Button>().Where(b => b.CanClick).ToList();
                if (buttons.Count == 0) continue;
                var r = buttons[random.Next(buttons.Count)].Node.RectTransform.WorldRect;
                app.Loop.Scene.Pointer.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
            }
            else if (roll < 85)
            {
                app.Loop.Scene.Pointer.Tap(new Vector2(random.Next(0, 720), random.Next(0, 1280)));
            }
            else
            {
                app.Navigator.HandleKey(Keys[random.Next(Keys.Length)]);
            }
        }

        // Back to the title once more, then look at what is still alive.
        if (app.Page?.Name != "TitlePage")
        {
            while (app.TopDialog != null) { app.Navigator.HandleKey(GameKey.Escape); app.Loop.Step(); app.Loop.Step(); }
            app.Loop.StepUntil(() => !app.Navigator.IsFading, 200);
            app.Navigator.NavigateTo(Constants.TitlePage, null, false, default, 8);
            app.WaitForPage("TitlePage");
        }
        for (int i = 0; i < 10; i++) app.Loop.Step();
        titleSamples.Add((app.Loop.Scene.Root.WalkSubtree().Count(), scheduler.RunningCount));
        leftBehind.Add(new WeakReference<Node>(lastPage!));
        lastPage = null;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int alive = leftBehind.Count(w => w.TryGetTarget(out var n) && n != app.Page);

        output.WriteLine($"{SaveProofs.SoakMinutes} game minutes: {actions} actions, {pageChanges} page changes ({string.Join(", ", visited.Order())}), {dialogs} frames with a dialog up");
        output.WriteLine($"title page: first {titleSamples[0]}, last {titleSamples[^1]}, most {titleSamples.Max(s => s.Nodes)} nodes; pages left behind still alive: {alive} of {leftBehind.Count}");
        Assert.True(pageChanges > 10, "the random play hardly changed pages");
        Assert.Contains("GamePage", visited);
        Assert.Equal(titleSamples[0], titleSamples[^1]);
        Assert.True(alive <= 1, $"{alive} pages left behind are still reachable");
    }
}
