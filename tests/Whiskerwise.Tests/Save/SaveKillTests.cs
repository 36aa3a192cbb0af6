using System.Diagnostics;
using System.Text.Json;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.SaveSession;
using Xunit.Abstractions;

namespace Whiskerwise.Tests.Save;

/// <summary>
/// A scripted session on a real save file in a child process, killed (SIGKILL) at many points while it saves, new
/// games included. After each kill the file must parse, hold every step the child finished, and be exactly the
/// saved game after some flush of the session (never a mix of two games); the next round starts from it.
/// SaveProofs.Kills sets how many kills (README, developer section).
/// </summary>
public sealed class SaveKillTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly string root = Path.Combine(Path.GetTempPath(), "ww-kill-" + Guid.NewGuid().ToString("N"));

    public SaveKillTests(ITestOutputHelper output) => this.output = output;

    public void Dispose()
    {
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private static readonly object ReplayLock = new();

    private sealed record Tally(int Kills, int Unreadable, int Mixed, int Lost, int InNewGame);

    [Fact]
    public void KilledWhileSaving_TheSaveIsAlwaysOneWholeGame_WithEveryFinishedStep()
    {
        if (OperatingSystem.IsWindows()) return; // SIGKILL and the folder sync are the Unix story
        int total = SaveProofs.Kills;
        const int lanes = 4;
        var tallies = Enumerable.Range(0, lanes).AsParallel().WithDegreeOfParallelism(lanes)
            .Select(lane => RunLane(lane, total / lanes)).ToList();
        var sum = new Tally(tallies.Sum(t => t.Kills), tallies.Sum(t => t.Unreadable), tallies.Sum(t => t.Mixed),
            tallies.Sum(t => t.Lost), tallies.Sum(t => t.InNewGame));
        output.WriteLine($"kills {sum.Kills}, during a new game {sum.InNewGame}, unreadable {sum.Unreadable}, mixed {sum.Mixed}, finished steps lost {sum.Lost}");
        Assert.Equal(total / lanes * lanes, sum.Kills);
        Assert.Equal(0, sum.Unreadable);
        Assert.Equal(0, sum.Mixed);
        Assert.Equal(0, sum.Lost);
        Assert.True(sum.InNewGame > 0, "no kill landed while a new game was being written");
    }

    private Tally RunLane(int lane, int kills)
    {
        var folder = Path.Combine(root, $"lane{lane}");
        Directory.CreateDirectory(folder);
        var save = Path.Combine(folder, "save.json");
        var random = new Random(1000 + lane);
        int unreadable = 0, mixed = 0, lost = 0, inNewGame = 0;
        for (int round = 0; round < kills; round++)
        {
            var before = ReadSave(save) ?? throw new InvalidOperationException("the save was unreadable before the round");
            int seed = random.Next();
            // A third of the kills aim at a new game: right after the step before one.
            bool aimAtNewGame = round % 3 == 0;
            int waitForStep = aimAtNewGame ? 12 * random.Next(0, 3) + 10 : random.Next(-1, 30);
            int extraSteps = aimAtNewGame ? 0 : random.Next(0, 4);
            int last = RunAndKill(folder, seed, waitForStep, extraSteps);

            var after = ReadSave(save);
            if (after == null)
            {
                unreadable++;
                break;
            }
            // The game's saved-game object is one per process: the lanes replay one at a time.
            Dictionary<string, string> finished;
            List<Dictionary<string, string>> during;
            bool earlier;
            lock (ReplayLock)
            {
                (finished, during) = Replay(before, seed, last);
                earlier = Earlier(before, seed, last, after);
            }
            if (SaveSessionScript.IsNewGame(last + 1)) inNewGame++;
            if (Same(finished, after) || during.Any(s => Same(s, after))) continue;
            if (earlier) lost++;
            else mixed++;
            output.WriteLine($"lane {lane} round {round}: seed {seed}, last finished step {last}: the save matches no flush; "
                + string.Join(", ", finished.Keys.Union(after.Keys).Where(k => finished.GetValueOrDefault(k) != after.GetValueOrDefault(k))
                    .Select(k => $"{k}: expected {finished.GetValueOrDefault(k)}, found {after.GetValueOrDefault(k)}")));
        }
        return new Tally(kills, unreadable, mixed, lost, inNewGame);
    }

    /// <summary>Starts the session, kills it once it has finished step <paramref name="waitForStep"/> (-1: at once) and a few more lines; returns the last finished step.</summary>
    private int RunAndKill(string folder, int seed, int waitForStep, int extraSteps)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Whiskerwise.SaveSession.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(child);
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        int last = -1;
        if (waitForStep >= 0)
        {
            string? line;
            while ((line = process.StandardOutput.ReadLine()) != null)
            {
                if (line.StartsWith("done ", StringComparison.Ordinal)) last = int.Parse(line[5..]);
                else if (line != "ready") output.WriteLine($"{folder}: {line}");
                if (last >= waitForStep + extraSteps) break;
            }
        }
        process.Kill();
        process.WaitForExit();
        string? rest;
        while ((rest = process.StandardOutput.ReadLine()) != null)
            if (rest.StartsWith("done ", StringComparison.Ordinal)) last = int.Parse(rest[5..]);
            else if (rest.Length > 0) output.WriteLine($"{folder}: {rest}");
        return last;
    }

    /// <summary>What the child's steps wrote: the save after step <paramref name="last"/>, and every flush of the step after it.</summary>
    private static (Dictionary<string, string> Finished, List<Dictionary<string, string>> During) Replay(Dictionary<string, string> start, int seed, int last)
    {
        var store = new SnapshotStore(start);
        var data = DataModel.Configure(store);
        data.Load();
        for (int i = 0; i <= last; i++) SaveSessionScript.Step(data, seed, i);
        var finished = store.Durable;
        store.Snapshots.Clear();
        SaveSessionScript.Step(data, seed, last + 1);
        return (finished, store.Snapshots.ToList());
    }

    private static bool Earlier(Dictionary<string, string> start, int seed, int last, Dictionary<string, string> found)
    {
        var store = new SnapshotStore(start);
        var data = DataModel.Configure(store);
        data.Load();
        if (Same(store.Durable, found)) return true;
        for (int i = 0; i <= last; i++)
        {
            SaveSessionScript.Step(data, seed, i);
            if (store.Snapshots.Any(s => Same(s, found))) return true;
        }
        return false;
    }

    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out var v) && v == kv.Value);

    /// <summary>The save as key → "i:123" or "s:text", read on its own (not through the store); null when it does not parse.</summary>
    private static Dictionary<string, string>? ReadSave(string path)
    {
        if (!File.Exists(path)) return new Dictionary<string, string>();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var result = new Dictionary<string, string>();
            foreach (var p in document.RootElement.EnumerateObject())
                result.Add(p.Name, p.Value.ValueKind == JsonValueKind.Number ? "i:" + p.Value.GetInt32() : "s:" + p.Value.GetString());
            return result;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    /// <summary>An in-memory store that keeps what each flush made durable.</summary>
    private sealed class SnapshotStore : IPreferenceStore
    {
        private readonly Dictionary<string, string> values;

        public SnapshotStore(Dictionary<string, string> start)
        {
            values = new Dictionary<string, string>(start);
            Durable = new Dictionary<string, string>(start);
        }

        public Dictionary<string, string> Durable { get; private set; }
        public List<Dictionary<string, string>> Snapshots { get; } = new();

        public bool HasKey(string key) => values.ContainsKey(key);
        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v.StartsWith("i:") ? int.Parse(v[2..]) : defaultValue;
        public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v.StartsWith("s:") ? v[2..] : defaultValue;
        public void SetInt(string key, int value) => values[key] = "i:" + value;
        public void SetString(string key, string value) => values[key] = "s:" + value;
        public void DeleteKey(string key) => values.Remove(key);

        public void Save()
        {
            Durable = new Dictionary<string, string>(values);
            Snapshots.Add(Durable);
        }
    }
}

/// <summary>How long the long proofs run: a few hundred cases by default, the full counts with WHISKERWISE_FULL_PROOFS=1.</summary>
public static class SaveProofs
{
    public static bool Full => Environment.GetEnvironmentVariable("WHISKERWISE_FULL_PROOFS") == "1";

    public static int Kills => Number("WHISKERWISE_KILLS") ?? (Full ? 2000 : 200);
    public static int FuzzFiles => Number("WHISKERWISE_FUZZ_FILES") ?? (Full ? 10_000 : 2000);
    public static double SoakMinutes => Number("WHISKERWISE_SOAK_MINUTES") ?? (Full ? 600 : 60);

    private static int? Number(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var n) && n > 0 ? n : null;
}
