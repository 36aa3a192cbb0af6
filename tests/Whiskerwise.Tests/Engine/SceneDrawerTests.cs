/*
 * Draws small node trees and compares the complete list of renderer calls, so a missing, extra or
 * reordered call fails the test. The recorded lines give each rectangle as its lower-left corner
 * and size, and each colour as red, green, blue and alpha in hex. Layout settings of text do not
 * show up in those lines, so the text test uses a renderer of its own that keeps the whole
 * command.
 */
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public class SceneDrawerTests
{
    private readonly SceneRoot scene = new();
    private readonly RecordingRenderer renderer = new();

    /// <summary>
    /// The position is the offset of the box's centre from its parent's centre, so a 200 x 100 box
    /// at 0, 0 on the canvas is recorded at (-100, -50).
    /// </summary>
    private static Node Box(string name, Node parent, float x, float y, float w, float h)
    {
        var n = new Node(name, parent);
        n.RectTransform.SetFixed(new Vector2(0.5f), new Vector2(x, y), new Vector2(w, h));
        return n;
    }

    [Fact]
    public void Graphics_are_drawn_parent_first_then_children_in_sibling_order()
    {
        var back = new Node("Back", scene.Root);
        back.AddComponent<PlainGraphic>().Color = new Color32(10, 10, 10);
        var card = Box("Card", scene.Root, 0, 0, 200, 100);
        card.AddComponent<PlainGraphic>().Color = new Color32(255, 248, 232);
        Box("Title", card, 0, 25, 180, 40).With<Text>(t => t.Content = "Hello");
        // Neither this inactive node nor the destroyed one below may leave a line in the output.
        var hidden = Box("Hidden", card, 0, 0, 10, 10);
        hidden.AddComponent<PlainGraphic>();
        hidden.SetActive(false);
        var gone = Box("Gone", card, 0, 0, 10, 10);
        gone.AddComponent<PlainGraphic>();
        gone.Destroy();
        var late = Box("Late", scene.Root, 0, 0, 4, 4);
        late.AddComponent<PlainGraphic>().Color = new Color32(1, 2, 3);
        // Drawing follows the sibling index, not the order of creation: Late was added last but is
        // drawn before Card and its title.
        late.SiblingIndex = 1; // between Back and Card

        SceneDrawer.Draw(scene, renderer);

        // The title's text line has two spaces before 30 because no font name was set and it
        // prints as nothing.
        Assert.Equal(
        [
            "rect (-360, -640, 720 x 1280) #0A0A0AFF",
            "rect (-2, -2, 4 x 4) #010203FF",
            "rect (-100, -50, 200 x 100) #FFF8E8FF",
            "text \"Hello\"  30 (-90, 5, 180 x 40) #FFFFFFFF",
        ], renderer.Calls);
    }

    [Fact]
    public void A_disabled_button_draws_its_subtree_at_35_percent_and_a_clear_cover_draws_nothing()
    {
        var button = Box("Button", scene.Root, 0, 0, 100, 100);
        button.AddComponent<PlainGraphic>().Color = new Color32(200, 100, 50, 255);
        var b = button.AddComponent<Button>();
        Box("Label", button, 0, 0, 100, 100).With<Text>(t =>
        {
            t.Content = "Go";
            t.Color = new Color32(0, 0, 0, 200);
        });
        // Alpha 0 means no draw call at all, hence only two lines are expected below.
        new Node("Cover", scene.Root).AddComponent<PlainGraphic>().Color = Color32.Clear;

        // Set on the button, yet its label fades too. The factor multiplies each colour's own
        // alpha and leaves red, green and blue alone, so the label's 200 becomes 70 (hex 46).
        b.Interactable = false;
        SceneDrawer.Draw(scene, renderer);

        Assert.Equal(
        [
            "rect (-50, -50, 100 x 100) #C8643259", // 255 * 0.35 = 89.25 -> 89
            "text \"Go\"  30 (-50, -50, 100 x 100) #00000046", // 200 * 0.35 = 70
        ], renderer.Calls);
    }

    [Fact]
    public void A_clip_wraps_its_node_and_subtree()
    {
        var panel = Box("Panel", scene.Root, 0, 0, 100, 100);
        // The clip opens before the panel's own graphic and closes after its last child, so After
        // is drawn unclipped. Child keeps its full width of 300 in its draw call; cutting it to
        // the panel is left to the renderer.
        panel.AddComponent<RectClip>();
        panel.AddComponent<PlainGraphic>();
        Box("Child", panel, 0, 0, 300, 10).AddComponent<PlainGraphic>();
        Box("After", scene.Root, 0, 0, 1, 1).AddComponent<PlainGraphic>();

        SceneDrawer.Draw(scene, renderer);

        Assert.Equal(
        [
            "clip (-50, -50, 100 x 100)",
            "rect (-50, -50, 100 x 100) #FFFFFFFF",
            "rect (-150, -5, 300 x 10) #FFFFFFFF",
            "unclip",
            "rect (-0.5, -0.5, 1 x 1) #FFFFFFFF",
        ], renderer.Calls);
    }

    [Fact]
    public void Pictures_come_from_the_texture_the_resource_path_or_fill_with_the_colour()
    {
        var known = new FakeTexture("gear", 64, 64);
        Box("BySprite", scene.Root, 0, 0, 10, 10).With<Image>(i => i.Sprite = "Textures/UI/Gear");
        // The texture set on the image wins over the sprite path: this one must draw "item",
        // although the path would resolve to "gear".
        Box("ByTexture", scene.Root, 0, 0, 10, 10).With<Image>(i =>
        {
            i.Sprite = "Textures/UI/Gear";
            i.Texture = new FakeTexture("item", 8, 8);
        });
        Box("Missing", scene.Root, 0, 0, 10, 10).With<Image>(i => i.Sprite = "Textures/UI/Nope");
        Box("Raw", scene.Root, 0, 0, 10, 10).With<RawImage>(r =>
        {
            r.Texture = known;
            // Shows the right half of the picture; the rectangle goes to the renderer unchanged.
            r.UvRect = new Rect(0.5f, 0, 0.5f, 1);
            r.Color = new Color32(255, 255, 255, 128);
        });

        // Stands for the resource lookup. Null means the path is unknown, and the image then fills
        // its rectangle with its colour, white here.
        SceneDrawer.Draw(scene, renderer, path => path == "Textures/UI/Gear" ? known : null);

        Assert.Equal(
        [
            "tex gear (-5, -5, 10 x 10) uv(0, 0, 1 x 1) #FFFFFFFF",
            "tex item (-5, -5, 10 x 10) uv(0, 0, 1 x 1) #FFFFFFFF",
            "rect (-5, -5, 10 x 10) #FFFFFFFF",
            "tex gear (-5, -5, 10 x 10) uv(0.5, 0, 0.5 x 1) #FFFFFF80",
        ], renderer.Calls);
    }

    [Theory]
    [InlineData(200, 100, .5f, .5f, -50, -25, 100, 50)] // wide picture in a square: full width, centred
    [InlineData(100, 200, .5f, .5f, -25, -50, 50, 100)] // tall picture: full height, centred
    [InlineData(200, 100, 0, 0, -50, -50, 100, 50)] // pivot at the lower-left: picture sits there
    [InlineData(100, 100, .5f, .5f, -50, -50, 100, 100)] // same proportions: unchanged
    public void Preserve_aspect_fits_the_picture_and_places_it_by_the_pivot(int texW, int texH, float pivotX, float pivotY,
        float x, float y, float w, float h)
    {
        var rect = new Rect(-50, -50, 100, 100);
        // The picture is scaled by the smaller of the two ratios, and the pivot shares out the
        // space left over. For 200 x 100 that is 0.5, giving 100 x 50 with 50 spare in height: a
        // pivot of 0.5 puts 25 below it (y = -25), a pivot of 0 puts none (y = -50).
        Assert.Equal(new Rect(x, y, w, h), Image.FitAspect(rect, new FakeTexture("t", texW, texH), new Vector2(pivotX, pivotY)));
    }

    [Fact]
    public void Text_is_handed_over_with_its_layout_settings_and_scaled_size()
    {
        // Stays at its default if no text is drawn, so a missing call also fails the comparison.
        var cmd = default(TextDrawCommand);
        var capture = new CapturingRenderer(c => cmd = c);
        var node = Box("Label", scene.Root, 0, 0, 400, 100);
        // Halves what is measured in page units: font size 44 to 22, minimum 30 to 15, box 400 x
        // 100 to 200 x 50. The line spacing of 1.2 goes through unscaled.
        node.RectTransform.LocalScale = new Vector2(0.5f);
        node.AddComponent<Text>().With(t =>
        {
            t.Content = "Cat's treats Get!";
            t.FontName = "Fonts/Antonio-Regular";
            t.FontSize = 44;
            t.MinFontSize = 30;
            t.HorizontalAlignment = HorizontalAlign.Left;
            t.VerticalAlignment = VerticalAlign.Top;
            t.Wrap = false;
            t.LineSpacing = 1.2f;
        });

        SceneDrawer.Draw(scene, capture);

        Assert.Equal(new TextDrawCommand("Cat's treats Get!", "Fonts/Antonio-Regular", 22, 15, Color32.White,
            HorizontalAlign.Left, VerticalAlign.Top, false, 1.2f, new Rect(-100, -25, 200, 50)), cmd);
    }

    /// <summary>
    /// Passes on each text command and ignores the other calls; the test's callback keeps the
    /// latest command.
    /// </summary>
    private sealed class CapturingRenderer(Action<TextDrawCommand> onText) : IRenderer
    {
        public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint) { }
        public void DrawRect(Rect dest, Color32 color) { }
        public void DrawText(in TextDrawCommand text) => onText(text);
        public void PushClip(Rect clip) { }
        public void PopClip() { }
    }
}

internal static class ComponentSetupExtensions
{
    /// <summary>
    /// Configures a component that is already attached and returns it for chaining, whereas the
    /// With on Node adds a new one. The receiver type decides which of the two is called.
    /// </summary>
    public static T With<T>(this T component, Action<T> setup) where T : Component
    {
        setup(component);
        return component;
    }
}
