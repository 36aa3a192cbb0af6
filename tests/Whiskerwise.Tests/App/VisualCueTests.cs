/*
 * Tests the notes, captions and dimmed buttons of the play screen by playing real puzzles and
 * sounds in the headless app. Most tests open a puzzle through PuzzleScreen with a prepared store,
 * act on it, and read the page's notice board, which has both the text shown now and a log of the
 * texts shown. The log matters because a text that came and went between two checks would
 * otherwise be missed. Captions depend on the play screen wrapping the static sound service, so
 * sounds are played through GameServices.Sound.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Puzzles;

namespace Whiskerwise.Tests.App;

/// <summary>
/// What the play screen shows for what the player cannot see or hear: a note, once, about a change a solve made
/// elsewhere, and captions for the sounds that carry meaning while "Visual sound cues" is on.
/// </summary>
public class VisualCueTests
{
    /// <summary>
    /// The places that lead to the puzzle, outermost first: the room, then the close-up within it.
    /// Going back walks them from the end.
    /// </summary>
    private static readonly (State, Direction)[] FromZoom13 = [(State.Spot02, Direction.North), (State.Zoom13, Direction.None)];
    private static readonly (State, Direction)[] FromSpot04 = [(State.Spot04, Direction.North)];
    private static readonly (State, Direction)[] FromZoom02 = [(State.Spot01, Direction.North), (State.Zoom02, Direction.None)];

    private static string English(CueText text) => LocalizedTexts.Cue(text, Language.English);

    /// <summary>
    /// Taps the named nodes in order; the words are separated by single spaces and "*n" repeats a
    /// tap. "Window1*4 Window2*5 Window3" makes 4 + 5 + 1 = 10 taps.
    /// </summary>
    private static void Press(PuzzleScreen p, string presses)
    {
        foreach (var step in presses.Split(' '))
        {
            var parts = step.Split('*');
            for (int i = 0; i < (parts.Length > 1 ? int.Parse(parts[1]) : 1); i++) p.Tap(parts[0]);
        }
    }

    /// <summary>
    /// Each row holds a puzzle, the presses that solve it from its starting position, and the note
    /// its solve must bring. A changed solution or starting position breaks the row.
    /// </summary>
    public static TheoryData<State, string, CueText> Changes => new()
    {
        { State.Puzzle09, "Keys/Key2 Keys/Key5 Keys/Key1 Keys/Key4 Keys/Key3", CueText.ChangeBedroom },
        { State.Puzzle12, "LeftDownButton LeftUpButton RightDownButton LeftDownButton RightUpButton", CueText.ChangeCatsRan },
        { State.Puzzle13, "Window1*4 Window2*5 Window3", CueText.ChangeBathtub },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_solve_that_changes_another_room_is_noted_where_the_player_lands_once_only(State puzzle, string presses, CueText note)
    {
        // Puzzle13 is opened with Puzzle12 already solved. The other rows store 0, so that
        // Puzzle12 itself starts unsolved.
        var p = PuzzleScreen.Open(puzzle, puzzle == State.Puzzle09 ? FromZoom13 : FromSpot04,
            store => store.SetInt(Flag.SolvedPuzzle12.Key(), puzzle == State.Puzzle13 ? 1 : 0));
        var notices = p.Page.Notices!;
        Press(p, presses);
        Assert.Null(notices.ShownChange); // not on the puzzle screen: where the player lands
        p.WaitForSolve();
        p.Wait(0.5); // the fade into the place the solve leads back to
        Assert.Equal(English(note), notices.ShownChange);

        // Turning round, going on and coming back shows it no more.
        if (p.Current != State.Spot02 && p.Current != State.Spot04)
        {
            // From a close-up one step back leads to the room, and the turn buttons used below
            // work only in a room.
            p.Back();
            // Waits until the page takes input again, since a click during the change of place
            // could be lost.
            Assert.True(p.App.Loop.StepUntil(() => p.Game.Model.CurrentState is RoomBase && p.Page.IsInteractable, 100));
        }
        var facing = p.Game.Model.CurrentState.Direction;
        p.App.Click("Picture/Left");
        p.Wait(0.5);
        // Proves that the turn really happened; without it the check for a repeated note would
        // pass on a dead click.
        Assert.NotEqual(facing, p.Game.Model.CurrentState.Direction);
        p.App.Click("Picture/Right");
        // Waits out the full showing time, so a note still up from before cannot be mistaken for a
        // repeated one.
        p.Wait(NoticeBoard.ChangeSeconds);
        Assert.Null(notices.ShownChange);
        // A single entry shows that no second note appeared at any moment, even one that had gone
        // before the check above.
        Assert.Equal([English(note)], notices.ChangeLog);
    }

    [Fact]
    public void A_change_made_before_the_game_was_continued_gets_no_note()
    {
        // The flags are stored before the screen opens, so the page finds these changes already
        // made and sees no solve happen.
        var p = PuzzleScreen.Open(State.Puzzle13, FromSpot04, store =>
        {
            store.SetInt(Flag.SolvedPuzzle09.Key(), 1);
            store.SetInt(Flag.SolvedPuzzle12.Key(), 1);
        });
        p.Back();
        Assert.True(p.App.Loop.StepUntil(() => p.Current == State.Spot04 && p.Page.IsInteractable, 100));
        // The same half second after which the solving test finds its note on screen.
        p.Wait(0.5);
        Assert.Empty(p.Page.Notices!.ChangeLog);
    }

    /// <summary>
    /// A stored 0 or 1 decides by itself, whatever the mute setting. With no valid switch the
    /// captions follow the mute: muted effects turn them on, audible ones leave them off.
    /// </summary>
    public static TheoryData<int?, bool, bool> Settings => new()
    {
        // stored switch (null: never set), sound effects muted, captions shown
        { null, true, true },
        { null, false, false },
        { 1, false, true },
        { 0, true, false },
        { 7, true, true },    // a value that is not a switch reads as never set
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Captions_follow_the_setting_and_the_sound_still_plays(int? stored, bool muted, bool shown)
    {
        var p = PuzzleScreen.Open(State.Puzzle02, FromZoom02, store =>
        {
            // For null the key is left out altogether, which is a different case from storing 0.
            if (stored is { } v) store.SetInt(DataModel.VisualSoundCuesKey, v);
            store.SetInt(DataModel.MuteBGMKey, 0);
            store.SetInt(DataModel.MuteSoundKey, muted ? 1 : 0);
        });
        GameServices.Sound.PlaySound(Audio.OpenDrawer);
        // Checked in the muted rows as well: the caption comes in addition to the call to the
        // player and does not replace it.
        Assert.Equal(Audio.OpenDrawer, p.Sounds[^1]);
        Assert.Equal(shown ? English(CueText.SoundDrawer) : null, p.Page.Notices!.ShownCaption);
    }

    [Theory]
    [InlineData(Audio.OpenDrawer, CueText.SoundDrawer)]
    [InlineData(Audio.Sink, CueText.SoundWater)]
    [InlineData(Audio.Meow3, CueText.SoundMeow)]
    [InlineData(Audio.Warn, CueText.SoundBeep)]
    [InlineData(Audio.Reset, CueText.SoundReset)]
    [InlineData(Audio.Click, null)]
    [InlineData(Audio.Switch, null)]
    [InlineData(Audio.Whiff, null)]
    public void A_meaningful_sound_shows_its_caption_in_the_games_language_for_two_seconds(string audio, CueText? caption)
    {
        var p = PuzzleScreen.Open(State.Puzzle02, FromZoom02, store =>
        {
            // With the switch stored as on, the mute setting has no say in whether a caption
            // appears.
            store.SetInt(DataModel.VisualSoundCuesKey, 1);
            store.SetInt(DataModel.LanguageKey, (int)Language.Japanese);
        });
        var notices = p.Page.Notices!;
        GameServices.Sound.PlaySound(audio);
        // A sound without a caption must leave the board empty, so the null rows guard against
        // captions for mere interface noises.
        Assert.Equal(caption is { } c ? LocalizedTexts.Cue(c, Language.Japanese) : null, notices.ShownCaption);
        // The extra 0.05 seconds carry the clock past the end of the showing time, so the check
        // does not fall on the boundary.
        p.Wait(NoticeBoard.CaptionSeconds + 0.05);
        Assert.Null(notices.ShownCaption);
    }

    [Fact]
    public void The_drawer_lock_captions_its_chime_and_then_the_drawer_as_they_sound()
    {
        var p = PuzzleScreen.Open(State.Puzzle02, FromZoom02, store => store.SetInt(DataModel.VisualSoundCuesKey, 1));
        var notices = p.Page.Notices!;
        // Twenty taps in all (3 + 8 + 9); the last one completes the lock.
        Press(p, "Dials/Dial1*3 Dials/Dial2*8 Dials/Dial3*9");
        // Read without a further wait, because the chime sounds with the solving tap while the
        // drawer follows after SolveSoundDelay.
        Assert.Equal(English(CueText.SoundCorrect), notices.ShownCaption);
        p.Wait(PuzzleViewBase.SolveSoundDelay + 0.05);
        Assert.Equal(Audio.OpenDrawer, p.Sounds[^1]);
        // The drawer's caption takes the place of the chime's as its sound starts.
        Assert.Equal(English(CueText.SoundDrawer), notices.ShownCaption);
        // Checks the order, and that nothing else was captioned; the dial taps must leave no
        // entry.
        Assert.Equal([English(CueText.SoundCorrect), English(CueText.SoundDrawer)], notices.CaptionLog);
    }

    [Fact]
    public void Leaving_the_play_screen_hands_the_sounds_back_to_the_player_it_found()
    {
        var p = PuzzleScreen.Open(State.Puzzle02, FromZoom02);
        var captioning = Assert.IsType<CaptioningSound>(GameServices.Sound);
        // The wrapper keeps the player it found, and that same object has to be put back, not a
        // new one.
        Assert.Same(p.Game.Sound, captioning.Inner);
        // Destroying the page stands for leaving it. The sound service is static, so a wrapper
        // left in place would outlive its page.
        p.App.Page!.Destroy();
        p.App.Loop.Step();
        Assert.Same(p.Game.Sound, GameServices.Sound);
    }

    [Fact]
    public void Every_cue_text_exists_in_every_language_and_its_face_holds_its_letters()
    {
        // Goes through the enum and the language list, so a newly added cue or language is tested
        // without a change here.
        foreach (var text in Enum.GetValues<CueText>())
        {
            foreach (var language in LocalizedTexts.Languages)
            {
                var s = LocalizedTexts.Cue(text, language);
                Assert.False(string.IsNullOrWhiteSpace(s));
                var face = LocalizedTexts.Font(language);
                var font = Resources.FontFile.Load(Path.Combine(Resources.RepoPaths.Assets, face.FilePath));
                var fallback = face.Fallback is { } f ? Resources.FontFile.Load(Path.Combine(Resources.RepoPaths.Assets, f.FilePath)) : null;
                // A letter passes if either the language's own face or its fallback has it.
                // Whitespace is skipped because it needs no glyph.
                Assert.All(s.Where(c => !char.IsWhiteSpace(c)),
                    c => Assert.True(font.Covers(c) || fallback?.Covers(c) == true, $"{c} of {text} missing from {face.ResourcePath}"));
            }
        }
    }

    [Theory]
    [InlineData(State.Spot01, true, false)]    // a room turns both ways; nothing to step back to
    [InlineData(State.Zoom02, false, true)]    // a close-up only steps back
    [InlineData(State.Zoom45, false, true)]    // under the bed, too
    public void A_turn_or_back_button_that_leads_nowhere_is_drawn_dim_with_its_plate(State place, bool turns, bool backs)
    {
        // Builds its own store instead of using ContinuedAt, which stores no history and so gives
        // a close-up nothing to step back to.
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)place);
        store.SetInt(DataModel.ConfirmStartMessageKey, 1);
        store.SetInt(Flag.SolvedPuzzle09.Key(), 1);
        if (place != State.Spot01)
        {
            // One history entry, Spot01 facing North, gives Back a target. States and directions
            // are separate lists that belong together, so both get an entry. The Spot01 row gets
            // none, and its Back must be off.
            store.SetString(DataModel.StateHistoriesKey, ((int)State.Spot01).ToString());
            store.SetString(DataModel.DirectionHistoriesKey, ((int)Direction.North).ToString());
        }
        var app = new HeadlessApp(store);
        app.WaitForPage("TitlePage");
        Assert.True(app.Loop.StepUntil(() => ResourceProvider.Instance.IsLoadCompleted, 2000));
        app.Click("Continue");
        app.WaitForPage("GamePage");
        var page = app.Page!.GetComponent<GamePage>()!;
        // The page can have settled before it accepts input, so wait for that before reading the
        // buttons' state.
        Assert.True(app.Loop.StepUntil(() => page.IsInteractable, 100));
        foreach (var (name, enabled) in new[] { ("Left", turns), ("Right", turns), ("Back", backs) })
        {
            var button = app.Page.Find("Picture/" + name)!.GetComponent<Button>()!;
            var plate = app.Page.Find("Picture/" + name + "Plate")!.GetComponent<Image>()!;
            Assert.Equal(enabled, button.Interactable);
            // The plate must fade with its button: alpha 255 when enabled, otherwise the button's
            // own DisabledAlpha scaled to a byte. A DisabledAlpha of 0.4 would give 102.
            Assert.Equal(enabled ? 255 : (int)MathF.Round(255 * button.DisabledAlpha), plate.Color.A);
        }
    }
}
