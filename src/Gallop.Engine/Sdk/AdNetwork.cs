using Gallop.Engine.Platform;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Sdk;

/// <summary>
/// The advert network of a world. Loads are asynchronous (a latency in real seconds and a fill rate), need a
/// finished initialisation and a reachable network, and complete during a later frame update. A full-screen
/// advert takes the screen as on a phone: the game hears focus loss and pause while it is up, and resume and
/// focus when it closes. Events run on a worker thread unless <see cref="RaiseEventsOnMainThread"/> is set.
/// </summary>
public sealed class AdNetwork : ISdkClient
{
    readonly DelayedWork pending = new();
    readonly List<Action<AdNetworkStatus>> initWaiters = new();
    readonly Dictionary<AdFormat, double> fillRates = new();
    readonly List<AdRequestRecord> requests = new();
    readonly List<AdBanner> banners = new();
    readonly Random random;
    bool initialising;
    Action<AdReward>? showingReward;
    AdScreen? screen;

    AdNetwork(World world)
    {
        World = world;
        MainThread = new MainThreadQueue(world);
        // From the world's own seed: a run replays exactly, and fills differ between worlds of other seeds.
        random = new Random(world.Random.Next());
    }

    /// <summary>The network of <paramref name="world"/>, made on first use.</summary>
    public static AdNetwork Of(World world)
    {
        var n = world.Service<AdNetwork>();
        if (n != null) return n;
        n = new AdNetwork(world);
        world.AddService(n);
        SdkPump.Attach(world, n);
        return n;
    }

    public World World { get; }
    /// <summary>Work posted here runs on the main thread at the next frame update.</summary>
    public MainThreadQueue MainThread { get; }
    /// <summary>Raise advert events on the main thread, during the frame update, instead of on a worker thread.</summary>
    public bool RaiseEventsOnMainThread { get; set; }
    public bool IsInitialized { get; private set; }

    // Tuning; the defaults behave like a live network.
    public double FillRate { get; set; } = 0.9;
    public float MinLatency { get; set; } = 0.4f;
    public float MaxLatency { get; set; } = 1.2f;
    public float InitLatency { get; set; } = 0.8f;
    /// <summary>Chance that showing a loaded advert fails.</summary>
    public double ShowFailureRate { get; set; }
    /// <summary>Countdown of interstitials and app-open adverts, real seconds.</summary>
    public float FullScreenSeconds { get; set; } = 5f;
    /// <summary>How long a rewarding advert must be watched, real seconds.</summary>
    public float RewardedSeconds { get; set; } = 6f;
    /// <summary>UI units per density-independent unit of a banner.</summary>
    public float Density { get; set; } = 1.6f;
    /// <summary>A full-screen advert pauses the game and takes its focus while it is up.</summary>
    public bool TakesOverApp { get; set; } = true;

    public void SetFillRate(AdFormat format, double rate) => fillRates[format] = Math.Clamp(rate, 0, 1);
    public double FillRateFor(AdFormat format) => fillRates.TryGetValue(format, out var r) ? r : FillRate;

    /// <summary>Every load that reached the network, oldest first (the last 500).</summary>
    public IReadOnlyList<AdRequestRecord> Requests => requests;
    public IReadOnlyList<AdBanner> Banners => banners;
    internal List<AdBanner> BannerList => banners;   // walked every frame without an enumerator
    /// <summary>The full-screen advert on the screen, if any.</summary>
    public FullScreenAd? Showing { get; private set; }
    /// <summary>Real seconds left on the shown advert's countdown, out of <see cref="Duration"/>.</summary>
    public float Remaining { get; private set; }
    public float Duration { get; private set; }
    public bool RewardEarned { get; private set; }
    internal AdScreen Screen => screen ??= new AdScreen(this);

    /// <summary>Starts the network; <paramref name="onComplete"/> is raised (as an event) once it is ready.</summary>
    public void Initialize(Action<AdNetworkStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        initWaiters.Add(onComplete);
        if (IsInitialized) { Later(0, ReleaseInitWaiters); return; }
        if (initialising) return;
        initialising = true;
        Later(InitLatency, () => { IsInitialized = true; initialising = false; ReleaseInitWaiters(); });
    }

    void ReleaseInitWaiters()
    {
        var status = new AdNetworkStatus(true, "advert network ready");
        var waiters = initWaiters.ToArray();
        initWaiters.Clear();
        foreach (var w in waiters) Raise(() => w(status));
    }

    public AdBanner CreateBanner(string unitId, BannerSize size, BannerAnchor anchor)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        var b = new AdBanner(this, unitId, size, anchor);
        banners.Add(b);
        _ = Screen;   // banners are drawn from the next frame on
        return b;
    }

    public void LoadInterstitial(string unitId, AdTargeting targeting, Action<FullScreenAd?, AdFailure?> done) =>
        LoadFull(AdFormat.Interstitial, unitId, targeting, () => new FullScreenAd(this, AdFormat.Interstitial, unitId), done);

    public void LoadAppOpen(string unitId, AdTargeting targeting, Action<FullScreenAd?, AdFailure?> done) =>
        LoadFull(AdFormat.AppOpen, unitId, targeting, () => new FullScreenAd(this, AdFormat.AppOpen, unitId), done);

    public void LoadRewarded(string unitId, AdTargeting targeting, Action<RewardingAd?, AdFailure?> done) =>
        LoadFull(AdFormat.Rewarded, unitId, targeting, () => new RewardingAd(this, AdFormat.Rewarded, unitId), done);

    public void LoadRewardedInterstitial(string unitId, AdTargeting targeting, Action<RewardingAd?, AdFailure?> done) =>
        LoadFull(AdFormat.RewardedInterstitial, unitId, targeting,
            () => new RewardingAd(this, AdFormat.RewardedInterstitial, unitId), done);

    void LoadFull<T>(AdFormat format, string unitId, AdTargeting targeting, Func<T> make, Action<T?, AdFailure?> done)
        where T : FullScreenAd
    {
        ArgumentNullException.ThrowIfNull(done);
        bool personalised = false;   // known once the load is asked for; the answer always comes later
        personalised = StartLoad(format, unitId, targeting, failure =>
        {
            var ad = failure == null ? make() : null;
            if (ad != null) ad.Personalised = personalised;
            Raise(() => done(ad, failure));
        });
    }

    /// <summary>Starts a load; <paramref name="complete"/> runs with its outcome. Answers whether the advert may be
    /// personalised: only with the player's consent, or where none is needed (a world without a consent service).</summary>
    internal bool StartLoad(AdFormat format, string unitId, AdTargeting targeting, Action<AdFailure?> complete)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        ArgumentNullException.ThrowIfNull(targeting);
        bool personalised = World.Service<ConsentSimulator>()?.AllowsPersonalisedAds ?? true;
        if (requests.Count >= 500) requests.RemoveAt(0);
        requests.Add(new AdRequestRecord(format, unitId, targeting.Keywords, World.Time.Time, World.Time.RealTime, personalised));
        if (!AdUnitId.IsValid(unitId))
        {
            Later(0, () => complete(new AdFailure(AdFailureCode.InvalidRequest,
                $"'{unitId}' is not an advert unit identifier (account/ten-digit unit number)")));
            return personalised;
        }
        if (!IsInitialized)
        {
            Later(0, () => complete(new AdFailure(AdFailureCode.NotReady, "the advert network is not initialised")));
            return personalised;
        }
        float latency = MinLatency + (float)random.NextDouble() * Math.Max(0f, MaxLatency - MinLatency);
        bool fills = AdUnitId.IsTest(unitId) || random.NextDouble() < FillRateFor(format);
        Later(latency, () =>
        {
            AdFailure? failure = World.Platform.Reachability == NetworkReachability.NotReachable
                ? new AdFailure(AdFailureCode.NetworkError, "the network is unreachable")
                : fills ? null : new AdFailure(AdFailureCode.NoFill, "no advert to show for this unit");
            if (failure != null) World.Log.Info($"advert network: {format} load for {unitId} failed: {failure}");
            complete(failure);
        });
        return personalised;
    }

    internal void Present(FullScreenAd ad, Action<AdReward>? onEarned)
    {
        AdFailure? failure = null;
        if (!ad.IsShowable) failure = new(AdFailureCode.AlreadyUsed, "this advert was already shown or destroyed");
        else if (Showing != null) failure = new(AdFailureCode.AlreadyUsed, "another advert is on the screen");
        else if (random.NextDouble() < ShowFailureRate) { ad.IsUsed = true; failure = new(AdFailureCode.PresentationFailed, "the advert could not be presented"); }
        if (failure != null)
        {
            Later(0, () => Raise(() => ad.RaiseShowFailed(failure)));
            return;
        }
        ad.IsUsed = true;
        Showing = ad;
        showingReward = onEarned;
        RewardEarned = false;
        Remaining = Duration = ad is RewardingAd ? RewardedSeconds : FullScreenSeconds;
        Screen.OpenOverlay(ad);
        InputLock.Of(World).Acquire(this, AdScreen.SortOrder);
        Later(0, () =>
        {
            Raise(ad.RaiseOpened);
            if (!TakesOverApp) return;
            World.SetFocus(false);
            World.SetPaused(true);
        });
    }

    /// <summary>Closes the advert on the screen as its close button does. False when none is up.</summary>
    public bool CloseShowing()
    {
        var ad = Showing;
        if (ad == null) return false;
        var reward = RewardEarned ? showingReward : null;
        Showing = null;
        showingReward = null;
        Screen.CloseOverlay();
        InputLock.Of(World).Release(this);
        Later(0, () =>
        {
            if (reward != null && ad is RewardingAd r) Raise(() => reward(r.Reward));
            Raise(ad.RaiseClosed);
            if (!TakesOverApp) return;
            World.SetPaused(false);
            World.SetFocus(true);
        });
        return true;
    }

    internal void Forget(AdBanner b)
    {
        banners.Remove(b);
        screen?.Forget(b);
    }

    /// <summary>Raises an event to the game: on the main thread now, or on a worker thread that the frame waits for.
    /// A handler that throws is logged and recorded as a guarded failure, as a phone SDK would swallow it.</summary>
    internal void Raise(Action handler)
    {
        if (RaiseEventsOnMainThread)
        {
            Guard.Run(World, EventGuard, handler, HandlerFailed);
            return;
        }
        // A pool thread, as a phone SDK would use; the frame waits so the game never runs two things at once.
        Exception? failure = null;
        using var done = new ManualResetEventSlim();
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try { handler(); }
            catch (Exception ex) { failure = ex; }
            finally { done.Set(); }
        }, null);
        done.Wait();
        if (failure == null) return;
        Guard.Record(World, EventGuard, failure);
        HandlerFailed(failure);
    }

    /// <summary>The guard name under which failing advert event handlers are recorded.</summary>
    public const string EventGuard = "advert event handler";

    void HandlerFailed(Exception ex) => World.Log.Warn("advert event handler failed: " + ex.Message);

    void Later(double delay, Action work) => pending.Add(World.Time.RealTime + Math.Max(0, delay), work);

    void ISdkClient.Pump()
    {
        MainThread.RunPending();
        if (Showing != null) TickShowing();
        pending.RunDue(World, "advert network");
        screen?.Sync();
    }

    void TickShowing()
    {
        Remaining = MathF.Max(0f, Remaining - World.Time.UnscaledDeltaTime);
        if (Remaining <= 0f && Showing is RewardingAd) RewardEarned = true;
        Screen.CloseOnEscape();
    }
}
