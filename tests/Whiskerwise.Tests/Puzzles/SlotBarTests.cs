using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>
/// The item bar beside the two recess puzzles (the door plate 03 and the birch lid 16): whatever the player does
/// with the recesses, the bar on screen shows exactly the saved bar and the saved selection.
/// </summary>
public class SlotBarTests
{
    private static PuzzleScreen Plate() =>
        PuzzleScreen.Open(State.Puzzle03, [(State.Spot01, Direction.South)], store =>
        {
            store.SetInt(Flag.GetWa.Key(), 1);
            store.SetInt(Flag.GetRei.Key(), 1);
            store.SetInt(Flag.GetSei.Key(), 1);
        });

    private static PuzzleScreen Lid() =>
        PuzzleScreen.Open(State.Puzzle16, [(State.Spot03, Direction.West), (State.Zoom42, Direction.None)], store =>
        {
            foreach (var flag in new[] { Flag.GetSofa, Flag.GetBed, Flag.GetLight, Flag.GetToilet, Flag.GetKey, Flag.GetBattery2, Flag.SetBattery, Flag.SolvedPuzzle03 })
                store.SetInt(flag.Key(), 1);
        });

    private static string RecessPath(State puzzle, int slot) => puzzle == State.Puzzle03
        ? new[] { "Slots/Up", "Slots/Left", "Slots/Right" }[slot]
        : $"Slot{slot}";

    /// <summary>The bar as drawn (item and highlight per slot) must be the saved bar and selection.</summary>
    private static void AssertBarShownAsSaved(PuzzleScreen p, string step)
    {
        var saved = p.Game.Data.Items.Concat(GameModel.EmptyItems).Take(Constants.MaxItemCount).ToArray();
        var shown = p.Page.ItemButtons.Select(b => b.Item).ToArray();
        Assert.True(saved.SequenceEqual(shown),
            $"after \"{step}\" the bar shows [{string.Join(",", shown)}] but holds [{string.Join(",", saved)}]");
        int selected = p.Game.Model.SelectedItemIndex;
        var highlighted = p.Page.ItemButtons.Select((b, i) => (b, i)).Where(x => x.b.IsSelected).Select(x => x.i).ToArray();
        Assert.Equal(selected < 0 ? Array.Empty<int>() : new[] { selected }, highlighted);
    }

    public static TheoryData<State, string> Scripts => new()
    {
        // steps: "b3" taps bar slot 3 (whatever it shows), "r1" taps recess 1
        { State.Puzzle03, "b0 r0 b0 r0" },                   // a bill put on a filled recess swaps them
        { State.Puzzle03, "b0 r0 b0 r0 b1 r1 r1 b0 r2" },    // swap, take back, place elsewhere
        { State.Puzzle03, "b0 r0 b0 r1 b0 r2" },             // a full wrong filling gives all back
        { State.Puzzle03, "b2 r0 b1 r1 b0 r0 b1 r2" },       // swap on the way to the answer
        { State.Puzzle16, "b0 r0 b0 r0 b4 r0 b0 r1" },       // repeated swaps on one recess
        { State.Puzzle16, "b0 r0 b1 r1 b2 r2 b0 r0 r1 b0 r3" },
        { State.Puzzle16, "b3 r0 b0 r0 b0 r1 b0 r2 b1 r3 b0 r4" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheBarShown_IsTheSavedBar_AfterEveryStep(State puzzle, string script)
    {
        var p = puzzle == State.Puzzle03 ? Plate() : Lid();
        AssertBarShownAsSaved(p, "open");
        var steps = script.Split(' ');
        for (int k = 0; k < steps.Length; k++)
        {
            int n = steps[k][1] - '0';
            if (steps[k][0] == 'b') p.TapItemSlot(n);
            else p.Tap(RecessPath(puzzle, n));
            AssertBarShownAsSaved(p, $"{steps[k]} (step {k + 1})");
        }
    }

    [Theory]
    [InlineData(State.Puzzle03)]
    [InlineData(State.Puzzle16)]
    public void AnItemPutInAfterASwap_CannotBePutInASecondTime(State puzzle)
    {
        var p = puzzle == State.Puzzle03 ? Plate() : Lid();
        var held = p.Game.Data.Items.Where(i => i != Item.None).ToHashSet();
        p.TapItemSlot(0);
        p.Tap(RecessPath(puzzle, 0));
        p.TapItemSlot(0);
        var placed = p.Game.Model.SelectedItem;
        p.Tap(RecessPath(puzzle, 0)); // swap: the first item goes back to the bar
        // the slot where the placed item was drawn before the swap
        int last = p.Page.ItemButtons.Count(b => b.Item != Item.None) - 1;
        for (int slot = 0; slot <= last; slot++) Assert.NotEqual(placed, p.Page.ItemButtons[slot].Item);
        p.TapItemSlot(last);
        p.Tap(RecessPath(puzzle, 1));
        var input = puzzle == State.Puzzle03 ? p.View<Puzzle03View>().Input : p.View<Puzzle16View>().Input;
        Assert.Equal(1, input.Count(i => i == placed));
        // nothing is lost or doubled: the bar and the recesses together hold what the player holds
        var everywhere = p.Game.Data.Items.Where(i => i != Item.None).Concat(input.Where(i => i != Item.None)).ToList();
        Assert.Equal(everywhere.Count, everywhere.Distinct().Count());
        Assert.True(held.SetEquals(everywhere));
    }
}
