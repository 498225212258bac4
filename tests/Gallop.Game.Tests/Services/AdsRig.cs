using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

/// <summary>The advert service alone on a headless world, with a network that fills every load after a fixed latency.</summary>
public sealed class AdsRig
{
    public const float Latency = 0.3f;

    public AdsRig(bool online = true, bool activate = true)
    {
        Host = new HeadlessHost();
        World = Host.World;
        World.Platform.ForcedOffline = !online;
        Network = AdNetwork.Of(World);
        Network.FillRate = 1;
        Network.MinLatency = Network.MaxLatency = Latency;
        Network.InitLatency = 0.5f;
        Network.FullScreenSeconds = 2f;
        Network.RewardedSeconds = 3f;
        Object = World.Create("adsmanager");
        Object.SetActive(false);
        Ads = ServiceSetup.AttachAdvertService(Object);
        if (activate) Activate();
    }

    public HeadlessHost Host { get; }
    public World World { get; }
    public AdNetwork Network { get; }
    public GameObject Object { get; }
    public Ads_Manager Ads { get; }

    public void Activate()
    {
        Object.SetActive(true);
        Host.Frame();
    }

    public bool Online
    {
        get => !World.Platform.ForcedOffline;
        set => World.Platform.ForcedOffline = !value;
    }

    /// <summary>Runs until the five staggered loads and the two rewarded loads have come back.</summary>
    public void RunUntilLoaded()
    {
        Assert.True(Host.RunUntil(() => Network.Requests.Count >= 8 || Loaded, 20f), "the loads after initialisation never started");
        Host.Run(Latency + 0.2f);
    }

    bool Loaded => Ads.LargeBannerOnceLoaded && Ads.interstitial2 != null && Ads.rewardedAd != null && Ads.rewardedInterstitialAd != null;

    public int RequestsOf(AdFormat format) => Network.Requests.Count(r => r.Format == format);

    public bool NoticePlayed(Engine.Animation.AnimationPlayer? notice) =>
        notice != null && notice.IsPlayingClip(ServiceSetup.NoticeClip);

    /// <summary>Watches the advert on the screen for <paramref name="seconds"/> and presses its close button.</summary>
    public void WatchAndClose(float seconds)
    {
        Assert.NotNull(Network.Showing);
        Host.Run(seconds);
        Assert.True(Host.PressButton("AdCloseButton"), "the advert's close button took no click");
        Host.Run(0.1f);
    }

    /// <summary>A stand-in target of rewards.</summary>
    public sealed class Target : Behaviour
    {
        public readonly List<REWARDVIDEOWATHCFOR> Paid = new();
    }
}
