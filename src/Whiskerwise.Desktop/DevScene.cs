/*
 * Builds a fixed tree of nodes under the scene's root, without pages or navigation. Three bands
 * fill the canvas height from top to bottom: a header of 190 units, a picture of 900 and a bar of
 * 190, together 1280. Build places the parts through Fixed, Fill and Label, which create or dress
 * a node and hand it back for further settings. After Build returns, the code here runs again only
 * when the button is tapped.
 */
using System.Numerics;
using R3;
using Whiskerwise.Engine;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// A scene for checking the renderer by eye (--dev-scene): a room picture with its overlays, item pictures,
/// labels in English and Japanese (wrapped, aligned, shrunk to fit, clipped) and a button that counts taps.
/// </summary>
public static class DevScene
{
    public static void Build(DesktopHost host) => Build(host.Scene);

    /// <summary>
    /// Needs only a scene, so the tree can be built without a window. Nodes are added to whatever
    /// the root already holds.
    /// </summary>
    public static void Build(SceneRoot scene)
    {
        var root = scene.Root;
        Fill(root.CreateChild("Background"), new Color32(43, 34, 28));

        // Header: 190 units at the top.
        var header = Fixed(root, "Header", new Vector2(0.5f, 1), new Vector2(0, -95), new Vector2(720, 190));
        Fill(header, new Color32(70, 54, 44));
        Label(header, "Title", "Whiskerwise renderer check", LocalizedTexts.QuicksandBold.ResourcePath, 44,
            new Vector2(0, 45), new Vector2(680, 60), HorizontalAlign.Center, new Color32(255, 240, 220));
        // The two header lines stay apart: the title spans 15 to 75 above the header's centre,
        // this one 53 below to 3 above it.
        Label(header, "Japanese", LocalizedTexts.Get(LocalizeResource.HowToPlay, Language.Japanese) + "・"
            + LocalizedTexts.Get(LocalizeResource.NewGame, Language.Japanese) + "・"
            + LocalizedTexts.Get(LocalizeResource.Continue, Language.Japanese),
            LocalizedTexts.MPlus1Bold.ResourcePath, 40, new Vector2(0, -25), new Vector2(680, 56), HorizontalAlign.Center,
            new Color32(255, 214, 150));

        // The picture: 720 x 900 units under the header, a room with its three overlays.
        var picture = Fixed(root, "Picture", new Vector2(0.5f, 1), new Vector2(0, -190 - 450), new Vector2(720, 900));
        foreach (var layer in new[] { "Textures/Spot01_1", "Textures/SubImages/Spot01_1A", "Textures/SubImages/Spot01_1B", "Textures/SubImages/Spot01_1C" })
        {
            // The node is named after the last part of the path, so "Textures/SubImages/Spot01_1A"
            // gives "Spot01_1A".
            var node = picture.CreateChild(layer.Split('/')[^1]);
            var image = node.AddComponent<Image>();
            image.Sprite = layer;
            image.RaycastTarget = false;
        }

        // A clipped panel over the picture: a Japanese message, wrapped and shrunk, and an English one.
        var panel = Fixed(picture, "Panel", new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(660, 240));
        panel.AddComponent<RectClip>();
        Fill(panel, new Color32(20, 16, 14, 200));
        var jp = Label(panel, "Message", LocalizedTexts.Get(LocalizeResource.CameraInstruction, Language.Japanese),
            LocalizedTexts.MotoyaLMaru.ResourcePath, 40, new Vector2(0, 50), new Vector2(620, 120), HorizontalAlign.Left, Color32.White);
        // Label sets only the starting size of 40; this is the lower limit when the message is
        // shrunk to fit its box.
        jp.MinFontSize = 20;
        var en = Label(panel, "English", LocalizedTexts.Get(LocalizeResource.CameraInstruction, Language.English),
            LocalizedTexts.QuicksandRegular.ResourcePath, 30, new Vector2(0, -65), new Vector2(620, 90), HorizontalAlign.Right,
            new Color32(230, 230, 255));
        en.VerticalAlignment = VerticalAlign.Bottom;

        // Bottom bar: item pictures and a button that counts taps.
        var bar = Fixed(root, "Bar", new Vector2(0.5f, 0), new Vector2(0, 95), new Vector2(720, 190));
        Fill(bar, new Color32(60, 46, 38));
        // Each name serves both as the slot's node name and as the end of its picture's path, so
        // it must match a picture under Textures/Items.
        string[] items = ["Key", "Light", "Battery1", "Sofa", "Rei"];
        for (int i = 0; i < items.Length; i++)
        {
            // Slot centres lie 100 apart from x = 60. The fifth is at 460 and ends at 505, just
            // short of the button, which starts at 520.
            var slot = Fixed(bar, items[i], new Vector2(0, 0.5f), new Vector2(60 + i * 100, 20), new Vector2(90, 90));
            Fill(slot, new Color32(245, 235, 220));
            var icon = slot.CreateChild("Icon");
            icon.RectTransform.SetFixed(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80));
            var image = icon.AddComponent<Image>();
            image.Sprite = "Textures/Items/" + items[i];
            // Keeps the proportions of a picture that isn't square inside the 80 x 80 box.
            image.PreserveAspect = true;
        }
        var buttonNode = Fixed(bar, "Button", new Vector2(1, 0.5f), new Vector2(-110, 20), new Vector2(180, 90));
        var fill = Fill(buttonNode, new Color32(214, 120, 70));
        // Fill turns raycasts off, so the button's background has to turn them on again to be hit
        // by taps.
        fill.RaycastTarget = true;
        var button = buttonNode.AddComponent<Button>();
        var caption = Label(buttonNode, "Caption", "Tap: 0", LocalizedTexts.QuicksandBold.ResourcePath, 34,
            Vector2.Zero, new Vector2(170, 80), HorizontalAlign.Center, Color32.White);
        // Captured by the handler below, so the count lives on after Build returns and each built
        // scene has its own.
        int taps = 0;
        button.Clicked.Subscribe(_ =>
        {
            taps++;
            caption.Content = $"Tap: {taps}";
            // Odd counts show green and even ones the starting orange, so each tap is visible even
            // without reading the caption.
            fill.Color = taps % 2 == 0 ? new Color32(214, 120, 70) : new Color32(90, 150, 110);
        });
        var hint = Label(bar, "Hint", LocalizedTexts.Get(LocalizeResource.SeeHintMessage, Language.Japanese),
            LocalizedTexts.MotoyaLMaru.ResourcePath, 28, new Vector2(-80, -60), new Vector2(520, 40), HorizontalAlign.Left,
            new Color32(255, 230, 200));
        hint.MinFontSize = 14;
    }

    /// <summary>
    /// The anchor is a fraction of the parent and the position runs from there to the node's
    /// centre: anchor y 1 with offset -95 puts a node 190 high flush with the top edge.
    /// </summary>
    private static Node Fixed(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.RectTransform.SetFixed(anchor, position, size);
        return node;
    }

    /// <summary>
    /// Colours the given node itself instead of adding a child. Callers that need taps or later
    /// colour changes use the returned graphic.
    /// </summary>
    private static PlainGraphic Fill(Node node, Color32 color)
    {
        var g = node.AddComponent<PlainGraphic>();
        g.Color = color;
        g.RaycastTarget = false;
        return g;
    }

    /// <summary>
    /// The position counts from the parent's centre. Vertical alignment and minimum size aren't
    /// parameters; callers set them on the returned text.
    /// </summary>
    private static Text Label(Node parent, string name, string content, string font, float size, Vector2 position, Vector2 box, HorizontalAlign align, Color32 color)
    {
        var node = Fixed(parent, name, new Vector2(0.5f, 0.5f), position, box);
        var text = node.AddComponent<Text>();
        text.Content = content;
        text.FontName = font;
        text.FontSize = size;
        text.HorizontalAlignment = align;
        text.Color = color;
        return text;
    }
}
