using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The door plate (03): the three bills put into its recesses from the item bar.</summary>
public class SlotPuzzleTests
{
    private static readonly (State, Direction)[] FromSpot01South = [(State.Spot01, Direction.South)];

    private static readonly string[] Slots = ["Slots/Up", "Slots/Left", "Slots/Right"];

    /// <summary>The door plate with all three bills in the bar (and, if asked, the second battery too).</summary>
    private static PuzzleScreen Plate(bool withBattery = false) =>
        PuzzleScreen.Open(State.Puzzle03, FromSpot01South, store =>
        {
            store.SetInt(Flag.GetWa.Key(), 1);
            store.SetInt(Flag.GetRei.Key(), 1);
            store.SetInt(Flag.GetSei.Key(), 1);
            if (withBattery) store.SetInt(Flag.GetBattery2.Key(), 1);
        });

    private static void Put(PuzzleScreen p, Item bill, int slot)
    {
        p.Select(bill);
        p.Tap(Slots[slot]);
    }

    /// <summary>What each recess shows: the bill whose picture is active, or None.</summary>
    private static Item[] Shown(PuzzleScreen p) => Slots.Select(s =>
    {
        var shown = Puzzle03View.Bills.Where(b => p.Shown($"{s}/{b}")).ToArray();
        Assert.True(shown.Length <= 1, $"{s} shows {shown.Length} pictures");
        return shown.Length == 0 ? Item.None : shown[0];
    }).ToArray();

    private static Item[] Bar(PuzzleScreen p) => p.Game.Data.Items.Where(i => i != Item.None).ToArray();

    [Fact]
    public void TheBillsInTheirPlaces_OpenTheDoor()
    {
        var p = Plate();
        Assert.Equal(new[] { Item.None, Item.None, Item.None }, Shown(p));
        Put(p, Item.Sei, 0);
        Put(p, Item.Rei, 1);
        Assert.Equal(new[] { Item.Sei, Item.Rei, Item.None }, Shown(p));
        Assert.Equal(new[] { Item.Wa }, Bar(p));
        Put(p, Item.Wa, 2);
        Assert.Equal(Audio.Correct, p.Sounds[^1]);
        Assert.Equal(3, p.Sounds.Count(s => s == Audio.Knock));
        p.Wait(1.05);
        Assert.Contains(Audio.OpenDoor, p.Sounds);
        p.WaitForSolve();
        Assert.Equal(State.Spot01, p.Current);
        Assert.True(p.Game.Data.SolvedPuzzle03);
    }

    public static TheoryData<string, string, string> Fillings => new()
    {
        // bills placed (bill:slot), what the recesses then show, what the bar then holds
        { "Sei:0 Wa:0", "Wa - -", "Rei Sei" },            // a bill on an occupied recess swaps them
        { "Sei:0 Rei:1 Sei:1", "- Sei -", "Wa Rei" },       // moving a bill to another recess: the first is taken along
        { "Wa:0 Rei:1 Sei:2", "- - -", "Wa Rei Sei" },     // a full wrong filling gives everything back
        { "Rei:0 Sei:1 Wa:2", "- - -", "Wa Rei Sei" },
        { "Sei:2 Rei:1", "- Rei Sei", "Wa" },
    };

    [Theory]
    [MemberData(nameof(Fillings))]
    public void PlacingBills_SwapsAndResets(string placed, string shown, string bar)
    {
        var p = Plate();
        foreach (var move in placed.Split(' '))
        {
            var parts = move.Split(':');
            var bill = Enum.Parse<Item>(parts[0]);
            var slot = int.Parse(parts[1]);
            if (!Bar(p).Contains(bill))
            {
                // the bill sits in a recess: take it back first, then place it
                int from = Array.IndexOf(Shown(p), bill);
                p.Tap(Slots[from]);
            }
            Put(p, bill, slot);
        }
        Assert.Equal(shown.Split(' ').Select(s => s == "-" ? Item.None : Enum.Parse<Item>(s)), Shown(p));
        Assert.Equal(bar.Split(' ').Select(Enum.Parse<Item>).OrderBy(i => i), Bar(p).OrderBy(i => i));
        Assert.DoesNotContain(Audio.Correct, p.Sounds);
        Assert.Equal(shown == "- - -" && placed.Split(' ').Length == 3, p.Sounds.Contains(Audio.Reset));
    }

    [Fact]
    public void ATapWithNothingSelected_TakesTheBillBack()
    {
        var p = Plate();
        Put(p, Item.Sei, 1);
        p.Sounds.Clear();
        p.Tap(Slots[1]);
        Assert.Equal(Audio.Get, p.Sounds[0]);
        Assert.Equal(new[] { Item.None, Item.None, Item.None }, Shown(p));
        Assert.Equal(Item.Sei, Bar(p)[^1]); // back at the end of the bar
    }

    [Fact]
    public void ATapOnAnEmptyRecess_WithNothingOrAnotherItemSelected_IsAWhiff()
    {
        var p = Plate(withBattery: true);
        p.Tap(Slots[0]);
        Assert.Equal(new[] { Audio.Whiff }, p.Sounds);
        p.Select(Item.Battery2);
        p.Sounds.Clear();
        p.Tap(Slots[2]);
        Assert.Equal(new[] { Audio.Whiff }, p.Sounds);
        Assert.Equal(new[] { Item.None, Item.None, Item.None }, Shown(p));
        Assert.Contains(Item.Battery2, Bar(p));
    }

    [Fact]
    public void BillsLeftInTheRecesses_ComeBack_WhenThePlayerStepsAway()
    {
        var p = Plate();
        Put(p, Item.Sei, 0);
        Put(p, Item.Wa, 2);
        p.Back();
        Assert.True(p.App.Loop.StepUntil(() => p.Current == State.Spot01 && p.Page.IsInteractable, 100));
        Assert.Equal(new[] { Item.Wa, Item.Rei, Item.Sei }.OrderBy(i => i), Bar(p).OrderBy(i => i));
    }
}
