using System.Collections;
using Gallop.Engine.Animation;
using Gallop.Engine.Platform;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.Timing;
using Gallop.Game.Core;

namespace Gallop.Game.Services;

/// <summary>
/// The one way into the advert network: initialises it, loads and shows the three banners, the two
/// interstitials, app-open adverts and the rewarded formats, and owns the pending reward reason. Lives on its
/// own object from its activation by the start-up scene until the end of the run. Callers reach it through
/// <see cref="Instance"/> after checking that it is alive.
/// </summary>
/// <remarks>
/// For the game's screens: banners with <see cref="ShowSmallBannerTop"/> (bottom-left),
/// <see cref="ShowSmallBannerTop1"/> (top-right), <see cref="ShowLargeBannerAd"/> (bottom-right) and their Hide
/// forms; interstitials with <see cref="ShowInterstitial"/> and <see cref="ShowInterstitial2"/>; the app-open
/// advert with <see cref="IsAdAvailable"/> and <see cref="ShowAppOpenAd"/>. A rewarded advert: store the reason in
/// <see cref="rewardVideoFor"/>, then call <see cref="ShowRewardedVideoAd"/>; the grant is paid by
/// <see cref="Core.RewardUserOnVideo"/>, where a feature whose grant is not built in registers it.
/// </remarks>
public partial class Ads_Manager : Behaviour
{
    public bool enableTestMode;
    /// <summary>Full-screen cover shown while an app-open advert is about to appear.</summary>
    public GameObject? appOpenLoading;
    /// <summary>Reward reason of the pending rewarded advert; none when idle.</summary>
    public REWARDVIDEOWATHCFOR rewardVideoFor;
    public static Ads_Manager? Instance { get => Live.Value; set => Live.Value = value; }
    static readonly PerWorld<Ads_Manager?> Live = new();
    public string rewardedID = GameSettings.ShippedRewardedId;
    public string rewardedInterstitialId = GameSettings.ShippedRewardedInterstitialId;
    public string bannerID = GameSettings.ShippedBannerId;
    public string bannerID2 = GameSettings.ShippedLargeBannerId;
    public string interstitialID = GameSettings.ShippedInterstitialId;
    public string interstitialID2 = GameSettings.ShippedInterstitial2Id;
    public RewardingAd? rewardedAd;
    public string AppopenID = GameSettings.ShippedAppOpenId;
    public BannerAnchor bannerSmallPosition = BannerAnchor.BottomLeft;
    public BannerAnchor bannerSmallPosition1 = BannerAnchor.TopRight;
    public BannerAnchor bannerLargePosition = BannerAnchor.BottomRight;
    public bool isAdInitialized;
    public FullScreenAd? appOpenAd;
    public bool isShowingAd;
    public static bool canShowAppOpen { get => AppOpenAllowed.Value; set => AppOpenAllowed.Value = value; }
    static readonly PerWorld<bool> AppOpenAllowed = new(true);
    public WaitSeconds delay = new(0.85f);
    public static bool showBannerAfterClose { get => BannerAfterClose.Value; set => BannerAfterClose.Value = value; }
    static readonly PerWorld<bool> BannerAfterClose = new();
    public RewardingAd? rewardedInterstitialAd;
    /// <summary>The ads-not-available notice; plays "TextFade".</summary>
    public AnimationPlayer? Adnotavail;
    /// <summary>The no-internet notice; plays "TextFade".</summary>
    public AnimationPlayer? nointernet;
    /// <summary>The targeting keyword of the rewarded requests and of interstitial 2.</summary>
    public string targetingKeyword = GameSettings.ShippedKeyword;

    // The banner places and the interstitials; the named operations and fields of the service forward to them.
    readonly BannerSlot smallBanner, smallBanner1, largeBanner;
    readonly InterstitialSlot firstInterstitial, secondInterstitial;

    bool duplicate;
    AdNetwork? network;

    public Ads_Manager()
    {
        // Each slot's failures are recorded under the names of the operations that reach it.
        smallBanner = new BannerSlot(this, BannerSize.Standard,
            nameof(Small_Banner_Req_Top), nameof(ShowSmallBannerTop), nameof(HideSmallBannerTop));
        smallBanner1 = new BannerSlot(this, BannerSize.Standard,
            nameof(Small_Banner_Req_Top1), nameof(ShowSmallBannerTop1), nameof(HideSmallBannerTop1));
        largeBanner = new BannerSlot(this, BannerSize.MediumRectangle,
            nameof(RequestLargeBanner), nameof(ShowLargeBannerAd), nameof(HideLargeBannerAd));
        firstInterstitial = new InterstitialSlot(this, () => interstitialID, CreateAdRequest, RequestInterstitial);
        secondInterstitial = new InterstitialSlot(this, () => interstitialID2, KeywordRequest, RequestInterstitial_Two);
    }

    internal AdNetwork Network => network ??= AdNetwork.Of(World);

    protected override void OnCreate() => Guarded(nameof(OnCreate), () =>
    {
        if (Component.Alive(Instance) && Instance != this)
        {
            // A second copy (say, from a scene that carries the service too) removes itself untouched.
            duplicate = true;
            Enabled = false;
            World.Destroy(GameObject);
            return;
        }
        Instance = this;
        World.Scenes.KeepAcrossLoads(GameObject);
    }, e => Log("Failed to Load" + e));

    protected override void OnStart()
    {
        if (duplicate) return;
        Guarded(nameof(OnStart), () =>
        {
            if (enableTestMode) UseTestUnits();
            if (IsInternetConnection()) InitializeAds();
            else isAdInitialized = false;
        });
    }

    void UseTestUnits()
    {
        bannerID = bannerID2 = AdUnitId.TestBanner;
        interstitialID = interstitialID2 = AdUnitId.TestInterstitial;
        rewardedID = AdUnitId.TestRewarded;
        rewardedInterstitialId = AdUnitId.TestRewardedInterstitial;
        AppopenID = AdUnitId.TestAppOpen;
    }

    /// <summary>True unless the platform reports the network as unreachable.</summary>
    public bool IsInternetConnection() => World.Platform.Reachability != NetworkReachability.NotReachable;

    /// <summary>Whether initialisation had been started; when it had not, starts it if the network is reachable.</summary>
    public bool CheckInitialization()
    {
        bool was = isAdInitialized;
        if (!was && IsInternetConnection()) InitializeAds();
        return was;
    }

    public void InitializeAds()
    {
        isAdInitialized = true;
        Network.RaiseEventsOnMainThread = true;
        Network.Initialize(_ => Network.MainThread.Post(AdsReady));
    }

    void AdsReady()
    {
        if (!IsAlive) return;
        Invoke(nameof(InatilizeAppOpen), 1.0f);
        Invoke(nameof(loadRewards), 2.0f);
        StartRoutine(nameof(InitializeAdsDelay));
    }

    IEnumerator InitializeAdsDelay()
    {
        yield return delay;
        Small_Banner_Req_Top();
        yield return delay;
        Small_Banner_Req_Top1();
        yield return delay;
        RequestLargeBanner();
        yield return delay;
        // Interstitial 1's load leaves its errors to its caller: here a failure is logged and ends the sequence.
        if (!Guarded(nameof(InitializeAdsDelay), RequestInterstitial)) yield break;
        yield return delay;
        RequestInterstitial_Two();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (duplicate) return;
        Guarded(nameof(OnApplicationFocus), () =>
        {
            World.Time.TimeScale = focused ? 1f : 0f;
            foreach (var slot in Banners)
            {
                if (focused) slot.RegainFocus();
                else slot.LoseFocus();
            }
        });
    }

    // The order in which focus changes reach the banners: slot 1, slot 2, the large one.
    IEnumerable<BannerSlot> Banners => [smallBanner, smallBanner1, largeBanner];

    protected override void OnApplicationPause(bool paused)
    {
        if (duplicate || paused) return;
        StartRoutine(nameof(checkAfterTime));
    }

    IEnumerator checkAfterTime()
    {
        yield return new WaitSeconds(0.1f);
        if (!isShowingAd && canShowAppOpen) ShowAppOpenAd();
        else
        {
            canShowAppOpen = true;
            isShowingAd = false;
        }
    }

    /// <summary>A request with no keywords.</summary>
    public AdTargeting CreateAdRequest() => new();

    AdTargeting KeywordRequest() => new(targetingKeyword);

    /// <summary>Runs one operation of the service under its guard: a failure is recorded and logged with its
    /// message (or by <paramref name="onFailure"/> in the operation's own words), and play goes on.</summary>
    internal bool Guarded(string operation, Action step, Action<Exception>? onFailure) =>
        Guard.Run(World, GuardName(operation), step, onFailure);

    internal bool Guarded(string operation, Action step) => Guarded(operation, step, e => Log(e.Message));

    /// <summary>The name under which a failure of <paramref name="operation"/> is recorded.</summary>
    public static string GuardName(string operation) => nameof(Ads_Manager) + "." + operation;

    void Log(string text) => World.Log.Warn(text);
}
