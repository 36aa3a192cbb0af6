/*
 * Checks the layout arithmetic that turns anchors, pivot, anchored position, size delta and scale
 * into a world rectangle, and the conversion of points between world and local space. The y axis
 * points up, and a rectangle's x and y are its lower-left corner. The expected numbers all follow
 * from the 720 x 1280 canvas centred on the origin.
 */
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public class RectTransformTests
{
    private readonly SceneRoot scene = new();

    [Fact]
    public void The_canvas_is_the_design_size_centred_on_the_origin()
    {
        Assert.Equal(new Rect(-360, -640, 720, 1280), scene.Root.RectTransform.WorldRect);
    }

    // Child of the 720 x 1280 canvas: anchors, pivot, anchored position, size delta, scale -> world rect.
    [Theory]
    [InlineData("stretch", 0, 0, 1, 1, .5f, .5f, 0, 0, 0, 0, 1, -360, -640, 720, 1280)]
    [InlineData("stretch with 20 margins", 0, 0, 1, 1, .5f, .5f, 0, 0, -40, -40, 1, -340, -620, 680, 1240)]
    [InlineData("centred box", .5f, .5f, .5f, .5f, .5f, .5f, 0, 0, 100, 50, 1, -50, -25, 100, 50)]
    [InlineData("centred box moved", .5f, .5f, .5f, .5f, .5f, .5f, 10, 20, 100, 50, 1, -40, -5, 100, 50)]
    [InlineData("top-left button", 0, 1, 0, 1, 0, 1, 24, -24, 96, 96, 1, -336, 520, 96, 96)]
    [InlineData("bottom-right corner, pivot at its corner", 1, 0, 1, 0, 1, 0, -10, 10, 50, 50, 1, 300, -630, 50, 50)]
    [InlineData("header band 450..640", 0, 1, 1, 1, .5f, 1, 0, 0, 0, 190, 1, -360, 450, 720, 190)]
    [InlineData("header band, pivot at its centre", 0, 1, 1, 1, .5f, .5f, 0, -95, 0, 190, 1, -360, 450, 720, 190)]
    [InlineData("quarter anchors", .25f, 0, .75f, .5f, .5f, .5f, 0, 0, 0, 0, 1, -180, -640, 360, 640)]
    [InlineData("quarter anchors, pivot off centre moves nothing", .25f, 0, .75f, .5f, 0, 1, 0, 0, 0, 0, 1, -180, -640, 360, 640)]
    [InlineData("scaled about the pivot", .5f, .5f, .5f, .5f, .5f, .5f, 0, 0, 100, 50, 2, -100, -50, 200, 100)]
    [InlineData("scaled about a corner pivot", .5f, .5f, .5f, .5f, 0, 0, 0, 0, 100, 50, 2, 0, 0, 200, 100)]
    public void A_child_of_the_canvas_is_laid_out_by_its_anchors(string label,
        float aMinX, float aMinY, float aMaxX, float aMaxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY, float scale,
        float x, float y, float w, float h)
    {
        var node = new Node(label, scene.Root);
        var rt = node.RectTransform;
        // Size is the anchor span times the parent's size, plus the size delta: with 20 margins,
        // the width is 720 - 40 = 680. With the anchors together, the span is zero and the delta
        // is the size itself. For the top-left button the pivot lands at (-360 + 24, 640 - 24) =
        // (-336, 616), and with the pivot on its top edge a height of 96 puts the bottom at 520.
        rt.SetAnchors(new Vector2(aMinX, aMinY), new Vector2(aMaxX, aMaxY));
        rt.Pivot = new Vector2(pivotX, pivotY);
        rt.AnchoredPosition = new Vector2(posX, posY);
        rt.SizeDelta = new Vector2(sizeX, sizeY);
        // Scaling keeps the pivot point in place: a 100 x 50 box doubled about its centre starts
        // at (-100, -50), but about its lower-left corner it stays at (0, 0).
        rt.LocalScale = new Vector2(scale);

        Assert.Equal(new Rect(x, y, w, h), rt.WorldRect);
    }

    [Fact]
    public void A_grandchild_is_laid_out_in_its_parent_which_is_laid_out_in_the_canvas()
    {
        // A 200 x 100 panel hanging from the canvas's top-left corner...
        var panel = new Node("Panel", scene.Root);
        panel.RectTransform.SetFixed(new Vector2(0, 1), Vector2.Zero, new Vector2(200, 100));
        // With the pivot at its own top-left corner the panel hangs right and down from (-360,
        // 640), so its bottom is at 540.
        panel.RectTransform.Pivot = new Vector2(0, 1);
        // ...with a 20 x 20 box at its centre and a child filling it minus 10 at each side.
        var box = new Node("Box", panel);
        box.RectTransform.SetFixed(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20, 20));
        var inner = new Node("Inner", panel);
        // The default anchors stretch over the parent, so a delta of -20 leaves 10 free on each
        // side.
        inner.RectTransform.SizeDelta = new Vector2(-20, -20);

        Assert.Equal(new Rect(-360, 540, 200, 100), panel.RectTransform.WorldRect);
        Assert.Equal(new Rect(-270, 580, 20, 20), box.RectTransform.WorldRect);
        Assert.Equal(new Rect(-350, 550, 180, 80), inner.RectTransform.WorldRect);
    }

    [Fact]
    public void A_parents_scale_shrinks_the_childs_offset_and_size()
    {
        var parent = new Node("Parent", scene.Root);
        parent.RectTransform.SetFixed(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        parent.RectTransform.LocalScale = new Vector2(0.5f);
        var child = new Node("Child", parent);
        child.RectTransform.SetFixed(new Vector2(0.5f), new Vector2(100, 0), new Vector2(20, 20));

        // The parent's scale halves the offset from 100 to 50 and the size from 20 to 10, so the
        // box runs from 45 to 55.
        Assert.Equal(new Rect(45, -5, 10, 10), child.RectTransform.WorldRect);
        // The way back divides by the scale: 50 / 0.5 = 100.
        Assert.Equal(new Vector2(100, 0), child.RectTransform.Node.Parent!.RectTransform.WorldToLocal(new Vector2(50, 0)));
    }

    [Fact]
    public void Size_can_be_set_whatever_the_anchors()
    {
        var node = new Node("N", scene.Root);
        node.RectTransform.SetAnchors(new Vector2(0, 0), new Vector2(0.5f, 1));
        node.RectTransform.Size = new Vector2(300, 1000);
        // The anchors span 360 x 1280, so setting the size stores the difference: 300 - 360 = -60
        // and 1000 - 1280 = -280.
        Assert.Equal(new Vector2(-60, -280), node.RectTransform.SizeDelta);
        Assert.Equal(300, node.RectTransform.Width);
    }

    [Fact]
    public void World_to_local_is_relative_to_the_pivot()
    {
        // A page stretched over the canvas: its local space is page units around its centre.
        var page = new Node("Page", scene.Root);
        // The page's pivot is at the canvas centre and its scale is 1, so world and local points
        // coincide.
        Assert.Equal(new Vector2(-360, 450), page.RectTransform.WorldToLocal(new Vector2(-360, 450)));

        var picture = new Node("Picture", page);
        picture.RectTransform.SetFixed(new Vector2(0, 1), Vector2.Zero, new Vector2(720, 900));
        picture.RectTransform.Pivot = new Vector2(0, 1);
        // The pivot sits at the canvas's top-left corner, (-360, 640), so y becomes 450 - 640 =
        // -190. LocalToWorld must undo this exactly.
        Assert.Equal(new Vector2(0, -190), picture.RectTransform.WorldToLocal(new Vector2(-360, 450)));
        Assert.Equal(new Vector2(-360, 450), picture.RectTransform.LocalToWorld(new Vector2(0, -190)));
    }
}
