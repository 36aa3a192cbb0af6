/*
 * Exercises the node tree of a SceneRoot: when components wake, start, update and are torn down,
 * and how parenting, sibling order, draw order and lookups behave. The lifecycle tests hang
 * LifecycleLog components on nodes and let them write to one list, so the order of calls across
 * several nodes can be compared with an expected sequence. Time moves only when a test calls
 * RunFrame, or Update and EndFrame separately when it must look between the two. xUnit builds a
 * new instance of the class for each test case, so every case starts with its own empty scene and
 * a frame count of its own.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Tests.Engine;

public class SceneTests
{
    private readonly SceneRoot scene = new();

    /// <summary>
    /// Builds a node with a logging component and only then puts it under the parent. The order
    /// matters: joining an active scene runs Awake and OnEnable at once, so the list must be in
    /// place before SetParent or those two entries would miss it.
    /// </summary>
    private LifecycleLog Logged(string name, Node parent, List<string> log)
    {
        var node = new Node(name);
        var c = node.AddComponent<LifecycleLog>();
        c.Log = log;
        node.SetParent(parent);
        return c;
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var log = new List<string>();
        var page = Logged("Page", scene.Root, log);
        // One full frame gets Start and the first Update out of the way, so that after the Clear
        // the list holds teardown calls only.
        scene.RunFrame(0.033f);
        log.Clear();

        page.Node.Destroy();

        // Between Destroy and the end of the frame the node still has its parent, yet it is
        // already left out of the draw order.
        Assert.Same(scene.Root, page.Node.Parent);
        Assert.True(page.Node.IsDestroyPending);
        Assert.False(page.Node.IsDestroyed);
        Assert.DoesNotContain(page.Node, scene.Root.WalkDrawOrder());

        // Update and EndFrame are called separately here to show that the pending node gets no
        // Update, and that its callbacks run in EndFrame.
        scene.Update(0.033f);
        Assert.Empty(log); // a given-up node is not updated any more
        scene.EndFrame();

        Assert.Equal(["Page.OnDisable", "Page.OnDestroy"], log);
        Assert.True(page.Node.IsDestroyed);
        Assert.Null(page.Node.Parent);
        Assert.Equal(0, scene.Root.ChildCount);
    }

    [Fact]
    public void Destroying_twice_in_a_frame_destroys_once_and_a_detached_node_goes_at_once()
    {
        var log = new List<string>();
        var page = Logged("Page", scene.Root, log);
        page.Node.Destroy();
        page.Node.Destroy();
        scene.EndFrame();
        // Single with a value counts just the entries equal to it, so the Awake, OnEnable and
        // OnDisable entries also in the list do not disturb the check.
        Assert.Single(log, "Page.OnDestroy");

        // This node never joined a scene, so there is no frame end to wait for and Destroy
        // finishes within the call.
        var detached = new Node("Loose");
        detached.Destroy();
        Assert.True(detached.IsDestroyed);
    }

    [Fact]
    public void DestroyImmediate_removes_the_subtree_now_and_stops_what_its_components_own()
    {
        var log = new List<string>();
        var page = Logged("Page", scene.Root, log);
        var child = Logged("Child", page.Node, log);
        var routine = new FakeRoutine();
        var subscription = new FakeRoutine();
        child.StopOnDestroy(routine);
        // Wrapping Stop in a disposable lets StopCount count disposals too, so both kinds of owned
        // object are checked the same way.
        child.DisposeOnDestroy(R3.Disposable.Create(subscription.Stop));
        log.Clear();

        page.Node.DestroyImmediate();

        // Teardown makes two passes over the subtree, parent first in both: everything is disabled
        // before anything is destroyed. A child's OnDisable therefore runs before its parent's
        // OnDestroy.
        Assert.Equal(["Page.OnDisable", "Child.OnDisable", "Page.OnDestroy", "Child.OnDestroy"], log);
        Assert.True(child.Node.IsDestroyed);
        Assert.Equal(1, routine.StopCount);
        Assert.Equal(1, subscription.StopCount);

        // Handing a routine to a destroyed component stops it right away.
        var late = new FakeRoutine();
        child.StopOnDestroy(late);
        Assert.Equal(1, late.StopCount);
    }

    [Fact]
    public void Routines_of_a_page_stop_when_it_is_destroyed_at_the_end_of_the_frame()
    {
        var page = new Node("Page", scene.Root).With<LifecycleLog>();
        var routine = new FakeRoutine();
        page.StopOnDestroy(routine);
        page.Node.Destroy();
        // Destroy alone leaves the routine running; the stop comes with the real teardown in
        // EndFrame.
        Assert.Equal(0, routine.StopCount);
        scene.EndFrame();
        Assert.Equal(1, routine.StopCount);
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_Start_waits_for_the_next_frame()
    {
        var log = new List<string>();
        var c = Logged("A", scene.Root, log);
        Assert.Equal(["A.Awake", "A.OnEnable"], log);

        scene.RunFrame(0.02f);
        scene.RunFrame(0.02f);
        // Start runs inside the first frame, just before that frame's Update, and is not repeated
        // in the second.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update1", "A.Update2"], log);

        log.Clear();
        c.Node.SetActive(false);
        scene.RunFrame(0.02f);
        c.Node.SetActive(true);
        scene.RunFrame(0.02f);
        // The number in an Update entry follows the scene's frames, not the component's own
        // updates. Frame 3 passes while the node is inactive, so the next entry is Update4. Coming
        // back gives OnEnable only, with no second Awake or Start.
        Assert.Equal(["A.OnDisable", "A.OnEnable", "A.Update4"], log);

        log.Clear();
        // Switching off the component has the same effect as hiding its node: OnDisable at once
        // and no Update in the frame that follows.
        c.Enabled = false;
        scene.RunFrame(0.02f);
        Assert.Equal(["A.OnDisable"], log);
    }

    [Fact]
    public void Components_wake_only_when_their_node_is_active_in_a_scene()
    {
        var log = new List<string>();
        var detached = new Node("Built");
        // Setting Log after AddComponent is early enough here, because a detached node does not
        // wake its components.
        detached.AddComponent<LifecycleLog>().Log = log;
        var hidden = new Node("Hidden", detached);
        hidden.SetActive(false);
        hidden.AddComponent<LifecycleLog>().Log = log;
        Assert.Empty(log);

        detached.SetParent(scene.Root);
        // Joining the scene wakes the active node only. The hidden child's Awake is put off until
        // it is first activated, not merely skipped.
        Assert.Equal(["Built.Awake", "Built.OnEnable"], log);

        hidden.SetActive(true);
        Assert.Equal(["Built.Awake", "Built.OnEnable", "Hidden.Awake", "Hidden.OnEnable"], log);

        detached.SetParent(null);
        // The slice skips the four entries already checked. Detaching disables the whole subtree,
        // parent first, but destroys nothing.
        Assert.Equal(["Built.OnDisable", "Hidden.OnDisable"], log[4..]);
    }

    [Fact]
    public void A_component_created_during_Update_starts_in_the_next_frame()
    {
        var log = new List<string>();
        var spawner = new Node("Spawner", scene.Root).With<Spawner>(s => s.Log = log);
        scene.RunFrame(0.02f);
        // SetParent inside Update wakes the new component within frame 1, but its Start and first
        // Update wait for frame 2. That is why the later list ends with Update2 and has no
        // Update1.
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable"], log);
        scene.RunFrame(0.02f);
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable", "Spawned.Start", "Spawned.Update2"], log);
        Assert.NotNull(spawner);
    }

    private sealed class Spawner : Component
    {
        public List<string> Log { get; set; } = new();
        /// <summary>
        /// Limits the spawner to one node; without it frame 2 would add a second Spawned and its
        /// entries to the list.
        /// </summary>
        private bool done;

        protected override void Update(FrameInfo frame)
        {
            if (done) return;
            done = true;
            var n = new Node("Spawned");
            n.AddComponent<LifecycleLog>().Log = Log;
            n.SetParent(Node);
        }
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void ActiveInHierarchy_needs_every_ancestor_active(bool parentActive, bool childActive, bool expected)
    {
        var parent = new Node("P", scene.Root);
        var child = new Node("C", parent);
        var grandchild = new Node("G", child);
        parent.SetActive(parentActive);
        child.SetActive(childActive);
        Assert.Equal(expected, child.ActiveInHierarchy);
        Assert.Equal(expected, grandchild.ActiveInHierarchy);
        // Holds in all four rows: hiding an ancestor changes ActiveInHierarchy below it but leaves
        // a node's own flag alone.
        Assert.True(grandchild.ActiveSelf);
    }

    [Fact]
    public void Sibling_index_moves_a_node_and_is_clamped()
    {
        var a = new Node("A", scene.Root);
        var b = new Node("B", scene.Root);
        var c = new Node("C", scene.Root);
        // Reads the sibling order as one string, so each move below can be followed from the
        // string before it.
        string Order() => string.Concat(scene.Root.Children.Select(n => n.Name));

        Assert.Equal([0, 1, 2], new[] { a.SiblingIndex, b.SiblingIndex, c.SiblingIndex });
        a.SetAsLastSibling();
        Assert.Equal("BCA", Order());
        c.SetAsFirstSibling();
        Assert.Equal("CBA", Order());
        // With three siblings the highest index is 2, so 99 puts B last and turns CBA into CAB. In
        // the same way -5 becomes 0 and gives BCA.
        b.SiblingIndex = 99;
        Assert.Equal("CAB", Order());
        b.SiblingIndex = -5;
        Assert.Equal("BCA", Order());
        var d = new Node("D");
        // The index is the place the node takes among its new siblings: D at 1 goes between B and
        // C.
        d.SetParent(scene.Root, 1);
        Assert.Equal("BDCA", Order());
    }

    [Fact]
    public void Draw_order_is_parent_first_then_children_in_sibling_order_without_inactive_subtrees()
    {
        var a = new Node("A", scene.Root);
        new Node("A1", a);
        var a2 = new Node("A2", a);
        new Node("A2x", a2);
        var b = new Node("B", scene.Root);
        new Node("B1", b);
        new Node("C", scene.Root);
        b.SetActive(false);
        a.SetAsLastSibling();

        // The walk begins with the root itself, named Canvas. C comes before A because A was moved
        // last, and B takes B1 out with it.
        Assert.Equal(["Canvas", "C", "A", "A1", "A2", "A2x"], scene.Root.WalkDrawOrder().Select(n => n.Name));
        // Starting the walk at an inactive node yields nothing, not even that node.
        Assert.Empty(b.WalkDrawOrder());
    }

    [Fact]
    public void A_node_cannot_go_under_its_own_descendant()
    {
        var a = new Node("A", scene.Root);
        var b = new Node("B", a);
        // Either move would close a loop in the parent chain, so SetParent refuses a descendant as
        // well as the node itself.
        Assert.Throws<ArgumentException>(() => a.SetParent(b));
        Assert.Throws<ArgumentException>(() => a.SetParent(a));
    }

    [Fact]
    public void Find_and_component_lookups_follow_the_tree()
    {
        var page = new Node("Page", scene.Root);
        var header = new Node("Header", page);
        var hint = new Node("Hint", header);
        var hidden = new Node("Hidden", page);
        hidden.SetActive(false);
        var hiddenButton = hidden.AddComponent<Button>();
        var button = hint.AddComponent<Button>();

        Assert.Same(hint, page.Find("Header/Hint"));
        // An empty path means the node the search starts from; templates use this to refer to
        // their own root.
        Assert.Same(page, page.Find(""));
        Assert.Null(page.Find("Header/Nope"));
        Assert.Same(button, page.GetComponentInChildren<Button>());
        // Results come in tree order, so the button under Header precedes the hidden one. Inactive
        // nodes are included only because the call asks for them.
        Assert.Equal([button, hiddenButton], page.GetComponentsInChildren<Button>(includeInactive: true));
        // The upward search begins at the node itself, where this button sits.
        Assert.Same(button, hint.GetComponentInParent<Button>());
        Assert.Equal("Canvas/Page/Header/Hint", hint.Path);
    }
}
