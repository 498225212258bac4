using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

/// <summary>
/// The adverts placed around the menu's actions: the large banner while a message is up, the app-open advert
/// of the first entry, alternating interstitials, and the requests of rewarded adverts. Every call into the
/// advertising service is skipped without a live service, and a failure inside it is swallowed.
/// </summary>
public sealed class MenuAdverts : MenuPart
{
    /// <summary>The menu may show the bottom-left banner.</summary>
    public bool BottomLeftAppear = true;
    /// <summary>The next interstitial uses the first unit; each menu entry starts with the second.</summary>
    public bool InterAd;

    public void ShowLargeBanner() => WithAds(ads =>
    {
        ads.ShowLargeBannerAd();
        ads.HideSmallBannerTop();
        ads.ShowSmallBannerTop1();
    });

    public void HideLargeBanner() => WithAds(ads =>
    {
        ads.HideLargeBannerAd();
        ads.ShowSmallBannerTop();
        ads.HideSmallBannerTop1();
    });

    public void BLAdAppear() => BottomLeftAppear = false;

    /// <summary>Only the first menu entry of a run may show the app-open advert; later entries show the
    /// bottom-left banner.</summary>
    public void ShowAppOpenAd1() => Guard.Run(World, "menu app-open advert", () =>
    {
        if (MenuScript.appopenAd)
        {
            var ads = Ads_Manager.Instance;
            if (!Alive(ads)) return;
            if (ads!.IsAdAvailable())
            {
                ads.ShowAppOpenAd();
            }
            else
            {
                if (BottomLeftAppear) ads.ShowSmallBannerTop();
                MenuScript.appOpenBanner = true;
            }
            MenuScript.appopenAd = false;
        }
        else if (BottomLeftAppear)
        {
            WithAds(ads => ads.ShowSmallBannerTop());
        }
    }, ex => World.Log.Info(ex.Message));

    /// <summary>One interstitial; the units alternate, the second one first.</summary>
    public void Interstitial() => WithAds(ads =>
    {
        if (InterAd)
        {
            InterAd = false;
            ads.ShowInterstitial();
        }
        else
        {
            InterAd = true;
            ads.ShowInterstitial2();
        }
    });

    public void InterstitialAfter(float seconds) => Invoke(nameof(Interstitial), seconds);

    /// <summary>Hides the large banner as the level scene takes over.</summary>
    public void HideLargeBannerAd() => WithAds(ads => ads.HideLargeBannerAd());

    void WithAds(Action<Ads_Manager> call)
    {
        var ads = Ads_Manager.Instance;
        if (!Alive(ads)) return;
        Guard.Run(World, "menu advert call", () => call(ads!));
    }

    /// <summary>Stores the reason and asks for a rewarded advert; the reward router pays the grant.</summary>
    public static void RequestReward(REWARDVIDEOWATHCFOR reason)
    {
        var ads = Ads_Manager.Instance;
        if (!Alive(ads)) return;
        ads!.rewardVideoFor = reason;
        ads.ShowRewardedVideoAd();
    }
}
