using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The round door plate: three tag recesses, up (slot 0), left (1) and right (2), that take the bills.</summary>
public sealed class Puzzle03View : SlotPuzzleView
{
    /// <summary>The bills, in the order of each recess's pictures.</summary>
    public static IReadOnlyList<Item> Bills => PuzzleContent.Current.For(State.Puzzle03).Accepted;

    [TemplateField] private Image[] upImages = Array.Empty<Image>();
    [TemplateField] private Image[] leftImages = Array.Empty<Image>();
    [TemplateField] private Image[] rightImages = Array.Empty<Image>();

    public override State Puzzle => State.Puzzle03;
    protected override IReadOnlyList<Image[]> SlotImages => new[] { upImages, leftImages, rightImages };

    protected override void OnFilledCorrectly()
    {
        PublishSolved();
        PlaySoundLater(Audio.OpenDoor);
    }
}
