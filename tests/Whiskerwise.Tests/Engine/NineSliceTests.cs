using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public sealed class NineSliceTests
{
    [Theory]
    // dest w, h; border; scale -> corner size in page units, corner share of the picture, pieces, share of the picture shown
    [InlineData(300, 100, 25, 1, 25, 0.25, 9, 1)]     // corners as drawn, edges and middle stretched
    [InlineData(300, 100, 25, 2, 50, 0.25, 6, 0.5)]   // the corners meet top to bottom: the middle row drops out
    [InlineData(300, 40, 25, 1, 20, 0.25, 6, 0.5)]    // too low for two borders: the corners shrink to fit
    [InlineData(100, 100, 50, 1, 50, 0.5, 4, 1)]      // only corners
    public void Corners_KeepTheirShape_AndShrinkOnlyToFit(float w, float h, float border, float scale, float corner, float share, int count, float shown)
    {
        var dest = new Rect(-w / 2, 10, w, h);
        var pieces = NineSlice.Pieces(dest, 100, 100, border, scale);
        Assert.Equal(count, pieces.Count);
        var (topLeft, uv) = pieces[0];
        Assert.Equal(new Rect(dest.X, dest.YMax - corner, corner, corner), topLeft);
        Assert.Equal(new Rect(0, 0, share, share), uv);
        // Together the pieces cover the rectangle exactly.
        Assert.Equal(w * h, pieces.Sum(p => p.Dest.Width * p.Dest.Height), 2);
        Assert.Equal(shown, pieces.Sum(p => p.Uv.Width * p.Uv.Height), 4);
        var (bottomRight, buv) = pieces[^1];
        Assert.Equal(dest.XMax, bottomRight.XMax, 3);
        Assert.Equal(dest.Y, bottomRight.Y, 3);
        Assert.Equal((1f, 1f), (buv.X + buv.Width, buv.Y + buv.Height));
    }

    [Fact]
    public void APillDrawnTallerThanItsCaps_LeavesNoGap()
    {
        // A pill whose caps are the whole picture's height, drawn 10 % larger under the pointer: the caps keep
        // their size, and the band between them repeats the picture's middle line instead of showing through.
        var dest = new Rect(0, 0, 330, 110);
        var pieces = NineSlice.Pieces(dest, 200, 100, 50, 1);
        Assert.Equal(dest.Width * dest.Height, pieces.Sum(p => p.Dest.Width * p.Dest.Height), 2);
        var band = pieces.Where(p => p.Dest.Y > 0 && p.Dest.YMax < 110).ToList();
        Assert.Equal(3, band.Count);
        Assert.All(band, p => Assert.InRange(p.Uv.Y + p.Uv.Height / 2, 0.49f, 0.51f));
    }

    [Fact]
    public void NoBorder_IsOnePlainDraw()
    {
        var dest = new Rect(0, 0, 50, 20);
        Assert.Equal(new[] { (dest, new Rect(0, 0, 1, 1)) }, NineSlice.Pieces(dest, 64, 64, 0, 1));
    }

    [Fact]
    public void SlicedImage_DrawsNinePieces_ThroughTheRenderer()
    {
        var root = new Node("Root");
        root.RectTransform.SetFixed(new(0.5f, 0.5f), default, new(300, 100));
        var image = root.With<Image>(i =>
        {
            i.Texture = new FakeTexture("card", 100, 100);
            i.Slice = 25;
        });
        var renderer = new RecordingRenderer();
        SceneDrawer.Draw(root, renderer, _ => null);
        Assert.Equal(9, renderer.Calls.Count(c => c.StartsWith("tex card", StringComparison.Ordinal)));

        image.Slice = 0;
        renderer.Calls.Clear();
        SceneDrawer.Draw(root, renderer, _ => null);
        Assert.Single(renderer.Calls, c => c.StartsWith("tex card", StringComparison.Ordinal));
    }
}
