using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Tests.Support;

namespace Whiskerwise.Tests.App;

/// <summary>
/// A frame in which nothing changes must not allocate: a garbage collection every few seconds of idle play is a
/// visible hitch. Counted on this thread over many frames of the play screen, drawing included.
/// </summary>
public class SteadyFrameTests
{
    /// <summary>Takes every draw call and throws it away (what a renderer does that allocates nothing).</summary>
    private sealed class NullRenderer : IRenderer
    {
        public int Calls;
        public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint) => Calls++;
        public void DrawTextureSliced(ITexture texture, Rect dest, float border, float borderScale, Color32 tint) => Calls++;
        public void DrawRect(Rect dest, Color32 color) => Calls++;
        public void DrawText(in TextDrawCommand text) => Calls++;
        public void PushClip(Rect clip) { }
        public void PopClip() { }
    }

    [Theory]
    [InlineData(State.Spot01)]   // a room with the item bar and the turn buttons
    [InlineData(State.Zoom13)]   // a close-up with the back button
    [InlineData(State.Puzzle05)] // a puzzle screen over the picture
    public void AnIdleFrameOfThePlayScreen_AllocatesNothing(State location)
    {
        var app = HeadlessApp.ContinuedAt(location);
        var renderer = new NullRenderer();
        Func<string, ITexture?> resolve = _ => null;
        void Frame()
        {
            app.Loop.Update(1.0 / 30);
            SceneDrawer.Draw(app.Loop.Scene, renderer, resolve);
            app.Loop.EndFrame();
        }
        for (int i = 0; i < 120; i++) Frame(); // let everything settle: fades, the music, lazily built tables

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) Frame();
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 300;

        Assert.True(renderer.Calls > 0, "nothing was drawn");
        Assert.Equal(0, perFrame);
    }
}
