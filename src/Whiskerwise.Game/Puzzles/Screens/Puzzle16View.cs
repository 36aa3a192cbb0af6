using System.Collections;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The birch lid of the bedside table: five recesses (slot 0 at the left) that take the five wooden tiles.
/// The answer opens the upper drawer and lands the player on what lies in it (Zoom50).
/// </summary>
public sealed class Puzzle16View : SlotPuzzleView
{
    /// <summary>The tiles, in the order of each recess's pictures.</summary>
    public static IReadOnlyList<Item> Woods => PuzzleContent.Current.For(State.Puzzle16).Accepted;

    /// <summary>The pictures of slot 0 ... slot 4, one per wood in <see cref="Woods"/> order.</summary>
    [TemplateField] public Image[] Image1 = Array.Empty<Image>();
    [TemplateField] public Image[] Image2 = Array.Empty<Image>();
    [TemplateField] public Image[] Image3 = Array.Empty<Image>();
    [TemplateField] public Image[] Image4 = Array.Empty<Image>();
    [TemplateField] public Image[] Image5 = Array.Empty<Image>();

    public override State Puzzle => State.Puzzle16;
    protected override IReadOnlyList<Image[]> SlotImages => new[] { Image1, Image2, Image3, Image4, Image5 };

    protected override void OnFilledCorrectly() => StartRoutine(Iterator());

    public IEnumerator Iterator()
    {
        PlaySound(Audio.Correct);
        yield return new WaitForSeconds(0.5);
        PushHistory(State.Zoom50);
        PlaySoundLater(Audio.Hint);
        yield return Model.GetSolvedTransition();
    }
}
