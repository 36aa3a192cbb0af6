using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The first page: new game, continue, settings, other apps, share, review.</summary>
public sealed class TitlePage : NavigatableBase, TitlePageMarker
{
    [TemplateField] private Button? continueButton = null;

    private IDisposable? waitingForLoad;

    protected override void Start()
    {
        if (continueButton != null) continueButton.Interactable = DataModel.Instance.ExistsSaveData;
    }

    protected override void OnDestroy() => waitingForLoad?.Dispose();

    private bool asking;

    /// <summary>
    /// With saved progress, asks first; yes keeps the old game beside the save (save.previous.json) before the
    /// reset, so a mistaken click can be undone by hand. Without progress there is nothing to ask.
    /// </summary>
    public async void OnNewGameButtonClicked()
    {
        if (waitingForLoad != null || asking) return;
        var data = DataModel.Instance;
        if (data.HasProgress)
        {
            var navigator = Navigator.Instance;
            if (navigator == null) return;
            asking = true;
            bool? answer;
            try
            {
                answer = await navigator.OpenMessage(LocalizeResource.NewGameConfirm, true);
            }
            finally
            {
                asking = false;
            }
            if (answer != true || Node.IsDestroyed || waitingForLoad != null) return;
            data.KeepPreviousGame();
        }
        GameModel.Instance.StartNewGame();
        WhenLoaded(() => Go(Constants.OpeningPage));
    }

    public void OnContinueButtonClicked()
    {
        if (waitingForLoad != null) return;
        WhenLoaded(() =>
        {
            NearbyPictures.Prefetch(DataModel.Instance.CurrentState);
            Go(Constants.GamePage);
        });
    }

    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, Constants.TitlePage, false) ?? Task.FromResult<bool?>(null));

    public void OnOtherAppsButtonClicked() => OtherApps();

    public void OnReviewButtonClicked() => Review();

    public void OnShareButtonClicked() => Share(hideBanner: false);

    /// <summary>The publisher's other apps (title and ending pages).</summary>
    internal static void OtherApps()
    {
        GameServices.Analytics.LogEvent(Constants.OtherAppsKey);
        GameServices.Advertising.IsSkipInterstitial = true;
        GameServices.Native.OpenPublisherPage();
    }

    /// <summary>The store's review page (title and ending pages); logged under the same event name.</summary>
    internal static void Review()
    {
        GameServices.Analytics.LogEvent(Constants.ReviewKey);
        GameServices.Advertising.IsSkipInterstitial = true;
        GameServices.Native.OpenReviewPage();
    }

    /// <summary>Shares a screenshot with the share text; the ending page keeps the banner out of the picture.</summary>
    internal static async void Share(bool hideBanner)
    {
        var services = PlatformServices.Current;
        if (services != null) await services.ShareScreenAsync(hideBanner);
    }

    /// <summary>Waits for the load pass behind the loading indicator, or goes at once when it is done.</summary>
    private void WhenLoaded(Action go)
    {
        var resources = ResourceProvider.Instance;
        if (MainView.Instance != null) MainView.Instance.IsLoading = true;
        waitingForLoad = resources.LoadCompleted.Subscribe(_ => go());
        if (resources.IsLoadCompleted) go();
    }

    private void Go(string page)
    {
        waitingForLoad?.Dispose();
        if (MainView.Instance != null) MainView.Instance.IsLoading = false;
        Navigator.Instance?.NavigateTo(page, null, false, default, 8);
    }
}
