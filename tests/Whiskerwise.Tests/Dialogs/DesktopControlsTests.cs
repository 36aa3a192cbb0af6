/*
 * Drives the desktop controls through the headless app: the Esc menu, the settings dialog, and
 * pointer hover and wheel on the play screen. Each test gets its own DialogApp and FakeWindow,
 * moves the pointer or sends a key, then steps the frame loop before reading the result.
 * FakeWindow records what the game asks of GameServices.Window, which is shared static state, so
 * Dispose swaps it out again.
 */
using System.Numerics;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Dialogs;

/// <summary>A window as the game sees it through its port: what was asked of it.</summary>
public sealed class FakeWindow : IGameWindow
{
    public bool IsFullScreen { get; set; }
    public int Quits { get; private set; }
    public List<CursorShape> Cursors { get; } = new();
    /// <summary>
    /// The last shape asked for, or the arrow while none has been asked for.
    /// </summary>
    public CursorShape Cursor => Cursors.Count > 0 ? Cursors[^1] : CursorShape.Arrow;

    public void Quit() => Quits++;

    public void SetCursor(CursorShape shape)
    {
        // Repeats of the current shape are dropped, so the list holds changes and not one entry
        // per frame.
        if (Cursors.Count == 0 || Cursors[^1] != shape) Cursors.Add(shape);
    }
}

/// <summary>The Esc menu, the settings' sliders and advertisement switch, and the pointer's hover state.</summary>
public sealed class DesktopControlsTests : IDisposable
{
    private readonly DialogApp f = new();
    private readonly FakeWindow window = new();

    /// <summary>
    /// Field initialisers run before this body, so the app has already reached the title page when
    /// the fake window is put in place.
    /// </summary>
    public DesktopControlsTests() => GameServices.Window = window;

    public void Dispose()
    {
        // A fresh fake replaces this test's window, so later calls through the static port no
        // longer count here.
        GameServices.Window = new FakeWindow();
        f.Dispose();
    }

    /// <summary>
    /// Listed from top to bottom as they stand on the card; the layout test relies on this order.
    /// </summary>
    private static readonly string[] MenuButtons = ["Resume", "Settings", "HowToPlay", "FullScreen", "BackToTitle", "Quit"];

    private void ToThePlayScreen()
    {
        f.Data.ConfirmStartMessage = true;
        f.App.Navigator.NavigateTo(Constants.GamePage, null, false, default, 8);
        f.App.WaitForPage("GamePage");
        // The page being up is not enough: input counts only once the page is interactable, so the
        // loop is stepped up to 200 times until it is.
        Assert.True(f.App.Loop.StepUntil(() => f.App.Page!.GetComponent<GamePage>()!.IsInteractable, 200));
    }

    private Node OpenMenuWithEsc()
    {
        Assert.True(f.App.Navigator.HandleKey(GameKey.Escape));
        f.Step();
        Assert.Equal("GameMenuDialog", f.Top.Name);
        return f.Top;
    }

    private static Rect RectOf(Node root, string path) => root.Find(path)!.RectTransform.WorldRect;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Esc_OpensTheMenu_WithItsItems_EachInsideTheCard(bool onTitle)
    {
        if (!onTitle)
        {
            ToThePlayScreen();
        }
        var menu = OpenMenuWithEsc();
        var card = RectOf(menu, "Card");
        // Filtering by ActiveSelf keeps the list's order, so the comparison below also covers
        // which buttons are hidden: BackToTitle on the title page, none during play.
        var shown = MenuButtons.Where(b => menu.Find("Card/Face/" + b)!.ActiveSelf).ToArray();
        Assert.Equal(onTitle ? MenuButtons.Where(b => b != "BackToTitle") : MenuButtons, shown);
        var rects = shown.Select(b => RectOf(menu, "Card/Face/" + b)).ToList();
        foreach (var r in rects) Assert.True(r.YMin >= card.YMin && r.YMax <= card.YMax, $"{r} leaves the card {card}");
        // Y grows upwards, so each button's top edge must lie at or under the bottom edge of the
        // one before it.
        for (int i = 1; i < rects.Count; i++) Assert.True(rects[i].YMax <= rects[i - 1].YMin, "the buttons overlap");
        // The card ends a margin below the last button, with no gap where a button is missing.
        Assert.InRange(rects[^1].YMin - card.YMin, 16, 60);
        // Esc closes the menu again.
        Assert.True(f.App.Navigator.HandleKey(GameKey.Escape));
        f.Step();
        // One child means only the page is left in the container.
        Assert.Equal(1, f.Container.ChildCount);
    }

    [Fact]
    public void MenuItems_DoWhatTheySay()
    {
        ToThePlayScreen();

        var menu = OpenMenuWithEsc();
        var label = menu.Find("Card/Face/FullScreen/Label")!.GetComponent<Text>()!;
        Assert.Equal("Full screen", label.Content);
        // The same button switches both ways, and the label found earlier is read again to show
        // that its text follows the window's state.
        f.Tap(menu, "Card/Face/FullScreen");
        Assert.True(window.IsFullScreen);
        Assert.Equal("Leave full screen", label.Content);
        f.Tap(menu, "Card/Face/FullScreen");
        Assert.False(window.IsFullScreen);
        Assert.Equal("GameMenuDialog", f.Top.Name); // it stays open

        f.Tap(menu, "Card/Face/Resume");
        f.Step();
        Assert.Equal(1, f.Container.ChildCount);

        menu = OpenMenuWithEsc();
        f.Tap(menu, "Card/Face/Settings");
        f.Step();
        Assert.Equal("SettingsDialog", f.Top.Name);
        // The page and the settings make two; a menu still open underneath would make three.
        Assert.Equal(2, f.Container.ChildCount); // the menu gave way
        Assert.True(f.Top.Find("Card/Face/BackToTitle")!.ActiveSelf); // opened from play
        f.Tap(f.Top, "Card/Face/Close");
        f.Step();

        menu = OpenMenuWithEsc();
        f.Tap(menu, "Card/Face/HowToPlay");
        f.Step();
        Assert.Equal("InstructionDialog", f.Top.Name);
        Assert.True(f.App.Navigator.HandleKey(GameKey.Escape));
        f.Step();

        menu = OpenMenuWithEsc();
        // FakeWindow only counts the call, so the app runs on and the same menu can be used for
        // the next tap.
        f.Tap(menu, "Card/Face/Quit");
        Assert.Equal(1, window.Quits); // nothing asked first

        f.Tap(menu, "Card/Face/BackToTitle");
        f.App.WaitForPage("TitlePage");
        Assert.Equal(1, f.Container.ChildCount);
        // Sounds gathers what was played during the whole test, so this shows that the knock was
        // heard, not which tap caused it.
        Assert.Contains(Audio.Knock, f.Sounds);
    }

    [Fact]
    public void SettingsFromTheTitleMenu_HaveNoWayBackToTheTitle()
    {
        var menu = OpenMenuWithEsc();
        f.Tap(menu, "Card/Face/Settings");
        f.Step();
        Assert.Equal("SettingsDialog", f.Top.Name);
        Assert.False(f.Top.Find("Card/Face/BackToTitle")!.ActiveSelf);
    }

    private (SettingsDialog Dialog, Node Root) OpenSettings()
    {
        // The task that completes on closing is dropped, since these tests leave the dialog open.
        var (_, dialog) = f.Open<SettingsDialog>(Constants.SettingsDialog);
        return (dialog, f.Top);
    }

    /// <summary>
    /// Each row pairs a slider's node name with the DataModel property it saves to, read by
    /// reflection below; note that Sound goes with EffectsVolume.
    /// </summary>
    [Theory]
    [InlineData("Master", nameof(DataModel.MasterVolume))]
    [InlineData("Music", nameof(DataModel.MusicVolume))]
    [InlineData("Sound", nameof(DataModel.EffectsVolume))]
    public void ALevelSlider_FollowsADrag_SavesIt_AndSetsTheOutput(string row, string property)
    {
        f.Mixer.Initialize();
        var (_, root) = OpenSettings();
        var slider = root.Find($"Card/Face/{row}/Level")!.GetComponent<Slider>()!;
        var r = slider.RectTransform.WorldRect;
        var pointer = f.App.Loop.Scene.Pointer;
        // One unit in from the left edge, so the press lands on the slider and starts the drag.
        pointer.Press(new Vector2(r.XMin + 1, r.Center.Y));
        f.Step();
        pointer.Move(new Vector2(r.XMin + r.Width * 0.25f, r.Center.Y + 30)); // off the track a little: still dragging
        f.Step();
        Assert.Equal(25, slider.Value);
        // The release itself carries a position 50 units beyond the track, which must be held to
        // 100 and not run over.
        pointer.Release(new Vector2(r.XMax + 50, r.Center.Y)); // past the end: the top of the range
        f.Step();
        Assert.Equal(100, slider.Value);
        pointer.Move(new Vector2(r.XMin, r.Center.Y)); // released: no longer follows
        f.Step();
        Assert.Equal(100, slider.Value);
        Assert.Equal(100, (int)typeof(DataModel).GetProperty(property)!.GetValue(f.Data)!);

        // A tap at a tenth of the width sets the level to 10, which reaches the output as 0.1. The
        // other two outputs must keep their values: 0.5 for master, 1 for music and sound.
        pointer.Tap(new Vector2(r.XMin + r.Width * 0.1f, r.Center.Y));
        f.Step();
        float level = 0.1f;
        Assert.Equal(row == "Master" ? level : 0.5f, f.Audio.MasterVolume, 3); // the master level starts at 50
        Assert.Equal(row == "Music" ? level : 1, f.Audio.MusicVolume, 3);
        Assert.Equal(row == "Sound" ? level : 1, f.Audio.SoundVolume, 3);
    }

    [Fact]
    public void ArrowKeys_MoveTheSliderUnderThePointer_ElseTheLastOneUsed_AndTheSwitchesKeepTheirMeaning()
    {
        var (dialog, root) = OpenSettings();
        f.App.Loop.Scene.Pointer.Move(new Vector2(0, -630)); // over no slider
        f.Step();
        // With no slider hovered or used yet the key goes to master, and one press moves it by 5,
        // from 50 to 45.
        Assert.True(f.App.Navigator.HandleKey(GameKey.Left)); // master first
        Assert.Equal(45, f.Data.MasterVolume);
        var music = root.Find("Card/Face/Music/Level")!;
        f.App.Loop.Scene.Pointer.Move(music.RectTransform.WorldRect.Center);
        f.Step(); // the hover is found once a frame
        Assert.True(f.App.Navigator.HandleKey(GameKey.Left));
        Assert.True(f.App.Navigator.HandleKey(GameKey.Left));
        // Two presses take music from 100 to 90; master stays at 45, as checked further down.
        Assert.Equal(90, f.Data.MusicVolume);
        f.App.Loop.Scene.Pointer.Move(new Vector2(0, -630));
        f.Step();
        Assert.True(f.App.Navigator.HandleKey(GameKey.Right)); // the music slider was the last used
        Assert.Equal(95, f.Data.MusicVolume);
        Assert.Equal(45, f.Data.MasterVolume);
        Assert.Same(music.GetComponent<Slider>(), dialog.ActiveSlider);

        // The music switch still mutes, whatever the level.
        f.Tap(root, "Card/Face/Music/Button");
        // Muting is kept apart from the level, so the 95 survives and can return when the sound
        // does.
        Assert.True(f.Data.MuteBGM);
        Assert.True(f.Audio.MusicMuted);
        Assert.Equal(95, f.Data.MusicVolume);
    }

    [Fact]
    public void TheShowAdsSwitch_SavesTheSetting_AndSaysWhatItIs()
    {
        var (_, root) = OpenSettings();
        var label = root.Find("Card/Face/Ads/Switch/Label")!.GetComponent<Text>()!;
        Assert.Equal("On", label.Content);
        f.Tap(root, "Card/Face/Ads/Switch");
        Assert.False(f.Data.ShowAds);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, f.Store.GetInt(DataModel.ShowAdsKey, -1));
        Assert.Equal("Off", label.Content);
        f.Tap(root, "Card/Face/Ads/Switch");
        Assert.True(f.Data.ShowAds);
        Assert.Equal("On", label.Content);
    }

    [Fact]
    public void TheFourLanguageLabels_HaveOneLetterSize()
    {
        var (_, root) = OpenSettings();
        var sizes = new[] { "Japanese", "English", "Chinese", "Korean" }.Select(n =>
        {
            var text = root.Find("Card/Face/Languages/" + n)!.GetComponentInChildren<Text>()!;
            // FontSize alone cannot be compared, because each face has its own line height per em;
            // dividing by it gives the em size. Single throws if a label's font is not bundled
            // exactly once.
            var face = LocalizedTexts.BundledFonts.Single(b => b.ResourcePath == text.FontName);
            return text.FontSize / face.LineHeightPerEm; // the em size the renderer draws
        }).ToList();
        // Equal to two decimals, which leaves room for float rounding in the division.
        Assert.All(sizes, s => Assert.Equal(sizes[0], s, 2));
    }

    [Fact]
    public void HoverOverAButton_MarksIt_AndAsksForAHand_UntilItCannotBeClicked()
    {
        ToThePlayScreen();
        var page = f.App.Page!;
        var pointer = f.App.Loop.Scene.Pointer;
        var hint = page.Find("Header/Hint")!.GetComponent<Button>()!;
        pointer.Move(hint.RectTransform.WorldRect.Center);
        // Hover is worked out during a frame, so each move needs a step before IsHovered or the
        // cursor is read.
        f.Step();
        Assert.True(hint.IsHovered);
        Assert.Equal(CursorShape.Hand, window.Cursor);

        var memo = page.Find("Header/Memo")!.GetComponent<Button>()!; // no memo yet: not clickable
        Assert.False(memo.Interactable);
        pointer.Move(memo.RectTransform.WorldRect.Center);
        f.Step();
        Assert.False(hint.IsHovered);
        Assert.Equal(CursorShape.Arrow, window.Cursor);

        // The pointer goes back to the spot that lit the button before, so only IsInside can
        // explain why nothing is hovered now.
        pointer.IsInside = false; // the mouse left the window
        pointer.Move(hint.RectTransform.WorldRect.Center);
        f.Step();
        Assert.False(hint.IsHovered);
        Assert.Equal(CursorShape.Arrow, window.Cursor);
    }

    [Fact]
    public void HoverOverAPlaceInThePicture_LightsIt_AndAsksForAHand_ButNotOverBareWall()
    {
        ToThePlayScreen();
        var page = f.App.Page!.GetComponent<GamePage>()!;
        var pointer = f.App.Loop.Scene.Pointer;
        // PictureToPage turns picture coordinates, the ones places are defined in, into the
        // pointer's page coordinates.
        pointer.Move(page.PictureToPage(169, 299)); // the vanity
        f.Step();
        Assert.NotNull(page.HoveredPlace);
        Assert.True(page.HoveredPlace!.Value.Contain(169, 299));
        Assert.Equal(CursorShape.Hand, window.Cursor);
        var light = page.Picture!.Find("HoverLight")!;
        Assert.True(light.ActiveSelf);
        Assert.True(light.RectTransform.WorldRect.Contains(page.PictureToPage(169, 299)));

        // The picture itself takes every tap, but only its places count as clickable.
        var blank = Enumerable.Range(0, 64).Select(i => (X: 4 + i * 8, Y: 4))
            .First(p => Whiskerwise.Game.GameModel.Instance.CurrentState.GetNextState(p.X, p.Y).IsNone);
        // The point comes from 64 tries along y = 4, with x from 4 to 508 in steps of 8; First
        // throws if each of them leads somewhere.
        pointer.Move(page.PictureToPage(blank.X, blank.Y));
        f.Step();
        Assert.Null(page.HoveredPlace);
        Assert.False(light.ActiveSelf);
        Assert.Equal(CursorShape.Arrow, window.Cursor);
    }

    [Fact]
    public void TheWheel_TurnsTheDialUnderThePointer_BothWays_AndNothingElse()
    {
        // Set before the play screen opens, so that the page comes up on this puzzle.
        f.Data.CurrentState = State.Puzzle02;
        ToThePlayScreen();
        var page = f.App.Page!.GetComponent<GamePage>()!;
        // The puzzle's nodes may arrive after the page is interactable, so the loop runs until the
        // layer has children.
        Assert.True(f.App.Loop.StepUntil(() => page.PuzzleLayer!.ChildCount > 0, 50));
        var dial = page.PuzzleLayer!.GetComponentsInChildren<SwitchButtonBase>().First();
        var pointer = f.App.Loop.Scene.Pointer;
        pointer.Move(dial.RectTransform.WorldRect.Center);
        f.Step();
        int start = dial.Index;
        Assert.True(PointerFeedback.TurnDial(pointer, 2));
        Assert.Equal((start + 2) % dial.Count, dial.Index);
        Assert.True(PointerFeedback.TurnDial(pointer, -3));
        // Two forward and three back leave the dial one before its start. Adding Count keeps the
        // remainder from going negative: with 4 positions and a start of 0, (0 - 1 + 4) % 4 is 3.
        Assert.Equal((start - 1 + dial.Count) % dial.Count, dial.Index);
        Assert.Equal(CursorShape.Hand, window.Cursor);

        // Over the header, away from every dial, the wheel does nothing.
        pointer.Move(f.App.Page!.Find("Header/Hint")!.RectTransform.WorldRect.Center);
        f.Step();
        int now = dial.Index;
        // TurnDial's result tells whether a dial took the turn; here it must be false and the
        // index unchanged.
        Assert.False(PointerFeedback.TurnDial(pointer, 1));
        Assert.Equal(now, dial.Index);
    }
}
