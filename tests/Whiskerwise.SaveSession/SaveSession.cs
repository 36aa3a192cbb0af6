using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.SaveSession;

/// <summary>
/// A session of saved-game changes drawn from a seed: flags, moves, turns, the bar, the history, memos, read hints,
/// and every few steps a new game (keeping the previous one beside the save, as the title page does). The same seed
/// on the same saved game makes the same steps, so a test can replay in memory what the child did on disk.
/// </summary>
public static class SaveSessionScript
{
    private static readonly State[] Places = Enum.GetValues<State>().Where(s => s != State.None).ToArray();
    private static readonly Item[] Items = Enum.GetValues<Item>().Where(i => i != Item.None).ToArray();
    private static readonly StateImage[] Layers = Enum.GetValues<StateImage>();

    /// <summary>Whether step <paramref name="index"/> starts a new game.</summary>
    public static bool IsNewGame(int index) => index % 12 == 11;

    /// <summary>Runs step <paramref name="index"/> of the session of <paramref name="seed"/> on the configured game.</summary>
    public static void Step(DataModel data, int seed, int index)
    {
        var random = new Random(unchecked(seed * 1_000_003 + index)); // not HashCode: it differs between processes
        switch (IsNewGame(index) ? -1 : random.Next(7))
        {
            case -1:
                data.KeepPreviousGame();
                data.Initialize();
                break;
            case 0:
                data[FlagTable.All[random.Next(FlagTable.Count)]] = true;
                break;
            case 1:
                data.CurrentState = Places[random.Next(Places.Length)];
                break;
            case 2:
                data.CurrentDirection = (Direction)random.Next(1, 5);
                break;
            case 3:
                var bar = new OrderedSet<Item>(Enumerable.Range(0, random.Next(1, 7)).Select(_ => Items[random.Next(Items.Length)]));
                bar.Add(Item.None);
                data.Items = bar;
                break;
            case 4:
                data.StateHistories.Push(Places[random.Next(Places.Length)]);
                data.DirectionHistories.Push((Direction)random.Next(1, 5));
                data.SaveHistories();
                break;
            case 5:
                var memos = new List<List<StateImage>>(data.Memos);
                var memo = new List<StateImage> { Layers[random.Next(Layers.Length)], Layers[random.Next(Layers.Length)] };
                if (data.MemoIndex < memos.Count) memos[data.MemoIndex] = memo; else memos.Add(memo);
                data.Memos = memos;
                data.MemoIndex = (data.MemoIndex + 1) % DataModel.MemoSlots;
                break;
            default:
                data.ConfirmHints.Add((LocalizeResource)random.Next(48, 78));
                data.SaveConfirmHints();
                break;
        }
    }
}

public static class Program
{
    /// <summary>
    /// whiskerwise-save-session FOLDER SEED: opens FOLDER/save.json, loads it as the game does, says "ready",
    /// then runs the session's steps one after another, saying "done N" after each, until it is killed
    /// (or after 100,000 steps).
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], out var seed))
        {
            Console.Error.WriteLine("usage: Whiskerwise.SaveSession FOLDER SEED");
            return 2;
        }
        var store = new FilePreferenceStore(Path.Combine(args[0], "save.json"), message => { Console.Out.WriteLine("problem " + message); Console.Out.Flush(); });
        var data = DataModel.Configure(store);
        data.Load();
        var output = Console.Out;
        output.WriteLine("ready");
        output.Flush();
        for (int i = 0; i < 100_000; i++)
        {
            SaveSessionScript.Step(data, seed, i);
            output.WriteLine($"done {i}");
            output.Flush();
        }
        return 0;
    }
}
