/*
 * Builds one sound save, derives a numbered series of broken files from it and runs the game on
 * each. SoundSave supplies the bytes, Mutate changes them in one of several ways, and LoadAndPlay
 * opens the result and plays on it. The case number seeds the random choices, so a failing case
 * can be repeated from its number alone. The first five cases are fixed and put special things at
 * the path, such as a folder or a pipe. Failures are counted and not thrown at once, so one run
 * reports on all cases before the final assertions.
 */
using System.Text;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Support;
using Xunit.Abstractions;

namespace Whiskerwise.Tests.Save;

/// <summary>
/// Mutated saved games through the real load path (the file store, loading, the game model's start), then a
/// little play. None may throw or hang; every refused file must be kept aside byte for byte.
/// SaveProofs.FuzzFiles sets how many files (README, developer section).
/// </summary>
public sealed class SaveFuzzTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly string root = Path.Combine(Path.GetTempPath(), "ww-fuzz-" + Guid.NewGuid().ToString("N"));

    public SaveFuzzTests(ITestOutputHelper output) => this.output = output;

    public void Dispose()
    {
        // A folder that is still in use must not turn a finished test into a failed one.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>A game well under way, as the store writes it.</summary>
    private byte[] SoundSave()
    {
        // Lies beside the case folders, under the same root, so Dispose removes it with them.
        var folder = Path.Combine(root, "base");
        var store = new FilePreferenceStore(Path.Combine(folder, "save.json"), _ => { });
        var data = DataModel.Configure(store);
        data.Load();
        data.Language = Language.Japanese;
        data.MuteBGM = true;
        data.OpenTowel = true;
        data.GetRei = true;
        data.GetSei = true;
        data.SolvedPuzzle01 = true;
        data.SolvedPuzzle03 = true;
        data.CurrentState = State.Zoom13;
        data.CurrentDirection = Direction.None;
        data.Items = new OrderedSet<Item>(new[] { Item.Rei, Item.Sei, Item.None });
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.North);
        // Pushing onto the stacks changes memory alone, so they need this call; the assigned
        // properties around it are saved by their setters.
        data.SaveHistories();
        data.Memos = new List<List<StateImage>> { new() { StateImage.Spot01_1, StateImage.Spot01_1A }, new() { StateImage.Zoom13 } };
        data.MemoIndex = 2;
        data.UnlockHints = new OrderedSet<HintImage>(new[] { HintImage.HintPuzzle01 });
        data.ConfirmHints = new OrderedSet<LocalizeResource>(new[] { LocalizeResource.HintTowel });
        // No call of Save is needed before reading, because the model has already flushed its
        // changes to the file.
        return File.ReadAllBytes(store.FilePath);
    }

    /// <summary>
    /// Raw JSON that is pasted in as it stands, so text values bring their own quotes. Some are not
    /// valid JSON, others are valid but unfit for the key they land on.
    /// </summary>
    private static readonly string[] OddValues =
        ["44.0", "true", "false", "null", "[1]", "{\"a\": 1}", "99999999999", "-2147483648", "2147483647", "-1", "1e3",
         "\"\\ud800\"", "\"\\x\"", "\"1,,x,-5,99999\"", "\"-7/-8/x\"", "\"\"", "\"   \"", "1.5", "-0", "\"\\u0000\""];

    private static readonly string[] Keys = [DataModel.LanguageKey, DataModel.CurrentStateKey, DataModel.CurrentDirectionKey, DataModel.ItemsKey, DataModel.MemosKey, DataModel.MemoIndexKey, DataModel.UnlockHintsKey, DataModel.ConfirmHintsKey,
        DataModel.StateHistoriesKey, DataModel.DirectionHistoriesKey, DataModel.CurrentSubImagesKey, DataModel.MuteBGMKey, DataModel.SaveVersionKey, Flag.SolvedPuzzle03.Key(), Flag.GetRei.Key(), "zzz", "", "state ", "\\u0073tate"];

    /// <summary>One mutation of <paramref name="sound"/>, chosen by <paramref name="random"/>; its name goes to the tally.</summary>
    private static (string Kind, byte[] Bytes) Mutate(byte[] sound, Random random)
    {
        var text = Encoding.UTF8.GetString(sound);
        // Gives 0 to 10. Kinds 2 and 5 share a branch, and 10 falls to the default.
        int kind = random.Next(11);
        switch (kind)
        {
            case 0:
                // The sound bytes serve all cases, so the flips go into a copy.
                var flipped = (byte[])sound.Clone();
                for (int n = random.Next(1, 4); n > 0; n--) flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                return ("bit flips", flipped);
            case 1:
                // The length runs from 0 to one less than the whole, so at least the last byte is
                // missing.
                return ("truncated", sound[..random.Next(sound.Length)]);
            case 2:
            case 5:
                var key = Keys[random.Next(Keys.Length)];
                var value = OddValues[random.Next(OddValues.Length)];
                // Kind 2 replaces the value of the key. Kind 5 puts a new entry right after the
                // opening brace, which makes a duplicate if the save already has that key.
                return (kind == 2 ? "odd value" : "odd value added",
                    Encoding.UTF8.GetBytes(kind == 2 ? ReplaceValue(text, key, value) : text.Replace("{", $"{{\n  \"{key}\": {value},", StringComparison.Ordinal)));
            case 3:
                return ("duplicate key", Encoding.UTF8.GetBytes(text.Replace("{", $"{{\n  \"{DataModel.CurrentStateKey}\": 5,", StringComparison.Ordinal)));
            case 4:
                // Looks for a string value that starts with "1," and puts the bad escape just
                // inside its opening quote. If there is none, the escape goes after the end of the
                // JSON.
                int quote = text.IndexOf("\"1,", StringComparison.Ordinal);
                return ("bad escape", Encoding.UTF8.GetBytes(quote < 0 ? text + "\\ud800" : text.Insert(quote + 1, random.Next(2) == 0 ? "\\ud800" : "\\q")));
            case 6:
                var names = new[] { "somethingNew", "state2", "WINDOW", "über", "\\u2603" };
                // Renames the GetRei entry and keeps its value, so the file has a name the game
                // does not know and lacks one that it does.
                return ("unknown names", Encoding.UTF8.GetBytes(text.Replace($"\"{Flag.GetRei.Key()}\"", $"\"{names[random.Next(names.Length)]}\"", StringComparison.Ordinal)));
            case 7:
                // At most 299,999 ones with their commas, which is 599,997 characters, or up to
                // 999,999 times the letter x.
                var filler = random.Next(2) == 0 ? string.Join(",", Enumerable.Repeat("1", random.Next(1000, 300_000))) : new string('x', random.Next(1000, 1_000_000));
                return ("long string", Encoding.UTF8.GetBytes(ReplaceValue(text, Keys[random.Next(11)], $"\"{filler}\"")));
            case 8:
                var bytes = sound.ToList();
                // The byte FF cannot occur in UTF-8. C3 opens a sequence of two bytes, and 28 is
                // not a valid second byte.
                bytes.InsertRange(random.Next(bytes.Count), random.Next(2) == 0 ? new byte[] { 0xFF } : new byte[] { 0xC3, 0x28 });
                return ("invalid UTF-8", bytes.ToArray());
            case 9:
                return ("empty", []);
            default:
                // Up to 99,999 numbers from -1000 to 999, so most fit no item, hint or state and
                // many are repeated.
                var many = string.Join(",", Enumerable.Range(0, random.Next(10, 100_000)).Select(_ => random.Next(-1000, 1000)));
                return ("list junk", Encoding.UTF8.GetBytes(ReplaceValue(text, new[] { DataModel.ItemsKey, DataModel.UnlockHintsKey, DataModel.ConfirmHintsKey, DataModel.CurrentSubImagesKey, DataModel.StateHistoriesKey }[random.Next(5)], $"\"{many}\"")));
        }
    }

    private static string ReplaceValue(string json, string key, string value)
    {
        int at = json.IndexOf($"\"{key}\":", StringComparison.Ordinal);
        if (at < 0) return json.Replace("{", $"{{\n  \"{key}\": {value},", StringComparison.Ordinal);
        // Skips the two quotes, the key and the colon: a key of five letters found at 10 gives 18,
        // the place right after the colon.
        int start = at + key.Length + 3;
        int end = json.IndexOfAny([',', '\n'], start + 1);
        return json[..start] + " " + value + json[end..];
    }

    [Fact]
    public async Task MutatedSaves_LoadWithoutFailing_AndEveryRefusedFileIsKept()
    {
        var sound = SoundSave();
        var tally = new Dictionary<string, (int Files, int Refused)>();
        int failures = 0, lostEvidence = 0;
        int count = SaveProofs.FuzzFiles;
        for (int i = 0; i < count; i++)
        {
            var random = new Random(i);
            var folder = Path.Combine(root, "case" + i);
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "save.json");
            // The first five cases have null bytes because no byte for byte copy is expected of
            // them; the checks further down skip them for that reason.
            var (kind, bytes) = i switch
            {
                0 => ("a folder", null),
                1 => ("a link to a sound file", null),
                2 => ("a dangling link", null),
                3 => ("a pipe", null),
                4 => ("100 MB", null),
                _ => Mutate(sound, random),
            };
            switch (i)
            {
                case 0: Directory.CreateDirectory(path); break;
                case 1: File.WriteAllBytes(Path.Combine(folder, "real.json"), sound); File.CreateSymbolicLink(path, Path.Combine(folder, "real.json")); break;
                case 2: File.CreateSymbolicLink(path, Path.Combine(folder, "gone.json")); break;
                case 3: FilePreferenceStoreTests.MakeFifo(path); break;
                // Starts with sound JSON and is stretched to 104,857,600 bytes, so the size is
                // what sets it apart from a good save.
                case 4: using (var f = File.Create(path)) { f.Write(sound); f.SetLength(100L << 20); } break;
                default: File.WriteAllBytes(path, bytes!); break;
            }

            try
            {
                // Runs on another thread so that the wait below can give up on a case that hangs.
                // Every fortieth case takes the slower way through the pages, and the taps get a
                // seed of their own.
                var run = Task.Run(() => LoadAndPlay(path, i % 40 == 0, new Random(i + 1)));
                var store = await run.WaitAsync(TimeSpan.FromSeconds(30)); // a TimeoutException says it hung
                bool refused = store.LoadProblem != null;
                var entry = tally.GetValueOrDefault(kind);
                tally[kind] = (entry.Files + 1, entry.Refused + (refused ? 1 : 0));
                // A refused file counts as lost if there is no copy or if the copy differs in a
                // single byte.
                if (bytes != null && refused && (store.DamagedCopyPath == null || !File.ReadAllBytes(store.DamagedCopyPath).AsSpan().SequenceEqual(bytes)))
                    lostEvidence++;
                // The reverse also counts: a file that was accepted must not leave a damaged copy
                // behind.
                if (bytes != null && !refused && File.Exists(path + ".damaged")) lostEvidence++;
            }
            catch (Exception e)
            {
                failures++;
                // Details are printed for the first five failures, so that one common cause does
                // not flood the output; the rest are still counted.
                if (failures <= 5) output.WriteLine($"case {i} ({kind}): {e.GetBaseException().GetType().Name}: {e.GetBaseException().Message}");
            }
            // Case folders go as soon as they are checked, which keeps the disk use small over a
            // long run. The first five stay until Dispose.
            if (i > 4) Directory.Delete(folder, true);
        }
        foreach (var (kind, t) in tally.OrderBy(kv => kv.Key))
            output.WriteLine($"{kind}: {t.Files} files, {t.Refused} refused");
        output.WriteLine($"{count} files, {tally.Values.Sum(t => t.Refused)} refused and kept aside, {failures} failures, {lostEvidence} refused files not kept");
        Assert.Equal(0, failures);
        Assert.Equal(0, lostEvidence);
    }

    /// <summary>Starts the game on the file as the app does, draws, taps a few places, and now and then goes through the pages.</summary>
    private static FilePreferenceStore LoadAndPlay(string path, bool throughThePages, Random random)
    {
        var store = new FilePreferenceStore(path, _ => { });
        if (throughThePages)
        {
            var app = new HeadlessApp(backing: store);
            app.WaitForPage("TitlePage");
            // A damaged save can bring up notices on the title page. They are given time to pass,
            // and a dialog that is still open is closed before a button is clicked.
            app.Loop.StepUntil(() => app.TopDialog == null && DataModel.Instance.Notices.Count == 0, 60);
            if (app.TopDialog != null) app.ClickInDialog("Card/Face/Close");
            app.Loop.Step();
            // Depending on the mutation the save may or may not count as a started game, so the
            // button is chosen from what was loaded.
            app.Click(DataModel.Instance.ExistsSaveData ? "Continue" : "NewGame");
            // The word or joins the two page names inside the pattern, so the check for fading
            // applies to both pages.
            app.Loop.StepUntil(() => app.Page?.Name is "GamePage" or "OpeningPage" && !app.Navigator.IsFading, 600);
            for (int t = 0; t < 10; t++)
            {
                app.Loop.Scene.Pointer.Tap(random.Next(0, 720), random.Next(0, 1280));
                app.Loop.Step();
                app.Loop.Step();
            }
            return store;
        }
        var game = new TestGame(backing: store);
        game.Draw();
        for (int t = 0; t < 4; t++)
        {
            // The taps fall in a range of 512 by 640 here, not the 720 by 1280 used with the
            // pages.
            game.Tap(random.Next(0, 512), random.Next(0, 640));
            game.Draw();
        }
        // The text itself does not matter. The lookup must not throw for whatever language value
        // the damaged file led to.
        _ = LocalizedTexts.Get(LocalizeResource.NewGame, game.Data.Language);
        return store;
    }
}
