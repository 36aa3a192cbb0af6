using System.Collections;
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
