namespace Whiskerwise.Engine;

/// <summary>A rectangle in one plain colour. With alpha 0 it draws nothing but still takes hits: a cover.</summary>
public class PlainGraphic : Graphic
{
    public override void Draw(in DrawContext context)
    {
        var c = Color.MultiplyAlpha(context.Alpha);
        if (c.A == 0 || context.Rect.IsEmpty) return;
        context.Renderer.DrawRect(context.Rect, c);
    }
}
