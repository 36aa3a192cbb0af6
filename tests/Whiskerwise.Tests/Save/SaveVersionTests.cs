/*
 * Checks that saves from earlier and later builds load, and lose no key when this build writes
 * them. The main theory adds keys to a stored earlier save, puts the result in a temporary folder,
 * loads it through FilePreferenceStore and DataModel, changes two values and compares the file
 * with the starting JSON key by key. A reflection test checks that the earlier keys are still
 * known, and two tests on a memory store follow the layout number through a new game and a first
 * write.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Tests.Save;

/// <summary>
/// Saved games of other builds through the file store, loading and a write: an earlier build's file (no layout
/// number), one of this layout, and one from a later build with keys this build does not know.
/// </summary>
public sealed class SaveVersionTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance per test case, so each case gets a folder name of its own.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ww-version-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that use the memory store never create the folder. Deleting it then throws
        // DirectoryNotFoundException, which is an IOException and is swallowed here.
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>A finished game as an earlier build wrote it, before saves carried a layout number: every flag set.</summary>
    private static string EarlierBuild([CallerFilePath] string file = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, "Files", "earlier-build.json"));

    // Keys added to the earlier build's file; the layout number the game reads; the number the file carries once written.
    public static TheoryData<string, string, int, int> Files => new()
    {
        { "an earlier build's file", "", DataModel.SaveVersion, DataModel.SaveVersion },
        { "this layout", $$"""{ "{{DataModel.SaveVersionKey}}": {{DataModel.SaveVersion}} }""", DataModel.SaveVersion, DataModel.SaveVersion },
        { "a later build's file", $$"""{ "{{DataModel.SaveVersionKey}}": 3, "solvedPuzzle18": 1, "catBasket": "2,3/4", "window": -7 }""", 3, 3 },
        { "a damaged number", $$"""{ "{{DataModel.SaveVersionKey}}": "two" }""", DataModel.SaveVersion, DataModel.SaveVersion },
        { "a number below ours", $$"""{ "{{DataModel.SaveVersionKey}}": 0 }""", DataModel.SaveVersion, DataModel.SaveVersion },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void ASave_LoadsWhatThisBuildKnows_AndKeepsEveryKeyWhenWritten(string kind, string added, int loadedVersion, int writtenVersion)
    {
        var original = JsonNode.Parse(EarlierBuild())!.AsObject();
        // An empty string is not valid JSON, so the plain case skips the parse. A JsonNode can
        // have one parent at a time, so each value is cloned before it joins the other object.
        if (added != "")
            foreach (var (key, value) in JsonNode.Parse(added)!.AsObject())
                original[key] = value!.DeepClone();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.json");
        File.WriteAllText(path, original.ToJsonString());

        var data = DataModel.Configure(new FilePreferenceStore(path, _ => { }));
        data.Load();
        Assert.Equal(loadedVersion, data.LoadedSaveVersion);
        // Compares with the presence of the key, not its value, which works because the earlier
        // file holds set flags. A flag missing from the file must read as false.
        Assert.All(FlagTable.All, flag => Assert.True(data[flag] == original.ContainsKey(flag.Key()), $"{kind}: {flag} was not read from its key"));
        Assert.Equal(State.Spot05, data.CurrentState);
        Assert.Equal(new[] { Item.Sofa, Item.Bed, Item.Light, Item.Toilet, Item.Key, Item.None }, data.Items);
        Assert.Equal(2, data.Memos.Count);
        // The stack is gone through from its newest entry, so Reverse gives the order in which the
        // places were visited.
        Assert.Equal(new[] { State.Spot01, State.Spot02 }, data.StateHistories.Reverse());

        data.MemoIndex = 5; // written without a flush
        // This assignment reaches the file, and the memo index set just before must go out with
        // it.
        data.CurrentState = State.Zoom13;

        var written = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        Assert.Equal(writtenVersion, (int)written[DataModel.SaveVersionKey]!);
        foreach (var (key, value) in original)
        {
            // The number was checked above and may rightly differ from the start: "two" and 0 are
            // both replaced by SaveVersion.
            if (key == DataModel.SaveVersionKey) continue;
            Assert.True(written.ContainsKey(key), $"{kind}: the key \"{key}\" was dropped");
            // The two values changed above are expected anew; the rest, unknown keys such as
            // "catBasket" included, must match what the file held before.
            var expected = key switch
            {
                DataModel.CurrentStateKey => JsonValue.Create((int)State.Zoom13),
                DataModel.MemoIndexKey => JsonValue.Create(5),
                _ => value,
            };
            Assert.True(JsonNode.DeepEquals(expected, written[key]), $"{kind}: \"{key}\" was {value?.ToJsonString()}, is {written[key]?.ToJsonString()}");
        }
        // Guards against added keys: a file of n keys without a layout number ends with n + 1, one
        // that had a number, even a damaged one, with n.
        Assert.Equal(original.Count + (original.ContainsKey(DataModel.SaveVersionKey) ? 0 : 1), written.Count);
    }

    [Fact]
    public void EveryKeyAnEarlierBuildWrote_IsStillRead()
    {
        // IsLiteral picks constants, so a key held in a static readonly field would not be found
        // here. The string filter leaves out numeric constants.
        var settings = typeof(DataModel).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToHashSet();
        foreach (var (key, _) in JsonNode.Parse(EarlierBuild())!.AsObject())
            Assert.True(settings.Contains(key) || FlagTable.TryFindByKey(key, out _), $"the key \"{key}\" of an earlier build's save is read no more");
    }

    [Fact]
    public void ALaterBuildsNumber_SurvivesANewGame()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(DataModel.SaveVersionKey, 4);
        var data = DataModel.Configure(store);
        data.Load();
        data.Initialize();
        // A flag is set after the new game so that an ordinary write is covered as well as
        // Initialize.
        data.SolvedPuzzle01 = true;
        Assert.Equal(4, store.Flushed[DataModel.SaveVersionKey]);
    }

    [Fact]
    public void OnlyAWriteMarksTheFile()
    {
        var store = new MemoryPreferenceStore();
        var data = DataModel.Configure(store);
        data.Load();
        Assert.False(store.HasKey(DataModel.SaveVersionKey)); // a look at the title page leaves no file behind
        data.Window = new WindowSettings(1, 2, 640, 800, false);
        // One setter is enough: the number is flushed along with the first value written.
        Assert.Equal(DataModel.SaveVersion, store.Flushed[DataModel.SaveVersionKey]);
    }
}
