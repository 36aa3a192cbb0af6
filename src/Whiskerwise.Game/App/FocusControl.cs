using System.Numerics;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Keyboard and controller play. The focus moves over what the top page or dialog offers (every button a tap would
/// click, and the places of the play screen's picture, see <see cref="FocusCollector"/>): Tab and Shift+Tab (the
/// pad's left and right) go forwards and backwards through the list, Up and Down move to the nearest target above
/// or below, or turn a focused dial; Enter or Space (the pad's A) taps the focused target where a tap would reach
/// it, so everything happens exactly as with the mouse. The ring shows once a focus key is used and hides at the
/// next mouse press. It also draws the hotspot reveal and says what gets the focus when self-voicing is on.
/// </summary>
public sealed class FocusControl : Component
{
    private FocusRing? ring;
    private List<FocusTarget> targets = new();
    private object? currentKey;
    private Node? scope;
    private string? spokenScopeText;
    private int announceDelay;
    private bool revealHeld;

    public static FocusControl? Instance { get; private set; }

    /// <summary>Whether the ring is shown (a focus key was used since the last mouse press).</summary>
    [NotInTemplate]
    public bool IsRingShown { get; private set; }

    /// <summary>What the focus can move over now, in order (collected at the last frame or key).</summary>
    [NotInTemplate]
    public IReadOnlyList<FocusTarget> Targets => targets;

    /// <summary>The focused target, or null.</summary>
    [NotInTemplate]
    public FocusTarget? Current => currentKey == null ? null : targets.FirstOrDefault(t => Equals(t.Key, currentKey));

    /// <summary>Whether the places are outlined now (the key is held and the setting is on).</summary>
    [NotInTemplate]
    public bool IsRevealing => revealHeld && DataModel.Instance.HotspotReveal && ring != null && ring.Revealed.Count > 0;

    /// <summary>The ring's drawing, for tests and screenshots.</summary>
    [NotInTemplate]
    public FocusRing? Ring => ring;

    protected override void Awake()
    {
        Instance = this;
        ring = Node.AddComponent<FocusRing>();
    }

    protected override void Start()
    {
        var pointer = Node.Scene?.Pointer;
        if (pointer == null) return;
        pointer.Pressed += OnPointerPressed;
        DisposeOnDestroy(Disposable.Create(() => pointer.Pressed -= OnPointerPressed));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update(FrameInfo frame)
    {
        if (Node.Parent is { } parent && parent.GetChild(parent.ChildCount - 1) != Node) Node.SetAsLastSibling();
        if (ring == null) return;
        if (!IsRingShown && !revealHeld && !SelfVoicing.IsOn)
        {
            // Mouse play: nothing to draw or say, so nothing is collected.
            ring.Focused = null;
            ring.Revealed = Array.Empty<Rect>();
            return;
        }
        Refresh();
        ring.Focused = IsRingShown ? Current?.Bounds : null;
        ring.Revealed = revealHeld && DataModel.Instance.HotspotReveal && scope?.GetComponent<GamePage>() is { } page
            ? page.ReachablePlaces().Select(p => p.Bounds).ToList()
            : Array.Empty<Rect>();
        AnnounceScope();
    }

    /// <summary>
    /// A key before the navigator sees it; true when the focus used it. Keys it leaves (Esc, Backspace, Left and
    /// Right on the play screen, 1-7 without a focused dial, Enter with no ring) go on to the navigator.
    /// </summary>
    public bool HandleKey(GameKey key)
    {
        switch (key)
        {
            case GameKey.Next or GameKey.Previous:
                Refresh();
                return Move(key == GameKey.Next ? 1 : -1);
            case GameKey.Up or GameKey.Down:
            {
                Refresh();
                int direction = key == GameKey.Up ? 1 : -1;
                if (IsRingShown && Current?.Adjustable is { } dial && dial.Adjust(direction)) return true;
                return MoveVertically(direction);
            }
            case GameKey.Select:
                Refresh();
                if (IsRingShown && Current != null) return Activate();
                return Move(1);
            case GameKey.Enter:
                Refresh();
                return IsRingShown && Current != null && Activate();
            case >= GameKey.Slot1 and <= GameKey.Slot7 or GameKey.Digit0 or GameKey.Digit8 or GameKey.Digit9:
            {
                Refresh();
                char digit = key switch
                {
                    GameKey.Digit0 => '0',
                    GameKey.Digit8 => '8',
                    GameKey.Digit9 => '9',
                    _ => (char)('1' + (key - GameKey.Slot1)),
                };
                return IsRingShown && Current?.Adjustable is { } dial && dial.Type(digit);
            }
            case GameKey.Reveal:
                SetRevealHeld(true);
                return true;
            case GameKey.Cancel:
            {
                var navigator = Navigator.Instance;
                if (navigator == null) return false;
                bool dialogOpen = navigator.Container.ChildCount > 1 && TopOf(navigator)?.GetComponent<DialogBase>() != null;
                return navigator.HandleKey(dialogOpen ? GameKey.Escape : GameKey.Back);
            }
        }
        return false;
    }

    /// <summary>A key the navigator did not use: Left and Right move the focus where they turn nothing.</summary>
    public bool HandleUnusedKey(GameKey key)
    {
        if (key is not (GameKey.Left or GameKey.Right)) return false;
        Refresh();
        return Move(key == GameKey.Right ? 1 : -1);
    }

    /// <summary>H or the pad's Y went down or up.</summary>
    public void SetRevealHeld(bool held) => revealHeld = held;

    /// <summary>Every key of the game, as the desktop host and the headless tests give them: the focus, then the navigator, then the focus again.</summary>
    public static bool Dispatch(GameKey key)
    {
        var focus = Instance;
        if (focus != null && focus.HandleKey(key)) return true;
        if (key is GameKey.Cancel or GameKey.Next or GameKey.Previous or GameKey.Up or GameKey.Down or GameKey.Select) return false;
        if (Navigator.Instance?.HandleKey(key) == true) return true;
        return focus?.HandleUnusedKey(key) ?? false;
    }

    /// <summary>Moves the focus to <paramref name="target"/> (it must be one of <see cref="Targets"/>) and shows the ring.</summary>
    public void FocusOn(FocusTarget target)
    {
        IsRingShown = true;
        currentKey = target.Key;
        SelfVoicing.Say(target.Label);
    }

    private bool Move(int step)
    {
        if (targets.Count == 0) return false;
        var current = IsRingShown ? Current : null;
        int index = current == null ? (step > 0 ? 0 : targets.Count - 1) : (targets.IndexOf(current) + step + targets.Count) % targets.Count;
        FocusOn(targets[index]);
        return true;
    }

    /// <summary>To the nearest target above (+1) or below (-1) the focused one; round to the other end when there is none.</summary>
    private bool MoveVertically(int direction)
    {
        if (targets.Count == 0) return false;
        var current = IsRingShown ? Current : null;
        if (current == null) return Move(direction > 0 ? -1 : 1);
        var from = current.Bounds.Center;
        FocusTarget? best = null;
        float bestScore = float.MaxValue;
        foreach (var t in targets)
        {
            if (t == current) continue;
            var d = t.Bounds.Center - from;
            float along = d.Y * direction;
            if (along <= 1) continue;
            float score = along + 2 * MathF.Abs(d.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = t;
            }
        }
        if (best == null)
        {
            // Round to the farthest target the other way, nearest across.
            best = targets.Where(t => t != current)
                .OrderBy(t => (t.Bounds.Center.Y - from.Y) * direction)
                .ThenBy(t => MathF.Abs(t.Bounds.Center.X - from.X))
                .FirstOrDefault();
        }
        if (best == null) return true;
        FocusOn(best);
        return true;
    }

    private bool Activate()
    {
        var current = Current;
        var pointer = Node.Scene?.Pointer;
        if (current == null || pointer == null) return false;
        activating = true;
        try
        {
            pointer.Tap(current.TapPoint);
        }
        finally
        {
            activating = false;
        }
        return true;
    }

    /// <summary>Collects the targets of the top page or dialog; the focus stays on its key while the screen has none (a fade, a redraw).</summary>
    private void Refresh()
    {
        var navigator = Navigator.Instance;
        var top = navigator == null || navigator.IsFading ? null : TopOf(navigator);
        if (top != scope)
        {
            scope = top;
            spokenScopeText = null;
            announceDelay = 2; // the new screen fills its labels in its first frame
        }
        var pointer = Node.Scene?.Pointer;
        targets = top != null && pointer != null ? FocusCollector.Collect(top, pointer) : new List<FocusTarget>();
        foreach (var t in targets) t.Label ??= ButtonName(t.Node);
        if (targets.Count == 0 || currentKey == null) return;
        if (Current == null && IsRingShown) FocusOn(targets[0]);
    }

    /// <summary>What speech calls an icon button that has no label of its own, by its node's name.</summary>
    private static string? ButtonName(Node? node)
    {
        if (node == null) return null;
        var language = ResourceProvider.Instance.Language;
        AccessText? key = node.Name switch
        {
            "Left" => AccessText.TurnLeft,
            "Right" => AccessText.TurnRight,
            "Back" => AccessText.StepBack,
            "Close" => AccessText.Close,
            "Hint" => AccessText.Hint,
            "Camera" => AccessText.Camera,
            "Memo" => AccessText.Memo,
            "Settings" => AccessText.Settings,
            "Zoom" => AccessText.LookCloser,
            "Up" => AccessText.DialUp,
            "Down" => AccessText.DialDown,
            _ => null,
        };
        if (key is { } k) return AccessTexts.Get(k, language);
        if (node.GetComponent<ItemButton>() is { } slot && node.Name.StartsWith("Slot", StringComparison.Ordinal)
            && int.TryParse(node.Name.AsSpan(4), out int index))
            return LocalizedTexts.Format(AccessTexts.Get(slot.Item == Item.None ? AccessText.EmptySlot : AccessText.ItemSlot, language),
                [(index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        return null;
    }

    private static Node? TopOf(Navigator navigator)
    {
        var container = navigator.Container;
        for (int i = container.ChildCount - 1; i >= 0; i--)
        {
            var child = container.GetChild(i);
            if (child.ActiveSelf && !child.IsGivenUp && child.GetComponent<NavigatableBase>() != null) return child;
        }
        return null;
    }

    /// <summary>Says a dialog's own texts (a message, a hint) when it opens and whenever they change.</summary>
    private void AnnounceScope()
    {
        if (scope == null || scope.GetComponent<DialogBase>() == null) return;
        if (announceDelay > 0)
        {
            announceDelay--;
            return;
        }
        if (!SelfVoicing.IsOn) return;
        var text = string.Join(" ", TextsOutsideButtons(scope));
        if (text == spokenScopeText) return;
        spokenScopeText = text;
        SelfVoicing.Forget();
        SelfVoicing.Say(text);
    }

    private static IEnumerable<string> TextsOutsideButtons(Node node)
    {
        if (!node.ActiveSelf || node.GetComponent<Button>() != null) yield break;
        if (node.GetComponent<Text>() is { } text && !string.IsNullOrWhiteSpace(text.Content)) yield return text.Content.Trim();
        foreach (var child in node.Children)
            foreach (var t in TextsOutsideButtons(child))
                yield return t;
    }

    private void OnPointerPressed(Vector2 position)
    {
        // A tap the focus itself gives keeps the ring; a real press hides it.
        if (activating) return;
        IsRingShown = false;
    }

    private bool activating;
}
