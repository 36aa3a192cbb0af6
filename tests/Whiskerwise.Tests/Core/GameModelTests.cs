/*
 * Checks the game model's rules for moving between locations, the item bar, hints and resuming a
 * saved game. Most tests drive the TestGame held in a field, by setting flags, tapping or calling
 * the model, and then look at the data, the stored values and the recorded sounds, messages and
 * events. The tests of saved games fill a MemoryPreferenceStore first and build a second TestGame
 * on it, because the saved values have to be there when the game is created. The theories take
 * their rows from the static tables placed above them.
 */
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Core;

public class GameModelTests
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so flags and history set in
    /// one never reach another.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Keys are compared as a sequence with the ascending enum values, so a missing, extra or
    /// misplaced location fails.
    /// </summary>
    [Fact]
    public void Registry_HoldsOneLocationAndTransitionPerState_InOrder()
    {
        // every value of the State enumeration but None is a location
        Assert.Equal(Enum.GetValues<State>().Where(s => s != State.None).Order(), game.Model.States.Keys);
        foreach (var (state, location) in game.Model.States)
        {
            // Types are tied to the enumeration by name: State.Spot01 needs a location class
            // Spot01 and a transition class Spot01Transition. Renaming one without the others
            // fails here.
            Assert.Equal(state.ToString(), location.GetType().Name);
            Assert.Equal(state, location.State);
            Assert.Equal(state + "Transition", game.Model.Transitions[state].GetType().Name);
        }
        Assert.Equal(State.Puzzle17, game.Model.LastPuzzle);
    }

    /// <summary>
    /// A new game stands in Spot01, so asking for Spot01 is a change to where the player already
    /// is.
    /// </summary>
    [Fact]
    public void ChangeState_ToTheCurrentLocation_PublishesAndSavesNothing()
    {
        var published = new List<State>();
        using var _ = game.Model.StateChanged.Subscribe(published.Add);
        // Counted just before the call, so that writes made while the game was set up do not
        // matter.
        int writes = game.Store.Writes.Count;
        game.Model.ChangeState(State.Spot01);
        Assert.Empty(published);
        Assert.Equal(writes, game.Store.Writes.Count);
    }

    /// <summary>
    /// A hit whose State is the current location means "act here", not "move". The ChangeState that
    /// sets the scene adds no history entry either, or the check for an empty history would fail.
    /// </summary>
    [Fact]
    public void TapOnTheCurrentLocation_ShowsItsMessage_AndPushesNoHistory()
    {
        game.Model.ChangeState(State.Spot03);
        game.Model.CurrentState.Direction = Direction.West;
        var hit = game.Tap(354, 413); // Yuki asleep under the bed
        Assert.Equal(State.Spot03, hit.State);
        Assert.Empty(game.Data.StateHistories);
        Assert.Equal(LocalizeResource.InteliMessage1, game.Navigator.Messages.Single().Message);
        Assert.Equal(new[] { Audio.Meow3 }, game.Sound.Played);
    }

    [Fact]
    public void MoveThatDoesNotChangeTheLocation_StillPushesOneEntry_AndFreesInput()
    {
        // Collects the input lock's changes in order: false as the move begins, true when it ends.
        // Without the closing true the player would be stuck after a move that led nowhere.
        var input = new List<bool>();
        using var _ = game.Model.InteractableChanged.Subscribe(input.Add);
        game.Move(State.Zoom30); // the wash room has no way there: the move does nothing
        Assert.Equal(State.Spot01, game.Data.CurrentState);
        Assert.Equal(new[] { false, true }, input);
        Assert.Single(game.Data.StateHistories);
        // Going back uses up the entry: the player stays in Spot01, and no further step back is
        // offered.
        game.Model.GoBack();
        Assert.Equal(State.Spot01, game.Data.CurrentState);
        Assert.False(game.Model.IsBackMovable);
    }

    [Fact]
    public void GoBack_RestoresTheDirectionBeforeStateChangedIsPublished()
    {
        var spot01 = game.Model.States[State.Spot01];
        // The location and the saved data each hold a direction, so both are set before the tap
        // records the way back.
        spot01.Direction = Direction.South;
        game.Data.CurrentDirection = Direction.South;
        game.Tap(100, 100); // Zoom10
        Assert.Equal(State.Zoom10, game.Data.CurrentState);
        // With East in the room, South can come only from the history entry.
        spot01.Direction = Direction.East; // something else turned the room meanwhile

        // Captured inside the callback, because a check after GoBack could not tell whether the
        // direction was restored before or after publishing. Starting from None makes a missing
        // publication fail too.
        Direction seen = Direction.None;
        using var _ = game.Model.StateChanged.Subscribe(_ => seen = game.Model.CurrentState.Direction);
        game.Model.GoBack();
        Assert.Equal(Direction.South, seen);
        Assert.Equal(Direction.South, game.Data.CurrentDirection);
        Assert.False(game.Model.IsBackMovable);
        // An emptied history removes its key from the store.
        Assert.False(game.Store.HasKey(DataModel.StateHistoriesKey));
    }

    [Fact]
    public void Bar_KeepsOrder_SelectionIndex_AndRemoval()
    {
        game.Model.AddItem(Item.Wa);
        game.Model.AddItem(Item.Rei);
        // The bar is saved as item numbers in pick-up order, closed by a 0 for Item.None.
        Assert.Equal("1,2,0", game.Store.GetString(DataModel.ItemsKey));
        game.Model.SelectedItem = Item.Rei;
        Assert.Equal(1, game.Model.SelectedItemIndex);
        game.Model.RemoveItem(Item.Wa);
        Assert.Equal("2,0", game.Store.GetString(DataModel.ItemsKey));
        // Removing Wa also drops the selection, although the selected Rei is still in the bar. Had
        // it been kept, the index would now be 0.
        Assert.Equal(-1, game.Model.SelectedItemIndex);
    }

    /// <summary>
    /// ItemsChanged reports a change of the bar, and ItemGet a first pick-up. Adding Sei while it
    /// is held must raise neither and play no second sound.
    /// </summary>
    [Fact]
    public void AddingAHeldItem_DoesNothing_AndASecondPickUpIsNotNews()
    {
        var got = new List<Item>();
        var changed = new List<Item>();
        using var a = game.Model.ItemGet.Subscribe(got.Add);
        using var b = game.Model.ItemsChanged.Subscribe(changed.Add);
        game.Model.AddItem(Item.Sei);
        game.Model.AddItem(Item.Sei);
        Assert.Equal(new[] { Item.Sei }, got);
        Assert.Equal(new[] { Item.Sei }, changed);
        Assert.Equal(new[] { Audio.Get }, game.Sound.Played);

        // Once removed, Sei can be added again, but ItemGet stays at one: what counts is whether
        // the item was ever picked up, not whether it is in the bar now.
        game.Model.RemoveItem(Item.Sei);
        game.Model.AddItem(Item.Sei);
        Assert.Equal(new[] { Item.Sei }, got);
    }

    /// <summary>
    /// The bar takes seven items, and when full it has no closing None. The eighth, the key, finds
    /// no place, yet its flag is set.
    /// </summary>
    [Fact]
    public void FullBar_DropsTheEighthItem_ButStillMarksItGot()
    {
        var items = new[] { Item.Wa, Item.Rei, Item.Sei, Item.Battery1, Item.Sofa, Item.Bed, Item.Light, Item.Key };
        foreach (var i in items) game.Model.AddItem(i);
        Assert.Equal(items.Take(7), game.Data.Items);
        Assert.True(game.Data.GetKey);
    }

    /// <summary>
    /// Each row pairs the flags set with the bar to be rebuilt. Wa alone brings back nothing, while
    /// Wa, Rei and Sei together return in that order. Battery2 returns without Sofa and Key until
    /// SetBattery is on; then those two return and the battery does not.
    /// </summary>
    public static TheoryData<Flag[], Item[]> RestoreCases => new()
    {
        { new[] { Flag.GetWa }, new[] { Item.None } },
        { new[] { Flag.GetWa, Flag.GetRei, Flag.GetSei }, new[] { Item.Wa, Item.Rei, Item.Sei, Item.None } },
        { new[] { Flag.GetWa, Flag.GetSei, Flag.SolvedPuzzle03 }, new[] { Item.None } },
        { new[] { Flag.GetBattery2, Flag.GetSofa, Flag.GetKey }, new[] { Item.Battery2, Item.None } },
        { new[] { Flag.GetBattery2, Flag.SetBattery, Flag.GetSofa, Flag.GetKey }, new[] { Item.Sofa, Item.Key, Item.None } },
        { new[] { Flag.GetBattery1 }, new[] { Item.None } },
    };

    [Theory]
    [MemberData(nameof(RestoreCases))]
    public void RestoreItems_FollowsTheFlags(Flag[] flags, Item[] expected)
    {
        foreach (var f in flags) game.Data[f] = true;
        game.Model.RestoreItems();
        Assert.Equal(expected, game.Data.Items);
    }

    [Fact]
    public void RestoreItems_AfterTheLidPuzzle_ChangesNothing()
    {
        game.Data.GetSofa = true;
        game.Data.SolvedPuzzle16 = true;
        // Counted after the flags are set, so that just the writes of RestoreItems can alter it.
        // Even saving an unchanged bar again would fail.
        int writes = game.Store.Writes.Count;
        game.Model.RestoreItems();
        Assert.Equal(writes, game.Store.Writes.Count);
        Assert.Equal(new[] { Item.None }, game.Data.Items);
    }

    /// <summary>
    /// Each row pairs the numbers of the solved puzzles with the picture expected. Solving 2 alone
    /// leaves puzzle 1 as the hint, but 2 and 3 together move on to 4, so solving 3 also settles 1.
    /// The last row solves 2 to 16 and expects no picture, although puzzle 17 is still open.
    /// </summary>
    public static TheoryData<int[], HintImage[]> UnveilCases => new()
    {
        { Array.Empty<int>(), new[] { HintImage.HintPuzzle01 } },
        { new[] { 1 }, new[] { HintImage.HintPuzzle02 } },
        { new[] { 2 }, new[] { HintImage.HintPuzzle01 } }, // the drawer opened first: the tap handles are still to do
        { new[] { 2, 3 }, new[] { HintImage.HintPuzzle04 } },
        { new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 }, new[] { HintImage.HintPuzzle16 } },
        { Enumerable.Range(2, 15).ToArray(), Array.Empty<HintImage>() },
    };

    [Theory]
    [MemberData(nameof(UnveilCases))]
    public void HintPicture_IsThatOfTheFirstUnsolvedPuzzle(int[] solved, HintImage[] expected)
    {
        foreach (var n in solved) game.Data[FlagTable.SolvedPuzzle(n)] = true;
        Assert.Equal(expected, game.Model.GetUnveilHints());
    }

    /// <summary>
    /// The first four rows add one flag at a time, and the message moves on by one step each:
    /// towel, trash, need to move, puzzle 1. The later rows jump ahead with Solved and then add the
    /// flags that pick a message within that stage.
    /// </summary>
    public static TheoryData<Flag[], LocalizeResource> MessageCases => new()
    {
        { Array.Empty<Flag>(), LocalizeResource.HintTowel },
        { new[] { Flag.OpenTowel }, LocalizeResource.HintTrash },
        { new[] { Flag.OpenTowel, Flag.SeeMemo }, LocalizeResource.HintNeedMove },
        { new[] { Flag.OpenTowel, Flag.SeeMemo, Flag.SeeShampoo }, LocalizeResource.HintPuzzle01 },
        { new[] { Flag.SolvedPuzzle03, Flag.OpenTowel, Flag.SeeMemo }, LocalizeResource.HintPuzzle02 }, // row 2 once 03 is solved
        { new[] { Flag.SolvedPuzzle01, Flag.SolvedPuzzle02, Flag.OpenTowel, Flag.SeeMemo, Flag.GetWa, Flag.GetRei }, LocalizeResource.HintNeedItem },
        { Solved(1, 6).Append(Flag.SeePlant2).ToArray(), LocalizeResource.HintPlant },
        { Solved(1, 7).Append(Flag.TurnLight).Append(Flag.SeeCup).ToArray(), LocalizeResource.HintCupClock },
        { Solved(1, 8).Append(Flag.GetBattery2).ToArray(), LocalizeResource.HintBattery },
        { Solved(1, 15).Append(Flag.GetSofa).ToArray(), LocalizeResource.HintNeedItem },
        { Solved(1, 16), LocalizeResource.HintPuzzle17 },
    };

    /// <summary>
    /// Both ends are included: Solved(7, 8) starts at 7 and takes 8 - 7 + 1 = 2 numbers, giving the
    /// flags of puzzles 7 and 8.
    /// </summary>
    private static Flag[] Solved(int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(FlagTable.SolvedPuzzle).ToArray();

    [Theory]
    [MemberData(nameof(MessageCases))]
    public void HintMessage_FollowsTheProgress(Flag[] flags, LocalizeResource expected)
    {
        foreach (var f in flags) game.Data[f] = true;
        Assert.Equal(expected, game.Model.GetMessageHint());
    }

    /// <summary>
    /// Each row holds the flags, the expected picture (null for none) and the expected message, so
    /// the two kinds of hint are checked against the same progress. The rows with Solved(1, 5)
    /// leave puzzle 6 unsolved: with GetBatteryA set it counts as passed, and without it both hints
    /// go back to puzzle 6.
    /// </summary>
    public static TheoryData<Flag[], HintImage?, LocalizeResource> PassedByAnotherRoute => new()
    {
        // the drawer's number guessed before the tap was run: both hints stay on the tap handles ...
        { new[] { Flag.SolvedPuzzle02, Flag.OpenTowel, Flag.SeeMemo, Flag.SeeShampoo, Flag.GetWa }, HintImage.HintPuzzle01, LocalizeResource.HintPuzzle01 },
        // ... until the door is open
        { new[] { Flag.SolvedPuzzle02, Flag.SolvedPuzzle03, Flag.OpenTowel, Flag.SeeMemo, Flag.SeeShampoo }, HintImage.HintPuzzle04, LocalizeResource.HintPuzzle04 },
        // the chest's lid opened first and both batteries taken from it: the drawer counts as passed
        { Solved(1, 5).Concat(Solved(7, 8)).Concat(new[] { Flag.TurnLight, Flag.GetBatteryB, Flag.GetLight, Flag.GetBatteryA, Flag.GetBattery1, Flag.GetBattery2 }).ToArray(),
            HintImage.HintPuzzle09, LocalizeResource.HintBattery },
        { Solved(1, 5).Concat(Solved(7, 15)).Concat(new[] { Flag.GetBatteryA, Flag.GetSofa, Flag.GetBed, Flag.GetLight, Flag.GetToilet, Flag.GetKey }).ToArray(),
            HintImage.HintPuzzle16, LocalizeResource.HintPuzzle16 },
        { Solved(1, 5).Concat(Solved(7, 16)).Append(Flag.GetBatteryA).ToArray(), null, LocalizeResource.HintPuzzle17 },
        // the lid opened but the drawer's battery not taken yet: the drawer is still to do
        { Solved(1, 5).Concat(Solved(7, 8)).Concat(new[] { Flag.TurnLight, Flag.GetBatteryB, Flag.GetLight, Flag.GetBattery1 }).ToArray(),
            HintImage.HintPuzzle06, LocalizeResource.HintPuzzle06 },
        // the battery taken while the letter box is still shut: the letter box is not skipped
        { Solved(1, 4).Concat(Solved(7, 8)).Concat(new[] { Flag.TurnLight, Flag.GetBatteryA }).ToArray(),
            HintImage.HintPuzzle05, LocalizeResource.HintFileCase },
    };

    [Theory]
    [MemberData(nameof(PassedByAnotherRoute))]
    public void Hints_MoveOnFromAPuzzlePassedAnotherWay_AndSkipNoneStillToDo(Flag[] flags, HintImage? picture, LocalizeResource message)
    {
        foreach (var f in flags) game.Data[f] = true;
        // A null picture becomes an empty list, since GetUnveilHints returns a list and not a
        // nullable value.
        Assert.Equal(picture is { } p ? new[] { p } : Array.Empty<HintImage>(), game.Model.GetUnveilHints());
        Assert.Equal(message, game.Model.GetMessageHint());
    }

    [Fact]
    public void SolvingAPuzzle_SetsItsFlag_StepsBack_AndFreesInput()
    {
        // ChangeState sets the starting place, and Move then records Zoom33 in the history, which
        // is where solving the puzzle has to lead back.
        game.Model.ChangeState(State.Zoom33);
        game.Move(State.Puzzle04);
        // Subscribed after the move, whose own false and true would otherwise be in the list.
        var input = new List<bool>();
        using var _ = game.Model.InteractableChanged.Subscribe(input.Add);
        int frames = game.Run(game.Model.GetSolvedTransition());
        Assert.True(game.Data.SolvedPuzzle04);
        Assert.Equal(State.Zoom33, game.Data.CurrentState);
        Assert.Equal(new[] { false, true }, input);
        Assert.InRange(frames, 30, 31); // the one-second pause
        Assert.Equal(new[] { "Puzzle04" }, game.Analytics.Events);
    }

    /// <summary>
    /// Rows are the saved state and direction as raw numbers. One bad half discards both: 3 is a
    /// valid room, Spot03, but with direction 0 the game still resumes in Spot01. The second row is
    /// computed from the enumeration, so it stays out of range when locations are added.
    /// </summary>
    public static TheoryData<int, int> DamagedPositions => new()
    {
        { 0, 1 },
        { (int)Enum.GetValues<State>().Max() + 1, 1 }, // just past every location
        { 999, 1 },
        { -7, 3 },
        { 3, 0 }, // a room without a compass direction
        { 1, 9 },
    };

    [Theory]
    [MemberData(nameof(DamagedPositions))]
    public void DamagedSavedPosition_ResumesInTheWashRoomFacingNorth(int state, int direction)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, state);
        store.SetInt(DataModel.CurrentDirectionKey, direction);
        var resumed = new TestGame(store);
        Assert.Equal(State.Spot01, resumed.Data.CurrentState);
        Assert.Equal(Direction.North, resumed.Data.CurrentDirection);
        resumed.Model.CurrentState.Direction = resumed.Data.CurrentDirection; // as the play screen starts
        // The fallback must also be a view that can be drawn, so the picture is checked along with
        // the numbers.
        Assert.Equal(StateImage.Spot01_1, resumed.Model.CurrentState.GetBaseImage());
    }

    public static TheoryData<State> EveryLocation => new(Enum.GetValues<State>().Where(s => s != State.None));

    [Theory]
    [MemberData(nameof(EveryLocation))]
    public void ValidSavedPosition_IsKept_WhereverItIs(State state)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)state);
        // A location without directions is a close-up and is saved with None. Rooms use West
        // because it differs from the North of the fallback; otherwise a wrongly reset Spot01
        // would pass unnoticed.
        var facing = game.Model.States[state].Directions.Count > 0 ? Direction.West : Direction.None; // a room, or a close-up
        store.SetInt(DataModel.CurrentDirectionKey, (int)facing);
        var resumed = new TestGame(store);
        Assert.Equal(state, resumed.Data.CurrentState);
        Assert.Equal(facing, resumed.Data.CurrentDirection);
        Assert.Equal(state, resumed.Model.CurrentState.State);
    }

    /// <summary>
    /// The two histories are parallel lists, with entry i of one belonging to entry i of the other.
    /// GoBack works from the end: a single call passes over the two zero entries and stops at 3
    /// with direction 2, which is Spot03 facing East. Nothing is left to go back to after that.
    /// </summary>
    [Fact]
    public void DamagedHistory_StepsBackPastEntriesThatNameNoLocation()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.CurrentStateKey, (int)State.Zoom10);
        store.SetString(DataModel.StateHistoriesKey, "3,abc,5"); // reads 3, 0, 0
        store.SetString(DataModel.DirectionHistoriesKey, "2,0,0");
        var resumed = new TestGame(store);
        resumed.Model.GoBack();
        Assert.Equal(State.Spot03, resumed.Data.CurrentState);
        Assert.Equal(Direction.East, resumed.Data.CurrentDirection);
        Assert.False(resumed.Model.IsBackMovable);
    }

    /// <summary>
    /// The selection is checked apart from the bar: left over, it would name an item the new game
    /// does not hold.
    /// </summary>
    [Fact]
    public void NewGame_ClearsTheSelectedItem()
    {
        game.Model.AddItem(Item.Wa);
        game.Model.SelectedItem = Item.Wa;
        game.Model.StartNewGame();
        Assert.Equal(Item.None, game.Model.SelectedItem);
        Assert.Equal(new[] { Item.None }, game.Data.Items);
    }

    [Fact]
    public void TurningTheBathroomToTheTub_IsSavedAsTheCurrentDirection()
    {
        game.Data.SolvedPuzzle11 = true;
        game.Model.ChangeState(State.Spot04);
        var bathroom = game.Model.CurrentState;
        bathroom.Direction = Direction.South;
        game.Data.CurrentDirection = Direction.South;
        var hit = game.Tap(440, 280); // the tub seen from the door
        // The hit still carries South, the side the tap was made from, and the current location as
        // its State. The turn to West shows in the location and the saved data, not in the hit.
        Assert.Equal(new DirectionalState(Direction.South, State.Spot04, 0), hit);
        Assert.Equal(Direction.West, bathroom.Direction);
        Assert.Equal(Direction.West, game.Data.CurrentDirection);
        // Flushed is checked so that the new direction has reached the store and not just the data
        // in memory; a game resumed now would face the tub.
        Assert.Equal((int)Direction.West, game.Store.Flushed[DataModel.CurrentDirectionKey]);
    }
}
