/*
 * Plays scripted taps on the puzzle screens and compares recorded draw calls, so visual feedback
 * is tested without looking at real pixels. Each test opens its own saved game through
 * PuzzleScreen.Open, taking the way into the puzzle from EntryOf and any extra items or flags from
 * SetupOf. The first test interprets the step scripts in Presses and calls Drawn on both sides of
 * a tap. The other two check the marks left by collected input and the moment the solve glow goes
 * out.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Engine;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// Every puzzle screen answers every press where the player can see it, and shows its solve before it closes:
/// compared on what the play screen's picture draws, highlight and all, on the headless host.
/// </summary>
public class PuzzleFeedbackTests
{
    /// <summary>
    /// Builds a history oldest first, as PuzzleScreen.Open expects: the spot with its facing, then
    /// the zooms without one. Puzzle01 gives (Spot01, North), (Zoom02, None), (Zoom04, None), so
    /// the puzzle counts as entered from Zoom04.
    /// </summary>
    private static (State, Direction)[] Spot(State s, Direction d, params State[] zooms) =>
        [(s, d), .. zooms.Select(z => (z, Direction.None))];

    /// <summary>
    /// The last arm takes whatever is not named above it, which for the scripts here means Puzzle16
    /// and Puzzle17. A new puzzle with another way in needs its own arm, or it silently opens from
    /// Zoom42.
    /// </summary>
    private static (State, Direction)[] EntryOf(State puzzle) => puzzle switch
    {
        State.Puzzle01 => Spot(State.Spot01, Direction.North, State.Zoom02, State.Zoom04),
        State.Puzzle02 => Spot(State.Spot01, Direction.North, State.Zoom02),
        State.Puzzle03 => Spot(State.Spot01, Direction.South),
        State.Puzzle04 => Spot(State.Spot03, Direction.East, State.Zoom33),
        State.Puzzle05 => Spot(State.Spot02, Direction.South, State.Zoom16),
        State.Puzzle06 or State.Puzzle08 => Spot(State.Spot03, Direction.South, State.Zoom36),
        State.Puzzle07 => Spot(State.Spot03, Direction.South, State.Zoom43),
        State.Puzzle09 => Spot(State.Spot02, Direction.North, State.Zoom13),
        State.Puzzle10 => Spot(State.Spot02, Direction.North, State.Zoom11),
        State.Puzzle11 => Spot(State.Spot01, Direction.West),
        State.Puzzle12 or State.Puzzle13 => Spot(State.Spot04, Direction.North),
        State.Puzzle14 => Spot(State.Spot02, Direction.South, State.Zoom58),
        State.Puzzle15 => Spot(State.Spot05, Direction.North),
        _ => Spot(State.Spot03, Direction.North, State.Zoom42),
    };

    private static readonly Item[] Woods = { Item.Sofa, Item.Bed, Item.Light, Item.Toilet, Item.Key };

    /// <summary>
    /// Null means the puzzle needs nothing beyond the common save, and Open then skips the setup.
    /// Only the two puzzles that are solved with items from the bar get one.
    /// </summary>
    private static Action<MemoryPreferenceStore>? SetupOf(State puzzle) => puzzle switch
    {
        State.Puzzle03 => store =>
        {
            foreach (var flag in new[] { Flag.GetWa, Flag.GetRei, Flag.GetSei }) store.SetInt(flag.Key(), 1);
        },
        State.Puzzle16 => store =>
        {
            foreach (var flag in new[] { Flag.GetSofa, Flag.GetBed, Flag.GetLight, Flag.GetToilet, Flag.GetKey, Flag.GetBattery2, Flag.SetBattery, Flag.SolvedPuzzle03 })
                store.SetInt(flag.Key(), 1);
            // The bar is saved as the items' enum numbers joined by commas, with Battery1 first
            // and the five wooden pieces after it. Scripts pick items by name, so this order does
            // not matter to them.
            store.SetString(DataModel.ItemsKey, string.Join(",", new[] { Item.Battery1 }.Concat(Woods).Select(i => (int)i)));
        },
        _ => null,
    };

    /// <summary>
    /// The presses, each "path" or "path*n" (n taps), "@Item" to pick an item in the bar and "~s" to let s seconds
    /// pass; and whether they end in the solve.
    /// </summary>
    public static TheoryData<State, string, bool> Presses => new()
    {
        { State.Puzzle01, "Buttons/Handle1 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle1 ~1.1 Buttons/Handle1 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle1", true },
        { State.Puzzle01, "Buttons/Handle2 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle2 ~1.1 Buttons/Handle2", false },
        { State.Puzzle02, "Dials/Dial1*3 Dials/Dial2*8 Dials/Dial3 Dials/Dial3/Spin/Down*2", true },
        { State.Puzzle03, "@Sei Slots/Up @Rei Slots/Left @Wa Slots/Right", true },
        { State.Puzzle03, "Slots/Up @Wa Slots/Up Slots/Up", false },          // a whiff on an empty recess, a bill in and out
        { State.Puzzle04, "Windows/Window1*3 Windows/Window2*4 Windows/Window3 Windows/Window4*2", true },
        { State.Puzzle05, "Dials/Dial1*6 Dials/Dial2*5 Dials/Dial3*12 Dials/Dial4*9 Dials/Dial5*19", true },
        { State.Puzzle06, "Yarns/Yarn1 Yarns/Yarn3*3", true },
        { State.Puzzle07, "Dials/Dial1*13 Dials/Dial2 Dials/Dial3*21", true },
        { State.Puzzle08, "Dials/Dial1*14 Dials/Dial2*5 Dials/Dial3*4 Dials/Dial4*10 Dials/Dial5*5 Dials/Dial6*13", true },
        { State.Puzzle09, "Keys/Key2 Keys/Key5 Keys/Key1 Keys/Key4 Keys/Key3", true },
        { State.Puzzle09, "Keys/Key3*5", false },                              // the fifth wrong press clears the input
        { State.Puzzle10, "Button1*2 Button2 Button1 Button2*2", true },
        { State.Puzzle10, "Button1*6", false },
        { State.Puzzle11, "Window1*8 Window2*5 Window3*2", true },
        { State.Puzzle12, "LeftDownButton LeftUpButton/Arrow RightDownButton/Arrow LeftDownButton RightUpButton/Arrow", true },
        { State.Puzzle12, "LeftUpButton/Arrow LeftDownButton/Arrow LeftUpButton RightUpButton RightDownButton", false },
        { State.Puzzle13, "Window1*4 Window2*5 Window3", true },
        { State.Puzzle14, "Cup1*7 Cup2", true },
        { State.Puzzle15, "Dial1*3 Dial2*7 Dial4*4", true },
        { State.Puzzle16, "@Toilet Slot0 @Light Slot1 @Bed Slot2 @Key Slot3 @Sofa Slot4", true },
        { State.Puzzle17, "Dial1*12 Dial2*9 Dial3*2 Dial4*25 Dial5", true },
    };

    /// <summary>
    /// Records the picture as a list of text calls, which can be compared in order. Textures are
    /// replaced by fakes that carry their path, so no image file has to be loaded.
    /// </summary>
    private static List<string> Drawn(PuzzleScreen p)
    {
        var renderer = new RecordingRenderer();
        SceneDrawer.Draw(p.App.Page!.Find("Picture")!, renderer, path => new FakeTexture(path, 64, 64));
        return renderer.Calls;
    }

    /// <summary>
    /// The press must show without any waiting: no frames are run here between the tap and the
    /// second recording. Scripts marked as not solving run the same checks and then prove that no
    /// glow was lit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Presses))]
    public void Every_press_changes_what_is_drawn_at_once_and_the_solve_glows_before_the_screen_closes(State puzzle, string presses, bool solves)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle), SetupOf(puzzle));
        var view = p.View<PuzzleViewBase>();
        // Counts single taps over the whole script for the failure message. In "Dials/Dial1*3
        // Dials/Dial2*8" the first tap on Dial2 is press 4.
        int n = 0;
        foreach (var step in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Picking an item and letting time pass are preparation, not presses, so neither is
            // counted or compared.
            if (step[0] == '@')
            {
                p.Select(Enum.Parse<Item>(step[1..]));
                continue;
            }
            if (step[0] == '~')
            {
                // The invariant culture keeps "1.1" readable on machines that write decimals with
                // a comma. At 30 frames a second it runs 33 frames.
                p.Wait(double.Parse(step[1..], System.Globalization.CultureInfo.InvariantCulture));
                continue;
            }
            var parts = step.Split('*');
            int times = parts.Length > 1 ? int.Parse(parts[1]) : 1;
            for (int i = 0; i < times; i++)
            {
                n++;
                // Recorded anew for each tap, because the wait after the previous one may itself
                // have changed the picture.
                var before = Drawn(p);
                p.Tap(parts[0]);
                Assert.True(!before.SequenceEqual(Drawn(p)), $"press {n} ({parts[0]}) drew nothing new");
                // Lets the feedback of this press run out, with a small margin, before the next
                // baseline is taken. Otherwise a repeated tap on the same node could be compared
                // with a picture that still carries the last highlight.
                p.Wait(PuzzleFeedback.PressSeconds + 0.05);
            }
        }

        if (!solves)
        {
            Assert.False(view.IsSolved);
            Assert.False(view.Feedback!.IsGlowing);
            return;
        }
        // Puzzle01 takes its last turn of the handle before it knows.
        Assert.True(p.App.Loop.StepUntil(() => view.IsSolved, 60), "never solved");
        var glowing = Drawn(p);
        // Screen turns null once the solve has stepped back, so this proves that the glow is seen
        // while the puzzle is still open.
        Assert.NotNull(p.Screen);
        Assert.True(view.Feedback!.IsGlowing);
        // The flag alone would not prove that anything is visible, so a rectangle in the glow
        // colour must be among the recorded calls.
        Assert.Contains(glowing, call => call.StartsWith("rect") && call.EndsWith("#F2C14EFF"));
    }

    /// <summary>
    /// The expected count is what remains after the last tap, not the number of taps: five wrong
    /// keys on Puzzle09 end at 0, while three right ones leave 3.
    /// </summary>
    [Theory]
    [InlineData(State.Puzzle09, "Keys/Key2 Keys/Key5 Keys/Key1", 3)]
    [InlineData(State.Puzzle09, "Keys/Key3 Keys/Key3 Keys/Key3 Keys/Key3 Keys/Key3", 0)] // cleared with the reset
    [InlineData(State.Puzzle10, "Button1 Button2", 2)]
    [InlineData(State.Puzzle12, "LeftDownButton RightUpButton/Arrow", 2)]
    public void A_sequence_shows_one_mark_per_press_it_has_collected(State puzzle, string presses, int marks)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle), SetupOf(puzzle));
        foreach (var path in presses.Split(' ')) p.Tap(path);
        var entries = p.Screen!.Find(PuzzleFeedback.EntriesName)!;
        // A removed mark can stay among the children while its destruction is pending, so those
        // are subtracted. Five children that are all pending count as 5 - 5 = 0.
        Assert.Equal(marks, entries.ChildCount - entries.Children.Count(c => c.IsDestroyPending));
        // The count kept by the feedback must agree with the nodes on the screen.
        Assert.Equal(marks, p.View<PuzzleViewBase>().Feedback!.ShownEntries);
    }

    /// <summary>
    /// The seconds are the length of the glow, counted from the frame in which the view reports
    /// itself solved.
    /// </summary>
    [Theory]
    [InlineData(State.Puzzle01, 1.5)]
    [InlineData(State.Puzzle12, 1.5)]
    public void Where_an_animation_follows_the_solve_the_glow_ends_as_it_starts(State puzzle, double seconds)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle), SetupOf(puzzle));
        var view = p.View<PuzzleViewBase>();
        var steps = puzzle == State.Puzzle01
            ? new[] { "Buttons/Handle1", "Buttons/Handle2", "Buttons/Handle1", "Buttons/Handle1", "Buttons/Handle2", "Buttons/Handle1" }
            : new[] { "LeftDownButton", "LeftUpButton", "RightDownButton", "LeftDownButton", "RightUpButton" };
        for (int i = 0; i < steps.Length; i++)
        {
            if (i > 0 && puzzle == State.Puzzle01) p.Wait(1.1); // each turn of a handle blocks the page for a second
            p.Tap(steps[i]);
        }
        Assert.True(p.App.Loop.StepUntil(() => view.IsSolved, 60));
        // The end of the glow is bracketed rather than hit exactly: for 1.5 seconds it must still
        // be lit after 42 frames and be out 6 frames later, at 48.
        p.Wait(seconds - 0.1);
        Assert.True(view.Feedback!.IsGlowing);
        p.Wait(0.2);
        Assert.False(view.Feedback!.IsGlowing);
    }
}
