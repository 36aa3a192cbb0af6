using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The story before a new game.</summary>
public sealed class OpeningPage : NavigatableBase
{
#pragma warning disable CS0169 // bound by the template; the code has no use for it
    [TemplateField] private Button? nextButton;
#pragma warning restore CS0169

    // The story is read while the first room's pictures get ready.
    protected override void Start() => NearbyPictures.Prefetch(DataModel.Instance.CurrentState);

    public void OnNextButtonClicked() => Navigator.Instance?.NavigateTo(Constants.GamePage, null, false, default, 8);

    public async void OnSettingsButtonClicked() =>
        await (Navigator.Instance?.OpenAsync(Constants.SettingsDialog, Constants.TitlePage, false) ?? Task.FromResult<bool?>(null));
}
