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
    public bool smallBannerShown;
    public bool smallBannerShown1;
    public bool largeBannerShown;
    /// <summary>Reward reason of the pending rewarded advert; none when idle.</summary>
    public REWARDVIDEOWATHCFOR rewardVideoFor;
    public static Ads_Manager? Instance { get => live.Value; set => live.Value = value; }
    static readonly PerWorld<Ads_Manager?> live = new();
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
    public AdBanner? smallbannerView;
    public AdBanner? smallbannerView1;
    public AdBanner? largebannerView;
    public FullScreenAd? interstitial;
    public FullScreenAd? interstitial2;
    public bool SmallBannerOnceLoaded;
    public bool SmallBannerOnceLoaded1;
    public bool LargeBannerOnceLoaded;
    public bool isAdInitialized;
    public FullScreenAd? appOpenAd;
    public bool isShowingAd;
    public static bool canShowAppOpen { get => appOpenAllowed.Value; set => appOpenAllowed.Value = value; }
    static readonly PerWorld<bool> appOpenAllowed = new(true);
    public WaitSeconds delay = new(0.85f);
    public bool isFocusSmallBannerTM;
    public bool isFocusSmallBannerTM1;
    public bool isFocusLargeBanner;
    public static bool showBannerAfterClose { get => bannerAfterClose.Value; set => bannerAfterClose.Value = value; }
    static readonly PerWorld<bool> bannerAfterClose = new();
    public RewardingAd? rewardedInterstitialAd;
    /// <summary>The ads-not-available notice; plays "TextFade".</summary>
    public AnimationPlayer? Adnotavail;
    /// <summary>The no-internet notice; plays "TextFade".</summary>
    public AnimationPlayer? nointernet;
    /// <summary>The targeting keyword of the rewarded requests and of interstitial 2.</summary>
    public string targetingKeyword = GameSettings.ShippedKeyword;

    bool duplicate;
    AdNetwork? network;

    AdNetwork Network => network ??= AdNetwork.Of(World);

    protected override void OnCreate()
    {
        try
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
        }
        catch (Exception e)
        {
            Log("Failed to Load" + e);
        }
    }

    protected override void OnStart()
    {
        if (duplicate) return;
        try
        {
            if (enableTestMode) UseTestUnits();
            if (IsInternetConnection()) InitializeAds();
            else isAdInitialized = false;
        }
        catch (Exception e)
        {
            Log(e.Message);
        }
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
        if (!Attempt(RequestInterstitial)) yield break;
        yield return delay;
        RequestInterstitial_Two();
    }

    /// <summary>Runs a load whose errors belong to its caller: a failure is logged and ends the sequence.</summary>
    bool Attempt(Action load)
    {
        try { load(); return true; }
        catch (Exception e) { Log(e.Message); return false; }
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (duplicate) return;
        try
        {
            if (!focus)
            {
                World.Time.TimeScale = 0f;
                isFocusSmallBannerTM = smallBannerShown;
                if (smallBannerShown) HideSmallBannerTop();
                isFocusSmallBannerTM1 = smallBannerShown1;
                if (smallBannerShown1) HideSmallBannerTop1();
                isFocusLargeBanner = largeBannerShown;
                if (largeBannerShown) HideLargeBannerAd();
            }
            else
            {
                World.Time.TimeScale = 1f;
                if (isFocusSmallBannerTM) ShowSmallBannerTop();
                if (isFocusSmallBannerTM1) ShowSmallBannerTop1();
                if (isFocusLargeBanner) ShowLargeBannerAd();
            }
        }
        catch (Exception e)
        {
            Log(e.Message);
        }
    }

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

    void Log(string text) => World.Log.Warn(text);
}
