using System.Collections;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.Timing;

namespace Gallop.Game.Services;

// Interstitials and the app-open advert: each reloads itself after it closed or failed to show. The two
// interstitials are slots alike but for their unit, their request and how their load errors are handled.
public partial class Ads_Manager
{
    public FullScreenAd? interstitial { get => firstInterstitial.Ad; set => firstInterstitial.Ad = value; }
    public FullScreenAd? interstitial2 { get => secondInterstitial.Ad; set => secondInterstitial.Ad = value; }

    /// <summary>Loads interstitial 1 with a plain request. Its errors go to the caller.</summary>
    public void RequestInterstitial() => firstInterstitial.Load();

    /// <summary>Loads interstitial 2 with the targeting keyword; an error is logged with its message.</summary>
    public void RequestInterstitial_Two() => Guarded(nameof(RequestInterstitial_Two), secondInterstitial.Load);

    /// <summary>Shows interstitial 1 if it is ready; otherwise starts a fresh load and shows nothing this time.</summary>
    public void ShowInterstitial() => Guarded(nameof(ShowInterstitial), firstInterstitial.Show, e => Log(e.ToString()));

    public void ShowInterstitial2() => Guarded(nameof(ShowInterstitial2), secondInterstitial.Show, e => Log(e.ToString()));

    /// <summary>Shows interstitial 1 if it is ready; never reloads.</summary>
    public void ShowInterstitialNow() => Guarded(nameof(ShowInterstitialNow), () =>
    {
        if (!IsInternetConnection() || !CheckInitialization()) return;
        var ad = interstitial ?? throw new InvalidOperationException("interstitial 1 is not loaded");
        if (ad.IsShowable) ad.Show();
    }, e => Log("Fialed To Load:" + e));

    // An app-open advert is a bonus; without one the game goes on, and nothing is logged.
    public void InatilizeAppOpen() => Guarded(nameof(InatilizeAppOpen), LoadAppOpenAd, null);

    public void LoadAppOpenAd()
    {
        if (appOpenAd != null) { appOpenAd.Destroy(); appOpenAd = null; }
        Network.LoadAppOpen(AppopenID, CreateAdRequest(), (ad, error) =>
        {
            if (error != null || ad == null) return;
            appOpenAd = ad;
            RegisterEventHandlersAppOpen(ad);
        });
    }

    void RegisterEventHandlersAppOpen(FullScreenAd ad)
    {
        ad.Opened += () => isShowingAd = true;
        ad.Closed += () => Network.MainThread.Post(() =>
        {
            ShowLoading(false);
            isShowingAd = false;
            LoadAppOpenAd();
        });
        ad.ShowFailed += _ => Network.MainThread.Post(() =>
        {
            isShowingAd = false;
            ShowLoading(false);
            LoadAppOpenAd();
        });
    }

    /// <summary>An app-open advert is loaded.</summary>
    public bool IsAdAvailable() => appOpenAd != null;

    public void ShowAppOpenAd()
    {
        if (appOpenAd == null || !appOpenAd.IsShowable) return;
        ShowLoading(true);
        StartRoutine(ShowAppOpenAdAfterDelay());
    }

    IEnumerator ShowAppOpenAdAfterDelay()
    {
        yield return new WaitRealSeconds(0.2f);
        // The advert can be gone by now (a reload replaced it); the cover must not stay up then.
        if (appOpenAd != null && appOpenAd.IsShowable) appOpenAd.Show();
        else ShowLoading(false);
    }

    public void ShowLoading(bool show)
    {
        if (appOpenLoading != null) appOpenLoading.SetActive(show);
        if (show || showBannerAfterClose) return;
        showBannerAfterClose = true;
        if (Component.Alive(Menu.MenuScript.instance)) ShowSmallBannerTop();
    }
}
