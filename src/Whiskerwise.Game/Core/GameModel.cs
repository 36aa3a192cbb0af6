using System.Collections;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Runs the game's rules: the registry of locations and their transitions, the current location, the history,
/// the item bar and the selection, the tap and solve routines and the hint choice.
/// </summary>
public sealed class GameModel
{
    private static GameModel? instance;

    public static readonly Item[] EmptyItems = Enumerable.Repeat(Item.None, Constants.MaxItemCount).ToArray();

    private readonly Dictionary<State, StateBase> states = new(StateComparer.Instance);
    private readonly Dictionary<State, TransitionBase> transitions = new(StateComparer.Instance);
    private Item selectedItem;
    private State lastPuzzle;

    private GameModel() { }

    public static GameModel Instance => instance ??= new GameModel();

    /// <summary>Starts over with a new, uninitialized game model (app start and tests).</summary>
    public static GameModel Reset() => instance = new GameModel();

    public Subject<State> StateChanged { get; private set; } = new();
    public Subject<bool> InteractableChanged { get; private set; } = new();
    public Subject<Item> ItemsChanged { get; private set; } = new();
    public Subject<AnimationType> AnimationChanged { get; private set; } = new();
    public Subject<State> PuzzleSolved { get; private set; } = new();
    public Subject<IReadOnlyList<StateImage>> StateImagesChanged { get; private set; } = new();
    public Subject<Item> ItemGet { get; private set; } = new();

    public AnimationType CurrentAnimation { get; private set; }

    private static DataModel DataModel => DataModel.Instance;

    public StateBase CurrentState => states[DataModel.CurrentState];

    public Direction CurrentDirection
    {
        get => DataModel.CurrentDirection;
        set => DataModel.CurrentDirection = value;
    }

    public Item SelectedItem
    {
        get => selectedItem;
        set
        {
            if (selectedItem == value) return;
            selectedItem = value;
            ItemsChanged.OnNext(value);
        }
    }

    public int SelectedItemIndex => selectedItem == Item.None ? -1 : DataModel.Items.IndexOf(selectedItem);

    public bool IsBackMovable => DataModel.StateHistories.Count > 0;

    public State LastPuzzle => lastPuzzle;

    public IReadOnlyDictionary<State, StateBase> States => states;
    public IReadOnlyDictionary<State, TransitionBase> Transitions => transitions;

    public void Initialize()
    {
        InitializeStates();
        DataModel.Load();
        RepairSavedPosition();
        GameServices.Resources.ChangeLanguage(DataModel.Language);
        selectedItem = Item.None;
        StateChanged = new Subject<State>();
        InteractableChanged = new Subject<bool>();
        ItemsChanged = new Subject<Item>();
        AnimationChanged = new Subject<AnimationType>();
        PuzzleSolved = new Subject<State>();
        StateImagesChanged = new Subject<IReadOnlyList<StateImage>>();
        ItemGet = new Subject<Item>();
        lastPuzzle = states.Last(kv => kv.Value is PuzzleBase).Key;
        RestoreItems();
    }

    public void InitializeStates()
    {
        states.Clear();
        transitions.Clear();
        foreach (var s in WorldRegistry.AllStates)
            states.Add(s, WorldRegistry.CreateLocation(s));
        foreach (var s in WorldRegistry.AllStates)
            transitions.Add(s, WorldRegistry.CreateTransition(s, states[s]));
    }

    /// <summary>
    /// Starts a new game: resets the saved progress and clears the selection, so an item chosen
    /// in the previous game is not silently carried into the new one.
    /// </summary>
    public void StartNewGame()
    {
        DataModel.Initialize();
        SelectedItem = Item.None;
    }

    public void ChangeState(State state)
    {
        if (state == DataModel.CurrentState)
        {
            // A move that stays in a room may have turned it (the bathroom's tub place does);
            // keep the saved direction in step so that continuing resumes facing the same way.
            var location = states[state];
            if (location.Directions.Count > 0 && location.Direction.IsCompass())
                DataModel.CurrentDirection = location.Direction;
            return;
        }
        DataModel.CurrentState = state;
        CurrentDirection = states[state].Direction;
        StateChanged.OnNext(state);
    }

    public void GoBack()
    {
        var histories = DataModel.StateHistories;
        var directionHistories = DataModel.DirectionHistories;
        State target = State.None;
        Direction direction = Direction.None;
        // A damaged save can hold entries that name no location; skip them instead of failing.
        while (histories.Count > 0)
        {
            var s = histories.Pop();
            var d = directionHistories.Count > 0 ? directionHistories.Pop() : Direction.None;
            if (IsResumable(s, d))
            {
                target = s;
                direction = d;
                break;
            }
        }
        if (target == State.None)
        {
            target = State.Spot01;
            direction = Direction.North;
        }
        states[target].Direction = direction;
        DataModel.CurrentDirection = direction;
        DataModel.SaveHistories();
        RestoreItems();
        ChangeState(target);
    }

    /// <summary>The routine of a tap on a place: blocks input, records history, runs the move, frees input.</summary>
    public IEnumerator GetTransition(DirectionalState direction)
    {
        InteractableChanged.OnNext(false);
        var current = CurrentState;
        if (direction.State != current.State)
        {
            DataModel.StateHistories.Push(current.State);
            DataModel.DirectionHistories.Push(current.Direction);
            DataModel.SaveHistories();
        }
        var transition = transitions[current.State];
        var target = states[direction.State];
        yield return transition.TransitIterator(direction, target);
        InteractableChanged.OnNext(true);
    }

    /// <summary>The routine after a solved puzzle; for the last puzzle, the ending sequence.</summary>
    public IEnumerator GetSolvedTransition()
    {
        InteractableChanged.OnNext(false);
        GameServices.Analytics.LogEvent(CurrentState.State.ToString());
        yield return new WaitForSeconds(1);

        if (CurrentState.State == lastPuzzle)
        {
            AnimationLayer.PrefetchAhead(AnimationType.Ending); // its frames are ready when it starts, seconds later
            GameServices.Sound.StopMusic();
            GameServices.Sound.PlaySound(Audio.Clear);
            yield return new WaitForSeconds(0.85);
            GameServices.Sound.PlaySound(Audio.Bingo);
            yield return new WaitForSeconds(2.25);
            GameServices.Sound.PlaySound(Audio.Roll);
            yield return new WaitForSeconds(0.1);
            AnimationChanged.OnNext(AnimationType.Ending);
            yield return new WaitForSeconds(2);
            GameServices.Navigator.NavigateTo("Prefabs/Pages/EndingPage", null, false, FadeColor.White, 3);
            yield break;
        }

        yield return transitions[CurrentState.State].SolvedIterator();
        InteractableChanged.OnNext(true);
    }

    public void ChangeAnimation(AnimationType animation)
    {
        if (animation == CurrentAnimation) return;
        CurrentAnimation = animation;
        AnimationChanged.OnNext(animation);
    }

    public void AddItem(Item item)
    {
        if (DataModel.Items.Contains(item)) return;
        if (!DataModel.IsGetItem(item)) ItemGet.OnNext(item);
        DataModel.GetItem(item, true);
        DataModel.Items = ApplyBarRule(DataModel.Items.Append(item));
        SelectedItem = Item.None;
        ItemsChanged.OnNext(item);
        GameServices.Sound.PlaySound(Audio.Get);
    }

    /// <summary>
    /// Takes <paramref name="item"/> out of the bar and clears the selection. The change is always published:
    /// when nothing was selected (a swap in a recess puzzle, where <see cref="AddItem"/> has just cleared it),
    /// clearing the selection alone would publish nothing and the bar on screen would keep the item.
    /// </summary>
    public void RemoveItem(Item item)
    {
        if (!DataModel.Items.Contains(item)) return;
        DataModel.Items = ApplyBarRule(DataModel.Items.Where(i => i != item));
        selectedItem = Item.None;
        ItemsChanged.OnNext(Item.None);
    }

    public void RestoreItems()
    {
        var d = DataModel;
        if (d.SolvedPuzzle16) return;
        var bar = new OrderedSet<Item>(d.Items.Where(i => i != Item.None));
        if (!d.SolvedPuzzle03)
        {
            if (d.GetSei && d.GetWa) bar.Add(Item.Wa);
            if (d.GetSei && d.GetRei) bar.Add(Item.Rei);
            if (d.GetSei) bar.Add(Item.Sei);
        }
        if (!d.SetBattery && d.GetBattery2)
        {
            bar.Add(Item.Battery2);
        }
        else
        {
            if (d.GetSofa) bar.Add(Item.Sofa);
            if (d.GetBed) bar.Add(Item.Bed);
            if (d.GetLight) bar.Add(Item.Light);
            if (d.GetToilet) bar.Add(Item.Toilet);
            if (d.GetKey) bar.Add(Item.Key);
        }
        d.Items = ApplyBarRule(bar);
        ItemsChanged.OnNext(Item.None);
    }

    /// <summary>The hint picture for the first puzzle still to do (at most one).</summary>
    public OrderedSet<HintImage> GetUnveilHints()
    {
        var d = DataModel;
        var result = new OrderedSet<HintImage>();
        if (!d.SolvedPuzzle02)
        {
            result.Add(d.SolvedPuzzle01 ? HintImage.HintPuzzle02 : HintImage.HintPuzzle01);
            return result;
        }
        // The drawer's number can be found without running the tap; like the hint message, the picture
        // stays on the tap handles until the door is open.
        if (!d.SolvedPuzzle01 && !d.SolvedPuzzle03)
        {
            result.Add(HintImage.HintPuzzle01);
            return result;
        }
        for (int n = 3; n <= 16; n++)
        {
            if (!IsPassed(n))
            {
                result.Add((HintImage)n);
                break;
            }
        }
        return result;
    }

    /// <summary>The hint message that fits the progress.</summary>
    public LocalizeResource GetMessageHint()
    {
        var d = DataModel;
        if (!d.SolvedPuzzle01 && !d.SolvedPuzzle03)
        {
            if (!d.OpenTowel) return LocalizeResource.HintTowel;
            if (!d.SeeMemo) return LocalizeResource.HintTrash;
            if (!d.SeeShampoo) return LocalizeResource.HintNeedMove;
            return LocalizeResource.HintPuzzle01;
        }
        if (!d.SolvedPuzzle02)
        {
            if (!d.OpenTowel) return LocalizeResource.HintTowel;
            if (!d.SeeMemo) return LocalizeResource.HintTrash;
            return LocalizeResource.HintPuzzle02;
        }
        if (!d.SolvedPuzzle03)
        {
            if (!d.OpenTowel) return LocalizeResource.HintTowel;
            if (!d.SeeMemo) return LocalizeResource.HintTrash;
            if (!(d.GetWa && d.GetRei && d.GetSei)) return LocalizeResource.HintNeedItem;
            return LocalizeResource.HintPuzzle03;
        }
        if (!d.SolvedPuzzle04) return LocalizeResource.HintPuzzle04;
        if (!d.SolvedPuzzle05)
        {
            if (!d.RemoveFile) return LocalizeResource.HintFileCase;
            if (!d.DigSand) return LocalizeResource.HintSand;
            if (!d.EatFood) return LocalizeResource.HintFood;
            return LocalizeResource.HintPuzzle05;
        }
        if (!IsPassed(6)) return LocalizeResource.HintPuzzle06;
        if (!d.SolvedPuzzle07) return d.SeePlant2 && d.SeePlant3 ? LocalizeResource.HintPuzzle07 : LocalizeResource.HintPlant;
        if (!d.SolvedPuzzle08)
        {
            if (!d.TurnLight) return LocalizeResource.HintConcent;
            return d.SeeClock2 && d.SeeCup ? LocalizeResource.HintPuzzle08 : LocalizeResource.HintCupClock;
        }
        if (!d.SolvedPuzzle09)
        {
            if (!d.GetBattery2) return LocalizeResource.HintNeedItem;
            if (!d.SetBattery) return LocalizeResource.HintBattery;
            if (!d.SeeTV) return LocalizeResource.HintNeedMove;
            return LocalizeResource.HintPuzzle09;
        }
        if (!d.SolvedPuzzle10) return LocalizeResource.HintPuzzle10;
        if (!d.SolvedPuzzle11) return d.SeeHieroglyph ? LocalizeResource.HintPuzzle11 : LocalizeResource.HintBed;
        if (!d.SolvedPuzzle12) return d.SeeIH ? LocalizeResource.HintPuzzle12 : LocalizeResource.HintIH;
        if (!d.SolvedPuzzle13) return d.SeeCats ? LocalizeResource.HintPuzzle13 : LocalizeResource.HintCats;
        if (!d.SolvedPuzzle14) return LocalizeResource.HintPuzzle14;
        if (!d.SolvedPuzzle15) return d.SeeHole ? LocalizeResource.HintPuzzle15 : LocalizeResource.HintHole;
        if (!d.SolvedPuzzle16)
        {
            return d.GetSofa && d.GetBed && d.GetLight && d.GetToilet && d.GetKey
                ? LocalizeResource.HintPuzzle16
                : LocalizeResource.HintNeedItem;
        }
        return LocalizeResource.HintPuzzle17;
    }

    /// <summary>Whether puzzle NN (1..17) is solved.</summary>
    public static bool IsSolved(int puzzleNumber) =>
        DataModel.Instance[FlagTable.SolvedPuzzle(puzzleNumber)];

    /// <summary>
    /// Whether the hints may move on from puzzle NN (3..16): it is solved, or what its solve gives has been
    /// reached another way. The chest's lid (08) can be opened first, and with its tray emptied the drawer's
    /// battery can be taken without ever opening the drawer (06), which then cannot be reached any more.
    /// </summary>
    public static bool IsPassed(int puzzleNumber) =>
        IsSolved(puzzleNumber) || (puzzleNumber == 6 && DataModel.Instance.GetBatteryA);

    /// <summary>The bar rule: items without None, the new ones appended, padded with None, the first seven, duplicates dropped.</summary>
    private static OrderedSet<Item> ApplyBarRule(IEnumerable<Item> items) =>
        new(items.Where(i => i != Item.None).Concat(EmptyItems).Take(Constants.MaxItemCount));

    /// <summary>A known location, and for a room a compass facing.</summary>
    private bool IsResumable(State s, Direction d) =>
        WorldRegistry.IsLocation(s) && states.TryGetValue(s, out var location) && (location.Directions.Count == 0 || d.IsCompass());

    /// <summary>
    /// A damaged save may name no location, or a room without a compass direction: such a game
    /// resumes in the wash room facing North instead of failing.
    /// </summary>
    private void RepairSavedPosition()
    {
        if (IsResumable(DataModel.CurrentState, DataModel.CurrentDirection)) return;
        DataModel.CurrentState = State.Spot01;
        DataModel.CurrentDirection = Direction.North;
    }
}
