using System.Collections;
using System.Numerics;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The play screen: the picture stack of the current location, taps on it turned into moves, the item bar,
/// the turn and back buttons, the dialog buttons and the puzzle screen of a puzzle location.
/// </summary>
public sealed partial class GamePage : NavigatableBase
{
    public const float GapX = 360.0f;
    public const float GapY = 450.0f;
    public const float TapRate = 0.711f;

    public static readonly StateImage[] EmptyImages = Enumerable.Repeat(StateImage.Empty, 6).ToArray();

    [TemplateField] private Button? cameraButton = null;
    [TemplateField] private Button? memoButton = null;
    [TemplateField] private RawImage[] layers = Array.Empty<RawImage>();
    [TemplateField] private DummyGraphic? fade = null;
    [TemplateField] private Node? puzzleLayer = null;
    [TemplateField] private ItemButton[] itemButtons = Array.Empty<ItemButton>();
    [TemplateField] private Button? leftButton = null;
    [TemplateField] private Button? rightButton = null;
    [TemplateField] private Button? backButton = null;
    [TemplateField] private Node? cover = null;
    [TemplateField] private bool showTapAreas;
    [TemplateField] private Node? tapArea = null;
    [TemplateField] private Node? picture = null;

    /// <summary>Turned on by the --show-tap-areas switch before the page starts.</summary>
    public static bool ForceShowTapAreas { get; set; }

    private static GameModel Model => GameModel.Instance;
    private static Navigator? Navigator => Navigator.Instance;
    private static FrameScheduler Scheduler => GameServices.Scheduler;

    public static GamePage? Current { get; private set; }

    /// <summary>Longest wait, under the full fade, for the new place's pictures to be ready.</summary>
    public const double MaxPictureWaitSeconds = 2.0;

    private NoticeBoard? notices;
    private CaptioningSound? captioning;
    private readonly HashSet<CueText> knownChanges = new();

    /// <summary>The change notes and sound captions over the picture.</summary>
    public NoticeBoard? Notices => notices;

    public bool IsInteractable
    {
        get => cover == null || !cover.ActiveSelf;
        set => cover?.SetActive(!value);
    }

    /// <summary>The picture layers shown now, lowest first (six entries).</summary>
    public IReadOnlyList<StateImage> ShownImages { get; private set; } = EmptyImages;

    public IReadOnlyList<ItemButton> ItemButtons => itemButtons;
    public Node? PuzzleLayer => puzzleLayer;
    public Node? TapAreaLayer => tapArea;
    public bool ShowTapAreas => showTapAreas;

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        if (ForceShowTapAreas) showTapAreas = true;
        notices = NoticeBoard.Create(picture ?? Node);
        var sound = GameServices.Sound;
        while (sound is CaptioningSound earlier) sound = earlier.Inner; // a page that is not gone yet keeps no hold
        captioning = new CaptioningSound(sound, text => notices?.ShowCaption(text));
        GameServices.Sound = captioning;
        // What has already changed when the page opens (a continued game) needs no note.
        foreach (var cue in ChangeCues.All)
            if (cue.Holds(DataModel.Instance)) knownChanges.Add(cue.Text);
        GameServices.Banner.Hide();
        GameServices.Banner.Show();

        DisposeOnDestroy(Model.StateChanged.Subscribe(_ => Run(TransitionImage(true))));
        DisposeOnDestroy(Model.ItemsChanged.Subscribe(_ => UpdateItems()));
        DisposeOnDestroy(Model.PuzzleSolved.Subscribe(OnPuzzleSolved));
        DisposeOnDestroy(Model.InteractableChanged.Subscribe(value => IsInteractable = value));
        DisposeOnDestroy(Model.StateImagesChanged.Subscribe(SetImages));
        DisposeOnDestroy(Model.ItemGet.Subscribe(item => _ = ZoomItem(item)));

        Model.CurrentState.Direction = DataModel.Instance.CurrentDirection;
        DataModel.Instance.SaveCurrentState();
        if (memoButton != null) memoButton.Interactable = DataModel.Instance.Memos.Count > 0;
        Run(TransitionImage(false));
        GameServices.Sound.PlayMusic(Audio.Bgm);
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
        if (captioning != null && GameServices.Sound == captioning) GameServices.Sound = captioning.Inner;
        BannerPlacement.Area = null;
    }

    public void UpdateImage(bool withFade) => Run(TransitionImage(withFade));

    /// <summary>The picture coordinates of a point in page units (the page's own space).</summary>
    public static (int X, int Y) ToPicture(float px, float py)
    {
        float x = (px + GapX) * TapRate;
        float y = (GapY - py) * TapRate;
        return ((int)Math.Round((double)x, MidpointRounding.AwayFromZero), (int)Math.Round((double)y, MidpointRounding.AwayFromZero));
    }

    /// <summary>A tap on the picture: find the place and run the move.</summary>
    public async void OnTapped()
    {
        IsInteractable = false;
        var world = Node.Scene?.Pointer.Position ?? Vector2.Zero;
        // Measured from the picture's centre, so a tap means the same picture point however the screen is arranged.
        var local = (picture ?? Node).RectTransform.WorldToLocal(world);
        var (x, y) = ToPicture(local.X, local.Y);
        var before = Model.CurrentState;
        var target = Model.PlaceAt(x, y);
        var move = Model.Tap(x, y);
        IsInteractable = true;
        if (move == null)
        {
            GameServices.Sound.PlaySound(Audio.Whiff);
            return;
        }
        var handle = Run(move);
        await handle.Completion;
        if (IsDestroyed) return; // the page was replaced while the move ran
        if (before.State == target.State)
        {
            Run(TransitionImage(false));
            UpdateItems();
        }
    }

    public IEnumerator TransitionImage(bool withFade)
    {
        Model.ChangeAnimation(AnimationType.None);
        IsInteractable = false;
        if (withFade && fade != null)
        {
            // The new place's pictures get ready while the screen fades out.
            NearbyPictures.Prefetch(Model.CurrentState.State);
            fade.Node.SetActive(true);
            for (int alpha = 0; alpha < 255; alpha += 32)
            {
                fade.Color = new Color32(16, 16, 16, (byte)alpha);
                yield return WaitForFixedTick.Instance;
            }
            fade.Color = new Color32(16, 16, 16, 255);
        }

        var loc = Model.CurrentState;
        SetImages(loc.GetImages());
        if (puzzleLayer != null && puzzleLayer.ChildCount > 0) puzzleLayer.GetChild(0).Destroy();
        bool isPuzzle = loc is PuzzleBase;
        if (cameraButton != null) cameraButton.Interactable = !isPuzzle;
        if (isPuzzle && puzzleLayer != null
            && ResourceProvider.Instance.Puzzles.TryGetValue(loc.State, out var screen) && screen != null)
            screen.Instantiate(puzzleLayer);
        if (showTapAreas) UpdateTapAreas();

        if (withFade && fade != null)
        {
            yield return WaitForPictures();
            for (int alpha = 255; alpha > 0; alpha -= 32)
            {
                fade.Color = new Color32(16, 16, 16, (byte)alpha);
                yield return WaitForFixedTick.Instance;
            }
            fade.Color = new Color32(16, 16, 16, 0);
            fade.Node.SetActive(false);
        }

        SetButton(leftButton, loc.IsLeftMovable());
        SetButton(rightButton, loc.IsRightMovable());
        SetButton(backButton, Model.IsBackMovable);
        UpdateItems();
        IsInteractable = true;
        Model.ChangeAnimation(loc.GetAnimation());
        NearbyPictures.PrefetchAround(loc);
        NoteChanges();

        if (!DataModel.Instance.ConfirmStartMessage)
        {
            yield return new WaitForSeconds(1);
            var message = GameServices.Navigator.OpenMessage(LocalizeResource.StartGame, false);
            yield return message;
            DataModel.Instance.ConfirmStartMessage = true;
        }
    }

    /// <summary>
    /// Waits, under the full fade, until the host has the pictures shown now ready, so that the fade opens on the
    /// new place rather than on a frame stalled while they rasterize. Never longer than <see cref="MaxPictureWaitSeconds"/>.
    /// </summary>
    private IEnumerator WaitForPictures()
    {
        var catalog = ResourceProvider.Instance.StateImages;
        var textures = ShownImages
            .Select(image => catalog.TryGetValue(image, out var texture) ? texture : null)
            .OfType<ITexture>()
            .ToList();
        var wait = (textures, Scheduler.Time + MaxPictureWaitSeconds);
        pictureWait = wait;
        while (IsWaiting(wait))
            yield return null;
    }

    private (List<ITexture> Textures, double Until)? pictureWait;

    private bool IsWaiting((List<ITexture> Textures, double Until) wait) =>
        Scheduler.Time < wait.Until && !wait.Textures.All(t => GameServices.Pictures.IsReady(t, NearbyPictures.PictureSize));

    /// <summary>
    /// True while the page waits for pictures under the fade. How long that takes depends on the machine, not on
    /// the game, so a scripted session holds its clock meanwhile. Asked of the last wait begun, so a wait whose
    /// move was cut short ends by itself at its deadline.
    /// </summary>
    public bool IsWaitingForPictures => pictureWait is { } wait && IsWaiting(wait);

    /// <summary>A turn or back button: takes taps only where it leads somewhere, and its plate is dimmed with it when not.</summary>
    private static void SetButton(Button? button, bool enabled)
    {
        if (button == null) return;
        button.Interactable = enabled;
        var plate = button.Node.Parent?.FindChild(button.Node.Name + "Plate")?.GetComponent<Image>();
        if (plate != null) plate.Color = plate.Color.WithAlpha(enabled ? (byte)255 : (byte)MathF.Round(255 * button.DisabledAlpha));
    }

    /// <summary>Shows, once, the note of each change out of sight that holds now and did not before.</summary>
    private void NoteChanges()
    {
        var data = DataModel.Instance;
        foreach (var cue in ChangeCues.All)
        {
            if (knownChanges.Contains(cue.Text) || !cue.Holds(data)) continue;
            knownChanges.Add(cue.Text);
            notices?.ShowChange(LocalizedTexts.Cue(cue.Text, ResourceProvider.Instance.Language));
        }
    }

    /// <summary>Shows the first six layers; fewer are padded with transparent ones.</summary>
    public void SetImages(IEnumerable<StateImage> images)
    {
        var shown = images.Concat(EmptyImages).Take(6).ToArray();
        ShownImages = shown;
        var catalog = ResourceProvider.Instance.StateImages;
        for (int i = 0; i < layers.Length && i < shown.Length; i++)
            layers[i].Texture = catalog.TryGetValue(shown[i], out var texture) ? texture : null;
    }

    /// <summary>Outlines the reachable tap rectangles (a debugging aid).</summary>
    public void UpdateTapAreas()
    {
        if (tapArea == null) return;
        foreach (var child in tapArea.Children.ToList()) child.Destroy();
        if (!ResourceProvider.Instance.Templates.TryGetValue(Constants.TapAreaOverlay, out var template) || template == null) return;
        foreach (var area in Model.CurrentState.GetTapAreas())
        {
            var node = template.Instantiate(tapArea);
            var rt = node.RectTransform;
            rt.LocalScale = Vector2.One;
            rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            rt.Pivot = new Vector2(0, 1);
            rt.AnchoredPosition = new Vector2(area.X / TapRate, -area.Y / TapRate);
            rt.SizeDelta = new Vector2(area.Width / TapRate, area.Height / TapRate);
        }
    }

    public void UpdateItems()
    {
        int selected = Model.SelectedItemIndex;
        var items = DataModel.Instance.Items;
        for (int i = 0; i < itemButtons.Length; i++)
        {
            itemButtons[i].IsSelected = selected == i;
            itemButtons[i].Item = i < items.Count ? items[i] : Item.None;
        }
        // A selected item's close look is one tap away (its zoom button).
        if (selected >= 0 && selected < items.Count) NearbyPictures.PrefetchItem(items[selected]);
    }

    public void OnItemButtonClicked(int index)
    {
        GameServices.Sound.PlaySound(Audio.Click);
        Model.SelectSlot(index);
        UpdateItems();
    }

    public void OnLeftButtonClicked()
    {
        if (!Model.CurrentState.IsLeftMovable()) return;
        GameServices.Sound.PlaySound(Audio.Click);
        Model.TurnLeft();
        Run(TransitionImage(false));
    }

    public void OnRightButtonClicked()
    {
        if (!Model.CurrentState.IsRightMovable()) return;
        GameServices.Sound.PlaySound(Audio.Click);
        Model.TurnRight();
        Run(TransitionImage(false));
    }

    public void OnBackButtonClicked()
    {
        if (!Model.IsBackMovable) return;
        GameServices.Sound.PlaySound(Audio.Click);
        Model.Back();
    }

    public async void OnHintButtonClicked() => await Open(Constants.HintDialog, false);

    public async void OnCameraButtonClicked()
    {
        await Open(Constants.CaptureDialog, true);
        if (memoButton != null && !IsDestroyed) memoButton.Interactable = DataModel.Instance.Memos.Count > 0;
    }

    public async void OnMemoButtonClicked() => await Open(Constants.MemoDialog, false);

    public async void OnSettingsButtonClicked() => await Open(Constants.SettingsDialog, false);

    public void OnPuzzleSolved(State state)
    {
        GameServices.Sound.PlaySound(Audio.Correct);
        Run(Model.GetSolvedTransition());
    }

    public async Task ZoomItem(Item item)
    {
        var texture = ResourceProvider.Instance.ItemImages.TryGetValue(item, out var t) ? t : null;
        await Open(Constants.ImageDialog, true, texture);
    }

    /// <summary>Desktop keys: turn, step back (Backspace or a right click), pick an item slot.</summary>
    public bool OnKey(GameKey key)
    {
        if (!IsInteractable || !Node.ActiveInHierarchy) return false;
        switch (key)
        {
            case GameKey.Left when leftButton?.CanClick == true:
                OnLeftButtonClicked();
                return true;
            case GameKey.Right when rightButton?.CanClick == true:
                OnRightButtonClicked();
                return true;
            case GameKey.Back when backButton?.CanClick == true:
                OnBackButtonClicked();
                return true;
            case >= GameKey.Slot1 and <= GameKey.Slot7:
                OnItemButtonClicked(key - GameKey.Slot1);
                return true;
        }
        return false;
    }

    private static Task<bool?> Open(string path, bool activeBack, object? parameter = null) =>
        Navigator?.OpenAsync(path, parameter, activeBack) ?? Task.FromResult<bool?>(null);

    private RoutineHandle Run(IEnumerator routine)
    {
        var handle = Scheduler.Start(routine);
        StopOnDestroy(handle);
        return handle;
    }
}
