using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>The house footer banner: a strip at the bottom of the canvas, under the full-screen cards.</summary>
public sealed class HouseBanner : IBannerAd
{
    private readonly HouseAdNetwork network;
    private RoutineHandle? loading;
    private bool destroyed;

    internal HouseBanner(HouseAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public string AdUnitId { get; }
    public AdRequest? LastRequest { get; private set; }

    /// <summary>The strip, once loaded.</summary>
    public Node? Node { get; private set; }

    public bool IsShown => Node is { IsDestroyed: false, ActiveSelf: true };

    public void Load(AdRequest request)
    {
        if (destroyed) return;
        LastRequest = request;
        loading?.Stop();
        loading = network.Load(AdUnitId, HouseAdNetwork.BannerTemplate, template =>
        {
            if (destroyed) return;
            Node?.Destroy();
            // A banner shows itself once it has loaded.
            Node = template.Instantiate(network.Layer, 0);
            Loaded?.Invoke();
        }, message => FailedToLoad?.Invoke(message));
    }

    public void Show() => Node?.SetActive(true);

    public void Hide() => Node?.SetActive(false);

    public void Destroy()
    {
        destroyed = true;
        loading?.Stop();
        Node?.Destroy();
        Node = null;
    }
}
