namespace Whiskerwise.Engine;

/// <summary>
/// A behaviour attached to a <see cref="Node"/>.
/// Lifecycle, for a node that belongs to a <see cref="SceneRoot"/>:
/// <see cref="Awake"/> once, when the node is first active in the hierarchy (for a template, after all its fields are set);
/// <see cref="OnEnable"/> / <see cref="OnDisable"/> whenever the component starts or stops being active and enabled;
/// <see cref="Start"/> once, at the start of the next frame, before its first <see cref="Update"/>;
/// <see cref="Update"/> every frame while active and enabled;
/// <see cref="OnDestroy"/> when the node is destroyed (only for components that were awake).
/// Nodes outside a scene (being built, or detached) run no lifecycle at all.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    private List<IStoppable>? routines;
    private List<IDisposable>? disposables;

    internal bool IsAwake;
    internal bool IsStarted;
    internal bool EnabledState;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public RectTransform RectTransform => Node.RectTransform;

    /// <summary>A disabled component gets no Start or Update, and a disabled graphic is neither drawn nor hit.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            node?.RefreshLifecycle();
        }
    }

    /// <summary>True while the component is enabled and its node is active in a scene (between OnEnable and OnDisable).</summary>
    public bool IsActiveAndEnabled => EnabledState;

    public bool IsDestroyed { get; internal set; }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Stops <paramref name="handle"/> when this component's node is destroyed. Finished handles may be forgotten.</summary>
    public void StopOnDestroy(IStoppable handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (IsDestroyed)
        {
            handle.Stop();
            return;
        }
        routines ??= new List<IStoppable>();
        // Drop finished routines now and then so a long-lived page does not collect one entry per tap.
        if (routines.Count >= 16) routines.RemoveAll(r => r is RoutineHandle { IsDone: true });
        routines.Add(handle);
    }

    /// <summary>Disposes <paramref name="disposable"/> (an event-stream subscription, say) when this component's node is destroyed.</summary>
    public void DisposeOnDestroy(IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (IsDestroyed)
        {
            disposable.Dispose();
            return;
        }
        (disposables ??= new List<IDisposable>()).Add(disposable);
    }

    /// <summary>Stop owned routines and dispose owned subscriptions; called once on destruction.</summary>
    internal void ReleaseOwned()
    {
        var r = routines;
        routines = null;
        if (r != null)
            foreach (var h in r) h.Stop();
        var d = disposables;
        disposables = null;
        if (d != null)
            foreach (var x in d) x.Dispose();
    }

    internal Node? OwnerNode => node;

    internal void Attach(Node owner) => node = owner;

    internal void RunAwake() => Awake();
    internal void RunStart() => Start();
    internal void RunUpdate(in FrameInfo frame) => Update(frame);
    internal void RunOnEnable() => OnEnable();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update(FrameInfo frame) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
}
