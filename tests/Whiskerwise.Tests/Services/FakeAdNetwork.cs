using Whiskerwise.Game;

namespace Whiskerwise.Tests.Services;

/// <summary>Reads tasks the stepped clock has already completed; a task still running fails the test.</summary>
internal static class Done
{
    public static T Value<T>(Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"the task is {task.Status}");
        return task.Result;
    }

    public static void Check(Task task)
    {
        Assert.True(task.IsCompleted, $"the task is {task.Status}");
        task.GetAwaiter().GetResult(); // rethrows a failure
    }
}

/// <summary>How a fake advertisement answers a load.</summary>
public enum LoadOutcome
{
    /// <summary>The load waits until the test calls Succeed or Fail.</summary>
    Pending,
    Succeed,
    Fail,
}

/// <summary>
/// An ad network that does what the test says: each load succeeds, fails or waits, as <see cref="Outcome"/> is set
/// at the time of the load; events can be raised on a thread of their own, as a real network raises them.
/// Records every request and the thread each call came from.
/// </summary>
public sealed class FakeAdNetwork : IAdNetwork
{
    public FakeAdNetwork() => Video = new FakeVideo(this);

    public LoadOutcome Outcome { get; set; } = LoadOutcome.Succeed;

    /// <summary>Per kind, when it should differ from <see cref="Outcome"/>.</summary>
    public LoadOutcome? BannerOutcome { get; set; }
    public LoadOutcome? InterstitialOutcome { get; set; }
    public LoadOutcome? VideoOutcome { get; set; }

    /// <summary>Raise events on another thread (started and joined, so the test stays in step).</summary>
    public bool RaiseOnOtherThread { get; set; }

    public string? AppId { get; private set; }
    public List<FakeBanner> Banners { get; } = new();
    public List<FakeInterstitial> Interstitials { get; } = new();
    public FakeVideo Video { get; }
    public IRewardedVideoAd RewardedVideo => Video;

    /// <summary>Every load, in order: "banner:unit", "interstitial:unit", "video:unit", with its request.</summary>
    public List<(string What, AdRequest Request, int ThreadId)> Loads { get; } = new();

    public void Initialize(string appId) => AppId = appId;

    public IBannerAd CreateBanner(string adUnitId)
    {
        var banner = new FakeBanner(this, adUnitId);
        Banners.Add(banner);
        return banner;
    }

    public IInterstitialAd CreateInterstitial(string adUnitId)
    {
        var ad = new FakeInterstitial(this, adUnitId);
        Interstitials.Add(ad);
        return ad;
    }

    public FakeInterstitial? LastInterstitial => Interstitials.Count > 0 ? Interstitials[^1] : null;

    public int LoadCount(string what) => Loads.Count(l => l.What.StartsWith(what + ":", StringComparison.Ordinal));

    internal void Record(string what, AdRequest request) => Loads.Add((what, request, Environment.CurrentManagedThreadId));

    internal void Raise(Action raise)
    {
        if (!RaiseOnOtherThread)
        {
            raise();
            return;
        }
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try { raise(); }
            catch (Exception e) { failure = e; }
        });
        thread.Start();
        thread.Join();
        if (failure != null) throw new InvalidOperationException("an ad handler threw on the network's thread", failure);
    }

    internal void Resolve(LoadOutcome? outcome, Action succeed, Action<string> fail)
    {
        switch (outcome ?? Outcome)
        {
            case LoadOutcome.Succeed: succeed(); break;
            case LoadOutcome.Fail: fail("no fill"); break;
        }
    }
}

public sealed class FakeBanner(FakeAdNetwork network, string adUnitId) : IBannerAd
{
    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public string AdUnitId { get; } = adUnitId;
    public bool IsLoaded { get; private set; }
    public bool IsDestroyed { get; private set; }
    private bool visible = true;
    public bool IsShown => IsLoaded && visible && !IsDestroyed;

    public int LoadedHandlers => Loaded?.GetInvocationList().Length ?? 0;

    public void Load(AdRequest request)
    {
        network.Record("banner:" + AdUnitId, request);
        network.Resolve(network.BannerOutcome, Succeed, Fail);
    }

    public void Succeed()
    {
        IsLoaded = true;
        visible = true; // a banner shows itself once loaded
        network.Raise(() => Loaded?.Invoke());
    }

    public void Fail(string message) => network.Raise(() => FailedToLoad?.Invoke(message));

    public void Show() => visible = true;
    public void Hide() => visible = false;
    public void Destroy() => IsDestroyed = true;
}

public sealed class FakeInterstitial(FakeAdNetwork network, string adUnitId) : IInterstitialAd
{
    public event Action<string>? FailedToLoad;
    public event Action? Closed;

    public string AdUnitId { get; } = adUnitId;
    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsDestroyed { get; private set; }
    public int ShowCount { get; private set; }
    public int FailedHandlers => FailedToLoad?.GetInvocationList().Length ?? 0;

    public void Load(AdRequest request)
    {
        network.Record("interstitial:" + AdUnitId, request);
        network.Resolve(network.InterstitialOutcome, () => IsLoaded = true, Fail);
    }

    public void Succeed() => IsLoaded = true;

    public void Fail(string message) => network.Raise(() => FailedToLoad?.Invoke(message));

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        IsShowing = true;
        ShowCount++;
    }

    /// <summary>The player closes it.</summary>
    public void Close()
    {
        IsShowing = false;
        network.Raise(() => Closed?.Invoke());
    }

    public void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }
}

public sealed class FakeVideo(FakeAdNetwork network) : IRewardedVideoAd
{
    public event Action<string>? FailedToLoad;
    public event Action? Rewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }
    public int ShowCount { get; private set; }
    public string? AdUnitId { get; private set; }

    /// <summary>How many of each handler are attached (never more than one).</summary>
    public (int Failed, int Rewarded, int Closed) Handlers =>
        (FailedToLoad?.GetInvocationList().Length ?? 0, Rewarded?.GetInvocationList().Length ?? 0, Closed?.GetInvocationList().Length ?? 0);

    public void Load(AdRequest request, string adUnitId)
    {
        AdUnitId = adUnitId;
        network.Record("video:" + adUnitId, request);
        network.Resolve(network.VideoOutcome, () => IsLoaded = true, Fail);
    }

    public void Succeed() => IsLoaded = true;

    public void Fail(string message) => network.Raise(() => FailedToLoad?.Invoke(message));

    public void Show()
    {
        if (!IsLoaded) return;
        IsLoaded = false;
        IsShowing = true;
        ShowCount++;
    }

    /// <summary>The video ran to its end.</summary>
    public void Finish() => network.Raise(() => Rewarded?.Invoke());

    public void Close()
    {
        IsShowing = false;
        network.Raise(() => Closed?.Invoke());
    }
}
