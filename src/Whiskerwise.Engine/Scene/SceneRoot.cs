using System.Numerics;

namespace Whiskerwise.Engine;

/// <summary>
/// The root of a display tree and its frame loop. The root node is the canvas: a rectangle of the design size
/// (720 x 1280 by default) centred on the origin, y up, so page units run from -360 to 360 and -640 to 640.
/// A frame is <see cref="Update(float)"/> (Start for new components, then Update for all) followed by
/// <see cref="EndFrame"/> (nodes given up with <see cref="Node.Destroy"/> are destroyed); <see cref="RunFrame"/> does both.
/// </summary>
public sealed class SceneRoot
{
    public const float DesignWidth = 720;
    public const float DesignHeight = 1280;

    private readonly List<Node> pendingDestroys = new();
    private readonly List<Node> destroyBatch = new();
    private readonly List<Component> live = new();
    private readonly List<Node> walk = new();
    private double time;

    public SceneRoot(float width = DesignWidth, float height = DesignHeight)
    {
        Root = new Node("Canvas") { OwnerScene = this };
        Root.RectTransform.SetFixed(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        Pointer = new PointerInput(this);
    }

    public Node Root { get; }

    public Vector2 Size => Root.RectTransform.SizeDelta;

    public PointerInput Pointer { get; }

    public long FrameCount { get; private set; }

    /// <summary>Runs Start for components that have not started, then Update for every active and enabled component, in tree order.</summary>
    public void Update(float deltaSeconds)
    {
        FrameCount++;
        time += deltaSeconds;
        var frame = new FrameInfo(FrameCount, deltaSeconds, time);
        // Components that appear during this frame start in the next one.
        // The lists are kept from frame to frame, so a steady frame allocates nothing.
        live.Clear();
        Root.CollectDrawOrder(walk);
        foreach (var n in walk)
            foreach (var c in n.ComponentList)
                if (c.EnabledState) live.Add(c);
        walk.Clear();
        try
        {
            foreach (var c in live)
            {
                if (c.IsStarted || !c.EnabledState || c.Node.IsGivenUp) continue;
                c.IsStarted = true;
                c.RunStart();
            }
            foreach (var c in live)
            {
                if (!c.IsStarted || !c.EnabledState || c.Node.IsGivenUp) continue;
                c.RunUpdate(frame);
            }
        }
        finally
        {
            live.Clear(); // holds no destroyed component until the next frame
        }
    }

    /// <summary>Destroys the nodes given up during the frame, in the order they were given up.</summary>
    public void EndFrame()
    {
        while (pendingDestroys.Count > 0)
        {
            destroyBatch.AddRange(pendingDestroys);
            pendingDestroys.Clear();
            try
            {
                foreach (var n in destroyBatch) n.DestroyImmediate();
            }
            finally
            {
                destroyBatch.Clear();
            }
        }
    }

    public void RunFrame(float deltaSeconds)
    {
        Update(deltaSeconds);
        EndFrame();
    }

    internal void EnqueueDestroy(Node node) => pendingDestroys.Add(node);
}
