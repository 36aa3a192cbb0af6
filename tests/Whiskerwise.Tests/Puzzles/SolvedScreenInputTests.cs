/*
 * Gives each puzzle its right answer and then presses every way out it knows, frame after frame,
 * until the solve has set its flag. Answers supplies the script and the landing place, EntryOf the
 * history to open with, and Give turns the script into taps, selections and waits. The test then
 * lets the solve step back and checks where the player stands. PuzzleScreen does the opening,
 * tapping and frame stepping.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// Once a puzzle screen has seen its answer, the solve always completes: the back button, the Esc key and the
/// item bar do nothing until the solve has set the puzzle's flag, however quickly the player presses them.
/// </summary>
public class SolvedScreenInputTests
{
    /// <summary>
    /// These histories run oldest first and end at the place the puzzle was entered from. Only
    /// spots carry a facing; zooms use None.
    /// </summary>
    private static readonly (State, Direction)[] FromZoom04 = [(State.Spot01, Direction.North), (State.Zoom02, Direction.None), (State.Zoom04, Direction.None)];
    private static readonly (State, Direction)[] FromZoom02 = [(State.Spot01, Direction.North), (State.Zoom02, Direction.None)];
    private static readonly (State, Direction)[] FromSpot01South = [(State.Spot01, Direction.South)];
    private static readonly (State, Direction)[] FromZoom33 = [(State.Spot03, Direction.East), (State.Zoom33, Direction.None)];
    private static readonly (State, Direction)[] FromZoom13 = [(State.Spot02, Direction.North), (State.Zoom13, Direction.None)];
    private static readonly (State, Direction)[] FromSpot04North = [(State.Spot04, Direction.North)];
    private static readonly (State, Direction)[] FromZoom42 = [(State.Spot03, Direction.West), (State.Zoom42, Direction.None)];

    /// <summary>
    /// Set for every puzzle in the table, so one setup serves both the bill puzzle and the wooden
    /// piece puzzle.
    /// </summary>
    private static readonly Flag[] BillsAndTiles =
        { Flag.GetWa, Flag.GetRei, Flag.GetSei, Flag.GetSofa, Flag.GetBed, Flag.GetLight, Flag.GetToilet, Flag.GetKey, Flag.GetBattery2, Flag.SetBattery };

    /// <summary>
    /// The landing is mostly the last step of the history, but Puzzle02 and Puzzle16 go on to
    /// Zoom09 and Zoom50 instead of back to Zoom02 and Zoom42. A new row also needs an arm in
    /// EntryOf, which throws for puzzles it does not know.
    /// </summary>
    public static TheoryData<string, State, string, State> Answers => new()
    {
        // family, puzzle, the answer as the player gives it, where the solve lands.
        // "Path*n" taps a node n times, "=Item" selects that item in the bar, "~s" lets s seconds pass.
        { "switch", State.Puzzle04, "Windows/Window1*3 Windows/Window2*4 Windows/Window3*1 Windows/Window4*2", State.Zoom33 },
        { "switch", State.Puzzle02, "Dials/Dial1*3 Dials/Dial2*8 Dials/Dial3*9", State.Zoom09 },
        { "switch, own sequence", State.Puzzle13, "Window1*4 Window2*5 Window3*1", State.Spot04 },
        { "sequence", State.Puzzle09, "Keys/Key2 Keys/Key5 Keys/Key1 Keys/Key4 Keys/Key3", State.Zoom13 },
        { "sequence, own sequence", State.Puzzle01,
            "Buttons/Handle1 ~1.05 Buttons/Handle2 ~1.05 Buttons/Handle1 ~1.05 Buttons/Handle1 ~1.05 Buttons/Handle2 ~1.05 Buttons/Handle1", State.Zoom04 },
        { "sequence, own sequence", State.Puzzle12, "LeftDownButton LeftUpButton RightDownButton LeftDownButton RightUpButton", State.Spot04 },
        { "slot", State.Puzzle03, "=Sei Slots/Up =Rei Slots/Left =Wa Slots/Right", State.Spot01 },
        { "slot, own sequence", State.Puzzle16, "=Toilet Slot0 =Light Slot1 =Bed Slot2 =Key Slot3 =Sofa Slot4", State.Zoom50 },
    };

    private static (State, Direction)[] EntryOf(State puzzle) => puzzle switch
    {
        State.Puzzle01 => FromZoom04,
        State.Puzzle02 => FromZoom02,
        State.Puzzle03 => FromSpot01South,
        State.Puzzle04 => FromZoom33,
        State.Puzzle09 => FromZoom13,
        State.Puzzle12 or State.Puzzle13 => FromSpot04North,
        State.Puzzle16 => FromZoom42,
        _ => throw new ArgumentOutOfRangeException(nameof(puzzle)),
    };

    /// <summary>
    /// Tokens must be parted by exactly one space, since an empty token has no first character to
    /// test. Taps follow one another without a wait unless the script has a "~" step.
    /// </summary>
    private static void Give(PuzzleScreen p, string answer)
    {
        foreach (var token in answer.Split(' '))
        {
            if (token[0] == '=') p.Select(Enum.Parse<Item>(token[1..]));
            else if (token[0] == '~') p.Wait(double.Parse(token[1..], System.Globalization.CultureInfo.InvariantCulture));
            else
            {
                // A path without a count is tapped once, so "Window3" and "Window3*1" mean the
                // same.
                var parts = token.Split('*');
                int times = parts.Length > 1 ? int.Parse(parts[1]) : 1;
                for (int i = 0; i < times; i++) p.Tap(parts[0]);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void AfterTheAnswer_BackEscAndTheBar_WaitForTheSolve(string family, State puzzle, string answer, State landing)
    {
        var p = PuzzleScreen.Open(puzzle, EntryOf(puzzle), store =>
        {
            foreach (var flag in BillsAndTiles) store.SetInt(flag.Key(), 1);
            // Puzzle03 must start unsolved: this is the flag the loop below waits for, and if it
            // were already set the loop would end before a single key was tried.
            if (puzzle != State.Puzzle03) store.SetInt(Flag.SolvedPuzzle03.Key(), 1);
        });
        Give(p, answer);
        // Turns the enum value into a puzzle number counted from 1, so Puzzle04 gives 3 + 1 = 4.
        // This relies on the puzzle states being numbered without gaps.
        var solved = FlagTable.SolvedPuzzle((int)puzzle - (int)State.Puzzle01 + 1);
        for (int frame = 0; !p.Game.Data[solved]; frame++)
        {
            // Gives up after 450 frames, which is 15 seconds at 30 frames a second, so a blocked
            // solve fails instead of looping forever.
            Assert.True(frame < 30 * 15, $"{family}: the {puzzle} solve never ran");
            // Leaving before the flag is set would mean that one of the presses below got through.
            Assert.Equal(puzzle, p.Current);
            // what a player might do while the lock is opening
            p.Back();
            // The keys go straight to the navigator and the taps go through the page, so both
            // routes are tried in each frame before it is stepped.
            p.App.Navigator.HandleKey(GameKey.Escape);
            p.App.Navigator.HandleKey(GameKey.Back);
            p.TapItemSlot(0);
            p.App.Navigator.HandleKey(GameKey.Slot2);
            p.App.Loop.Step();
        }
        // The flag can be set before the screen has closed, so the landing is read only after the
        // page has settled.
        p.WaitForSolve();
        Assert.Equal(landing, p.Current);
        Assert.Equal(Item.None, p.Game.Model.SelectedItem);
    }
}
