using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The round door plate: three tag recesses, up (slot 0), left (1) and right (2), that take the bills.</summary>
public sealed class Puzzle03View : SlotPuzzleView
{
    /// <summary>The bills, in the order of each recess's pictures.</summary>
    public static readonly IReadOnlyList<Item> Bills = new[] { Item.Wa, Item.Rei, Item.Sei };

    private static readonly Item[] answer = { Item.Sei, Item.Rei, Item.Wa };

    [TemplateField] private Image[] upImages = Array.Empty<Image>();
    [TemplateField] private Image[] leftImages = Array.Empty<Image>();
    [TemplateField] private Image[] rightImages = Array.Empty<Image>();

    public override State Puzzle => State.Puzzle03;
    public override IReadOnlyList<Item> Accepted => Bills;
    public override IReadOnlyList<Item> Answer => answer;
    protected override IReadOnlyList<Image[]> SlotImages => new[] { upImages, leftImages, rightImages };

    protected override void OnFilledCorrectly()
    {
        PublishSolved();
        PlaySoundLater(Audio.OpenDoor);
    }
}
