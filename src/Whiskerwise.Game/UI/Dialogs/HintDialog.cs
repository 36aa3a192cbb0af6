using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Hints: a free message hint chosen from the progress, and the hint pictures (the one the progress reveals,
/// then every one unlocked before), each a <see cref="HintImageButton"/>.
/// </summary>
public sealed class HintDialog : DialogBase
{
    [TemplateField] private Node? container = null;

    /// <summary>Picture buttons per row of the grid.</summary>
    [TemplateField] private int columns = 3;

    /// <summary>The largest side of a picture button; the grid shrinks them when many rows must fit.</summary>
    [TemplateField] private float maxCellSize = 180;

    [TemplateField] private float spacing = 16;

    /// <summary>The card, made shorter when the pictures take fewer rows than it has room for.</summary>
    [TemplateField] private Node? card = null;

    private readonly List<HintImageButton> buttons = new();

    internal IReadOnlyList<HintImageButton> Buttons => buttons;

    protected override void Start()
    {
        var hints = new OrderedSet<HintImage>(GameModel.Instance.GetUnveilHints());
        foreach (var hint in DataModel.Instance.UnlockHints) hints.Add(hint);

        // Without its button view the dialog shows no pictures; the message hint still works.
        var template = ResourceProvider.Instance.Templates.GetValueOrDefault(Constants.HintImageButton);
        if (template == null) Logger.LogError($"No view template at {Constants.HintImageButton}.");
        if (container != null && template != null)
        {
            foreach (var hint in hints)
            {
                var button = template.Instantiate<HintImageButton>(container);
                button.Hint = hint;
                buttons.Add(button);
            }
            LayOut();
        }
        GameServices.Sound.PlaySound(Audio.Knock);
    }

    public async Task OnSeeMessageHintButtonClicked()
    {
        GameServices.Sound.PlaySound(Audio.Meow2);
        var key = GameModel.Instance.GetMessageHint();
        var data = DataModel.Instance;
        // "Look around a little more" is no real help, so it is never counted as a hint used.
        if (key != LocalizeResource.HintNeedMove && data.ConfirmHints.Add(key))
            data.SaveConfirmHints();
        await GameServices.Navigator.OpenMessage(GameModel.Instance.GetMessageHint(), false);
    }

    public void OnCloseButtonClicked() => Answer(null);

    /// <summary>
    /// Places the buttons in rows from the top of the container, each row centred: at least <see cref="columns"/>
    /// to a row, more when that lets a long list keep bigger pictures.
    /// </summary>
    private void LayOut()
    {
        if (container == null || buttons.Count == 0) return;
        var area = container.RectTransform.Size;
        int perRow = Math.Max(1, columns);
        float cell = CellSize(area, perRow);
        for (int c = perRow + 1; c <= buttons.Count; c++)
        {
            float size = CellSize(area, c);
            if (size <= cell) break;
            perRow = c;
            cell = size;
        }
        float step = cell + spacing;
        for (int i = 0; i < buttons.Count; i++)
        {
            int row = i / perRow, column = i % perRow;
            int inRow = Math.Min(perRow, buttons.Count - row * perRow);
            float x = (column - (inRow - 1) / 2f) * step;
            float y = -cell / 2 - row * step;
            buttons[i].RectTransform.SetFixed(new Vector2(0.5f, 1), new Vector2(x, y), new Vector2(cell, cell));
        }
        int rows = (buttons.Count + perRow - 1) / perRow;
        float spare = area.Y - (rows * step - spacing) - spacing; // a little room under the last row
        if (card != null && spare > 0)
        {
            card.RectTransform.SizeDelta -= new Vector2(0, spare);
            container.RectTransform.SizeDelta -= new Vector2(0, spare);
        }
    }

    private float CellSize(Vector2 area, int perRow)
    {
        int rows = (buttons.Count + perRow - 1) / perRow;
        float byWidth = (area.X - (perRow - 1) * spacing) / perRow;
        float byHeight = (area.Y - (rows - 1) * spacing) / rows;
        return MathF.Max(1, MathF.Min(maxCellSize, MathF.Min(byWidth, byHeight)));
    }
}
