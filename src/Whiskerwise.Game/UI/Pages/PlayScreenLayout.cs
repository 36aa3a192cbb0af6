using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Where the play screen's parts go on a wide canvas: the picture in the middle as tall as the canvas allows, the
/// dialog buttons at the top of the left column and the turn and back buttons at its foot, the item bar down the
/// right column with the footer banner under it. All in page units relative to the canvas centre, y up.
/// </summary>
public readonly record struct PlayScreenLayout(
    float CanvasWidth,
    float PictureScale,
    float ColumnWidth,
    Vector2[] HeaderButtons,
    Vector2[] TurnButtons,
    Vector2[] Slots,
    Rect Banner)
{
    /// <summary>The picture's own size in page units, unscaled.</summary>
    public static readonly Vector2 PictureSize = new(720, 900);

    /// <summary>The narrowest side column: room for the row of turn buttons.</summary>
    public const float MinColumn = 360;

    public const float Button = 96;
    public const float SlotPitch = 96;
    public const float BannerHeight = 80;
    private const float Margin = 24;

    public Rect Picture => new(-PictureSize.X * PictureScale / 2, -PictureSize.Y * PictureScale / 2,
        PictureSize.X * PictureScale, PictureSize.Y * PictureScale);

    public float LeftColumnCentre => -CanvasWidth / 2 + ColumnWidth / 2;

    /// <summary>
    /// The arrangement for a wide canvas of <paramref name="canvasWidth"/> x 1280: the picture at full height
    /// (1280 / 900) when the columns keep <see cref="MinColumn"/>, else narrower so that they do.
    /// </summary>
    public static PlayScreenLayout For(float canvasWidth)
    {
        float height = SceneRoot.DesignHeight;
        float scale = MathF.Min(height / PictureSize.Y, (canvasWidth - 2 * MinColumn) / PictureSize.X);
        scale = MathF.Max(scale, 0.25f);
        float column = (canvasWidth - PictureSize.X * scale) / 2;
        float left = -canvasWidth / 2 + column / 2;
        float right = canvasWidth / 2 - column / 2;
        float top = height / 2;

        // Hint and camera over memo and settings, from the top of the left column.
        float dx = (Button + Margin) / 2;
        var header = new[]
        {
            new Vector2(left - dx, top - Margin - Button / 2),
            new Vector2(left + dx, top - Margin - Button / 2),
            new Vector2(left - dx, top - 2 * Margin - 1.5f * Button),
            new Vector2(left + dx, top - 2 * Margin - 1.5f * Button),
        };
        // Left, back, right along the foot of the left column, under the player's hand as on the phone.
        float foot = -top + Margin + Button / 2;
        var turn = new[]
        {
            new Vector2(left - Button - Margin / 2, foot),
            new Vector2(left, foot),
            new Vector2(left + Button + Margin / 2, foot),
        };
        // Seven slots down the right column, and the banner at its foot.
        var slots = new Vector2[7];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = new Vector2(right, top - Margin - SlotPitch / 2 - i * SlotPitch);
        float bannerWidth = MathF.Min(720, column - Margin);
        var banner = new Rect(right - bannerWidth / 2, -top, bannerWidth, BannerHeight);
        return new PlayScreenLayout(canvasWidth, scale, column, header, turn, slots, banner);
    }
}
