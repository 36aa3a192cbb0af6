/*
 * Drives the real lid screen through PuzzleScreenFixture and checks the recesses, the item bar,
 * the sounds and the solve that follows the right filling. Lid writes a saved game into the store,
 * Place selects an item and taps a recess, and ShownTiles reads which tile pictures are active
 * there. The view's Input array and the game's item list are then compared, since a tile should
 * sit in just one of them. Timed steps pass only through Wait, so nothing delayed happens between
 * taps.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Puzzles;

/// <summary>The birch lid with five recesses, taking the wooden tiles from the item bar.</summary>
public class Puzzle16SlotTests
{
    /// <summary>
    /// The order matters: it is the order of the tiles in the bar, after the battery. The names
    /// matter too, because ShownTiles uses them as the names of the picture nodes under each slot.
    /// </summary>
    private static readonly Item[] Woods = { Item.Sofa, Item.Bed, Item.Light, Item.Toilet, Item.Key };

    /// <summary>At the lid, entered from the bedside corner, holding the five tiles and the spare battery.</summary>
    private static PuzzleScreenFixture Lid() => new(State.Puzzle16, State.Zoom42, store =>
    {
        // The fixture runs this setup before it builds the game, so the model starts with these
        // flags already set.
        foreach (var flag in new[] { Flag.GetSofa, Flag.GetBed, Flag.GetLight, Flag.GetToilet, Flag.GetKey, Flag.GetBattery2, Flag.SetBattery, Flag.SolvedPuzzle03 })
            store.SetInt(flag.Key(), 1);
        // The bar is saved as item numbers joined by commas, with the battery first and then the
        // tiles in the order of Woods.
        store.SetString(DataModel.ItemsKey, string.Join(",", new[] { Item.Battery1 }.Concat(Woods).Select(i => (int)i)));
    });

    /// <summary>
    /// Slots count from 0, like the view's Input.
    /// </summary>
    private static void Place(PuzzleScreenFixture f, Item wood, int slot)
    {
        // The selection has to come before the tap, because the tap acts on whatever is selected
        // at that moment.
        f.Model.SelectedItem = wood;
        f.Tap($"Slot{slot}");
    }

    /// <summary>
    /// Node throws on an unknown path, so this also demands that the slot has a picture node for
    /// every tile, shown or not.
    /// </summary>
    private static IEnumerable<string> ShownTiles(PuzzleScreenFixture f, int slot) =>
        Woods.Select(w => w.ToString()).Where(w => f.Node($"Slot{slot}/{w}").ActiveSelf);

    [Fact]
    public void TheLidOpens_Empty_WithTheTilesInTheBar()
    {
        using var f = Lid();
        for (int i = 0; i < 5; i++) Assert.Empty(ShownTiles(f, i));
        // The item list can hold Item.None for empty places, so those are filtered out before the
        // order is compared.
        Assert.Equal(new[] { Item.Battery1 }.Concat(Woods), f.Data.Items.Where(i => i != Item.None));
    }

    [Fact]
    public void APlacedTile_LeavesTheBar_AndShowsItsOwnPictureInTheRecess()
    {
        using var f = Lid();
        Place(f, Item.Light, 2);
        Assert.Equal(new[] { "Light" }, ShownTiles(f, 2));
        Assert.DoesNotContain(Item.Light, f.Data.Items);
        // Placing clears the selection, so a second tap on the same recess would take the tile
        // back.
        Assert.Equal(Item.None, f.Model.SelectedItem);
        Assert.Equal(Audio.Knock, f.Sounds[^1]);
        Assert.Equal(Item.Light, f.View<Puzzle16View>().Input[2]);
    }

    [Fact]
    public void ATileOnAFilledRecess_SwapsWithIt()
    {
        using var f = Lid();
        Place(f, Item.Sofa, 0);
        Place(f, Item.Bed, 0);
        Assert.Equal(new[] { "Bed" }, ShownTiles(f, 0));
        Assert.Contains(Item.Sofa, f.Data.Items);
        Assert.Equal(Item.Sofa, f.Data.Items.Where(i => i != Item.None).Last()); // back at the end of the bar
        Assert.DoesNotContain(Item.Bed, f.Data.Items);
    }

    [Fact]
    public void TappingAFilledRecess_WithNothingSelected_TakesTheTileBack()
    {
        using var f = Lid();
        Place(f, Item.Key, 4);
        // Drops the knock of the placing, so that the first sound left belongs to the take-back
        // tap.
        f.Sounds.Clear();
        f.Tap("Slot4");
        Assert.Empty(ShownTiles(f, 4));
        Assert.Contains(Item.Key, f.Data.Items);
        Assert.Equal(Audio.Get, f.Sounds[0]);
        Assert.Equal(Item.None, f.View<Puzzle16View>().Input[4]);
    }

    [Theory]
    [InlineData(Item.None)]     // nothing selected on an empty recess
    [InlineData(Item.Battery1)] // not a tile
    public void AnythingElse_IsAWhiff(Item selected)
    {
        using var f = Lid();
        f.Model.SelectedItem = selected;
        f.Tap("Slot1");
        Assert.Equal(new[] { Audio.Whiff }, f.Sounds);
        Assert.Empty(ShownTiles(f, 1));
        Assert.Contains(Item.Battery1, f.Data.Items);
    }

    /// <summary>
    /// Each row uses all five tiles once, so every Place finds its tile still in the bar. The last
    /// row has its first three recesses right, which shows that a partly right filling is handed
    /// back whole.
    /// </summary>
    public static TheoryData<Item[]> WrongFillings => new()
    {
        new[] { Item.Sofa, Item.Bed, Item.Light, Item.Toilet, Item.Key },   // the order of finding them
        new[] { Item.Sofa, Item.Key, Item.Bed, Item.Light, Item.Toilet },   // the mirror read backwards
        new[] { Item.Toilet, Item.Light, Item.Bed, Item.Sofa, Item.Key },   // the last two swapped
    };

    [Theory]
    [MemberData(nameof(WrongFillings))]
    public void AFullWrongFilling_GivesEveryTileBack_AndEmptiesTheRecesses(Item[] filling)
    {
        using var f = Lid();
        for (int i = 0; i < 5; i++)
        {
            Place(f, filling[i], i);
            if (i < 4) Assert.DoesNotContain(Audio.Reset, f.Sounds); // four tiles in: nothing yet
        }
        Assert.Equal(Audio.Reset, f.Sounds[^1]);
        for (int i = 0; i < 5; i++) Assert.Empty(ShownTiles(f, i));
        Assert.All(Woods, w => Assert.Contains(w, f.Data.Items));
        Assert.All(f.View<Puzzle16View>().Input, i => Assert.Equal(Item.None, i));
        // Two seconds outlast the roughly one and a half that a right answer needs to set the
        // flag, so a late solve would show here.
        f.Wait(2);
        Assert.False(f.Data.SolvedPuzzle16);
    }

    [Fact]
    public void TheAnswer_ReachedAfterASwap_Solves()
    {
        // Six placements fill five recesses: the lamp goes into 0, is pushed out by the toilet and
        // goes into 1. The check must therefore depend on the recesses being full, not on the
        // number of taps.
        using var f = Lid();
        Place(f, Item.Light, 0);
        Place(f, Item.Toilet, 0); // the lamp goes back to the bar
        Place(f, Item.Light, 1);
        Place(f, Item.Bed, 2);
        Place(f, Item.Key, 3);
        Place(f, Item.Sofa, 4);
        Assert.Equal(Audio.Correct, f.Sounds[^1]);
        Assert.DoesNotContain(Audio.Reset, f.Sounds);
    }

    [Fact]
    public void TheAnswer_OpensTheDrawer_AndLandsOnTheMapCard_OneStepAboveTheEntry()
    {
        using var f = Lid();
        var answer = new[] { Item.Toilet, Item.Light, Item.Bed, Item.Key, Item.Sofa };
        for (int i = 0; i < 5; i++) Place(f, answer[i], i);
        Assert.Empty(f.Solved); // the screen runs its own solve
        Assert.Equal(new[] { false }, f.Interactable); // input is blocked at the answer, so nothing can cancel the solve
        Assert.Equal(Audio.Correct, f.Sounds[^1]);
        // Straight after the last tile the history holds only the entry; the map card is pushed on
        // top of it during the wait below.
        Assert.Equal(new[] { State.Zoom42 }, f.Data.StateHistories.ToArray());

        f.Wait(0.5);
        Assert.Equal(new[] { State.Zoom50, State.Zoom42 }, f.Data.StateHistories.ToArray());
        Assert.Equal(new[] { false, false }, f.Interactable); // and again by the solve routine
        // Wait rounds up to frames of 1/30 s: 15 + 29 = 44 frames (about 1.47 s) pass without the
        // hint sound, and 3 more (about 1.57 s) must bring it.
        f.Wait(0.95);
        Assert.DoesNotContain(Audio.Hint, f.Sounds);
        f.Wait(0.1);
        Assert.Equal(Audio.Hint, f.Sounds[^1]);
        Assert.True(f.Data.SolvedPuzzle16);
        Assert.Equal(State.Zoom50, f.Model.CurrentState.State);
        Assert.True(f.Interactable[^1]);
        Assert.All(Woods, w => Assert.DoesNotContain(w, f.Data.Items)); // the tiles stay in the lid

        // Going back takes the map card off the history and returns to the entry, which must not
        // refill the bar with tiles.
        f.Model.GoBack();
        Assert.Equal(State.Zoom42, f.Model.CurrentState.State);
        Assert.All(Woods, w => Assert.DoesNotContain(w, f.Data.Items));
    }
}
