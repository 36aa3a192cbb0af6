using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The house interstitial: a full-screen card about the game that closes with its buttons or Esc.</summary>
public sealed class HouseInterstitial : IInterstitialAd, IHouseCard
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private ViewTemplate? template;
    private bool destroyed;

    internal HouseInterstitial(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public event Action<string>? FailedToLoad;
    public event Action? Closed;

    public string AdUnitId { get; }
    public AdRequest? LastRequest { get; private set; }
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed => destroyed;

    public Node Node { get; private set; } = null!;

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        LastRequest = request;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.InterstitialTemplate, loaded =>
        {
            if (destroyed) return;
            template = loaded;
            IsLoaded = true;
        }, message => FailedToLoad?.Invoke(message));
    }

    /// <summary>Shows the card once; a second show needs a new interstitial.</summary>
    public void Show()
    {
        if (!IsLoaded || template == null || destroyed) return;
        IsLoaded = false;
        if (network.Shown != null)
        {
            // Another card is up: this one is used up unseen, and its caller is not left waiting.
            Closed?.Invoke();
            return;
        }
        Node = template.Instantiate(network.Layer);
        Node.GetComponent<HouseInterstitialCard>()?.SetCloser(Close);
        network.SetShown(this);
    }

    public void Close()
    {
        if (network.Shown != this) return;
        network.SetShown(null);
        Node.Destroy();
        Closed?.Invoke();
    }

    public void Destroy()
    {
        destroyed = true;
        IsLoaded = false;
        loading?.Stop();
        if (network.Shown == this)
        {
            network.SetShown(null);
            Node.Destroy();
        }
    }
}
