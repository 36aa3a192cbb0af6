using System.Collections;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// What every puzzle screen uses: the game model's streams, the history changes made at an answer, routines owned
/// by the screen and sounds played a little after the answer whether or not the screen still exists.
/// A screen lives under the play screen's puzzle layer and is rebuilt on every redraw of its location.
/// </summary>
public abstract class PuzzleViewBase : Component
{
    /// <summary>How long after the answer the puzzle's own sound plays (the lock opening).</summary>
    public const double SolveSoundDelay = 1.0;

    protected static GameModel Model => GameModel.Instance;
    protected static DataModel Data => DataModel.Instance;

    /// <summary>The puzzle location this screen belongs to.</summary>
    [NotInTemplate]
    public abstract State Puzzle { get; }

    /// <summary>This puzzle's controls and answer, as the puzzle file gives them.</summary>
    [NotInTemplate]
    public PuzzleEntry Content => PuzzleContent.Current.For(Puzzle);

    private bool isSolved;
    private PuzzleFeedback? feedback;

    /// <summary>Set once the answer has been found; further input is ignored. Setting it brings up the solve glow.</summary>
    [NotInTemplate]
    public bool IsSolved
    {
        get => isSolved;
        protected set
        {
            isSolved = value;
            if (value) feedback?.OnSolved();
        }
    }

    /// <summary>The highlights, entry marks and solve glow drawn over this screen.</summary>
    [NotInTemplate]
    public PuzzleFeedback? Feedback => feedback;

    /// <summary>How many presses the screen has collected towards its answer, or -1 when it collects none.</summary>
    [NotInTemplate]
    public virtual int EnteredCount => -1;

    /// <summary>
    /// How long the solve glow stays up. By default until the screen closes; a screen whose solve goes on to an
    /// animation over the picture takes the glow down before it.
    /// </summary>
    [NotInTemplate]
    public virtual double SolvedMomentSeconds => double.PositiveInfinity;

    protected override void Start() => feedback = Node.AddComponent<PuzzleFeedback>();

    /// <summary>Starts a routine on the game's frame scheduler that stops when the screen is destroyed.</summary>
    protected RoutineHandle StartRoutine(IEnumerator routine)
    {
        var handle = GameServices.Scheduler.Start(routine);
        StopOnDestroy(handle);
        return handle;
    }

    /// <summary>Plays <paramref name="audioName"/> after <paramref name="seconds"/> on the game clock, even if the screen is gone by then.</summary>
    public static void PlaySoundLater(string audioName, double seconds = SolveSoundDelay) =>
        GameServices.Scheduler.Start(PlayLater(audioName, seconds));

    private static IEnumerator PlayLater(string audioName, double seconds)
    {
        yield return new WaitForSeconds(seconds);
        GameServices.Sound.PlaySound(audioName);
    }

    protected static void PlaySound(string audioName) => GameServices.Sound.PlaySound(audioName);

    /// <summary>
    /// The screen has seen its answer: its own controls stop reacting and the play screen takes no more input,
    /// so a quick back tap cannot cancel the solve. The solve routine frees input again when it has run.
    /// </summary>
    protected void MarkSolved()
    {
        if (IsSolved) return;
        IsSolved = true;
        SetInteractable(false);
    }

    /// <summary>Tells the play screen the puzzle is solved: it plays the correct sound and runs the solve.</summary>
    protected void PublishSolved()
    {
        MarkSolved();
        Model.PuzzleSolved.OnNext(Puzzle);
    }

    /// <summary>Adds a step to the history, so that the solve's back step lands at <paramref name="state"/>.</summary>
    protected static void PushHistory(State state, Direction direction = Direction.None)
    {
        Data.StateHistories.Push(state);
        Data.DirectionHistories.Push(direction);
    }

    /// <summary>Replaces the newest location of the history (its direction stays), so the solve lands at <paramref name="state"/>.</summary>
    protected static void ReplaceNewestHistory(State state)
    {
        var histories = Data.StateHistories;
        if (histories.Count > 0) histories.Pop();
        histories.Push(state);
    }

    protected static void SetInteractable(bool value) => Model.InteractableChanged.OnNext(value);
}

/// <summary>
/// A row of switch buttons compared with the answer after every step. A wrong combination does nothing;
/// a right one, also one reached in passing or by wrapping round, solves the puzzle at once.
/// </summary>
public abstract class SwitchPuzzleView<T> : PuzzleViewBase
{
    [TemplateField] protected ISwitchButton[] buttons = Array.Empty<ISwitchButton>();

    [NotInTemplate]
    public IReadOnlyList<ISwitchButton> Buttons => buttons;

    /// <summary>The values to find, in button order.</summary>
    [NotInTemplate]
    public abstract IReadOnlyList<T> Answer { get; }

    /// <summary>Whether the screen makes every button show its first value when it opens.</summary>
    protected virtual bool ShowsFirstValueAtStart => false;

    /// <summary>Whether the answer is looked at only once every button has left its first value.</summary>
    protected virtual bool ComparesOnlyWhenAllMoved => false;

    /// <summary>Played a second after the answer is found; null for none.</summary>
    protected virtual string? SolveSound => null;

    /// <summary>The value a button stands for in the answer.</summary>
    protected abstract T ValueOf(ISwitchButton button);

    protected override void Awake()
    {
        foreach (var b in buttons)
        {
            if (ShowsFirstValueAtStart)
            {
                b.Index = 1;
                b.Index = 0;
            }
            DisposeOnDestroy(b.Clicked.Subscribe(OnButtonChanged));
        }
    }

    public void OnButtonChanged(ISwitchButton button)
    {
        if (IsSolved) return;
        if (ComparesOnlyWhenAllMoved && buttons.Any(b => b.Index < 1)) return;
        if (buttons.Length != Answer.Count) return;
        var comparer = EqualityComparer<T>.Default;
        for (int i = 0; i < buttons.Length; i++)
            if (!comparer.Equals(ValueOf(buttons[i]), Answer[i])) return;
        OnAnswerFound();
    }

    /// <summary>The answer is shown: change the history if the puzzle says so, publish the solve, play the sound later.</summary>
    protected virtual void OnAnswerFound()
    {
        ChangeHistory();
        PublishSolved();
        if (SolveSound != null) PlaySoundLater(SolveSound);
    }

    /// <summary>Where the solve's back step should lead, when that is not the place the puzzle was entered from.</summary>
    protected virtual void ChangeHistory() { }
}

/// <summary>A switch puzzle of letter or digit dials: compares the shown texts.</summary>
public abstract class TextSwitchPuzzleView : SwitchPuzzleView<string>
{
    public sealed override IReadOnlyList<string> Answer => Content.Answer;

    protected override string ValueOf(ISwitchButton button) => button is SwitchButtonText t ? t.Text : "";
}

/// <summary>A switch puzzle of picture or colour windows: compares the indexes.</summary>
public abstract class IndexSwitchPuzzleView : SwitchPuzzleView<int>
{
    public sealed override IReadOnlyList<int> Answer => Content.AnswerIndexes;

    protected override int ValueOf(ISwitchButton button) => button.Index;
}

/// <summary>
/// Buttons whose presses are collected; at the answer's length the sequence is compared, and a wrong one is
/// cleared with the reset sound.
/// </summary>
public abstract class SequencePuzzleView : PuzzleViewBase
{
    [TemplateField] protected Button[] buttons = Array.Empty<Button>();

    protected readonly List<int> input = new();

    [NotInTemplate]
    public IReadOnlyList<int> Input => input;

    /// <summary>What each press of the answer passes, in order.</summary>
    [NotInTemplate]
    public IReadOnlyList<int> Answer => Content.AnswerIndexes;

    public override int EnteredCount => input.Count;

    /// <summary>Played a second after the answer is found.</summary>
    protected abstract string SolveSound { get; }

    public virtual void OnButtuonClicked(int index)
    {
        if (IsSolved) return;
        PlaySound(Audio.Switch);
        input.Add(index);
        if (input.Count < Answer.Count) return;
        if (input.SequenceEqual(Answer))
        {
            PublishSolved();
            PlaySoundLater(SolveSound);
            return;
        }
        PlaySound(Audio.Reset);
        input.Clear();
    }
}

/// <summary>
/// Recesses that take items from the item bar. A tap with nothing selected takes a slot's item back; a tap with an
/// accepted item puts it in (swapping out what was there); anything else is a whiff. A full wrong filling gives
/// every item back and empties the slots.
/// </summary>
public abstract class SlotPuzzleView : PuzzleViewBase
{
    protected Item[] input = Array.Empty<Item>();

    [NotInTemplate]
    public IReadOnlyList<Item> Input => input;

    /// <summary>The items the slots take, in the order of each slot's pictures.</summary>
    [NotInTemplate]
    public IReadOnlyList<Item> Accepted => Content.Accepted;

    [NotInTemplate]
    public IReadOnlyList<Item> Answer => Content.AnswerItems;

    /// <summary>Each slot's pictures, one per accepted item in <see cref="Accepted"/> order.</summary>
    protected abstract IReadOnlyList<Image[]> SlotImages { get; }

    protected override void Awake() => Initialize();

    /// <summary>Gives back the items the player holds but has put in, and empties every slot.</summary>
    public void Initialize()
    {
        Model.RestoreItems();
        input = Enumerable.Repeat(Item.None, SlotImages.Count).ToArray();
        for (int i = 0; i < input.Length; i++) UpdateButtons(i);
    }

    /// <summary>Shows the picture of the item slot <paramref name="i"/> holds, or none.</summary>
    public void UpdateButtons(int i)
    {
        var images = SlotImages[i];
        int shown = Accepted.ToList().IndexOf(input[i]);
        for (int k = 0; k < images.Length; k++)
            images[k]?.Node.SetActive(k == shown);
    }

    public void OnButtuonClicked(int i)
    {
        if (IsSolved || i < 0 || i >= input.Length) return;
        var selected = Model.SelectedItem;
        if (selected == Item.None && input[i] != Item.None)
        {
            PlaySound(Audio.Get);
            Model.AddItem(input[i]);
            input[i] = Item.None;
            UpdateButtons(i);
            return;
        }
        if (!Accepted.Contains(selected))
        {
            PlaySound(Audio.Whiff);
            return;
        }
        PlaySound(Audio.Knock);
        if (input[i] != Item.None) Model.AddItem(input[i]);
        Model.RemoveItem(selected);
        input[i] = selected;
        UpdateButtons(i);
        if (input.SequenceEqual(Answer))
        {
            MarkSolved();
            OnFilledCorrectly();
            return;
        }
        if (input.All(x => x != Item.None))
        {
            PlaySound(Audio.Reset);
            Initialize();
        }
    }

    /// <summary>The slots hold the answer.</summary>
    protected abstract void OnFilledCorrectly();
}
