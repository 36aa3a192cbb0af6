using Whiskerwise.Engine;

namespace Whiskerwise.Game;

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
