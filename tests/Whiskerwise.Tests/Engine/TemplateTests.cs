/*
 * Tests TemplateLoader from JSON on disk to a live node tree: names, rectangles, field values,
 * click bindings, caching and errors. Each test loads a template by path and instantiates it under
 * the scene root, or under nothing when it needs to see the state before waking. Binding problems
 * show up at Instantiate, while missing files and broken JSON already stop Load. Expected
 * rectangles assume a 720 by 1280 canvas centred on the origin with y pointing up, and a Rect
 * holds the lowest x and y followed by the size.
 */
using System.Numerics;
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public sealed class TemplateTests : IDisposable
{
    private readonly TemplateFolder folder = new();
    private readonly SceneRoot scene = new();
    private readonly TemplateLoader loader;

    /// <summary>
    /// Both files are written because the page places the slot template. Tests can still add more
    /// later, since the loader looks for a file when a path is loaded.
    /// </summary>
    public TemplateTests()
    {
        folder.Write(TemplateFolder.PagePath, TemplateFolder.Page).Write(TemplateFolder.SlotPath, TemplateFolder.Slot);
        loader = new TemplateLoader(folder.Files, TemplateFolder.Registry());
    }

    /// <summary>
    /// xUnit calls this after each test, so every test removes the directory its own instance made.
    /// </summary>
    public void Dispose() => folder.Dispose();

    [Fact]
    public void Instantiate_builds_the_tree_with_names_rects_and_widgets()
    {
        var root = loader.Load(TemplateFolder.PagePath).Instantiate(scene.Root);

        // The template sets no name, so the root takes the last part of its path.
        Assert.Equal("FixturePage", root.Name);
        Assert.Same(scene.Root, root.Parent);
        Assert.Equal(["Title", "Ok", "SlotA", "SlotB", "Hidden"], root.Find("Panel")!.Children.Select(c => c.Name));
        Assert.False(root.Find("Panel/Hidden")!.ActiveSelf);

        Assert.Equal(new Rect(-360, -640, 720, 1280), root.RectTransform.WorldRect); // no rect: fills the parent
        Assert.Equal(new Rect(-300, -100, 600, 400), root.Find("Panel")!.RectTransform.WorldRect); // size only: centred
        // The panel spans y from -100 to 300. The title hangs from its top edge with a height of
        // 80, so it starts at 300 - 80 = 220, and a size of 0 across a stretched axis gives the
        // panel's full width.
        Assert.Equal(new Rect(-300, 220, 600, 80), root.Find("Panel/Title")!.RectTransform.WorldRect);
        // Anchor and pivot are both at the bottom: the panel's lower edge at -100 plus the offset
        // of 24 gives -76.
        Assert.Equal(new Rect(-100, -76, 200, 80), root.Find("Panel/Ok")!.RectTransform.WorldRect);
        // A placed template keeps its own size; the placing node moved it.
        Assert.Equal(new Rect(-250, 50, 100, 100), root.Find("Panel/SlotA")!.RectTransform.WorldRect);

        var card = root.Find("Panel")!.GetComponent<Image>()!;
        Assert.Equal("Textures/UI/Card", card.Sprite);
        // The template says #FFF8E8FF: F8 is 248 and E8 is 232, and the three-value constructor
        // matches the FF at the end as full opacity.
        Assert.Equal(new Color32(255, 248, 232), card.Color);
        Assert.True(card.PreserveAspect);
        var title = root.Find("Panel/Title")!.GetComponent<Text>()!;
        // The template writes left in lower case, so enum names are matched without regard to
        // case.
        Assert.Equal(("Hello", 44f, HorizontalAlign.Left), (title.Content, title.FontSize, title.HorizontalAlignment));
    }

    [Fact]
    public void Fields_take_node_and_component_references_lists_colours_enums_and_numbers()
    {
        var page = loader.Load(TemplateFolder.PagePath).Instantiate<FixturePage>(scene.Root);
        var root = page.Node;

        Assert.Same(root.Find("Panel/Ok")!.GetComponent<Button>(), page.OkButton);
        Assert.Same(root.Find("Panel"), page.Panel);
        // The list keeps the order of the paths in the JSON, not the order of nodes in the tree.
        Assert.Equal([root.Find("Panel/Title")!.GetComponent<Text>()!, root.Find("Panel/Ok/Label")!.GetComponent<Text>()!], page.Labels);
        Assert.Equal(["one", "two"], page.Values);
        Assert.Equal(["Textures/UI/A", "Textures/UI/B"], page.Sprites);
        // The last pair of hex digits is the alpha, here 0x80.
        Assert.Equal(new Color32(0xFF, 0xF8, 0xE8, 0x80), page.Tint);
        Assert.Equal(HorizontalAlign.Right, page.Align);
        Assert.Equal((2.5f, 7), (page.Speed, page.Count));

        // Placed templates: their own references resolve inside them, the overrides apply on top.
        Assert.Equal(["A", "B"], page.Slots.Select(s => s.Value));
        Assert.Same(root.Find("Panel/SlotB/Icon")!.GetComponent<Image>(), page.Slots[1].Icon);
    }

    [Fact]
    public void Components_wake_with_their_fields_set_and_start_at_the_next_frame()
    {
        var template = loader.Load(TemplateFolder.PagePath);
        var detached = template.Instantiate(null);
        var page = detached.GetComponent<FixturePage>()!;
        Assert.False(page.IsActiveAndEnabled);
        // False here because Awake has not run on the detached tree, not because the field is
        // empty. Joining the scene runs Awake, which then finds the button already set.
        Assert.False(page.OkButtonSetAtAwake);

        detached.SetParent(scene.Root);
        Assert.True(page.OkButtonSetAtAwake);
        Assert.True(page.IsActiveAndEnabled);
    }

    [Fact]
    public void Click_handlers_are_bound_with_their_arguments()
    {
        var page = loader.Load(TemplateFolder.PagePath).Instantiate<FixturePage>(scene.Root);

        // The button's rectangle runs from -76 to 4 in y, so its centre is at -36. The slots are
        // centred 200 to either side of the panel's centre at (0, 100).
        scene.Pointer.Tap(0, -36); // the OK button (label on it takes no hits)
        scene.Pointer.Tap(-200, 100); // slot A's icon -> slot A
        scene.Pointer.Tap(200, 100); // slot B
        scene.Pointer.Tap(-200, 100); // back to A: B is deselected by that press

        // Only slot B binds onDeselect, so leaving slot A adds no entry. The last tap presses A's
        // Icon: B's deselect handler runs on the press, before A's own click is recorded.
        Assert.Equal(["ok", "slot0", "slot1", "deselected by Icon", "slot0"], page.Calls);
    }

    [Fact]
    public void Each_instance_is_bound_to_its_own_components()
    {
        // Two instances from one template object show that handlers and references are resolved
        // per instance and not kept in the template.
        var template = loader.Load(TemplateFolder.PagePath);
        var first = template.Instantiate<FixturePage>(scene.Root);
        var second = template.Instantiate<FixturePage>(scene.Root);

        second.OkButton!.Click();
        Assert.Empty(first.Calls);
        Assert.Equal(["ok"], second.Calls);

        first.OkButton!.Click();
        Assert.Equal(["ok"], first.Calls);
        Assert.NotSame(first.Slots[0], second.Slots[0]);
    }

    [Fact]
    public void A_destroyed_instance_no_longer_calls_its_handlers()
    {
        var page = loader.Load(TemplateFolder.PagePath).Instantiate<FixturePage>(scene.Root);
        var ok = page.OkButton!;
        page.Node.Destroy();
        // Click reports false as soon as the node is given up, before the end of the frame, and
        // still does once it is gone.
        Assert.False(ok.Click()); // given up: no more clicks
        scene.EndFrame();
        Assert.False(ok.Click());
        Assert.Empty(page.Calls);
    }

    [Fact]
    public void Instantiate_puts_the_root_at_a_sibling_index_when_asked()
    {
        // A sibling must exist already, or index 0 would be the same as adding at the end.
        new Node("Fade", scene.Root);
        var root = loader.Load(TemplateFolder.SlotPath).Instantiate(scene.Root, siblingIndex: 0);
        Assert.Equal(0, root.SiblingIndex);
        Assert.Equal("Slot", root.Name);
    }

    [Fact]
    public void Loading_shares_one_template_per_path()
    {
        // The second Load returns the object made by the first. Exists answers for a path without
        // throwing, unlike Load.
        Assert.Same(loader.Load(TemplateFolder.PagePath), loader.Load(TemplateFolder.PagePath));
        Assert.True(loader.Exists(TemplateFolder.SlotPath));
        Assert.False(loader.Exists("Prefabs/Nope"));
    }

    [Fact]
    public void Loading_a_missing_or_broken_template_throws_with_the_issue()
    {
        var missing = Assert.Throws<TemplateException>(() => loader.Load("Prefabs/Nope"));
        Assert.Equal(TemplateIssueKind.MissingTemplate, Assert.Single(missing.Issues).Kind);

        folder.Write("Prefabs/Broken", "{ 'name': ");
        // The text ends after the name key, so parsing fails in Load, before any node is made. The
        // exception carries the issue with its kind.
        var broken = Assert.Throws<TemplateException>(() => loader.Load("Prefabs/Broken"));
        Assert.Equal(TemplateIssueKind.Syntax, Assert.Single(broken.Issues).Kind);
    }

    [Fact]
    public void Instantiating_a_template_that_does_not_bind_throws_and_leaves_nothing_behind()
    {
        folder.Write("Prefabs/Bad", "{ 'components': [ { 'type': 'Image', 'color': 'red' } ] }");
        var template = loader.Load("Prefabs/Bad"); // the format is fine; the value fails when bound
        var e = Assert.Throws<TemplateException>(() => template.Instantiate(scene.Root));
        Assert.Equal(TemplateIssueKind.InvalidValue, Assert.Single(e.Issues).Kind);
        // After a failed bind the scene root has no children, so the caller has no half-built tree
        // to clear away.
        Assert.Equal(0, scene.Root.ChildCount);
    }

    [Fact]
    public void Instantiate_of_T_needs_T_on_the_root()
    {
        // The slot's root holds a FixtureSlot but no FixturePage, so the template itself loads and
        // the typed call is what fails.
        Assert.Throws<InvalidOperationException>(() => loader.Load(TemplateFolder.SlotPath).Instantiate<FixturePage>(scene.Root));
    }

    [Fact]
    public void Rect_anchor_forms_set_both_anchors()
    {
        folder.Write("Prefabs/Anchors", """
            { 'children': [
              { 'name': 'Preset', 'rect': { 'anchor': 'topRight', 'pivot': [1, 1], 'size': [96, 96], 'position': [-24, -24] } },
              { 'name': 'Point', 'rect': { 'anchor': [0.25, 0.75], 'size': [10, 10] } },
              { 'name': 'Span', 'rect': { 'anchor': [0, 0, 1, 0.5], 'scale': 0.5 } },
              { 'name': 'MinOnly', 'rect': { 'anchorMin': [1, 0] } }
            ] }
            """);
        var root = loader.Load("Prefabs/Anchors").Instantiate(scene.Root);

        // The canvas corner is at (360, 640). An offset of -24 and a size of 96 with the pivot in
        // that corner give 360 - 24 - 96 = 240 and 640 - 24 - 96 = 520.
        Assert.Equal(new Rect(240, 520, 96, 96), root.Find("Preset")!.RectTransform.WorldRect);
        // A quarter across is -360 + 180 = -180 and three quarters up is -640 + 960 = 320; half
        // the size of 10 is then taken off each.
        Assert.Equal(new Rect(-185, 315, 10, 10), root.Find("Point")!.RectTransform.WorldRect);
        var span = root.Find("Span")!.RectTransform;
        // Four anchor numbers are min x, min y, max x and max y, and a single scale number applies
        // to both axes.
        Assert.Equal((Vector2.Zero, new Vector2(1, 0.5f), new Vector2(0.5f)), (span.AnchorMin, span.AnchorMax, span.LocalScale));
        // With only anchorMin given, the maximum takes the same value, so the node is anchored to
        // a point and not stretched.
        Assert.Equal(new Vector2(1, 0), root.Find("MinOnly")!.RectTransform.AnchorMax);
    }
}
