/*
 * Runs the title menu and the story page that leads into a new game. New game and continue both
 * hand a page to WhenLoaded, which raises the loading indicator and calls Go once the resources
 * are loaded; Go lowers the indicator and navigates. The subscription kept in waitingForLoad
 * doubles as the guard against a second start.
 */
using R3;
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The first page: new game, continue, settings, other apps, share, review.</summary>
public sealed class TitlePage : NavigatableBase, TitlePageMarker
{
    [TemplateField] private Button? continueButton;

    /// <summary>
    /// Set by the first start click and not cleared after disposal, so later clicks on new game or
    /// continue return at once.
    /// </summary>
    private IDisposable? waitingForLoad;

    protected override void Start()
    {
        if (continueButton != null) continueButton.Interactable = DataModel.Instance.ExistsSaveData;
    }

    /// <summary>
    /// Leaving while the load still runs must drop the subscription, or its end would navigate from
    /// a destroyed page.
    /// </summary>
    protected override void OnDestroy() => waitingForLoad?.Dispose();

    public void OnNewGameButtonClicked()
    {
        if (waitingForLoad != null) return;
        GameModel.Instance.StartNewGame();
        WhenLoaded(() => Go(Constants.OpeningPage));
    }

    public void OnContinueButtonClicked()
    {
        if (waitingForLoad != null) return;
        WhenLoaded(() => Go(Constants.GamePage));
    }

    /// <summary>
    /// The title page's name as parameter makes the settings dialog hide its back-to-title button.
    /// </summary>
    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, Constants.TitlePage, false) ?? Task.FromResult<bool?>(null));

    public void OnOtherAppsButtonClicked()
    {
        GameServices.Analytics.LogEvent(Constants.OtherAppsKey);
        GameServices.Native.OpenPublisherPage();
    }

    public void OnReviewButtonClicked()
    {
        GameServices.Analytics.LogEvent(Constants.ReviewKey);
        GameServices.Native.OpenReviewPage();
    }

    public void OnShareButtonClicked() => GameServices.Analytics.LogEvent("share");

    /// <summary>Waits for the load pass behind the loading indicator, or goes at once when it is done.</summary>
    private void WhenLoaded(Action go)
    {
        var resources = ResourceProvider.Instance;
        if (MainView.Instance != null) MainView.Instance.IsLoading = true;
        // Subscribing before the check below keeps a load that ends in between from being missed.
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

/// <summary>The story before a new game.</summary>
public sealed class OpeningPage : NavigatableBase
{
    [TemplateField] private Button? nextButton;

    public void OnNextButtonClicked() => Navigator.Instance?.NavigateTo(Constants.GamePage, null, false, default, 8);

    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, Constants.TitlePage, false) ?? Task.FromResult<bool?>(null));
}
