using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The shower levers: each lever has an up and a down button (left 1 and 2, right 3 and 4) and a picture of the
/// slot for each position. The button of a lever's current position cannot be pressed again until the other one
/// has been. Once as many presses as the answer has are in they are compared; the answer runs the shower over the sleeping cats.
/// </summary>
public sealed class Puzzle12View : PuzzleViewBase
{
    [TemplateField] private Button[] leftButtons = Array.Empty<Button>();
    [TemplateField] private Image[] leftImages = Array.Empty<Image>();
    [TemplateField] private Button[] rightButtons = Array.Empty<Button>();
    [TemplateField] private Image[] rightImages = Array.Empty<Image>();

    private readonly List<int> input = new();

    public override State Puzzle => State.Puzzle12;

    [NotInTemplate]
    public IReadOnlyList<int> Answer => Content.AnswerIndexes;

    [NotInTemplate]
    public IReadOnlyList<int> Input => input;

    public override int EnteredCount => input.Count;

    /// <summary>The glow ends as the shower starts.</summary>
    public override double SolvedMomentSeconds => 1.5;

    protected override void Awake() => Initialize();

    /// <summary>Both levers back in the middle: every button can be pressed, no slot picture shows.</summary>
    public void Initialize()
    {
        foreach (var b in leftButtons.Concat(rightButtons)) b.Interactable = true;
        foreach (var i in leftImages.Concat(rightImages)) i.Node.SetActive(false);
    }

    /// <summary>Shows the lever that press <paramref name="index"/> moved, and locks the button of its new position.</summary>
    public void UpdateButtons(int index)
    {
        bool left = index <= 2;
        var images = left ? leftImages : rightImages;
        var buttons = left ? leftButtons : rightButtons;
        int position = left ? index - 1 : index - 3; // 0 up, 1 down
        if (images.Length < 2 || buttons.Length < 2) return;
        images[position].Node.SetActive(true);
        images[1 - position].Node.SetActive(false);
        buttons[position].Interactable = false;
        buttons[1 - position].Interactable = true;
    }

    public void OnButtuonClicked(int index)
    {
        if (IsSolved || index < 1 || index > 4) return;
        PlaySound(Audio.OpenCook);
        input.Add(index);
        UpdateButtons(index);
        if (input.Count < Answer.Count) return;
        if (input.SequenceEqual(Answer))
        {
            IsSolved = true;
            SetInteractable(false);
            StartRoutine(Iterator());
            return;
        }
        PlaySound(Audio.Reset);
        input.Clear();
        Initialize();
    }

    public IEnumerator Iterator()
    {
        foreach (var b in leftButtons.Concat(rightButtons)) b.Node.SetActive(false);
        PlaySound(Audio.Correct);
        // The levers stay where the answer left them while the solve glows, and go back as the water runs.
        yield return new WaitForSeconds(1.5);
        foreach (var i in leftImages.Concat(rightImages)) i.Node.SetActive(false);

        Model.StateImagesChanged.OnNext(new[] { StateImage.Zoom51 });
        Model.ChangeAnimation(AnimationType.Shower);
        PlaySound(Audio.Shower);
        yield return new WaitForSeconds(5);

        PlaySound(Audio.Flee);
        Model.ChangeAnimation(AnimationType.None);
        SetInteractable(true);
        StartRoutine(Model.GetSolvedTransition());
    }
}
