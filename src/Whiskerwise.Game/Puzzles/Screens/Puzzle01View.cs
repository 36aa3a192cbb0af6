using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The tap handles over the basin: the black (1) and the white (2) lever. Each press turns its handle for a second,
/// with the game page blocked. Once as many presses as the answer has are in they are compared; the right ones run the water into the basin.
/// </summary>
public sealed class Puzzle01View : PuzzleViewBase
{
    [TemplateField] private Button[] buttons = Array.Empty<Button>();
    [TemplateField] private Image[] handleImages = Array.Empty<Image>();

    private readonly List<int> input = new();

    public override State Puzzle => State.Puzzle01;

    [NotInTemplate]
    public IReadOnlyList<int> Input => input;

    [NotInTemplate]
    public static IReadOnlyList<int> Answer => PuzzleContent.Current.For(State.Puzzle01).AnswerIndexes;

    public override int EnteredCount => input.Count;

    /// <summary>The glow ends as the water starts to run.</summary>
    public override double SolvedMomentSeconds => 1.5;

    protected override void Awake() => Initialize();

    public void Initialize()
    {
        foreach (var b in buttons) b.Interactable = true;
        foreach (var h in handleImages) h.Node.SetActive(false);
    }

    public void OnButtuonClicked(int index)
    {
        if (index < 1 || index > handleImages.Length) return;
        SetInteractable(false);
        foreach (var b in buttons) b.Interactable = false;
        PlaySound(Audio.OpenCook);
        handleImages[index - 1].Node.SetActive(true);
        input.Add(index);
        StartRoutine(Iterator());
    }

    public IEnumerator Iterator()
    {
        yield return new WaitForSeconds(1);
        PlaySound(Audio.Knock);
        foreach (var b in buttons) b.Interactable = true;
        foreach (var h in handleImages) h.Node.SetActive(false);
        SetInteractable(true);
        if (input.Count < Answer.Count) yield break;
        if (!input.SequenceEqual(Answer))
        {
            PlaySound(Audio.Reset);
            input.Clear();
            yield break;
        }

        IsSolved = true;
        SetInteractable(false);
        foreach (var b in buttons) b.Node.SetActive(false);
        PlaySound(Audio.Correct);
        yield return new WaitForSeconds(1.5);

        PlaySound(Audio.Sink);
        Model.StateImagesChanged.OnNext(new[] { StateImage.Zoom04 });
        Model.ChangeAnimation(AnimationType.Sink);
        yield return new WaitForSeconds(3);

        Model.ChangeAnimation(AnimationType.None);
        StartRoutine(Model.GetSolvedTransition());
        yield return new WaitForSeconds(1);

        PlaySound(Audio.Hint);
        SetInteractable(true);
    }
}
