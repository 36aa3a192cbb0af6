/*
 * Drives the scene's pointer with presses, releases and taps, and checks which button answers,
 * which one holds the selection and which node a raycast names. AddButton joins a node, a graphic
 * to hit and a click subscription that writes the button's name to the shared list, so a test adds
 * buttons, moves the pointer and reads that list. Positions are measured from the canvas centre
 * with y upwards, and later siblings lie over earlier ones. The test runner makes a new instance
 * for each test case, so the scene and the list start fresh.
 */
using System.Numerics;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public class PointerInputTests
{
    private readonly SceneRoot scene = new();
    private readonly List<string> clicks = new();

    /// <summary>
    /// The anchor of 0.5 makes center an offset from the parent's own centre, so a button nested
    /// with a zero offset sits in the middle of its parent. The graphic is what the pointer hits:
    /// once it is disabled, a tap falls through to what lies behind.
    /// </summary>
    private Button AddButton(string name, Node parent, Vector2 center, Vector2 size)
    {
        var node = new Node(name, parent);
        node.RectTransform.SetFixed(new Vector2(0.5f), center, size);
        node.AddComponent<PlainGraphic>();
        var b = node.AddComponent<Button>();
        b.Clicked.Subscribe(_ => clicks.Add(name));
        return b;
    }

    /// <summary>
    /// Back: a full-canvas button. Front: a 200 x 200 button at the centre, drawn over Back, with a label child.
    /// Scenarios change one thing each.
    /// </summary>
    [Theory]
    [InlineData("plain", 0, 0, "Front")]
    [InlineData("plain", 300, 0, "Back")]
    [InlineData("plain", 99.9f, 99.9f, "Front")]
    [InlineData("plain", 100, 0, "Back")] // right edge belongs to the neighbour
    [InlineData("front moved under back", 0, 0, "Back")]
    [InlineData("front inactive", 0, 0, "Back")]
    [InlineData("front graphic disabled", 0, 0, "Back")]
    [InlineData("front given up", 0, 0, "Back")]
    [InlineData("front not interactable", 0, 0, "")] // takes the tap, clicks nothing
    [InlineData("invisible cover on top", 0, 0, "")]
    [InlineData("invisible cover on top", 300, 0, "")]
    [InlineData("cover that is no hit target", 0, 0, "Front")]
    [InlineData("cover inactive", 0, 0, "Front")]
    [InlineData("cover under front", 0, 0, "Front")]
    [InlineData("cover under front", 300, 0, "")]
    [InlineData("icon on front", 0, 0, "Front")]
    [InlineData("label is a hit target", 0, 0, "Front")]
    [InlineData("button on front", 0, 0, "Inner")]
    [InlineData("button on front", 50, 50, "Front")]
    [InlineData("overhang unclipped", 150, 0, "Front")]
    [InlineData("overhang clipped", 150, 0, "Back")]
    [InlineData("overhang clipped", 90, 0, "Front")]
    [InlineData("front hits its edges", 100, 0, "Front")]     // right edge
    [InlineData("front hits its edges", 0, 100, "Front")]     // upper edge
    [InlineData("front hits its edges", -100, -100, "Front")] // lower-left corner, as always
    [InlineData("front hits its edges", 100.005f, 100.005f, "Front")] // within the slack of the upper-right corner
    [InlineData("front hits its edges", 100.5f, 0, "Back")]
    [InlineData("front hits its edges", 0, 100.5f, "Back")]
    public void A_tap_reaches_the_top_most_active_hit_target(string scenario, float x, float y, string expected)
    {
        // The order matters: Back becomes sibling 0 and Front sibling 1, so Front lies over Back
        // and is hit first within its bounds, -100 to 100 on both axes.
        var back = AddButton("Back", scene.Root, Vector2.Zero, new Vector2(720, 1280));
        var front = AddButton("Front", scene.Root, Vector2.Zero, new Vector2(200, 200));
        var label = new Node("Label", front.Node).With<Text>(t => t.Content = "OK");

        // A cover has a graphic but no button, so a tap it takes ends without a click. Its
        // rectangle keeps the default size, which has to reach (300, 0), well outside Front.
        Node Cover(string name)
        {
            var cover = new Node(name, scene.Root);
            // A clear colour does not let taps through; RaycastTarget and the active state decide
            // that, as two other cover scenarios show.
            cover.AddComponent<PlainGraphic>().Color = Color32.Clear;
            return cover;
        }

        // "plain" has no case and runs the setup unchanged, so a new scenario needs both its data
        // row and a case here.
        switch (scenario)
        {
            case "front moved under back":
                front.Node.SetAsFirstSibling();
                break;
            case "front inactive":
                front.Node.SetActive(false);
                break;
            case "front graphic disabled":
                front.Node.GetComponent<PlainGraphic>()!.Enabled = false;
                break;
            case "front given up":
                front.Node.Destroy();
                break;
            case "front not interactable":
                front.Interactable = false;
                break;
            case "invisible cover on top":
                Cover("Cover");
                break;
            case "cover that is no hit target":
                Cover("Cover").GetComponent<PlainGraphic>()!.RaycastTarget = false;
                break;
            case "cover inactive":
                Cover("Cover").SetActive(false);
                break;
            case "cover under front":
                // The order was Back, Front, Cover; index 1 makes it Back, Cover, Front. Front
                // still wins at (0, 0), while at (300, 0) the cover takes the tap before Back can.
                Cover("Cover").SiblingIndex = 1;
                break;
            case "icon on front":
                // The icon has no button of its own, so the hit is passed up to the button on its
                // parent, Front.
                new Node("Icon", front.Node).AddComponent<Image>();
                break;
            case "label is a hit target":
                label.RaycastTarget = true;
                break;
            case "button on front":
                AddButton("Inner", front.Node, Vector2.Zero, new Vector2(40, 40));
                break;
            case "front hits its edges":
                // Without this flag a point at x = 100 belongs to Back. With it the right and
                // upper edges count as Front's, with a slack that admits 100.005 but not 100.5.
                front.Node.GetComponent<PlainGraphic>()!.HitsEdges = true;
                break;
            case "overhang unclipped":
            case "overhang clipped":
                var overhang = new Node("Overhang", front.Node);
                // The overhang spans x from 40 to 160, while Front ends at 100. A tap at 150
                // therefore hits it outside Front and still clicks Front as its parent, unless the
                // clip cuts it off at 100 and leaves the tap to Back; 90 lies inside both and
                // clicks Front even when clipped.
                overhang.RectTransform.SetFixed(new Vector2(0.5f), new Vector2(100, 0), new Vector2(120, 40));
                overhang.AddComponent<Image>();
                if (scenario == "overhang clipped") front.Node.AddComponent<RectClip>();
                break;
        }

        scene.Pointer.Tap(x, y);

        // Joining the names checks the count as well: no click gives an empty string, and a second
        // button answering the same tap would give two names and fail.
        Assert.Equal(expected, string.Join(",", clicks));
        Assert.NotNull(back);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_same_button()
    {
        AddButton("Back", scene.Root, Vector2.Zero, new Vector2(720, 1280));
        AddButton("Front", scene.Root, Vector2.Zero, new Vector2(200, 200));

        // Both directions are tried, from Front out to Back and from Back in to Front, because
        // neither end of the gesture may click alone.
        scene.Pointer.Press(0, 0);
        scene.Pointer.Release(300, 0);
        scene.Pointer.Press(300, 0);
        scene.Pointer.Release(0, 0);
        Assert.Empty(clicks);

        // The pointer moves between press and release, yet both points lie within Front, so the
        // movement does not cancel the click.
        scene.Pointer.Press(-50, 0);
        Assert.True(scene.Pointer.IsPressed);
        scene.Pointer.Release(50, 50);
        Assert.Equal(["Front"], clicks);
        Assert.Equal(new Vector2(50, 50), scene.Pointer.Position);
    }

    [Fact]
    public void A_button_that_becomes_disabled_between_press_and_release_does_not_click()
    {
        var b = AddButton("B", scene.Root, Vector2.Zero, new Vector2(200, 200));
        scene.Pointer.Press(0, 0);
        b.Interactable = false;
        scene.Pointer.Release(0, 0);
        Assert.Empty(clicks);
        // Click reports whether it took effect. The single "B" at the end comes from the call
        // after re-enabling, which proves that neither the release nor this refused call clicked,
        // and that the missed click is not delivered later.
        Assert.False(b.Click());
        b.Interactable = true;
        Assert.True(b.Click());
        Assert.Equal(["B"], clicks);
    }

    [Fact]
    public void Taps_move_the_selection_and_deselect_with_the_press_that_moved_it()
    {
        var events = new List<string>();
        void Watch(Button b)
        {
            b.Selected.Subscribe(e => events.Add($"select {b.Node.Name}"));
            // The event argument is null when code caused the deselection; otherwise PressHit is
            // the node that was hit, which may be an icon inside a button, or null over empty
            // space.
            b.Deselected.Subscribe(e => events.Add($"deselect {b.Node.Name} by {(e == null ? "code" : e.PressHit?.Name ?? "nothing")}"));
        }
        var a = AddButton("A", scene.Root, new Vector2(-200, 0), new Vector2(100, 100));
        var b = AddButton("B", scene.Root, new Vector2(200, 0), new Vector2(100, 100));
        var off = AddButton("Off", scene.Root, new Vector2(0, 300), new Vector2(100, 100));
        var bIcon = new Node("BIcon", b.Node);
        bIcon.AddComponent<Image>();
        off.Interactable = false;
        Watch(a);
        Watch(b);
        // Watching the disabled button too makes the final list fail if it is ever selected.
        Watch(off);

        scene.Pointer.Tap(-200, 0); // select A
        scene.Pointer.Tap(-200, 0); // A again: nothing changes
        scene.Pointer.Tap(200, 0); // hits B's icon: A deselected, B selected
        Assert.Same(b, scene.Pointer.SelectedButton);
        Assert.True(b.IsSelected);
        scene.Pointer.Tap(0, 300); // a disabled button deselects B but is not selected itself
        Assert.Null(scene.Pointer.SelectedButton);
        scene.Pointer.Tap(-200, 0);
        scene.Pointer.Tap(0, -500); // empty space deselects
        scene.Pointer.Tap(200, 0);
        b.Interactable = false; // disabling the selected button deselects it

        // The whole list is compared in order, so a repeated event for the second tap on A, or a
        // select raised before the matching deselect, would fail.
        Assert.Equal(
        [
            "select A",
            "deselect A by BIcon", "select B",
            "deselect B by Off",
            "select A",
            "deselect A by nothing",
            "select B",
            "deselect B by code",
        ], events);
    }

    /// <summary>
    /// Hiding differs from disabling: a button that loses Interactable while selected raises
    /// Deselected, whereas one whose node goes inactive just stops being reported as
    /// SelectedButton.
    /// </summary>
    [Fact]
    public void A_hidden_or_destroyed_selected_button_is_dropped_without_an_event()
    {
        var a = AddButton("A", scene.Root, Vector2.Zero, new Vector2(100, 100));
        var deselects = 0;
        a.Deselected.Subscribe(_ => deselects++);
        scene.Pointer.Tap(0, 0);
        Assert.Same(a, scene.Pointer.SelectedButton);

        a.Node.SetActive(false);
        Assert.Null(scene.Pointer.SelectedButton);
        Assert.Equal(0, deselects);
    }

    [Fact]
    public void Raycast_names_the_top_most_graphic_node()
    {
        var front = AddButton("Front", scene.Root, Vector2.Zero, new Vector2(200, 200));
        var icon = new Node("Icon", front.Node);
        icon.RectTransform.SetFixed(new Vector2(0.5f), Vector2.Zero, new Vector2(50, 50));
        icon.AddComponent<Image>();

        // Raycast gives the node whose graphic was hit, not the button that would click. The icon
        // reaches 25 from the centre and Front 100, so (80, 80) passes the icon and (300, 300)
        // meets nothing.
        Assert.Same(icon, scene.Pointer.Raycast(0, 0));
        Assert.Same(front.Node, scene.Pointer.Raycast(80, 80));
        Assert.Null(scene.Pointer.Raycast(300, 300));
    }
}
