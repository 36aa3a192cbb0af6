using R3;
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;

namespace Whiskerwise.Tests.Playthrough;

/// <summary>
/// Plays playthrough.txt on the headless app: every step is a click at a page position, as a player's finger would
/// give it. Between steps the app runs until it has settled (no fade, input free or a dialog waiting) and has stayed
/// so for a moment, so that messages opened a little later are on screen before the next step.
/// </summary>
public sealed class PlaythroughRunner
{
    /// <summary>How long the app must stay settled before the next step (a message may open a second after a redraw).</summary>
    public const int QuietFrames = 45;

    private const int MaxFramesPerStep = 3000;

    public PlaythroughRunner(HeadlessApp app, IPlayerHands? hands = null)
    {
        App = app;
        Hands = hands ?? new MouseHands();
        // A window script counts from the end of the loading, as the desktop game's --script does.
        ResourceProvider.Instance.LoadCompleted.Subscribe(_ => loadedAt ??= App.Game.Scheduler.Time);
    }

    private double? loadedAt;

    public HeadlessApp App { get; }

    /// <summary>How the player gives each step: clicks (the default), keys only, or a controller.</summary>
    public IPlayerHands Hands { get; }

    public int Clicks { get; private set; }

    public Node? Page => App.Page;

    public GamePage? GamePage => Page?.GetComponent<GamePage>();

    /// <summary>The dialog on top of the page, if one is open.</summary>
    public Node? Dialog => App.Navigator.Container.ChildCount > 1
        ? App.Navigator.Container.GetChild(App.Navigator.Container.ChildCount - 1)
        : null;

    public static IEnumerable<(int Line, string[] Words)> ReadSteps(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "Playthrough", "playthrough.txt");
        int number = 0;
        foreach (var raw in File.ReadLines(path))
        {
            number++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length > 0) yield return (number, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    public void Run(IEnumerable<(int Line, string[] Words)> steps)
    {
        foreach (var (line, words) in steps)
        {
            string where = $"playthrough.txt line {line} ({string.Join(' ', words)}) on {Page?.Name} at {Describe()}";
            Step(words, where);
        }
    }

    public void Step(string[] words, string where)
    {
        switch (words[0])
        {
            case "page":
                Assert.True(App.Loop.StepUntil(() => Page?.Name == words[1] && !App.Navigator.IsFading, MaxFramesPerStep),
                    $"{where}: the page {words[1]} never came (now {Page?.Name})");
                Settle(where);
                break;
            case "at":
                ExpectLocation(words, 1, where);
                break;
            case "close":
            {
                var dialog = Dialog;
                Assert.True(dialog != null, $"{where}: no dialog is open");
                Assert.True(dialog!.Name == words[1], $"{where}: the dialog on top is {dialog.Name}");
                Hands.Close(this, dialog.Find("Card/Face/Close") ?? throw new InvalidOperationException($"{where}: {dialog.Name} has no close button"), where);
                Settle(where);
                Assert.True(Dialog != dialog, $"{where}: {dialog.Name} did not close");
                break;
            }
            case "click":
                NoDialog(where);
                Hands.ClickNode(this, Page?.Find(words[1]) ?? throw new InvalidOperationException($"{where}: no {words[1]}"), where);
                Settle(where);
                ExpectLocation(words, 2, where);
                break;
            case "tap":
            {
                NoDialog(where);
                int x = int.Parse(words[1]), y = int.Parse(words[2]);
                Hands.TapPicture(this, x, y, where);
                Settle(where);
                ExpectLocation(words, 3, where);
                break;
            }
            case "slot":
            {
                NoDialog(where);
                int n = int.Parse(words[1]);
                var item = Enum.Parse<Item>(words[2]);
                var bar = GamePage!.ItemButtons;
                Assert.True(bar[n].Item == item, $"{where}: slot {n} holds {bar[n].Item}, the bar is {string.Join(",", bar.Select(b => b.Item))}");
                Hands.ClickNode(this, Page!.Find($"Bar/Slot{n}")!, where);
                Settle(where);
                Assert.True(App.Game.Model.SelectedItem == item, $"{where}: {item} was not selected");
                break;
            }
            case "press":
            {
                int times = words.Length > 2 ? int.Parse(words[2]) : 1;
                for (int i = 0; i < times; i++)
                {
                    NoDialog(where);
                    var layer = Page?.Find("Picture/Puzzle");
                    Assert.True(layer != null && layer.ChildCount > 0, $"{where}: no puzzle screen is shown");
                    var control = layer!.GetChild(0).Find(words[1]) ?? throw new InvalidOperationException($"{where}: no control {words[1]}");
                    Hands.ClickNode(this, control, where);
                    Settle(where);
                }
                break;
            }
            default:
                throw new InvalidOperationException($"{where}: unknown step {words[0]}");
        }
    }

    /// <summary>Runs frames until nothing is fading and the page takes input (or a dialog waits), for <see cref="QuietFrames"/> frames in a row.</summary>
    public void Settle(string where)
    {
        int quiet = 0;
        for (int i = 0; i < MaxFramesPerStep; i++)
        {
            App.Loop.Step();
            quiet = IsSettled() ? quiet + 1 : 0;
            if (quiet >= QuietFrames) return;
        }
        Assert.Fail($"{where}: the game never settled ({Describe()})");
    }

    private bool IsSettled()
    {
        if (App.Navigator.IsFading) return false;
        if (Dialog != null) return true;
        var page = GamePage;
        if (page == null) return true;
        return page.IsInteractable && Page!.Find("Picture/Fade")?.ActiveSelf != true;
    }

    private void NoDialog(string where)
    {
        var dialog = Dialog;
        Assert.True(dialog == null, $"{where}: {dialog?.Name} is still open");
    }

    private void ExpectLocation(string[] words, int at, string where)
    {
        if (words.Length <= at) return;
        var expected = Enum.Parse<State>(words[at]);
        var now = App.Game.Model.CurrentState.State;
        Assert.True(now == expected, $"{where}: now at {now}, not {expected}");
    }

    public void ClickNode(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Path} is not shown");
        var r = node.RectTransform.WorldRect;
        Click(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    public void Click(Vector2 position)
    {
        Clicks++;
        Recorded.Add((App.Game.Scheduler.Time - (loadedAt ?? 0), position));
        App.Loop.Scene.Pointer.Tap(position);
    }

    /// <summary>Every click with the game time it happened at.</summary>
    public List<(double Time, Vector2 Position)> Recorded { get; } = new();

    /// <summary>
    /// The clicks as a window script (see the desktop game's --script): the same page positions at the same
    /// game times, then a check that the ending page is shown and a screenshot.
    /// </summary>
    public string ToWindowScript(string screenshot)
    {
        var text = new System.Text.StringBuilder();
        text.AppendLine("# Made from tests/Whiskerwise.Tests/Playthrough/playthrough.txt by PlaythroughTests: do not edit.");
        var c = System.Globalization.CultureInfo.InvariantCulture;
        foreach (var (time, p) in Recorded)
            text.AppendLine(string.Format(c, "at {0:0.###} click {1:0.##} {2:0.##}", time, p.X, p.Y));
        double end = App.Game.Scheduler.Time - (loadedAt ?? 0);
        text.AppendLine(string.Format(c, "at {0:0.###} expect EndingPage", end));
        text.AppendLine(string.Format(c, "at {0:0.###} capture {1}", end, screenshot));
        text.AppendLine(string.Format(c, "at {0:0.###} quit", end + 0.5));
        return text.ToString();
    }

    public string Describe()
    {
        if (GamePage == null) return Page?.Name ?? "no page";
        var model = App.Game.Model;
        return $"{model.CurrentState.State} facing {model.CurrentState.Direction}, bar {string.Join(",", App.Game.Data.Items.Where(i => i != Item.None))}";
    }
}
