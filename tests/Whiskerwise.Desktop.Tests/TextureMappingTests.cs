using Microsoft.Xna.Framework.Graphics;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop.Tests;

public class TextureMappingTests
{
    private static readonly Rect Dest = new(-360, -450, 720, 900);

    public static TheoryData<Rect, UvBounds, Rect?, UvBounds?, SpriteEffects> Cases => new()
    {
        // the whole picture, all of it held
        { new Rect(0, 0, 1, 1), new UvBounds(0, 0, 1, 1), Dest, new UvBounds(0, 0, 1, 1), SpriteEffects.None },
        // the whole picture, a texture holding the middle of its lower half (v runs down, page y up)
        { new Rect(0, 0, 1, 1), new UvBounds(0.25, 0.5, 0.75, 1), new Rect(-180, -450, 360, 450), new UvBounds(0, 0, 1, 1), SpriteEffects.None },
        // the left half shown over the whole rectangle, with that crop: the crop's left half fills the right half
        { new Rect(0, 0, 0.5f, 1), new UvBounds(0.25, 0.5, 0.75, 1), new Rect(0, -450, 360, 450), new UvBounds(0, 0, 0.5, 1), SpriteEffects.None },
        // flipped left to right: a crop of the left half lands on the right
        { new Rect(1, 0, -1, 1), new UvBounds(0, 0, 0.5, 1), new Rect(0, -450, 360, 900), new UvBounds(0, 0, 1, 1), SpriteEffects.FlipHorizontally },
        // shown part and held part apart: nothing to draw
        { new Rect(0, 0, 0.2f, 1), new UvBounds(0.5, 0, 1, 1), null, null, SpriteEffects.None },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Map_FindsThePartToFillAndTheTexelsToFillItWith(Rect uv, UvBounds held, Rect? dest, UvBounds? source, SpriteEffects effects)
    {
        var mapped = TextureMapping.Map(Dest, uv, held);
        if (dest == null)
        {
            Assert.Null(mapped);
            return;
        }
        Assert.NotNull(mapped);
        var (part, src, fx) = mapped!.Value;
        Assert.Equal(dest.Value.X, part.X, 3);
        Assert.Equal(dest.Value.Y, part.Y, 3);
        Assert.Equal(dest.Value.Width, part.Width, 3);
        Assert.Equal(dest.Value.Height, part.Height, 3);
        Assert.Equal(source!.Value.U0, src.U0, 6);
        Assert.Equal(source.Value.V0, src.V0, 6);
        Assert.Equal(source.Value.U1, src.U1, 6);
        Assert.Equal(source.Value.V1, src.V1, 6);
        Assert.Equal(effects, fx);
    }
}
