using R3;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.Walkthrough;

/// <summary>Plays the route of Playthrough/playthrough.txt on a <see cref="TestGame"/>, through the rules alone.</summary>
public sealed class WalkthroughRunner
{
    private readonly TestGame game;

    public WalkthroughRunner(TestGame game) => this.game = game;

    public sealed class Outcome
    {
        public HashSet<State> Visited { get; } = new();
        public AnimationType LastAnimation { get; set; }
        /// <summary>
        /// Becomes true only if input is released once the last puzzle's solve has begun; the
        /// ending is expected to keep it locked.
        /// </summary>
        public bool InputFreedAfterLastSolve { get; set; }
    }

    /// <summary>The route: the playthrough's lines, which the window playthrough clicks and these rules follow.</summary>
    public static IEnumerable<(int Line, string[] Words)> ReadSteps() => Playthrough.PlaythroughRunner.ReadSteps();

    /// <summary>
    /// Follows the route through the player's actions on the rules. Picture taps, turns, back steps and item slots
    /// are the same actions the play screen takes; a puzzle screen's presses are not played (its screen is not
    /// here): the "at" line that follows them solves the puzzle the way its screen does, and a slot chosen inside a
    /// puzzle puts the item into the puzzle. Page and dialog lines only concern the window.
    /// </summary>
    public Outcome Run(bool reloadAfterEachStep)
    {
        var outcome = new Outcome();
        bool solvingLast = false;
        State pressing = State.None; // the puzzle whose controls the route is pressing
        using var animations = game.Model.AnimationChanged.Subscribe(a => outcome.LastAnimation = a);
        using var input = game.Model.InteractableChanged.Subscribe(free =>
        {
            if (free && solvingLast) outcome.InputFreedAfterLastSolve = true;
        });

        void Solve(string where)
        {
            var puzzle = pressing;
            pressing = State.None;
            Assert.True(game.Model.CurrentState.State == puzzle, where);
            solvingLast = puzzle == game.Model.LastPuzzle;
            ChangeHistoryAtAnswer(puzzle);
            game.Run(game.Model.GetSolvedTransition());
        }

        Redraw(outcome);
        foreach (var (line, words) in ReadSteps())
        {
            string where = $"playthrough.txt line {line} ({string.Join(' ', words)}) at {game.Model.CurrentState.State} facing {game.Model.CurrentState.Direction}";
            switch (words[0])
            {
                case "tap":
                {
                    var move = game.Model.Tap(int.Parse(words[1]), int.Parse(words[2]));
                    Assert.True(move != null, $"{where}: the tap hits nothing");
                    game.Run(move!);
                    break;
                }
                case "click" when words[1] == "Picture/Left":
                    Assert.True(game.Model.TurnLeft(), where);
                    break;
                case "click" when words[1] == "Picture/Right":
                    Assert.True(game.Model.TurnRight(), where);
                    break;
                case "click" when words[1] == "Picture/Back":
                    Assert.True(game.Model.Back(), where);
                    break;
                case "click" or "page" or "close":
                    continue; // the title, the opening, messages and dialogs are the window's
                case "slot":
                {
                    var item = Enum.Parse<Item>(words[2]);
                    Assert.True(game.Model.SelectSlot(int.Parse(words[1])) == item, $"{where}: the slot holds {game.Model.SelectedItem}, bar {string.Join(",", game.Data.Items)}");
                    if (game.Model.CurrentState is PuzzleBase)
                    {
                        // A slot puzzle takes the selected item out of the bar into its slot.
                        game.Model.RemoveItem(item);
                        continue; // the slots live in the puzzle screen only: no reload until the answer
                    }
                    break;
                }
                case "press":
                    Assert.True(game.Model.CurrentState is PuzzleBase, $"{where}: no puzzle screen is shown");
                    pressing = game.Model.CurrentState.State;
                    continue; // the controls live in the puzzle screen only: no reload until the answer
                case "at":
                    if (pressing != State.None) Solve(where);
                    break;
                default:
                    throw new InvalidDataException($"{where}: unknown step");
            }
            // where the player stands afterwards, when the line says
            string? stands = words[0] switch
            {
                "tap" when words.Length > 3 => words[3],
                "click" when words.Length > 2 => words[2],
                "at" => words[1],
                _ => null,
            };
            if (stands != null)
                Assert.True(game.Model.CurrentState.State == Enum.Parse<State>(stands), $"{where}: stands at {game.Model.CurrentState.State}");
            if (solvingLast) break;
            if (reloadAfterEachStep) Reload();
            Redraw(outcome);
        }
        if (pressing != State.None) Solve("the route's end"); // the last answer ends the game
        Assert.True(solvingLast, "the route ends with the last puzzle");
        return outcome;
    }

    /// <summary>What the puzzle screens do to the history when their answer is found.</summary>
    private void ChangeHistoryAtAnswer(State puzzle)
    {
        // The two stacks are kept at matching depth: a pushed state comes with a pushed direction,
        // while Puzzle06 and Puzzle08 swap the top state and leave the directions alone. Other
        // puzzles change neither.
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
        // Has to come first: the direction and the items restored below are taken from the data
        // loaded here.
        DataModel.Configure(game.Store).Load();
        // The play screen faces the current location the saved way when it starts.
        game.Model.CurrentState.Direction = game.Data.CurrentDirection;
        game.Model.RestoreItems();
    }

    private void Redraw(Outcome outcome)
    {
        outcome.Visited.Add(game.Model.CurrentState.State);
        // The images are dropped; the call matters for the flags that reading the layers may set.
        game.Draw();
    }

}
