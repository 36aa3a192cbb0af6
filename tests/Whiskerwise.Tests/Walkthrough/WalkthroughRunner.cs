using R3;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Walkthrough;

/// <summary>Reads walkthrough.txt and plays it on a <see cref="TestGame"/>.</summary>
public sealed class WalkthroughRunner
{
    private readonly TestGame game;

    public WalkthroughRunner(TestGame game) => this.game = game;

    public sealed class Outcome
    {
        public HashSet<State> Visited { get; } = new();
        public AnimationType LastAnimation { get; set; }
        public bool InputFreedAfterLastSolve { get; set; }
    }

    public static IEnumerable<(int Line, string[] Words)> ReadSteps()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Walkthrough", "walkthrough.txt");
        int number = 0;
        foreach (var raw in File.ReadLines(path))
        {
            number++;
            var line = raw.Split('#')[0].Trim();
            if (line.Length > 0) yield return (number, line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    public Outcome Run(bool reloadAfterEachStep)
    {
        var outcome = new Outcome();
        bool solvingLast = false;
        using var animations = game.Model.AnimationChanged.Subscribe(a => outcome.LastAnimation = a);
        using var input = game.Model.InteractableChanged.Subscribe(free =>
        {
            if (free && solvingLast) outcome.InputFreedAfterLastSolve = true;
        });

        Redraw(outcome);
        foreach (var (line, words) in ReadSteps())
        {
            string where = $"walkthrough.txt line {line} ({string.Join(' ', words)}) at {game.Model.CurrentState.State} facing {game.Model.CurrentState.Direction}";
            switch (words[0])
            {
                case "tap":
                {
                    var expected = ParsePlace(words[3]);
                    int x = int.Parse(words[1]), y = int.Parse(words[2]);
                    var place = game.Model.PlaceAt(x, y);
                    Assert.True(place.State == expected.State && place.Index == expected.Index, $"{where}: hit {place}");
                    game.Run(game.Model.Tap(x, y)!);
                    break;
                }
                case "left":
                    Assert.True(game.Model.TurnLeft(), where);
                    break;
                case "right":
                    Assert.True(game.Model.TurnRight(), where);
                    break;
                case "back":
                    Assert.True(game.Model.Back(), where);
                    break;
                case "select":
                {
                    var item = Enum.Parse<Item>(words[1]);
                    int slot = game.Data.Items.IndexOf(item);
                    Assert.True(slot >= 0, $"{where}: {item} not in the bar");
                    Assert.Equal(item, game.Model.SelectSlot(slot));
                    break;
                }
                case "place":
                {
                    // A slot puzzle takes the item out of the bar into its slot.
                    var item = Enum.Parse<Item>(words[1]);
                    Assert.True(game.Data.Items.Contains(item), $"{where}: {item} not in the bar {string.Join(",", game.Data.Items)}");
                    game.Model.RemoveItem(item);
                    continue; // the slots live in the puzzle screen only: no reload until the answer
                }
                case "solve":
                {
                    var puzzle = Enum.Parse<State>(words[1]);
                    Assert.True(game.Model.CurrentState.State == puzzle, where);
                    solvingLast = puzzle == game.Model.LastPuzzle;
                    ChangeHistoryAtAnswer(puzzle);
                    game.Run(game.Model.GetSolvedTransition());
                    break;
                }
                default:
                    throw new InvalidDataException($"{where}: unknown step");
            }
            if (solvingLast) break;
            if (reloadAfterEachStep) Reload();
            Redraw(outcome);
        }
        Assert.True(solvingLast, "the walkthrough ends with the last puzzle");
        return outcome;
    }

    /// <summary>What the puzzle screens do to the history when their answer is found.</summary>
    private void ChangeHistoryAtAnswer(State puzzle)
    {
        var states = game.Data.StateHistories;
        var directions = game.Data.DirectionHistories;
        switch (puzzle)
        {
            case State.Puzzle02:
                states.Push(State.Zoom09);
                directions.Push(Direction.None);
                break;
            case State.Puzzle06:
            case State.Puzzle08:
                states.Pop();
                states.Push(State.Zoom37);
                break;
            case State.Puzzle16:
                states.Push(State.Zoom50);
                directions.Push(Direction.None);
                break;
        }
    }

    /// <summary>Reads the saved game back into a fresh store object, as continuing from the title does.</summary>
    private void Reload()
    {
        DataModel.Configure(game.Store).Load();
        // The play screen faces the current location the saved way when it starts.
        game.Model.CurrentState.Direction = game.Data.CurrentDirection;
        game.Model.RestoreItems();
    }

    private void Redraw(Outcome outcome)
    {
        outcome.Visited.Add(game.Model.CurrentState.State);
        game.Draw();
    }

    private static (State State, int Index) ParsePlace(string word)
    {
        var parts = word.Split(':');
        return (Enum.Parse<State>(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 0);
    }
}
