using System.Globalization;
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// A scripted session for reviews and window tests: each line is "at SECONDS ACTION". The script's clock is
/// game time counted from the end of the asset loading, and it stands still while the loading indicator is
/// shown and while the play screen waits for pictures to be ready, so a script runs the same however long the
/// machine takes to read and draw the pictures.
/// Actions: "click PX PY" (page units: origin at the centre, y up), "tap X Y" (picture coordinates of the
/// play screen), "hover PX PY" (the pointer rests there, page units, until the next click or hover),
/// "key NAME" (a GameKey: Escape, Left, Right, Back, Enter, Slot1..Slot7, Next, Previous, Up, Down, Select, Reveal, Cancel ...), "capture FILE",
/// "expect PAGE" (the page shown must be PAGE, else the game quits with status 3), "quit".
/// Lines starting with # are comments; "{SHOT}" in a file name stands for the folder given by
/// WHISKERWISE_SCRIPT_OUT (or the current folder).
/// </summary>
public sealed class DemoScript
{
    private readonly List<(double At, string[] Words, int Line)> steps = new();
    private int next;
    private Vector2? releaseAt;
    private Task<bool>? pendingCapture;
    private double time;

    private DemoScript() { }

    /// <summary>Where a "hover" line rests the pointer (the host puts it there in place of the mouse), or null.</summary>
    public Vector2? HoverAt { get; private set; }

    /// <summary>A screenshot is being saved: the game waits for it, so it shows exactly the scripted moment.</summary>
    public bool IsSavingScreen => pendingCapture is { IsCompleted: false };

    /// <summary>Reads a script; a mistake gives null and a message naming the line.</summary>
    public static DemoScript? Load(string path, out string? error)
    {
        error = null;
        var script = new DemoScript();
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot read the script {path}: {e.Message}";
            return null;
        }
        for (int i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length < 3 || words[0] != "at" || !double.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var at)
                || !IsValid(words[2..]))
            {
                error = $"{path} line {i + 1}: expected \"at SECONDS click PX PY | tap X Y | key NAME | capture FILE | quit\"";
                return null;
            }
            script.steps.Add((at, words[2..], i + 1));
        }
        script.steps.Sort((a, b) => a.At.CompareTo(b.At));
        return script;
    }

    /// <summary>A picture point to page units, wherever the play screen has put the picture.</summary>
    private static Vector2 PictureToPage(Vector2 p) =>
        GamePage.Current is { } page
            ? page.PictureToPage(p.X, p.Y)
            : new Vector2(p.X / GamePage.TapRate - GamePage.GapX, GamePage.GapY - p.Y / GamePage.TapRate);

    /// <summary>
    /// Clicks are written for the portrait screen; on a wide play screen with no dialog over it they go to the
    /// same control or picture point in its landscape arrangement.
    /// </summary>
    private static Vector2 FromPortrait(Vector2 p)
    {
        if (GamePage.Current is not { } page || Navigator.Instance is not { } nav) return p;
        var container = nav.Container;
        bool pageOnTop = container.ChildCount > 0 && container.GetChild(container.ChildCount - 1) == page.Node;
        return pageOnTop ? page.FromPortrait(p) : p;
    }

    private static bool IsValid(string[] w) => w[0] switch
    {
        "click" or "tap" or "hover" => w.Length == 3 && float.TryParse(w[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _)
                                         && float.TryParse(w[2], NumberStyles.Float, CultureInfo.InvariantCulture, out _),
        "key" => w.Length == 2 && Enum.TryParse<GameKey>(w[1], out _),
        "capture" or "expect" => w.Length == 2,
        "quit" => w.Length == 1,
        _ => false,
    };

    /// <summary>Runs what is due at this game time; a click is a press now and a release next frame.</summary>
    public void Update(double deltaSeconds, PointerInput pointer, IScreenCapture capture, Action<GameKey> key, Action<int> quit)
    {
        // The clock stands still while the game waits on the machine (loading, pictures being rasterized), so a
        // script runs the same on a busy machine as on an idle one.
        bool loading = !ResourceProvider.Instance.IsLoadCompleted || (MainView.Instance?.IsLoading ?? false)
            || (GamePage.Current?.IsWaitingForPictures ?? false);
        if (!loading) time += deltaSeconds;
        if (releaseAt is { } up)
        {
            pointer.Release(up);
            releaseAt = null;
            return;
        }
        if (pendingCapture != null)
        {
            if (!pendingCapture.IsCompleted) return;
            pendingCapture = null;
        }
        while (next < steps.Count && steps[next].At <= time + 1e-9)
        {
            var (_, w, _) = steps[next++];
            switch (w[0])
            {
                case "hover":
                    HoverAt = FromPortrait(new Vector2(float.Parse(w[1], CultureInfo.InvariantCulture), float.Parse(w[2], CultureInfo.InvariantCulture)));
                    break;
                case "click":
                case "tap":
                    var p = new Vector2(float.Parse(w[1], CultureInfo.InvariantCulture), float.Parse(w[2], CultureInfo.InvariantCulture));
                    p = w[0] == "tap" ? PictureToPage(p) : FromPortrait(p);
                    HoverAt = null;
                    pointer.Move(p);
                    pointer.Press(p);
                    releaseAt = p;
                    return;
                case "key":
                    key(Enum.Parse<GameKey>(w[1]));
                    break;
                case "capture":
                    var file = w[1].Replace("{SHOT}", Path.Combine(Environment.GetEnvironmentVariable("WHISKERWISE_SCRIPT_OUT") ?? ".", "playthrough-end.png"));
                    pendingCapture = capture.CaptureAsync(file);
                    Console.WriteLine($"Whiskerwise: script saved {file} at {time:0.##} s");
                    return;
                case "expect":
                    var page = Navigator.Instance is { Container.ChildCount: > 0 } nav ? nav.Container.GetChild(0).Name : "no page";
                    if (page != w[1])
                    {
                        Console.Error.WriteLine($"Whiskerwise: script expected the page {w[1]} at {time:0.##} s, but {page} is shown");
                        quit(3);
                        return;
                    }
                    Console.WriteLine($"Whiskerwise: script reached {page} at {time:0.##} s");
                    break;
                case "quit":
                    quit(0);
                    return;
            }
        }
    }
}
