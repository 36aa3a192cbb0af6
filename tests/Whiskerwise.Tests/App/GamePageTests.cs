/*
 * Plays the game page in a headless app and checks taps, fades, items, keys, dialogs and animation
 * clips, along with the pictures asked for ahead of time. Playing goes from the title page to the
 * game page, SavedAt prepares the store it continues from, and TapPicture turns picture pixels
 * into a tap on the page. The tests step the loop themselves, mostly with StepUntil and a limit on
 * the steps. Those about pictures put a RecordingPrefetch into GameServices.Pictures once start-up
 * is over, so that only later requests are counted.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

public class GamePageTests
{
    /// <summary>
    /// A page point has its origin in the middle and y pointing up. The picture pixel is (px + 360)
    /// x 0.711 across and (450 - py) x 0.711 down, each rounded. For py = 0 that is 319.95, hence
    /// 320. Points outside are not clamped, so -361 gives -0.711 and then -1.
    /// </summary>
    [Theory]
    [InlineData(-360f, 450f, 0, 0)]       // the picture's top-left corner
    [InlineData(359.3f, 0f, 511, 320)]    // 719.3 x 0.711 = 511.42
    [InlineData(-361f, 0f, -1, 320)]      // just left of the picture
    [InlineData(360f, -450f, 512, 640)]
    [InlineData(-359.29676f, 450f, 1, 0)] // 0.70324 x 0.711 rounds up
    public void TapMapping_RoundsInSinglePrecision(float px, float py, int x, int y) =>
        Assert.Equal((x, y), GamePage.ToPicture(px, py));

    /// <summary>
    /// Checks the rounding rule on a product that is a true half: 4.5, for example, must become 5.
    /// </summary>
    [Fact]
    public void HalfwayProducts_RoundAwayFromZero()
    {
        // Find a page x whose product is exactly k + 0.5 in single precision.
        for (int k = 1; k < 400; k++)
        {
            // Runs the mapping backwards to get a candidate. Single precision may lose the exact
            // half on the way, so the product is worked out again and compared before it is used.
            float px = (k + 0.5f) / GamePage.TapRate - GamePage.GapX;
            float product = (px + GamePage.GapX) * GamePage.TapRate;
            if (product == k + 0.5f)
            {
                Assert.Equal(k + 1, GamePage.ToPicture(px, 450f).X);
                return;
            }
        }
        // Without a usable half nothing would have been checked, so the test must fail here and
        // not pass silently.
        Assert.Fail("no exact half found");
    }

    /// <summary>
    /// Without a store the game starts through New Game and the opening story; with one it goes
    /// straight on through Continue. The store therefore has to hold a saved place already, as
    /// SavedAt arranges.
    /// </summary>
    private static HeadlessApp Playing(MemoryPreferenceStore? store = null)
    {
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        // The resources must be loaded before a button is clicked. The limit turns a load that
        // never ends into a failed test.
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        app.Click(store == null ? "NewGame" : "Continue");
        if (store == null)
        {
            app.WaitForPage("OpeningPage");
            app.Click("Next");
        }
        app.WaitForPage("GamePage");
        return app;
    }

    /// <summary>A saved game at <paramref name="location"/> whose start message has been seen.</summary>
    private static MemoryPreferenceStore SavedAt(State location)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)location);
        // Without this flag the start message would open about a second into the game and lie over
        // the page under test.
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        return store;
    }

    private static GamePage Page(HeadlessApp app) => app.Page!.GetComponent<GamePage>()!;

    /// <summary>Clicks a point of the picture given in picture coordinates.</summary>
    private static void TapPicture(HeadlessApp app, int x, int y)
    {
        // The reverse of GamePage.ToPicture. Picture y grows downwards and page y upwards, so y is
        // subtracted. The vanity at (169, 299) becomes about (-122.3, 29.5) on the page.
        app.Loop.Scene.Pointer.Tap(new Vector2(x / GamePage.TapRate - GamePage.GapX, GamePage.GapY - y / GamePage.TapRate));
    }

    public static TheoryData<State, float, float, State?> EdgeTaps => new()
    {
        // standing at, the page point tapped, where the tap leads (null: a miss, heard as a whiff)
        { State.Zoom04, 0f, 450f, State.Puzzle01 },   // top edge, picture y 0: the tap handles start there
        { State.Zoom36, 360f, 0f, State.Puzzle06 },   // right edge, picture x 512: the drawer reaches 513
        { State.Zoom36, -360f, 0f, State.Puzzle06 },  // left edge, picture x 0
        { State.Zoom04, 0f, -450f, null },            // bottom edge, picture y 640: nothing lies there
        { State.Zoom04, 0f, 450.5f, null },           // half a unit above the picture: the header band, not a tap
    };

    [Theory]
    [MemberData(nameof(EdgeTaps))]
    public void TapsOnThePicturesEdges_HitWhatLiesThere(State at, float px, float py, State? leadsTo)
    {
        var app = Playing(SavedAt(at));
        var page = Page(app);
        // The page must accept input first, or a tap that came too early would look like a miss.
        Assert.True(app.Loop.StepUntil(() => page.IsInteractable, 60));
        // Clears the sounds of start-up, so a whiff found later can only come from this tap.
        app.Game.Sound.Played.Clear();
        app.Loop.Scene.Pointer.Tap(new Vector2(px, py));
        // The result is ignored on purpose. Where no move is expected the condition never comes
        // true, and all 30 steps pass before the place is checked.
        app.Loop.StepUntil(() => app.Game.Model.CurrentState.State != at, 30);
        Assert.Equal(leadsTo ?? at, app.Game.Model.CurrentState.State);
        // The edges themselves count as inside. At y 450.5 the tap is outside, so it must neither
        // move the player nor sound the whiff.
        bool inside = MathF.Abs(px) <= GamePage.GapX && MathF.Abs(py) <= GamePage.GapY;
        Assert.Equal(inside && leadsTo == null, app.Game.Sound.Played.Contains(Audio.Whiff));
    }

    [Fact]
    public void NewGame_ShowsTheWashRoom_AndTheStartMessageOneSecondLater_Once()
    {
        var app = Playing();
        var page = Page(app);
        // The first entry is the picture of the place, and the other five are layers over it,
        // still empty in a new game.
        Assert.Equal(new[] { StateImage.Spot01_1, StateImage.Empty, StateImage.Empty, StateImage.Empty, StateImage.Empty, StateImage.Empty }, page.ShownImages);
        Assert.True(app.Game.Store.HasKey(DataModel.CurrentStateKey)); // the play screen saves the position when it starts
        // The page is the container's first child and dialogs are added after it, so a count of 2
        // means that one dialog is open.
        Assert.True(app.Loop.StepUntil(() => app.Navigator.Container.ChildCount == 2, 60));
        Assert.Equal("MessageDialog", app.Navigator.Container.GetChild(1).Name);
        app.Loop.Step();
        Assert.True(app.Game.Data.ConfirmStartMessage);
        Assert.Contains("music:" + Audio.Bgm, app.Game.Sound.Played);
    }

    [Fact]
    public void TapIntoACloseUp_FadesThroughDarkGrey_InEightTicksEachWay_AndBackReturns()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var page = Page(app);
        var fade = app.Page!.Find("Picture/Fade")!;
        int dark = 0;
        // Counts the fixed ticks during which the fade is visible. Eight out and eight in make 16,
        // and the range checked below leaves room for two more.
        app.Game.Scheduler.FixedTick += () => { if (fade.ActiveSelf) dark++; };

        TapPicture(app, 169, 299); // the vanity
        // The fade is also inactive before it begins, so the new picture has to be part of the
        // condition.
        Assert.True(app.Loop.StepUntil(() => !fade.ActiveSelf && page.ShownImages[0] == StateImage.Zoom02, 100));
        Assert.InRange(dark, 16, 18);
        Assert.True(page.IsInteractable);
        Assert.True(app.Page.Find("Picture/Back")!.GetComponent<Button>()!.Interactable);
        // A close-up has a way back but no sides to turn to.
        Assert.False(app.Page.Find("Picture/Left")!.GetComponent<Button>()!.Interactable);

        app.Click("Picture/Back");
        Assert.True(app.Loop.StepUntil(() => !fade.ActiveSelf && page.ShownImages[0] == StateImage.Spot01_1, 100));
        Assert.False(app.Page.Find("Picture/Back")!.GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// Stands in for the picture service and notes the requests in order. Textures count as ready
    /// unless they are put in Busy, so by default a fade does not have to wait.
    /// </summary>
    private sealed class RecordingPrefetch : IPicturePrefetch
    {
        public List<(List<ITexture> Textures, Vector2 Size)> Calls { get; } = new();

        /// <summary>Pictures still being rasterized.</summary>
        public HashSet<ITexture> Busy { get; } = new();

        /// <summary>
        /// The sequence is copied at once, so later changes to its source cannot alter what was
        /// recorded.
        /// </summary>
        public void Prefetch(IEnumerable<ITexture> textures, Vector2 pageSize) => Calls.Add((textures.ToList(), pageSize));

        public bool IsReady(ITexture texture, Vector2 pageSize) => !Busy.Contains(texture);
    }

    [Fact]
    public void A_move_asks_for_the_new_places_pictures_as_the_fade_starts_and_for_the_next_places_on_arrival()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var prefetch = new RecordingPrefetch();
        // Set after the game has started and before the tap, so Calls[0] belongs to the move and
        // not to start-up.
        GameServices.Pictures = prefetch;
        var page = Page(app);
        var fade = app.Page!.Find("Picture/Fade")!;
        TapPicture(app, 169, 299); // the vanity
        Assert.True(app.Loop.StepUntil(() => prefetch.Calls.Count > 0, 100));
        Assert.Equal(StateImage.Spot01_1, page.ShownImages[0]); // still fading out of the room
        var catalog = ResourceProvider.Instance.StateImages;
        var (own, ownSize) = prefetch.Calls[0];
        // The comparison covers the order as well as the contents of the request.
        Assert.Equal(NearbyPictures.Of(State.Zoom02).Select(i => catalog[i]!), own);
        // The size is that of the picture on the page: twice 360 by twice 450.
        Assert.Equal(new Vector2(720, 900), ownSize);

        Assert.True(app.Loop.StepUntil(() => prefetch.Calls.Count > 1, 100));
        Assert.Equal(StateImage.Zoom02, page.ShownImages[0]);
        Assert.False(fade.ActiveSelf);
        var (textures, size) = prefetch.Calls[1];
        // Arrival adds just one request to the one made when the fade began.
        Assert.Equal(2, prefetch.Calls.Count);
        Assert.Equal(new Vector2(720, 900), size);
        // Worked out only now, because the current state must already be the new place.
        var expected = NearbyPictures.For(app.Game.Model.CurrentState).Select(i => catalog[i]!).ToList();
        Assert.NotEmpty(expected);
        Assert.Equal(expected, textures);
    }

    /// <summary>
    /// The first number is when the picture becomes ready, counted in seconds from the moment it is
    /// shown, and the second is the wait expected. The second row shows a limit of two seconds,
    /// after which the fade opens even though the picture is not ready.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5)]   // ready half a second in: the fade opens then
    [InlineData(9.0, 2.0)]   // never ready: the fade opens after the longest wait
    public void The_fade_opens_only_once_the_new_places_picture_is_ready(double readyAfter, double expectedWait)
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var prefetch = new RecordingPrefetch();
        GameServices.Pictures = prefetch;
        var page = Page(app);
        var fade = app.Page!.Find("Picture/Fade")!.GetComponent<DummyGraphic>()!;
        var zoom = ResourceProvider.Instance.StateImages[StateImage.Zoom02]!;
        // Marked as busy before the tap, so that the move meets a picture that is not ready.
        prefetch.Busy.Add(zoom);
        TapPicture(app, 169, 299); // the vanity
        Assert.True(app.Loop.StepUntil(() => page.ShownImages[0] == StateImage.Zoom02, 100));
        double shownAt = app.Game.Scheduler.Time;
        Assert.True(app.Loop.StepUntil(() =>
        {
            // With 9.0 this is never reached: the fade begins to open after about two seconds, and
            // that ends the loop.
            if (app.Game.Scheduler.Time - shownAt >= readyAfter) prefetch.Busy.Clear();
            // An alpha below 255 is the first sign that the cover is opening.
            return fade.Color.A < 255;
        }, 200));
        Assert.InRange(app.Game.Scheduler.Time - shownAt, expectedWait - 0.1, expectedWait + 0.1);
        Assert.True(app.Loop.StepUntil(() => !fade.Node.ActiveSelf && page.IsInteractable, 100));
    }

    [Fact]
    public void TheOpeningStory_AsksForTheFirstRoomsPictures()
    {
        // Playing is not used here, because it would click on past the opening story, which is
        // where the request is made.
        var app = new HeadlessApp();
        app.WaitForPage("TitlePage");
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        var prefetch = new RecordingPrefetch();
        GameServices.Pictures = prefetch;
        app.Click("NewGame");
        app.WaitForPage("OpeningPage");
        app.Loop.Step();
        // Assert.Single checks that there was one request and also returns it.
        var (textures, _) = Assert.Single(prefetch.Calls);
        var catalog = ResourceProvider.Instance.StateImages;
        Assert.Contains(catalog[StateImage.Spot01_1]!, textures);
        Assert.Contains(catalog[StateImage.Spot01_4C]!, textures);
    }

    [Fact]
    public void AnAnimation_AsksForAllItsFramesAtOnce()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var prefetch = new RecordingPrefetch();
        GameServices.Pictures = prefetch;
        // The animation is set on the model alone. The page picks it up in the next step and asks
        // for the frames.
        app.Game.Model.ChangeAnimation(AnimationType.Sink);
        app.Loop.Step();
        var (textures, size) = Assert.Single(prefetch.Calls);
        // A clip may show a frame more than once, but its picture is asked for only once.
        var frames = AnimationClip.From(ResourceProvider.Instance.Animations[AnimationType.Sink])!.Frames.Distinct();
        var loader = ResourceProvider.Instance.Loader!;
        // The frames are loaded again for the comparison, which relies on the loader giving equal
        // textures for the same path.
        Assert.Equal(frames.Select(f => loader.LoadTexture(f).Result), textures);
        Assert.Equal(new Vector2(720, 900), size);
    }

    [Fact]
    public void SolvingTheLastPuzzle_AsksForTheEndingsFrames_BeforeTheEndingPlays()
    {
        var app = Playing(SavedAt(State.Puzzle17));
        var prefetch = new RecordingPrefetch();
        GameServices.Pictures = prefetch;
        // Reports the puzzle as solved directly, so the test does not have to work its controls.
        Page(app).OnPuzzleSolved(State.Puzzle17);
        Assert.True(app.Loop.StepUntil(() => prefetch.Calls.Count > 0, 60)); // within two seconds
        // The request must come while the ending is still ahead. Had the animation already begun,
        // asking early would gain nothing.
        Assert.NotEqual(AnimationType.Ending, app.Game.Model.CurrentAnimation);
        var frames = AnimationClip.From(ResourceProvider.Instance.Animations[AnimationType.Ending])!.Frames.Distinct();
        var loader = ResourceProvider.Instance.Loader!;
        // Other requests may be made in the same stretch, so it is enough that one of them holds
        // the ending's frames in order.
        Assert.Contains(prefetch.Calls, c => c.Textures.SequenceEqual(frames.Select(f => loader.LoadTexture(f).Result)));
    }

    [Fact]
    public void SelectingAnItem_AsksForItsCloseLook()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        app.Game.Model.AddItem(Item.Wa);
        // The new item settles into the bar before the recorder is put in place, so what is
        // recorded comes from the selection.
        app.Loop.Step();
        var prefetch = new RecordingPrefetch();
        GameServices.Pictures = prefetch;
        Page(app).OnItemButtonClicked(0);
        Assert.NotEmpty(prefetch.Calls); // (the host drops a repeated ask)
        // Repeated requests are allowed, but each must hold the item's picture alone, at the size
        // of the close look.
        foreach (var (textures, size) in prefetch.Calls)
        {
            Assert.Equal(ResourceProvider.Instance.ItemImages[Item.Wa], Assert.Single(textures));
            Assert.Equal(NearbyPictures.ItemZoomSize, size);
        }
    }

    [Fact]
    public void MissTap_PlaysTheWhiff()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        TapPicture(app, 100, 600); // the quiet floor band
        Assert.Equal(Audio.Whiff, app.Game.Sound.Played[^1]);
    }

    [Fact]
    public void TakingAnItem_RedrawsWithoutFade_AndShowsItInTheBar()
    {
        var store = SavedAt(State.Zoom07);
        store.SetInt(DataModel.CurrentDirectionKey, 0);
        var app = Playing(store);
        var page = Page(app);
        var fade = app.Page!.Find("Picture/Fade")!;
        TapPicture(app, 235, 257); // the tag on the tissues
        // One step is enough here. A move between places would still be in the middle of its fade.
        app.Loop.Step();
        Assert.False(fade.ActiveSelf);
        Assert.Equal(Item.Sei, page.ItemButtons[0].Item);
        Assert.True(app.Page.Find("Bar/Slot0/Item")!.ActiveSelf);
        Assert.Contains(StateImage.Zoom07A, page.ShownImages);
        // the first pick-up shows the item large
        Assert.Equal("ImageDialog", app.Navigator.Container.GetChild(app.Navigator.Container.ChildCount - 1).Name);
    }

    [Fact]
    public void ItemSlots_SelectClearAndZoom()
    {
        var store = SavedAt(State.Spot01);
        store.SetInt(Flag.GetWa.Key(), 1);
        store.SetInt(Flag.GetSei.Key(), 1);
        // The list is read by position: the second entry puts Sei in Slot1, which is the slot
        // clicked first below. Slots past the end of the list are empty.
        store.SetString(DataModel.ItemsKey, "1,3,0");
        var app = Playing(store);
        var page = Page(app);
        app.Click("Bar/Slot1");
        Assert.Equal(Item.Sei, app.Game.Model.SelectedItem);
        Assert.True(page.ItemButtons[1].IsSelected);
        app.Click("Bar/Slot5"); // an empty slot clears the selection
        Assert.Equal(Item.None, app.Game.Model.SelectedItem);
        app.Click("Bar/Slot0");
        app.Click("Bar/Slot0"); // a second tap reaches the zoom button
        app.Loop.Step();
        var dialog = app.Navigator.Container.GetChild(1);
        Assert.Equal("ImageDialog", dialog.Name);
        // Closing the close look also clears the selection, as the last check confirms.
        dialog.GetComponent<ImageDialog>()!.OnCloseButtonClicked();
        app.Loop.Step();
        Assert.Equal(Item.None, app.Game.Model.SelectedItem);
    }

    [Fact]
    public void TurnButtons_TurnAndSaveTheDirection()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var page = Page(app);
        app.Click("Picture/Right");
        app.Loop.Step();
        Assert.Equal(StateImage.Spot01_2, page.ShownImages[0]);
        Assert.Equal(Direction.East, app.Game.Data.CurrentDirection);
        // OnKey returns true when the page has used the key, and Left undoes the turn made with
        // the button.
        Assert.True(page.OnKey(GameKey.Left));
        app.Loop.Step();
        Assert.Equal(StateImage.Spot01_1, page.ShownImages[0]);
    }

    [Fact]
    public void PuzzleLocation_DisablesTheCameraAndTurns()
    {
        var store = SavedAt(State.Puzzle03);
        store.SetInt(DataModel.CurrentDirectionKey, 0);
        // The place and direction histories are saved with one entry each, so the puzzle is not
        // the start of the path and Back is enabled.
        store.SetString(DataModel.StateHistoriesKey, "1");
        store.SetString(DataModel.DirectionHistoriesKey, "3");
        var app = Playing(store);
        Assert.False(app.Page!.Find("Header/Camera")!.GetComponent<Button>()!.Interactable);
        Assert.False(app.Page.Find("Picture/Right")!.GetComponent<Button>()!.Interactable);
        Assert.True(app.Page.Find("Picture/Back")!.GetComponent<Button>()!.Interactable);
        // Nothing to enter lies at this point, so the tap counts as a miss even on a puzzle.
        TapPicture(app, 256, 300);
        Assert.Equal(Audio.Whiff, app.Game.Sound.Played[^1]);
    }

    [Fact]
    public void TapAreaOverlay_OutlinesTheReachablePlaces()
    {
        // The flag is static and has to be set before the page is made. The finally block resets
        // it, or pages made by later tests would show outlines too.
        GamePage.ForceShowTapAreas = true;
        try
        {
            var store = SavedAt(State.Spot01);
            store.SetInt("direction", (int)Direction.South); // the door to the kitchen is still shut
            var app = Playing(store);
            var overlay = Page(app).TapAreaLayer!;
            // One outline per place the rules let the player reach from here, at its rectangle, and no other.
            var location = app.Game.Model.CurrentState;
            var reachable = location.GetTapAreas().ToList();
            Assert.NotEmpty(reachable);
            // Equal counts rule out extra outlines, and the loop below then compares them pair by
            // pair in the same order.
            Assert.Equal(reachable.Count, overlay.ChildCount);
            var outlines = overlay.Children.Select(c => (c.RectTransform.AnchoredPosition, c.RectTransform.SizeDelta)).ToList();
            for (int i = 0; i < reachable.Count; i++)
                Assert.Equal(Outline(reachable[i]), outlines[i]);
            // AllTapAreas holds the kitchen door even while it is shut, whereas GetTapAreas leaves
            // it out. This checks that the overlay follows the second.
            Assert.DoesNotContain(Outline(location.AllTapAreas[new DirectionalState(Direction.South, State.Spot02, 0)]), outlines);
        }
        finally
        {
            GamePage.ForceShowTapAreas = false;
        }
    }

    /// <summary>
    /// Gives the place and size of an area in page units: 711 picture pixels are 1000 units. Y is
    /// negated because it grows downwards in the picture and upwards on the page.
    /// </summary>
    private static (Vector2 Position, Vector2 Size) Outline(TapArea area) =>
        (new Vector2(area.X / GamePage.TapRate, -area.Y / GamePage.TapRate), new Vector2(area.Width / GamePage.TapRate, area.Height / GamePage.TapRate));

    [Fact]
    public void EveryPress_LeavesOneTapMark_ThatIsGoneAfterASecond()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        var overlay = app.Loop.Scene.Root.Find("Main/Overlay")!;
        // Press and release are sent apart, so the mark is counted while the button is still down.
        app.Loop.Scene.Pointer.Press(new Vector2(0, -600));
        app.Loop.Step();
        app.Loop.Step();
        Assert.Equal(1, overlay.ChildCount);
        app.Loop.Scene.Pointer.Release(new Vector2(0, -600));
        // At 30 steps a second this is just over one second.
        for (int i = 0; i < 32; i++) app.Loop.Step();
        Assert.Equal(0, overlay.ChildCount);
    }

    [Fact]
    public void TapEffect_GrowsFromNothingToJustUnderSixTenths()
    {
        // Uses the easing function directly, with no page running. At time zero the mark has no
        // size at all.
        Assert.Equal(0f, TapEffect.QuinticOut(0, 0.3f) * TapEffect.Size);
        float largest = TapEffect.QuinticOut(224 / 255f, 0.3f) * TapEffect.Size;
        Assert.InRange(largest, 0.59f, 0.6f);
    }

    [Fact]
    public async Task Keys_CloseTheTopDialog_AnswerYes_AndStepBack()
    {
        var store = SavedAt(State.Spot01);
        var app = Playing(store);
        // The task holds the player's answer and completes only when the dialog closes. With true
        // the message asks a question, which Enter answers with yes; with false it can only be
        // closed, and the result is then null.
        var answer = app.Navigator.OpenMessage(LocalizeResource.MovieAdInstruction, true);
        app.Loop.Step();
        Assert.True(app.Navigator.HandleKey(GameKey.Enter));
        Assert.True(answer.IsCompleted);
        // Awaited only after IsCompleted has been checked, so the test cannot hang on a dialog
        // that stayed open.
        Assert.True(await answer);

        var closed = app.Navigator.OpenMessage(LocalizeResource.HintNeedMove, false);
        app.Loop.Step();
        Assert.False(app.Navigator.HandleKey(GameKey.Enter)); // nothing to say yes to
        Assert.True(app.Navigator.HandleKey(GameKey.Escape));
        Assert.True(closed.IsCompleted);
        Assert.Null(await closed);
        app.Loop.Step();

        TapPicture(app, 169, 299);
        var back = app.Page!.Find("Picture/Back")!.GetComponent<Button>()!;
        // Waits until the move into the close-up has enabled Back, because the key is meant to do
        // what that button does.
        Assert.True(app.Loop.StepUntil(() => back.Interactable, 100));
        Assert.True(app.Navigator.HandleKey(GameKey.Back)); // no dialog: Backspace (or a right click) steps back
        Assert.True(app.Loop.StepUntil(() => Page(app).ShownImages[0] == StateImage.Spot01_1, 100));
        // With no dialog open Esc opens the menu, and closes it again.
        Assert.True(app.Loop.StepUntil(() => Page(app).IsInteractable, 100));
        Assert.True(app.Navigator.HandleKey(GameKey.Escape));
        Assert.Equal("GameMenuDialog", app.Navigator.Container.GetChild(app.Navigator.Container.ChildCount - 1).Name);
        Assert.True(app.Navigator.HandleKey(GameKey.Escape));
        app.Loop.Step();
        // Only the page itself is left in the container, so the menu is really gone.
        Assert.Equal(1, app.Navigator.Container.ChildCount);
    }

    /// <summary>
    /// The clip has three frames of 0.3 s. At 0.45 s one and a half frames have passed, so the
    /// second is shown. At 0.9 s the clip has run its full length, and a looping one is back at the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(false, 0.0, "a")]
    [InlineData(false, 0.45, "b")]
    [InlineData(false, 9.0, "c")]   // a one-shot clip holds its last frame
    [InlineData(true, 0.9, "a")]    // a looping clip starts over
    public void AnimationClips_StepThroughTheirFrames(bool loop, double time, string frame) =>
        Assert.Equal(frame, new AnimationClip(new[] { "a", "b", "c" }, 0.3, loop).FrameAt(time));

    [Fact]
    public void ShippedClips_HaveTheirFramesAndLengths()
    {
        // The expected length of each clip in seconds, compared below to three decimal places.
        var lengths = new Dictionary<AnimationType, double>
        {
            [AnimationType.Sink] = 3, [AnimationType.TV] = 8, [AnimationType.IH] = 12,
            [AnimationType.Shower] = 5, [AnimationType.Ending] = 3,
        };
        foreach (var (type, seconds) in lengths)
        {
            // Reads the real asset files, so a changed clip or a missing frame picture is caught
            // here and not while playing.
            var file = Path.Combine(Whiskerwise.Tests.Resources.RepoPaths.Assets, "Animations", type + ".json");
            var clip = AnimationClip.From(File.ReadAllText(file));
            Assert.NotNull(clip);
            Assert.Equal(seconds, clip!.Duration, 3);
            // Of the clips listed, only the television's runs in a loop.
            Assert.Equal(type == AnimationType.TV, clip.Loop);
            foreach (var f in clip.Frames.Distinct())
                Assert.True(File.Exists(Path.Combine(Whiskerwise.Tests.Resources.RepoPaths.Assets, f + ".svg")), $"{type}: no frame {f}");
        }
    }
}
