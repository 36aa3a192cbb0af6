using System.Collections;
using System.Text;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.World;

/// <summary>
/// Pins every location's links: the rectangle of every place, the places reachable under many progress-flag
/// combinations, and the targets a move dispatches on. The first snapshot was written from the links as they were
/// still written in code, and the rows of links.txt matched it; set WHISKERWISE_WRITE_LINK_SNAPSHOT=1 to write it
/// again after a deliberate change of the links.
/// </summary>
public class LinkSnapshotTests
{
    private const int Samples = 256;

    private static string SnapshotPath =>
        Path.Combine(AppContext.BaseDirectory, "World", "link-snapshot.txt");

    private static string SourcePath([System.Runtime.CompilerServices.CallerFilePath] string file = "") =>
        Path.Combine(Path.GetDirectoryName(file)!, "link-snapshot.txt");

    /// <summary>
    /// Flag combinations: none, all, then pseudo-random draws. Each flag's draw depends only on the sample and the
    /// flag's own key, so a flag added to the table, or the table put in another order, leaves the others' draws alone.
    /// </summary>
    private static bool FlagIn(int sample, string key)
    {
        if (sample < 2) return sample == 1;
        ulong h = 14695981039346656037UL; // FNV-1a over the key, then the sample number
        foreach (char c in key) h = (h ^ c) * 1099511628211UL;
        h = (h ^ (ulong)sample) * 1099511628211UL;
        h ^= h >> 33; // finished with a SplitMix64 round so that every bit depends on every input bit
        h *= 0xFF51AFD7ED558CCDUL;
        h ^= h >> 33;
        return (h & 1) == 1;
    }

    private static string Describe()
    {
        var game = new TestGame();
        var text = new StringBuilder();
        foreach (var (state, location) in game.Model.States.OrderBy(kv => kv.Key))
        {
            text.Append("location ").Append(state).Append('\n');
            foreach (var (place, area) in location.AllTapAreas)
                text.Append("  area ").Append(Place(place)).Append(' ')
                    .Append($"{area.X},{area.Y},{area.Width},{area.Height}").Append('\n');

            var transition = game.Model.Transitions[state];
            var handled = game.Model.States.Keys.Where(target => Handles(transition, target, game)).OrderBy(s => s);
            text.Append("  dispatch ").Append(string.Join(' ', handled)).Append('\n');

            var facings = location.Directions.Count > 0 ? location.Directions.ToArray() : new[] { Direction.None };
            var sides = location is Zoom28 ? new[] { false, true } : new[] { false };
            foreach (var facing in facings)
            foreach (var side in sides)
            {
                var outcomes = new Dictionary<string, BitArray>();
                var order = new List<string>();
                for (int sample = 0; sample < Samples; sample++)
                {
                    foreach (var flag in FlagTable.All) game.Data[flag] = FlagIn(sample, flag.Key());
                    location.Direction = facing;
                    if (location is Zoom28 z) z.IsReversal = side;
                    var reach = string.Join(' ', location.GetTransitableStates().Select(Place));
                    if (!outcomes.TryGetValue(reach, out var mask))
                    {
                        outcomes[reach] = mask = new BitArray(Samples);
                        order.Add(reach);
                    }
                    mask[sample] = true;
                }
                foreach (var reach in order)
                {
                    var bytes = new byte[Samples / 8];
                    outcomes[reach].CopyTo(bytes, 0);
                    text.Append("  reach ").Append(facing).Append(side ? " reversed" : "").Append(" [")
                        .Append(reach).Append("] ").Append(Convert.ToHexString(bytes)).Append('\n');
                }
            }
        }
        return text.ToString();
    }

    private static string Place(DirectionalState p) => $"{p.Direction}/{p.State}/{p.Index}";

    /// <summary>Whether the move out of a location toward <paramref name="target"/> does anything at all.</summary>
    private static bool Handles(TransitionBase transition, State target, TestGame game)
    {
        var routine = transition.TransitIterator(new DirectionalState(Direction.None, target, 0), game.Model.States[target]);
        return routine.MoveNext();
    }

    [Fact]
    public void LinksMatchTheSnapshot()
    {
        var actual = Describe();
        if (Environment.GetEnvironmentVariable("WHISKERWISE_WRITE_LINK_SNAPSHOT") == "1")
        {
            File.WriteAllText(SourcePath(), actual);
            return;
        }
        var expected = File.ReadAllText(SnapshotPath).ReplaceLineEndings("\n");
        var expectedLines = expected.Split('\n');
        var actualLines = actual.Split('\n');
        for (int i = 0; i < Math.Min(expectedLines.Length, actualLines.Length); i++)
            Assert.True(expectedLines[i] == actualLines[i], $"line {i + 1}: expected\n{expectedLines[i]}\nbut was\n{actualLines[i]}");
        Assert.Equal(expectedLines.Length, actualLines.Length);
    }
}
