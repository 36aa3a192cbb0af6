/*
 * Seeds an in-memory preference store with values the game would not write itself, loads a
 * DataModel from it and checks what the model makes of them. The tests fill the store first and
 * call Loaded last, or load once and then act on the model. Two tests look at the store instead:
 * loading a finished game must record no write, and starting a new game must flush once. The final
 * theory checks which saved values count as progress.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Save;

/// <summary>Values a saved game can hold only when something else wrote it, and what loading makes of them.</summary>
public class SaveRepairTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a value stored by one row
    /// cannot reach the next.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();

    private DataModel Loaded()
    {
        // The language test expects English with this callback answering false, so the outcome
        // does not hang on the machine running it.
        var data = DataModel.Configure(store, () => false);
        data.Load();
        return data;
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AnUnknownLanguage_FallsBackToTheSystemLanguage(int stored)
    {
        store.SetInt(DataModel.LanguageKey, stored);
        var data = Loaded();
        Assert.Equal(Language.English, data.Language);
        Assert.Equal("New Game", LocalizedTexts.Get(LocalizeResource.NewGame, data.Language)); // the title page can show it
    }

    /// <summary>
    /// Valid indexes run from 0 to 6. 6 is kept, while 7, the first one past the end, goes back to
    /// 0 and is not clamped to 6.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(7, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(6, 6)]
    public void TheMemoSlot_StaysWithinTheSevenSlots(int stored, int expected)
    {
        // One memo is stored, yet index 6 must survive: the limit is the number of slots, not the
        // number of memos in use.
        store.SetString(DataModel.MemosKey, "1,2");
        store.SetInt(DataModel.MemoIndexKey, stored);
        Assert.Equal(expected, Loaded().MemoIndex);
    }

    [Fact]
    public void AHugeHintList_LoadsAsTheHintsThatExist_EachOnce()
    {
        // The numbers run from -50,000 to 49,999, so the hints that exist sit among negative and
        // undefined ones.
        store.SetString(DataModel.UnlockHintsKey, string.Join(",", Enumerable.Range(-50_000, 100_000)));
        var hints = Loaded().UnlockHints;
        Assert.Equal(Enum.GetValues<HintImage>().Length, hints.Count);
        Assert.All(hints, h => Assert.True(Enum.IsDefined(h)));
    }

    [Fact]
    public void ListsNamingNothing_AndTooLong_AreCutToWhatTheGameMakes()
    {
        // 999 and -4 name no item and the second 1 is a repeat, so the list starts 1, 2, 3, 4 once
        // loaded.
        store.SetString(DataModel.ItemsKey, "1,999,-4,2,1,3,4,5,6,7,8,9,10");
        store.SetString(DataModel.ConfirmHintsKey, "48,100000,-2,49");
        store.SetString(DataModel.CurrentSubImagesKey, string.Join(",", Enumerable.Repeat(1, 10_000)) + ",77777");
        // Fifty memos, each with two good images and one unknown: the list is cut to the slot
        // count, and each memo left loses its 99999.
        store.SetString(DataModel.MemosKey, string.Join("/", Enumerable.Repeat("1,2,99999", 50)));
        // The unknown entry comes last, which puts it on top of the stack after loading.
        store.SetString(DataModel.StateHistoriesKey, string.Join(",", Enumerable.Repeat(2, 5000)) + ",4242");
        store.SetString(DataModel.DirectionHistoriesKey, string.Join(",", Enumerable.Repeat(1, 5000)) + ",77");
        var data = Loaded();

        Assert.Equal(new[] { Item.Wa, Item.Rei, Item.Sei, Item.Battery1 }, data.Items.Take(4));
        Assert.True(data.Items.Count <= DataModel.BarSlots + 1);
        Assert.Equal(new[] { LocalizeResource.HintTowel, LocalizeResource.HintTrash }, data.ConfirmHints);
        Assert.True(data.CurrentSubImages.Count <= DataModel.MaxLayers);
        Assert.Equal(DataModel.MemoSlots, data.Memos.Count);
        Assert.All(data.Memos, m => Assert.Equal(new[] { StateImage.Spot01_1, StateImage.Spot01_1A }, m));
        // Histories are treated unlike the lists above: an unknown entry stays as None, and the
        // cut takes the oldest entries, since the last one stored is still on top.
        Assert.Equal(DataModel.MaxHistory, data.StateHistories.Count);
        Assert.Equal(DataModel.MaxHistory, data.DirectionHistories.Count);
        Assert.Equal(State.None, data.StateHistories.Peek()); // the entry naming nothing is skipped by going back
        Assert.Equal(Direction.None, data.DirectionHistories.Peek());
    }

    [Fact]
    public void LoadingAFinishedGame_WritesNothing()
    {
        foreach (var flag in FlagTable.All) store.SetInt(flag.Key(), 1);
        store.SetInt(DataModel.CurrentStateKey, (int)State.Spot05);
        store.SetInt(DataModel.CurrentDirectionKey, (int)Direction.North);
        store.SetString(DataModel.ItemsKey, "0");
        // The setup above went through the same store, so its writes are cleared before the game
        // loads.
        store.Writes.Clear();
        var game = new TestGame(store);
        // Shows that the flags really were read; without it, a game that ignored the store would
        // pass the empty-writes check too.
        Assert.True(game.Data.SolvedPuzzle16);
        Assert.Empty(store.Writes);
    }

    [Fact]
    public void ANewGame_IsOneFlush()
    {
        var data = Loaded();
        data.SolvedPuzzle03 = true;
        data.GetRei = true;
        data.CurrentState = State.Zoom13;
        data.StateHistories.Push(State.Spot02);
        data.DirectionHistories.Push(Direction.North);
        data.SaveHistories();
        // Taken after the setup, so that flushes made by the setters and SaveHistories are not
        // counted.
        int before = store.FlushCount;
        data.Initialize();
        Assert.Equal(before + 1, store.FlushCount);
        // Nothing may be left waiting after that one flush. Both sides are sorted because a
        // dictionary promises no order.
        Assert.Equal(store.Values.OrderBy(kv => kv.Key), store.Flushed.OrderBy(kv => kv.Key));
    }

    /// <summary>
    /// State 1 with direction 1 is the starting place; changing either one to 2 is progress. Items
    /// "0" is not progress but "1,0" is, and the mute setting and unlocked hints do not count.
    /// </summary>
    public static TheoryData<string, Action<MemoryPreferenceStore>, bool> Progress => new()
    {
        { "nothing saved", _ => { }, false },
        { "a game just started", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(DataModel.CurrentDirectionKey, 1); s.SetString(DataModel.ItemsKey, "0"); }, false },
        { "settings and hint pictures only", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(DataModel.CurrentDirectionKey, 1); s.SetInt(DataModel.MuteBGMKey, 1); s.SetString(DataModel.UnlockHintsKey, "1"); }, false },
        { "a flag", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(Flag.SeeShampoo.Key(), 1); }, true },
        { "another place", s => { s.SetInt(DataModel.CurrentStateKey, 2); s.SetInt(DataModel.CurrentDirectionKey, 1); }, true },
        { "a turn", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(DataModel.CurrentDirectionKey, 2); }, true },
        { "an item", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(DataModel.CurrentDirectionKey, 1); s.SetString(DataModel.ItemsKey, "1,0"); }, true },
        { "a memo", s => { s.SetInt(DataModel.CurrentStateKey, 1); s.SetInt(DataModel.CurrentDirectionKey, 1); s.SetString(DataModel.MemosKey, "1"); }, true },
    };

    [Theory]
    [MemberData(nameof(Progress))]
    public void Progress_IsWhatANewGameWouldLose(string what, Action<MemoryPreferenceStore> setup, bool expected)
    {
        setup(store);
        // Assert.True is used because it takes a message, so a failure names the row.
        Assert.True(expected == Loaded().HasProgress, what);
    }
}
