using System.Collections;
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// Start-up: shows the loading indicator while the first assets load, then initializes the game model and the
/// mixer and fades in the title page (or shows the page placed in the scene), while the rest loads behind it.
/// </summary>
public sealed class MainView : Component
{
    [TemplateField] private Node? loading = null;

    private readonly List<IDisposable> disposables = new();
    private bool pageShown;

    public static MainView? Instance { get; private set; }

    /// <summary>Runs the start-up routines; set by the app before the scene starts.</summary>
    [NotInTemplate]
    public FrameScheduler? Scheduler { get; set; }

    /// <summary>Starts the outside services (analytics, advertising, the native bridge) once the first pass is done.</summary>
    [NotInTemplate]
    public Action? StartServices { get; set; }

    [NotInTemplate]
    public bool IsLoading
    {
        get => loading != null && loading.ActiveInHierarchy;
        set => loading?.SetActive(value);
    }

    /// <summary>False: the title page appears at once instead of fading in (a host timing its start-up).</summary>
    [NotInTemplate]
    public bool FadeInTitle { get; set; } = true;

    protected override void Awake() => Instance = this;

    protected override void Start() => StopOnDestroy(RequireScheduler().Start(StartUp()));

    protected override void OnDestroy()
    {
        foreach (var d in disposables) d.Dispose();
        disposables.Clear();
        if (Instance == this) Instance = null;
    }

    private IEnumerator StartUp()
    {
        // A page placed in the scene (a development shortcut) waits, hidden, for the assets it needs.
        Node? page = null;
        foreach (var child in Node.Children)
        {
            if (child == loading || child.GetComponent<NavigatableBase>() == null) continue;
            page = child;
            break;
        }
        page?.SetActive(false);
        IsLoading = true;

        var resources = ResourceProvider.Instance;
        if (page != null && page.GetComponent<TitlePageMarker>() == null)
        {
            disposables.Add(resources.Initialized.Subscribe(_ => LoadAddtional()));
            disposables.Add(resources.LoadCompleted.Subscribe(_ => ShowPage(page)));
        }
        else
        {
            disposables.Add(resources.Initialized.Subscribe(_ =>
            {
                ShowPage(page);
                LoadAddtional();
            }));
        }

        yield return resources.InitializeIterator();
        StartServices?.Invoke();
    }

    public void LoadAddtional() => StopOnDestroy(RequireScheduler().Start(ResourceProvider.Instance.LoadIterator()));

    public void ShowPage(Node? page)
    {
        if (pageShown) return;
        pageShown = true;
        GameModel.Instance.Initialize();
        SoundMixer.Instance?.Initialize();
        if (Node.GetComponent<SaveNoticeWatcher>() == null) Node.AddComponent(new SaveNoticeWatcher());
        foreach (var d in disposables) d.Dispose();
        disposables.Clear();
        IsLoading = false;
        if (page != null)
        {
            page.SetActive(true);
            return;
        }
        Navigator.Instance?.NavigateTo(Constants.TitlePage, null, false, default, FadeInTitle ? 8 : 256);
    }

    private FrameScheduler RequireScheduler() =>
        Scheduler ?? throw new InvalidOperationException("The main view has no scheduler.");
}
