/*
 * Checks how DataModel turns game progress and settings into stored values and back, using a
 * preference store held in memory. A test either changes a model and looks at the store, or puts
 * raw values into the store and looks at the model loaded from them. Both sides share one store
 * within a test, so a further Loaded call stands for the next run of the game. The store tells
 * current values, flushed values and the list of writes apart, so a test can see what would
 * outlast a quit.
 */
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Save;

public class DataModelTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case, down to a single
    /// row of a theory, starts with an empty store.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// Configures a model without loading it, for tests that begin by writing. The system language
    /// comes in as a delegate, so the result does not depend on the machine that runs the test.
    /// </summary>
    private DataModel Fresh(bool japanese = false) => DataModel.Configure(store, () => japanese);

    /// <summary>
    /// Calling this again in one test configures and loads once more over the same store, as a
    /// restart of the game would.
    /// </summary>
    private DataModel Loaded(bool japanese = false)
    {
        var data = Fresh(japanese);
        data.Load();
        return data;
    }

    [Theory]
    [InlineData(true, Language.Japanese)]
    [InlineData(false, Language.English)]
    public void FreshInstall_LoadsNewGameValues_WithTheSystemLanguage(bool japaneseSystem, Language expected)
    {
        var data = Loaded(japaneseSystem);
        Assert.False(data.ExistsSaveData);
        Assert.Equal(expected, data.Language);
        Assert.Equal(State.Spot01, data.CurrentState);
        Assert.Equal(Direction.North, data.CurrentDirection);
        // An empty item bar is one None entry, not an empty list.
        Assert.Equal(new[] { Item.None }, data.Items);
        Assert.Empty(data.Memos);
        Assert.Empty(data.StateHistories);
        Assert.Empty(store.Writes); // creating and loading write nothing
    }

    [Fact]
    public void Flag_IsWrittenAndFlushedOnlyWhenItChanges()
    {
        var data = Fresh();
        data.OpenTowel = true;
        // Sets the same value again on purpose: a setter that did not compare first would add a
        // second flag write and bring FlushCount to 2.
        data.OpenTowel = true;
        // The first flush of a save also marks it with the layout.
        Assert.Equal(new[] { $"{Flag.OpenTowel.Key()}=1", $"{DataModel.SaveVersionKey}={DataModel.SaveVersion}" }, store.Writes);
        Assert.Equal(1, store.FlushCount);
        Assert.Equal(1, store.Flushed[Flag.OpenTowel.Key()]);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)] // only exactly 1 is true
    [InlineData(-1, false)]
    public void Flag_ReadsTrueOnlyForOne(int stored, bool expected)
    {
        store.SetInt(Flag.SolvedPuzzle03.Key(), stored);
        Assert.Equal(expected, Loaded().SolvedPuzzle03);
    }

    [Fact]
    public void History_IsStoredBottomToTop_AndReadBackWithTheNewestOnTop()
    {
        // The two stacks are pushed in step, so the state and the direction at the same depth
        // belong together.
        var data = Fresh();
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.North);
        data.StateHistories.Push(State.Spot02);
        data.DirectionHistories.Push(Direction.East);
        data.SaveHistories();
        // Spot01 and North are 1, Spot02 and East are 2. The oldest entry is written first, so
        // loading has to push from left to right to bring the newest back to the top.
        Assert.Equal("1,2", store.GetString(DataModel.StateHistoriesKey));
        Assert.Equal("1,2", store.GetString(DataModel.DirectionHistoriesKey));

        var again = Loaded();
        Assert.Equal(State.Spot02, again.StateHistories.Peek());
        Assert.Equal(Direction.East, again.DirectionHistories.Peek());

        // Saving empty histories must remove both keys; otherwise the next run would bring the old
        // steps back.
        again.StateHistories.Clear();
        again.DirectionHistories.Clear();
        again.SaveHistories();
        Assert.False(store.HasKey(DataModel.StateHistoriesKey));
        Assert.False(store.HasKey(DataModel.DirectionHistoriesKey));
    }

    /// <summary>
    /// A part that is not an integer gives 0, and so does each part after it, even a sound one,
    /// while the number of parts stays the same. Spaces and signs are accepted, and empty text
    /// counts as one damaged part.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0 })]
    [InlineData("1,,3", new[] { 1, 0, 0 })]
    [InlineData("7,x", new[] { 7, 0 })]
    [InlineData(" 4 ,+5,-6", new[] { 4, 5, -6 })]
    [InlineData("3,abc,5", new[] { 3, 0, 0 })]
    public void IntegerLists_AreParsedUpToTheFirstDamagedPart(string text, int[] expected) =>
        Assert.Equal(expected, DataModel.ParseIntList(text));

    [Fact]
    public void DamagedHistory_LoadsZerosFromTheDamagedPartOn()
    {
        store.SetString(DataModel.StateHistoriesKey, "3,abc,5");
        var data = Loaded();
        // The text is parsed as 3, 0, 0 and pushed in that order, which leaves 3 (Spot03) at the
        // bottom.
        Assert.Equal(new[] { State.None, State.None, State.Spot03 }, data.StateHistories); // top first
    }

    [Fact]
    public void Bar_RoundTripsInOrder()
    {
        store.SetString(DataModel.ItemsKey, "1,2,0");
        Assert.Equal(new[] { Item.Wa, Item.Rei, Item.None }, Loaded().Items);
    }

    [Theory]
    [InlineData(DataModel.ItemsKey)]
    [InlineData(DataModel.UnlockHintsKey)]
    [InlineData(DataModel.ConfirmHintsKey)]
    [InlineData(DataModel.CurrentSubImagesKey)]
    public void BlankLists_ReadAsTheirEmptyDefault(string key)
    {
        // One key is blank in each case and the other three are missing; both must lead to the
        // same defaults.
        store.SetString(key, "   ");
        var data = Loaded();
        Assert.Equal(new[] { Item.None }, data.Items);
        Assert.Empty(data.UnlockHints);
        Assert.Empty(data.ConfirmHints);
        Assert.Empty(data.CurrentSubImages);
    }

    [Fact]
    public void MuteSwitches_AreReadOnlyTogether()
    {
        // With the BGM key missing, the stored 1 is ignored and the switch reads false. Adding
        // that key, even with the value 0, makes the same 1 count.
        store.SetInt(DataModel.MuteSoundKey, 1);
        Assert.False(Loaded().MuteSound);
        store.SetInt(DataModel.MuteBGMKey, 0);
        Assert.True(Loaded().MuteSound);
    }

    [Fact]
    public void Memos_LoadFromSlashSeparatedLists()
    {
        // Slashes part the memos and commas part the images within one: 1 and 2 form the first
        // memo, 76 (Zoom13) the second.
        store.SetString(DataModel.MemosKey, "1,2/76");
        var data = Loaded();
        Assert.Equal(2, data.Memos.Count);
        Assert.Equal(new[] { StateImage.Spot01_1, StateImage.Spot01_1A }, data.Memos[0]);
        Assert.Equal(new[] { StateImage.Zoom13 }, data.Memos[1]);
        Assert.Equal(0, data.MemoIndex);

        // Assigning the property writes the whole list again, with Zoom02 as 55 at the end.
        data.Memos = new List<List<StateImage>>(data.Memos) { new() { StateImage.Zoom02 } };
        Assert.Equal("1,2/76/55", store.GetString(DataModel.MemosKey));
    }

    [Fact]
    public void ConfirmHints_WrittenInOneRun_AreReadInTheNext()
    {
        var data = Fresh();
        data.ConfirmHints.Add(LocalizeResource.HintTowel);
        data.ConfirmHints.Add(LocalizeResource.HintPuzzle03);
        data.SaveConfirmHints();
        Assert.Equal(new[] { LocalizeResource.HintTowel, LocalizeResource.HintPuzzle03 }, Loaded().ConfirmHints);
    }

    [Fact]
    public void NewGame_KeepsSettings_ClearsFlags_AndWritesEveryResetValue()
    {
        var data = Loaded();
        data.Language = Language.Korean;
        data.MuteBGM = true;
        data.UnlockHints = new OrderedSet<HintImage>(new[] { HintImage.HintPuzzle01 });
        data.ConfirmHints = new OrderedSet<LocalizeResource>(new[] { LocalizeResource.HintTowel });
        data.MemoIndex = 3;
        data.GetRei = true;
        data.SolvedPuzzle03 = true;
        data.ConfirmStartMessage = true;
        data.CurrentState = State.Zoom13;
        data.CurrentDirection = Direction.None;
        data.Items = new OrderedSet<Item>(new[] { Item.Rei, Item.None });
        data.Memos = new List<List<StateImage>> { new() { StateImage.Zoom13 } };
        data.StateHistories.Push(State.Spot02);
        data.DirectionHistories.Push(Direction.North);
        data.SaveHistories();
        // Taken after the setup, whose own flushes would otherwise hide whether Initialize
        // flushes.
        int flushesBefore = store.FlushCount;

        data.Initialize();

        Assert.False(data.GetRei);
        // The default of -1 tells a flag written as 0 from a key that is missing.
        Assert.Equal(0, store.GetInt(Flag.GetRei.Key(), -1));
        Assert.Equal(0, store.GetInt(Flag.SolvedPuzzle03.Key(), -1));
        Assert.True(store.FlushCount > flushesBefore);

        // Quitting right now and continuing must not bring the old game back.
        var continued = Loaded();
        Assert.Equal(Language.Korean, continued.Language);
        Assert.True(continued.MuteBGM);
        Assert.Equal(new[] { HintImage.HintPuzzle01 }, continued.UnlockHints);
        Assert.Equal(new[] { LocalizeResource.HintTowel }, continued.ConfirmHints);
        Assert.Equal(3, continued.MemoIndex);
        Assert.Equal(State.Spot01, continued.CurrentState);
        Assert.Equal(Direction.North, continued.CurrentDirection);
        Assert.Equal(new[] { Item.None }, continued.Items);
        Assert.Empty(continued.Memos);
        Assert.Empty(continued.StateHistories);
        Assert.False(continued.ConfirmStartMessage);
        Assert.False(continued.SolvedPuzzle03);
        // Equal contents mean that no value is still waiting for a flush. Sorting by key takes the
        // order of insertion out of the comparison.
        Assert.Equal(store.Values.OrderBy(kv => kv.Key), store.Flushed.OrderBy(kv => kv.Key)); // all durable
    }

    /// <summary>
    /// Built from the enum, so a newly added item is tested without a change here.
    /// </summary>
    public static TheoryData<Item> Items => new(Enum.GetValues<Item>());

    [Theory]
    [MemberData(nameof(Items))]
    public void GettingAnItem_SetsItsOwnFlagOnly(Item item)
    {
        var data = Fresh();
        data.GetItem(item, true);
        // Reads every flag in the table, so a flag set by mistake for another item shows up as
        // well.
        var set = FlagTable.All.Where(f => data[f]).ToArray();
        if (item == Item.None)
        {
            Assert.Empty(set);
            Assert.False(data.IsGetItem(item));
            return;
        }
        // The flag must match the table and also the naming rule, for example Rei with GetRei. An
        // item whose flag is named otherwise fails on the next line.
        Assert.Equal(new[] { FlagTable.OfItem(item)!.Value }, set);
        Assert.Equal("Get" + item, set[0].ToString());
        Assert.True(data.IsGetItem(item));
        Assert.Equal(1, store.Flushed[set[0].Key()]);
        data.GetItem(item, false);
        Assert.False(data.IsGetItem(item));
    }

    [Fact]
    public void Position_IsSavedAtOnce()
    {
        var data = Fresh();
        data.CurrentState = State.Zoom13;
        data.CurrentDirection = Direction.None;
        // Zoom13 is 18 as a State, although the StateImage of the same name is 76; the two enums
        // number their members separately.
        Assert.Equal(18, store.Flushed[DataModel.CurrentStateKey]);
        Assert.Equal(0, store.Flushed[DataModel.CurrentDirectionKey]);
        Assert.True(data.ExistsSaveData);
    }
}
