using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>
/// The house rewarded video: a card that counts down <see cref="HouseAdNetwork.VideoSeconds"/> on the game clock.
/// The reward is earned when the countdown runs out; closing the card before that earns nothing.
/// </summary>
public sealed class HouseRewardedVideo : IRewardedVideoAd, IHouseCard
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private ViewTemplate? template;

    internal HouseRewardedVideo(HouseAdNetwork network) => this.network = network;

    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public string AdUnitId { get; private set; } = "";
    public AdRequest? LastRequest { get; private set; }
    public bool IsLoaded { get; private set; }

    /// <summary>The countdown ran out while the card was shown.</summary>
    public bool IsFinished { get; private set; }

    public Node Node { get; private set; } = null!;

    public void Load(AdRequest request, string adUnitId)
    {
        LastRequest = request;
        AdUnitId = adUnitId ?? "";
        IsLoaded = false;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.RewardedVideoTemplate, loaded =>
        {
            template = loaded;
            IsLoaded = true;
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show()
    {
        if (!IsLoaded || template == null) return;
        IsLoaded = false;
        IsFinished = false;
        if (network.Shown != null)
        {
            // Another card is up: no video, no reward, and the caller is not left waiting.
            Closed?.Invoke();
            return;
        }
        Node = template.Instantiate(network.Layer);
        var card = Node.GetComponent<HouseVideoCard>();
        network.SetShown(this);
        if (card == null)
        {
            Finish();
            return;
        }
        card.SetCloser(Close);
        card.StopOnDestroy(network.Scheduler.Start(card.Play(network.Scheduler, network.VideoSeconds, Finish)));
    }

    private void Finish()
    {
        if (IsFinished || network.Shown != this) return;
        IsFinished = true;
        Rewarded?.Invoke();
    }

    public void Close()
    {
        if (network.Shown != this) return;
        network.SetShown(null);
        Node.Destroy();
        Closed?.Invoke();
    }
}
