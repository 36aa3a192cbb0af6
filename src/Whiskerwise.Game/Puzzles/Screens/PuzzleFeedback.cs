using System.Collections;
using System.Numerics;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// What a puzzle screen shows in answer to the player, over and above its own pictures: a short highlight on every
/// control that is pressed, a row of marks for the presses a sequence has collected so far, and a glow around the
/// screen when the answer is found, held while the solve's sound plays. Nothing here takes a tap or changes a rule;
/// <see cref="PuzzleViewBase"/> adds it to every puzzle screen.
/// </summary>
public sealed class PuzzleFeedback : Component
{
    /// <summary>How long a pressed control stays highlighted.</summary>
    public const double PressSeconds = 0.35;

    /// <summary>How long the solve glow takes to come up.</summary>
    public const double GlowRiseSeconds = 0.2;

    public const string PressMarkName = "PressMark";
    public const string SolvedGlowName = "SolvedGlow";
    public const string EntriesName = "Entries";

    private static readonly Color32 PressFill = new(255, 246, 214, 96);
    private static readonly Color32 PressEdge = new(242, 193, 78, 235);
    private static readonly Color32 GlowFill = new(255, 236, 170, 70);
    private static readonly Color32 GlowEdge = new(242, 193, 78, 255);
    private static readonly Color32 EntryEdge = new(70, 52, 30, 230);
    private static readonly Color32 EntryFill = new(242, 193, 78, 255);

    private const float PressEdgeWidth = 5;
    private const float GlowEdgeWidth = 12;
    private const float EntrySize = 24;
    private const float EntryGap = 12;
    private const float EntriesFromTop = 60;

    private readonly Dictionary<Node, RoutineHandle> pressTimers = new();
    private PuzzleViewBase? view;
    private Node? glow;
    private Node? entries;
    private int shownEntries = -1;

    /// <summary>Whether the solve glow is up.</summary>
    [NotInTemplate]
    public bool IsGlowing => glow is { IsDestroyPending: false } && glow.ActiveSelf;

    /// <summary>How many collected presses the marks show (0 for none; -1 on a screen that collects none).</summary>
    [NotInTemplate]
    public int ShownEntries => shownEntries;

    protected override void Start()
    {
        view = GetComponent<PuzzleViewBase>();
        foreach (var button in Node.GetComponentsInChildren<Button>(includeInactive: true).ToList())
        {
            var b = button;
            // Subscribed after the template's own handler, so the mark shows what the press has done.
            DisposeOnDestroy(b.Clicked.Subscribe(_ => OnPressed(b)));
        }
        RefreshEntries();
        if (view?.IsSolved == true) OnSolved();
    }

    protected override void Update(FrameInfo frame) => RefreshEntries();

    private void OnPressed(Button button)
    {
        if (IsDestroyed) return;
        MarkPress(button.Node);
        RefreshEntries();
    }

    /// <summary>Highlights <paramref name="control"/> for <see cref="PressSeconds"/> (again from the start when it is pressed again).</summary>
    public void MarkPress(Node control)
    {
        if (control.IsGivenUp) return;
        var mark = control.FindChild(PressMarkName) ?? Frame(control, PressMarkName, PressFill, PressEdge, PressEdgeWidth);
        mark.SetActive(true);
        mark.SetAsLastSibling();
        if (pressTimers.Remove(control, out var running)) running.Stop();
        var handle = GameServices.Scheduler.Start(HideLater(mark, PressSeconds));
        StopOnDestroy(handle);
        pressTimers[control] = handle;
    }

    /// <summary>The answer is found: the glow comes up around the screen and stays for the view's solve moment.</summary>
    public void OnSolved()
    {
        if (IsDestroyed || glow != null) return;
        RefreshEntries();
        glow = Frame(Node, SolvedGlowName, GlowFill.WithAlpha(0), GlowEdge.WithAlpha(0), GlowEdgeWidth);
        var handle = GameServices.Scheduler.Start(Glow(view?.SolvedMomentSeconds ?? double.PositiveInfinity));
        StopOnDestroy(handle);
    }

    private IEnumerator Glow(double holdSeconds)
    {
        var graphics = glow!.GetComponentsInChildren<PlainGraphic>(includeInactive: true).ToList();
        var self = glow.GetComponent<PlainGraphic>();
        double start = GameServices.Scheduler.Time;
        while (true)
        {
            float t = (float)Math.Clamp((GameServices.Scheduler.Time - start) / GlowRiseSeconds, 0, 1);
            SetGlow(graphics, self, t);
            if (t >= 1) break;
            yield return null;
        }
        if (double.IsPositiveInfinity(holdSeconds)) yield break;
        yield return new WaitForSeconds(Math.Max(0, holdSeconds - GlowRiseSeconds));
        // What follows plays over the picture (the water, the shower): nothing of the screen's own answer stays on it.
        glow?.SetActive(false);
        entries?.SetActive(false);
    }

    private static void SetGlow(List<PlainGraphic> edges, PlainGraphic? fill, float t)
    {
        foreach (var g in edges)
            g.Color = g == fill ? GlowFill.MultiplyAlpha(t) : GlowEdge.MultiplyAlpha(t);
    }

    /// <summary>One mark per press a sequence screen has collected, in a row under its controls.</summary>
    private void RefreshEntries()
    {
        if (view == null || IsDestroyed) return;
        int count = view.EnteredCount;
        if (count == shownEntries) return;
        shownEntries = count;
        if (entries == null)
        {
            if (count < 0) return;
            entries = new Node(EntriesName, Node);
            // Along the top of the picture, clear of the controls and of the turn and back buttons.
            entries.RectTransform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
            entries.RectTransform.Pivot = new Vector2(0.5f, 1);
            entries.RectTransform.AnchoredPosition = new Vector2(0, -EntriesFromTop);
        }
        entries.SetAsLastSibling();
        foreach (var child in entries.Children.ToList()) child.Destroy();
        int n = Math.Max(0, count);
        float width = n * EntrySize + Math.Max(0, n - 1) * EntryGap;
        entries.RectTransform.SizeDelta = new Vector2(width, EntrySize);
        for (int i = 0; i < n; i++)
        {
            var dot = new Node($"Entry{i + 1}", entries);
            dot.RectTransform.SetFixed(new Vector2(0, 0.5f), new Vector2(i * (EntrySize + EntryGap) + EntrySize / 2, 0), new Vector2(EntrySize, EntrySize));
            var edge = dot.AddComponent<PlainGraphic>();
            edge.Color = EntryEdge;
            edge.RaycastTarget = false;
            var inner = new Node("Fill", dot);
            inner.RectTransform.Stretch();
            inner.RectTransform.SizeDelta = new Vector2(-8, -8);
            var fill = inner.AddComponent<PlainGraphic>();
            fill.Color = EntryFill;
            fill.RaycastTarget = false;
        }
    }

    private IEnumerator HideLater(Node mark, double seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!mark.IsDestroyed) mark.SetActive(false);
    }

    /// <summary>A node over all of <paramref name="parent"/>: a light fill with an edge of <paramref name="edgeWidth"/> on every side. Takes no taps.</summary>
    private static Node Frame(Node parent, string name, Color32 fill, Color32 edge, float edgeWidth)
    {
        var node = new Node(name, parent);
        node.RectTransform.Stretch();
        var back = node.AddComponent<PlainGraphic>();
        back.Color = fill;
        back.RaycastTarget = false;
        Edge(node, "Top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, edgeWidth), edge);
        Edge(node, "Bottom", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, edgeWidth), edge);
        Edge(node, "Left", new Vector2(0, 0), new Vector2(0, 1), new Vector2(edgeWidth, 0), edge);
        Edge(node, "Right", new Vector2(1, 0), new Vector2(1, 1), new Vector2(edgeWidth, 0), edge);
        return node;
    }

    private static void Edge(Node parent, string name, Vector2 min, Vector2 max, Vector2 size, Color32 color)
    {
        var node = new Node(name, parent);
        var rt = node.RectTransform;
        rt.SetAnchors(min, max);
        // Pivot on the side it runs along, so the edge lies inside the frame.
        rt.Pivot = new Vector2(min.X == max.X ? min.X : 0.5f, min.Y == max.Y ? min.Y : 0.5f);
        rt.AnchoredPosition = Vector2.Zero;
        rt.SizeDelta = size;
        var g = node.AddComponent<PlainGraphic>();
        g.Color = color;
        g.RaycastTarget = false;
    }
}
