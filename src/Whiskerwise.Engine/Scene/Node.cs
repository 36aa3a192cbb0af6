namespace Whiskerwise.Engine;

/// <summary>
/// An element of the display tree: a name, a parent, ordered children, an active switch, a rectangle and components.
/// Later siblings are drawn over earlier ones. Destroying is deferred to the end of the frame (<see cref="Destroy"/>)
/// unless asked for at once (<see cref="DestroyImmediate"/>).
/// </summary>
public sealed class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Node? parent;
    private bool activeSelf = true;
    private string name;

    /// <summary>Set on the root node of a scene only.</summary>
    internal SceneRoot? OwnerScene;

    public Node(string name = "Node")
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        RectTransform = new RectTransform(this);
    }

    /// <summary>A new node appended as the last child of <paramref name="parent"/>.</summary>
    public Node(string name, Node parent) : this(name)
    {
        SetParent(parent);
    }

    public string Name
    {
        get => name;
        set => name = value ?? throw new ArgumentNullException(nameof(value));
    }

    public RectTransform RectTransform { get; }

    public Node? Parent => parent;

    /// <summary>The children in sibling order (the live list: do not destroy or move children while iterating it).</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The children as a list, for walks that must not box an enumerator every frame.</summary>
    internal List<Node> ChildList => children;

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components as a list, for walks that must not box an enumerator every frame.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>The scene this node belongs to, or null while it is detached.</summary>
    public SceneRoot? Scene
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n.OwnerScene;
        }
    }

    public Node Root
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            return n;
        }
    }

    /// <summary>True once the node has been destroyed; a destroyed node is out of the tree for good.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True after <see cref="Destroy"/> until the end of the frame. A node given up this way is no longer drawn, hit or updated.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>This node or one of its ancestors waits to be destroyed at the end of the frame.</summary>
    public bool IsGivenUp
    {
        get
        {
            for (var n = this; n != null; n = n.parent)
                if (n.IsDestroyPending) return true;
            return false;
        }
    }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n != null; n = n.parent)
                if (!n.activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshLifecycle();
    }

    /// <summary>Position among the parent's children (0 is drawn first). Setting it moves the node, clamped to the valid range.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent == null) return;
            var list = parent.children;
            int target = Math.Clamp(value, 0, list.Count - 1);
            int current = list.IndexOf(this);
            if (current == target) return;
            list.RemoveAt(current);
            list.Insert(target, this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Moves this node under <paramref name="newParent"/> (null detaches it), as its last child or at <paramref name="index"/>.
    /// The local rectangle settings are kept, so the node lays itself out anew in the new parent.
    /// </summary>
    public void SetParent(Node? newParent, int? index = null)
    {
        ThrowIfDestroyed();
        if (newParent != null)
        {
            newParent.ThrowIfDestroyed();
            for (var n = newParent; n != null; n = n.parent)
                if (n == this) throw new ArgumentException($"Cannot put node '{Name}' under itself or its own descendant.", nameof(newParent));
        }
        if (OwnerScene != null) throw new InvalidOperationException("The root node of a scene cannot be moved.");
        if (parent == newParent && index == null) return;
        parent?.children.Remove(this);
        parent = newParent;
        if (newParent != null)
        {
            int at = Math.Clamp(index ?? newParent.children.Count, 0, newParent.children.Count);
            newParent.children.Insert(at, this);
        }
        RefreshLifecycle();
    }

    /// <summary>A new empty node appended as the last child.</summary>
    public Node CreateChild(string childName) => new(childName, this);

    /// <summary>The first direct child with this name, or null.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var c in children)
            if (c.name == childName) return c;
        return null;
    }

    /// <summary>
    /// The node at a path of child names separated by '/', relative to this node ("" or "." is the node itself).
    /// At each step the first child with the name is taken.
    /// </summary>
    public Node? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var n = this;
        if (path.Length == 0 || path == ".") return n;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0 || part == ".") continue;
            n = n.FindChild(part);
            if (n == null) return null;
        }
        return n;
    }

    /// <summary>The names from the root down, joined by '/'.</summary>
    public string Path => parent == null ? name : parent.Path + "/" + name;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere (a template builder, say). Its lifecycle starts if the node is active in a scene.</summary>
    public Component AddComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        ThrowIfDestroyed();
        if (component.IsDestroyed) throw new ArgumentException("The component was destroyed.", nameof(component));
        if (component.OwnerNode != null)
            throw new ArgumentException($"{component.GetType().Name} already belongs to a node.", nameof(component));
        component.Attach(this);
        components.Add(component);
        RefreshLifecycle();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or its descendants, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var n in WalkSubtree(includeInactive))
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        WalkSubtree(includeInactive).SelectMany(n => n.GetComponents<T>());

    /// <summary>The first <typeparamref name="T"/> on this node or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>This node and its descendants, depth first, parent before children, children in sibling order.</summary>
    public IEnumerable<Node> WalkSubtree(bool includeInactive = true)
    {
        if (!includeInactive && !activeSelf) yield break;
        var stack = new Stack<Node>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var n = stack.Pop();
            yield return n;
            for (int i = n.children.Count - 1; i >= 0; i--)
            {
                var c = n.children[i];
                if (includeInactive || c.activeSelf) stack.Push(c);
            }
        }
    }

    /// <summary>
    /// The nodes to draw, in drawing order: parent before children, children in sibling order.
    /// Inactive nodes and nodes waiting for destruction are left out together with their subtrees.
    /// </summary>
    public IEnumerable<Node> WalkDrawOrder()
    {
        if (!ActiveInHierarchy || IsGivenUp) yield break;
        var stack = new Stack<Node>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var n = stack.Pop();
            yield return n;
            for (int i = n.children.Count - 1; i >= 0; i--)
            {
                var c = n.children[i];
                if (c.activeSelf && !c.IsDestroyPending) stack.Push(c);
            }
        }
    }

    /// <summary>
    /// Appends the nodes of <see cref="WalkDrawOrder"/> to <paramref name="into"/> without allocating
    /// (once the list has grown to the tree's size).
    /// </summary>
    internal void CollectDrawOrder(List<Node> into)
    {
        if (!ActiveInHierarchy || IsGivenUp) return;
        AddDrawOrder(this, into);
    }

    private static void AddDrawOrder(Node n, List<Node> into)
    {
        into.Add(n);
        var children = n.children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.activeSelf && !c.IsDestroyPending) AddDrawOrder(c, into);
        }
    }

    /// <summary>Gives the node up: it stops being drawn, hit and updated now and is destroyed at the end of the frame. Outside a scene it is destroyed at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDestroyPending) return;
        var scene = Scene;
        if (scene == null)
        {
            DestroyImmediate();
            return;
        }
        IsDestroyPending = true;
        scene.EnqueueDestroy(this);
    }

    /// <summary>
    /// Destroys the node and its subtree now: OnDisable for enabled components, then OnDestroy for awake ones,
    /// then owned routines are stopped and owned subscriptions disposed; finally the node leaves its parent.
    /// </summary>
    public void DestroyImmediate()
    {
        if (IsDestroyed) return;
        if (OwnerScene != null) throw new InvalidOperationException("The root node of a scene cannot be destroyed.");
        var nodes = WalkSubtree().ToList();
        foreach (var n in nodes)
            n.IsDestroyed = true;
        foreach (var n in nodes)
            foreach (var c in n.components.ToArray())
                if (c.EnabledState)
                {
                    c.EnabledState = false;
                    c.RunOnDisable();
                }
        foreach (var n in nodes)
            foreach (var c in n.components.ToArray())
            {
                if (c.IsDestroyed) continue;
                c.IsDestroyed = true;
                try
                {
                    if (c.IsAwake) c.RunOnDestroy();
                }
                finally
                {
                    c.ReleaseOwned();
                }
            }
        IsDestroyPending = false;
        parent?.children.Remove(this);
        parent = null;
    }

    public override string ToString() => Path;

    /// <summary>Brings every component of the subtree in line with the tree: Awake first for the whole subtree, then OnEnable / OnDisable.</summary>
    internal void RefreshLifecycle()
    {
        if (IsDestroyed) return;
        var nodes = WalkSubtree().ToList();
        foreach (var n in nodes)
        {
            if (n.IsDestroyed || n.Scene == null || !n.ActiveInHierarchy) continue;
            foreach (var c in n.components.ToArray())
            {
                if (c.IsAwake || c.IsDestroyed) continue;
                c.IsAwake = true;
                c.RunAwake();
            }
        }
        foreach (var n in nodes)
        {
            if (n.IsDestroyed) continue;
            bool live = n.Scene != null && n.ActiveInHierarchy;
            foreach (var c in n.components.ToArray())
            {
                bool should = live && c.IsAwake && c.Enabled && !c.IsDestroyed;
                if (should == c.EnabledState) continue;
                c.EnabledState = should;
                if (should) c.RunOnEnable();
                else c.RunOnDisable();
            }
        }
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Node '{Name}' was destroyed.");
    }
}
