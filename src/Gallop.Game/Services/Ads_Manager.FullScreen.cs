using System.Collections;
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Engine.Timing;

namespace Gallop.Game.Services;

// Interstitials and the app-open advert: each reloads itself after it closed or failed to show.
public partial class Ads_Manager
{
    /// <summary>Loads interstitial 1. Its errors go to the caller.</summary>
    public void RequestInterstitial()
    {
        if (interstitial != null) { interstitial.Destroy(); interstitial = null; }
        Network.LoadInterstitial(interstitialID, CreateAdRequest(), (ad, error) =>
        {
            if (error != null || ad == null) return;
            interstitial = ad;
            RegisterEventHandlersInterstitial1(ad);
        });
    }

    public void RequestInterstitial_Two()
    {
        try
        {
            if (interstitial2 != null) { interstitial2.Destroy(); interstitial2 = null; }
            Network.LoadInterstitial(interstitialID2, KeywordRequest(), (ad, error) =>
            {
                if (error != null || ad == null) return;
                interstitial2 = ad;
                RegisterEventHandlersInterstitial2(ad);
            });
        }
        catch (Exception e) { Log(e.Message); }
    }

    void RegisterEventHandlersInterstitial1(FullScreenAd ad)
    {
        ad.Closed += () => Network.MainThread.Post(RequestInterstitial);
        ad.ShowFailed += _ => Network.MainThread.Post(RequestInterstitial);
        ad.Opened += () => isShowingAd = true;
    }

    void RegisterEventHandlersInterstitial2(FullScreenAd ad)
    {
        ad.Closed += () => Network.MainThread.Post(RequestInterstitial_Two);
        ad.ShowFailed += _ => Network.MainThread.Post(RequestInterstitial_Two);
        ad.Opened += () => isShowingAd = true;
    }

    /// <summary>Shows interstitial 1 if it is ready; otherwise starts a fresh load and shows nothing this time.</summary>
    public void ShowInterstitial()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization()) return;
            if (interstitial != null && interstitial.IsShowable) interstitial.Show();
            else RequestInterstitial();
        }
        catch (Exception e) { Log(e.ToString()); }
    }

    public void ShowInterstitial2()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization()) return;
            if (interstitial2 != null && interstitial2.IsShowable) interstitial2.Show();
            else RequestInterstitial_Two();
        }
        catch (Exception e) { Log(e.ToString()); }
    }

    /// <summary>Shows interstitial 1 if it is ready; never reloads.</summary>
    public void ShowInterstitialNow()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization()) return;
            var ad = interstitial ?? throw new InvalidOperationException("interstitial 1 is not loaded");
            if (ad.IsShowable) ad.Show();
        }
        catch (Exception e) { Log("Fialed To Load:" + e); }
    }

    public void InatilizeAppOpen()
    {
        try { LoadAppOpenAd(); }
        catch (Exception) { /* an app-open advert is a bonus; without one the game goes on */ }
    }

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
