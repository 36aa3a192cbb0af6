using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Core;

public class GameModelTests
{
    private readonly TestGame game = new();

    [Fact]
    public void Registry_HoldsOneLocationAndTransitionPerState_InOrder()
    {
        // every value of the State enumeration but None is a location
        Assert.Equal(Enum.GetValues<State>().Where(s => s != State.None).Order(), game.Model.States.Keys);
        foreach (var (state, location) in game.Model.States)
        {
            Assert.Equal(state.ToString(), location.GetType().Name);
            Assert.Equal(state, location.State);
            Assert.Equal(state + "Transition", game.Model.Transitions[state].GetType().Name);
        }
        Assert.Equal(State.Puzzle17, game.Model.LastPuzzle);
    }

    [Fact]
    public void ChangeState_ToTheCurrentLocation_PublishesAndSavesNothing()
    {
        var published = new List<State>();
        using var _ = game.Model.StateChanged.Subscribe(published.Add);
        int writes = game.Store.Writes.Count;
        game.Model.ChangeState(State.Spot01);
        Assert.Empty(published);
        Assert.Equal(writes, game.Store.Writes.Count);
    }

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
        var input = new List<bool>();
        using var _ = game.Model.InteractableChanged.Subscribe(input.Add);
        game.Move(State.Zoom30); // the wash room has no way there: the move does nothing
        Assert.Equal(State.Spot01, game.Data.CurrentState);
        Assert.Equal(new[] { false, true }, input);
        Assert.Single(game.Data.StateHistories);
        game.Model.GoBack();
        Assert.Equal(State.Spot01, game.Data.CurrentState);
        Assert.False(game.Model.IsBackMovable);
    }

    [Fact]
    public void GoBack_RestoresTheDirectionBeforeStateChangedIsPublished()
    {
        var spot01 = game.Model.States[State.Spot01];
        spot01.Direction = Direction.South;
        game.Data.CurrentDirection = Direction.South;
        game.Tap(100, 100); // Zoom10
        Assert.Equal(State.Zoom10, game.Data.CurrentState);
        spot01.Direction = Direction.East; // something else turned the room meanwhile

        Direction seen = Direction.None;
        using var _ = game.Model.StateChanged.Subscribe(_ => seen = game.Model.CurrentState.Direction);
        game.Model.GoBack();
        Assert.Equal(Direction.South, seen);
        Assert.Equal(Direction.South, game.Data.CurrentDirection);
        Assert.False(game.Model.IsBackMovable);
        Assert.False(game.Store.HasKey("stateHistory"));
    }

    [Fact]
    public void Bar_KeepsOrder_SelectionIndex_AndRemoval()
    {
        game.Model.AddItem(Item.Wa);
        game.Model.AddItem(Item.Rei);
        Assert.Equal("1,2,0", game.Store.GetString("items"));
        game.Model.SelectedItem = Item.Rei;
        Assert.Equal(1, game.Model.SelectedItemIndex);
        game.Model.RemoveItem(Item.Wa);
        Assert.Equal("2,0", game.Store.GetString("items"));
        Assert.Equal(-1, game.Model.SelectedItemIndex);
    }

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

        game.Model.RemoveItem(Item.Sei);
        game.Model.AddItem(Item.Sei);
        Assert.Equal(new[] { Item.Sei }, got);
    }

    [Fact]
    public void FullBar_DropsTheEighthItem_ButStillMarksItGot()
    {
        var items = new[] { Item.Wa, Item.Rei, Item.Sei, Item.Battery1, Item.Sofa, Item.Bed, Item.Light, Item.Key };
        foreach (var i in items) game.Model.AddItem(i);
        Assert.Equal(items.Take(7), game.Data.Items);
        Assert.True(game.Data.GetKey);
    }

    public static TheoryData<string[], Item[]> RestoreCases => new()
    {
        { new[] { "getWa" }, new[] { Item.None } },
        { new[] { "getWa", "getRei", "getSei" }, new[] { Item.Wa, Item.Rei, Item.Sei, Item.None } },
        { new[] { "getWa", "getSei", "solvedPuzzle03" }, new[] { Item.None } },
        { new[] { "getBattery2", "getSofa", "getKey" }, new[] { Item.Battery2, Item.None } },
        { new[] { "getBattery2", "setBattery", "getSofa", "getKey" }, new[] { Item.Sofa, Item.Key, Item.None } },
        { new[] { "getBattery1" }, new[] { Item.None } },
    };

    [Theory]
    [MemberData(nameof(RestoreCases))]
    public void RestoreItems_FollowsTheFlags(string[] flags, Item[] expected)
    {
        foreach (var f in flags) game.Data.SetFlagByKey(f, true);
        game.Model.RestoreItems();
        Assert.Equal(expected, game.Data.Items);
    }

    [Fact]
    public void RestoreItems_AfterTheLidPuzzle_ChangesNothing()
    {
        game.Data.GetSofa = true;
        game.Data.SolvedPuzzle16 = true;
        int writes = game.Store.Writes.Count;
        game.Model.RestoreItems();
        Assert.Equal(writes, game.Store.Writes.Count);
        Assert.Equal(new[] { Item.None }, game.Data.Items);
    }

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
        foreach (var n in solved) game.Data.SetFlagByKey($"solvedPuzzle{n:00}", true);
        Assert.Equal(expected, game.Model.GetUnveilHints());
    }

    public static TheoryData<string[], LocalizeResource> MessageCases => new()
    {
        { Array.Empty<string>(), LocalizeResource.HintTowel },
        { new[] { "openTowel" }, LocalizeResource.HintTrash },
        { new[] { "openTowel", "seeMemo" }, LocalizeResource.HintNeedMove },
        { new[] { "openTowel", "seeMemo", "seeShampoo" }, LocalizeResource.HintPuzzle01 },
        { new[] { "solvedPuzzle03", "openTowel", "seeMemo" }, LocalizeResource.HintPuzzle02 }, // row 2 once 03 is solved
        { new[] { "solvedPuzzle01", "solvedPuzzle02", "openTowel", "seeMemo", "getWa", "getRei" }, LocalizeResource.HintNeedItem },
        { Solved(1, 6).Append("seePlant2").ToArray(), LocalizeResource.HintPlant },
        { Solved(1, 7).Append("turnLight").Append("seeCup").ToArray(), LocalizeResource.HintCupClock },
        { Solved(1, 8).Append("getBattery2").ToArray(), LocalizeResource.HintBattery },
        { Solved(1, 15).Append("getSofa").ToArray(), LocalizeResource.HintNeedItem },
        { Solved(1, 16), LocalizeResource.HintPuzzle17 },
    };

    private static string[] Solved(int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(n => $"solvedPuzzle{n:00}").ToArray();

    [Theory]
    [MemberData(nameof(MessageCases))]
    public void HintMessage_FollowsTheProgress(string[] flags, LocalizeResource expected)
    {
        foreach (var f in flags) game.Data.SetFlagByKey(f, true);
        Assert.Equal(expected, game.Model.GetMessageHint());
    }

    public static TheoryData<string[], HintImage?, LocalizeResource> PassedByAnotherRoute => new()
    {
        // the drawer's number guessed before the tap was run: both hints stay on the tap handles ...
        { new[] { "solvedPuzzle02", "openTowel", "seeMemo", "seeShampoo", "getWa" }, HintImage.HintPuzzle01, LocalizeResource.HintPuzzle01 },
        // ... until the door is open
        { new[] { "solvedPuzzle02", "solvedPuzzle03", "openTowel", "seeMemo", "seeShampoo" }, HintImage.HintPuzzle04, LocalizeResource.HintPuzzle04 },
        // the chest's lid opened first and both batteries taken from it: the drawer counts as passed
        { Solved(1, 5).Concat(Solved(7, 8)).Concat(new[] { "turnLight", "getBatteryB", "getLight", "getBatteryA", "getBattery1", "getBattery2" }).ToArray(),
            HintImage.HintPuzzle09, LocalizeResource.HintBattery },
        { Solved(1, 5).Concat(Solved(7, 15)).Concat(new[] { "getBatteryA", "getSofa", "getBed", "getLight", "getToilet", "getKey" }).ToArray(),
            HintImage.HintPuzzle16, LocalizeResource.HintPuzzle16 },
        { Solved(1, 5).Concat(Solved(7, 16)).Append("getBatteryA").ToArray(), null, LocalizeResource.HintPuzzle17 },
        // the lid opened but the drawer's battery not taken yet: the drawer is still to do
        { Solved(1, 5).Concat(Solved(7, 8)).Concat(new[] { "turnLight", "getBatteryB", "getLight", "getBattery1" }).ToArray(),
            HintImage.HintPuzzle06, LocalizeResource.HintPuzzle06 },
        // the battery taken while the letter box is still shut: the letter box is not skipped
        { Solved(1, 4).Concat(Solved(7, 8)).Concat(new[] { "turnLight", "getBatteryA" }).ToArray(),
            HintImage.HintPuzzle05, LocalizeResource.HintFileCase },
    };

    [Theory]
    [MemberData(nameof(PassedByAnotherRoute))]
    public void Hints_MoveOnFromAPuzzlePassedAnotherWay_AndSkipNoneStillToDo(string[] flags, HintImage? picture, LocalizeResource message)
    {
        foreach (var f in flags) game.Data.SetFlagByKey(f, true);
        Assert.Equal(picture is { } p ? new[] { p } : Array.Empty<HintImage>(), game.Model.GetUnveilHints());
        Assert.Equal(message, game.Model.GetMessageHint());
    }

    [Fact]
    public void SolvingAPuzzle_SetsItsFlag_StepsBack_AndFreesInput()
    {
        game.Model.ChangeState(State.Zoom33);
        game.Move(State.Puzzle04);
        var input = new List<bool>();
        using var _ = game.Model.InteractableChanged.Subscribe(input.Add);
        int frames = game.Run(game.Model.GetSolvedTransition());
        Assert.True(game.Data.SolvedPuzzle04);
        Assert.Equal(State.Zoom33, game.Data.CurrentState);
        Assert.Equal(new[] { false, true }, input);
        Assert.InRange(frames, 30, 31); // the one-second pause
        Assert.Equal(new[] { "Puzzle04" }, game.Analytics.Events);
    }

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
        store.SetInt("state", state);
        store.SetInt("direction", direction);
        var resumed = new TestGame(store);
        Assert.Equal(State.Spot01, resumed.Data.CurrentState);
        Assert.Equal(Direction.North, resumed.Data.CurrentDirection);
        resumed.Model.CurrentState.Direction = resumed.Data.CurrentDirection; // as the play screen starts
        Assert.Equal(StateImage.Spot01_1, resumed.Model.CurrentState.GetBaseImage());
    }

    public static TheoryData<State> EveryLocation => new(Enum.GetValues<State>().Where(s => s != State.None));

    [Theory]
    [MemberData(nameof(EveryLocation))]
    public void ValidSavedPosition_IsKept_WhereverItIs(State state)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("state", (int)state);
        var facing = game.Model.States[state].Directions.Count > 0 ? Direction.West : Direction.None; // a room, or a close-up
        store.SetInt("direction", (int)facing);
        var resumed = new TestGame(store);
        Assert.Equal(state, resumed.Data.CurrentState);
        Assert.Equal(facing, resumed.Data.CurrentDirection);
        Assert.Equal(state, resumed.Model.CurrentState.State);
    }

    [Fact]
    public void DamagedHistory_StepsBackPastEntriesThatNameNoLocation()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("state", (int)State.Zoom10);
        store.SetString("stateHistory", "3,abc,5"); // reads 3, 0, 0
        store.SetString("directionHistory", "2,0,0");
        var resumed = new TestGame(store);
        resumed.Model.GoBack();
        Assert.Equal(State.Spot03, resumed.Data.CurrentState);
        Assert.Equal(Direction.East, resumed.Data.CurrentDirection);
        Assert.False(resumed.Model.IsBackMovable);
    }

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
        Assert.Equal(new DirectionalState(Direction.South, State.Spot04, 0), hit);
        Assert.Equal(Direction.West, bathroom.Direction);
        Assert.Equal(Direction.West, game.Data.CurrentDirection);
        Assert.Equal((int)Direction.West, game.Store.Flushed["direction"]);
    }
}
