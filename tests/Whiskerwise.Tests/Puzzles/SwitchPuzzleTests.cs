/*
 * Solves the switch puzzles through their real screens, with combinations written as short move
 * strings. EntryOf gives the history to open a puzzle with, ContainerOf the node that holds its
 * controls, and Work turns the moves into taps. The tests then look at the sounds, at the input
 * block and at where the player stands after the solve. There is no confirm button: the screen
 * compares after each step, so the tap that completes the answer solves the puzzle.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The switch puzzles of the first half (02, 04 to 08), worked through their real screens by taps.</summary>
public class SwitchPuzzleTests
{
    /// <summary>
    /// Each history runs from the oldest place to the latest, and its last entry is where stepping
    /// back from the puzzle leads.
    /// </summary>
    private static readonly (State, Direction)[] FromZoom02 = [(State.Spot01, Direction.North), (State.Zoom02, Direction.None)];
    private static readonly (State, Direction)[] FromZoom33 = [(State.Spot03, Direction.East), (State.Zoom33, Direction.None)];
    private static readonly (State, Direction)[] FromZoom16 = [(State.Spot02, Direction.South), (State.Zoom16, Direction.None)];
    private static readonly (State, Direction)[] FromZoom36 = [(State.Spot03, Direction.South), (State.Zoom36, Direction.None)];
    private static readonly (State, Direction)[] FromZoom43 = [(State.Spot03, Direction.South), (State.Zoom43, Direction.None)];

    /// <summary>
    /// A puzzle without a row here throws, so a new test case must add its entry first.
    /// </summary>
    private static (State, Direction)[] EntryOf(State puzzle) => puzzle switch
    {
        State.Puzzle02 => FromZoom02,
        State.Puzzle04 => FromZoom33,
        State.Puzzle05 => FromZoom16,
        State.Puzzle06 or State.Puzzle08 => FromZoom36,
        State.Puzzle07 => FromZoom43,
        _ => throw new ArgumentOutOfRangeException(nameof(puzzle)),
    };

    /// <summary>
    /// Works the controls: "Dial2+3" taps Dial2 three times; "Dial2-2" taps it once (selecting it) and then its ▼
    /// three times, two steps back in all.
    /// </summary>
    private static void Work(PuzzleScreen p, string container, string moves)
    {
        // In "Dial2-2" the sign is found at index 5, so the name is Dial2 and the count 2. Control
        // names must therefore contain neither sign, and a move without one throws.
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int at = move.IndexOfAny(['+', '-']);
            var path = container + "/" + move[..at];
            int n = int.Parse(move[(at + 1)..]);
            if (move[at] == '+')
            {
                for (int i = 0; i < n; i++) p.Tap(path);
            }
            else
            {
                // The floating spin buttons are hidden until their dial is selected, and selecting
                // it steps it one forward. The loop runs to n inclusive to make up for that: for n
                // = 2, one forward and three back is two back.
                p.Tap(path);
                for (int i = 0; i <= n; i++) p.Tap(path + "/Spin/Down");
            }
        }
    }

    private static string ContainerOf(State puzzle) => puzzle switch
    {
        State.Puzzle04 => "Windows",
        State.Puzzle06 => "Yarns",
        _ => "Dials",
    };

    /// <summary>
    /// Counts work modulo the number of values: 10 digits, 6 pictures, 4 yarn colours and 27 for
    /// the letter dials, the blank included. So Dial3+19 shows 9, Window1+9 equals +3, Yarn1+5
    /// equals +1, and Dial3-6 in Puzzle07 is 27 - 6 = 21, the same as +21.
    /// </summary>
    public static TheoryData<State, string, bool> Combinations => new()
    {
        { State.Puzzle02, "Dial1+3 Dial2+8 Dial3+9", true },
        { State.Puzzle02, "Dial1+3 Dial2-2 Dial3-1", true },              // back past "0" to "9" and "8"
        { State.Puzzle02, "Dial1+3 Dial2+8 Dial3+8", false },
        { State.Puzzle02, "Dial1+3 Dial2+8 Dial3+19", true },             // a full turn and on: right in passing at 9
        { State.Puzzle04, "Window1+3 Window2+4 Window3+1 Window4+2", true },
        { State.Puzzle04, "Window1+9 Window2+4 Window3+7 Window4+2", true }, // wrapping round the six pictures
        { State.Puzzle04, "Window1+4 Window2+3 Window3+1 Window4+2", false },
        { State.Puzzle05, "Dial1+6 Dial2+5 Dial3+12 Dial4+9 Dial5+19", true },
        { State.Puzzle05, "Dial1+6 Dial2+5 Dial3+12 Dial4+9 Dial5-8", true }, // S is 8 back from the blank
        { State.Puzzle05, "Dial1+6 Dial2+5 Dial3+12 Dial4+9", false },
        { State.Puzzle05, "Dial1+6 Dial2+5 Dial3+12 Dial4+9 Dial5+18", false },
        { State.Puzzle06, "Yarn1+1 Yarn3+3", true },
        { State.Puzzle06, "Yarn1+5 Yarn2+4 Yarn3+3", true },             // red again after a full round
        { State.Puzzle06, "Yarn1+1 Yarn2+1 Yarn3+3", false },
        { State.Puzzle07, "Dial1+13 Dial2+1 Dial3+21", true },
        { State.Puzzle07, "Dial1+13 Dial2+1 Dial3-6", true },
        { State.Puzzle07, "Dial1+13 Dial2+1 Dial3+20", false },
        { State.Puzzle08, "Dial1+14 Dial2+5 Dial3+4 Dial4+10 Dial5+5 Dial6+13", true },
        { State.Puzzle08, "Dial1-13 Dial2+5 Dial3+4 Dial4+10 Dial5+5 Dial6+13", true },
        { State.Puzzle08, "Dial1+14 Dial2+5 Dial3+4 Dial4+10 Dial5+5 Dial6+12", false },
    };

    [Theory]
    [MemberData(nameof(Combinations))]
    public void ACombination_SolvesExactlyWhenItShowsTheAnswer(State puzzle, string moves, bool solves)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle));
        Work(p, ContainerOf(puzzle), moves);
        Assert.Equal(solves, p.Sounds.Contains(Audio.Correct));
        if (!solves)
        {
            // a wrong combination gives no sound but the switch clicks and resets nothing
            Assert.All(p.Sounds, s => Assert.Equal(Audio.Switch, s));
            Assert.True(p.Page.IsInteractable);
            // Waits beyond the second after which a solve would play its lock sound, so a late
            // reaction would show as well.
            p.Wait(1.5);
            Assert.Equal(puzzle, p.Current);
            return;
        }
        Assert.False(p.Page.IsInteractable); // the solve blocks input at once
        p.WaitForSolve();
        // Turns the state into the puzzle's number: Puzzle02 is one step after Puzzle01, which
        // gives 2. This relies on the puzzle states following one another in the enum.
        Assert.True(Whiskerwise.Game.GameModel.IsSolved(puzzle - State.Puzzle01 + 1));
    }

    [Theory]
    [InlineData(State.Puzzle02, Audio.OpenDrawer)]
    [InlineData(State.Puzzle04, Audio.OpenDrawer)]
    [InlineData(State.Puzzle05, Audio.OpenBox)]
    [InlineData(State.Puzzle06, Audio.OpenDrawer)]
    [InlineData(State.Puzzle07, Audio.Get)]
    [InlineData(State.Puzzle08, Audio.OpenDrawer)]
    public void TheLockSound_PlaysASecondAfterTheAnswer_EvenWhenTheScreenIsGone(State puzzle, string sound)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle));
        Work(p, ContainerOf(puzzle), Solutions[puzzle]);
        Assert.Equal(Audio.Correct, p.Sounds[^1]);
        // The delayed sound must not hang on the screen node, so the screen is destroyed while the
        // second is still running: nothing may sound after 27 frames, but it must after 33.
        p.Screen!.Destroy(); // the screen's lifetime does not matter
        p.Wait(0.9);
        // Skips everything before the chime, so only sounds played after the answer are looked at.
        Assert.DoesNotContain(sound, p.Sounds.SkipWhile(s => s != Audio.Correct));
        p.Wait(0.2);
        Assert.Contains(sound, p.Sounds.SkipWhile(s => s != Audio.Correct));
    }

    /// <summary>
    /// One solving move string for each puzzle, equal to its first row in Combinations; if an
    /// answer changes, both must change.
    /// </summary>
    private static readonly Dictionary<State, string> Solutions = new()
    {
        [State.Puzzle02] = "Dial1+3 Dial2+8 Dial3+9",
        [State.Puzzle04] = "Window1+3 Window2+4 Window3+1 Window4+2",
        [State.Puzzle05] = "Dial1+6 Dial2+5 Dial3+12 Dial4+9 Dial5+19",
        [State.Puzzle06] = "Yarn1+1 Yarn3+3",
        [State.Puzzle07] = "Dial1+13 Dial2+1 Dial3+21",
        [State.Puzzle08] = "Dial1+14 Dial2+5 Dial3+4 Dial4+10 Dial5+5 Dial6+13",
    };

    /// <summary>
    /// Separates the two ways of comparing. Puzzle02 goes by the shown text, so a last dial at
    /// index 0 that shows the right digit solves it, while the three letter puzzles refuse as long
    /// as that dial has not moved.
    /// </summary>
    [Theory]
    [InlineData(State.Puzzle02, true)]
    [InlineData(State.Puzzle05, false)]
    [InlineData(State.Puzzle07, false)]
    [InlineData(State.Puzzle08, false)]
    public void ADialStillAtItsFirstValue_BlocksTheCompare_WhereEveryDialMustMove(State puzzle, bool compares)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle));
        // The view is found by its base class and its Answer read by reflection, so one test
        // serves four view types. Renaming that property breaks this at run time, not when
        // compiling.
        var view = p.Screen!.Components.OfType<PuzzleViewBase>().Single();
        var answer = (IReadOnlyList<string>)view.GetType().GetProperty("Answer")!.GetValue(view)!;
        int last = answer.Count;
        // The last dial stays at index 0 but is made to show its answer letter, as a template whose first value
        // were that letter would; the others are turned to the answer.
        p.Screen.Find($"Dials/Dial{last}/Label")!.GetComponent<Text>()!.Content = answer[^1];
        // A value's position in this list is the number of taps to reach it from the start: "3"
        // takes 3, and "B" takes 2 because the blank comes first. The last dial is not tapped; the
        // final tap on the one before it sets off the compare.
        var values = DigitsOrLetters(puzzle == State.Puzzle02);
        for (int i = 1; i < last; i++)
            for (int k = 0; k < values.IndexOf(answer[i - 1]); k++) p.Tap($"Dials/Dial{i}");
        Assert.Equal(compares, p.Sounds.Contains(Audio.Correct));
    }

    /// <summary>
    /// The order must match that of the real dials: 0 to 9, or the blank followed by A to Z.
    /// </summary>
    private static List<string> DigitsOrLetters(bool digits) =>
        digits ? Enumerable.Range(0, 10).Select(i => i.ToString()).ToList()
               : new[] { "-" }.Concat(Enumerable.Range(0, 26).Select(i => ((char)('A' + i)).ToString())).ToList();

    /// <summary>
    /// This solve leads on into the drawer, Zoom09, but keeps the entry in the history, so one step
    /// back reaches Zoom02.
    /// </summary>
    [Fact]
    public void Puzzle02_ShowsZeroInEveryWindow_AndItsSolveLandsInTheDrawer_ThenBackAtTheVanity()
    {
        var p = PuzzleScreen.Open(State.Puzzle02, FromZoom02);
        for (int i = 1; i <= 3; i++)
            Assert.Equal("0", p.Screen!.Find($"Dials/Dial{i}")!.GetComponent<SwitchButtonText>()!.Text);
        Work(p, "Dials", Solutions[State.Puzzle02]);
        p.WaitForSolve();
        Assert.Equal(State.Zoom09, p.Current);
        p.Back();
        Assert.True(p.App.Loop.StepUntil(() => p.Current == State.Zoom02, 100));
    }

    [Theory]
    [InlineData(State.Puzzle06)]
    [InlineData(State.Puzzle08)]
    public void TheChestSolves_LandInTheOpenDrawer_InsteadOfTheirEntry(State puzzle)
    {
        var p = PuzzleScreen.Open(puzzle, FromZoom36);
        Work(p, ContainerOf(puzzle), Solutions[puzzle]);
        p.WaitForSolve();
        Assert.Equal(State.Zoom37, p.Current);
        p.Back(); // the entry was replaced, so the next step back leaves the chest
        Assert.True(p.App.Loop.StepUntil(() => p.Current == State.Spot03, 100));
    }

    /// <summary>
    /// These solves open no new place: the player lands on the last entry of the history that the
    /// puzzle was opened with.
    /// </summary>
    [Theory]
    [InlineData(State.Puzzle04, State.Zoom33)]
    [InlineData(State.Puzzle05, State.Zoom16)]
    [InlineData(State.Puzzle07, State.Zoom43)]
    public void TheOtherSwitchSolves_StepBackToTheirEntry(State puzzle, State entry)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle));
        Work(p, ContainerOf(puzzle), Solutions[puzzle]);
        p.WaitForSolve();
        Assert.Equal(entry, p.Current);
    }

    /// <summary>
    /// One tap must change both the colour and the winding picture, so the colours can also be told
    /// apart by their pattern.
    /// </summary>
    [Fact]
    public void TheYarnButtons_StartRed_AndShowTheirWinding()
    {
        var p = PuzzleScreen.Open(State.Puzzle06, FromZoom36);
        var yarn = p.Screen!.Find("Yarns/Yarn2")!;
        Assert.Equal(Color32.Parse("#BF2626FF"), yarn.GetComponent<Image>()!.Color);
        p.Tap("Yarns/Yarn2");
        Assert.Equal(Color32.Parse("#3373E6FF"), yarn.GetComponent<Image>()!.Color);
        Assert.Equal("Textures/Puzzles/Puzzle06/WindBands", yarn.Find("Wind")!.GetComponent<Image>()!.Sprite);
    }
}
