using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

// Banners: loaded hidden once after initialisation, then shown and hidden as the game asks; never reloaded.
public partial class Ads_Manager
{
    public void Small_Banner_Req_Top()
    {
        try
        {
            if (smallbannerView != null) { smallbannerView.Destroy(); smallbannerView = null; }
            smallbannerView = Network.CreateBanner(bannerID, BannerSize.Standard, bannerSmallPosition);
            smallbannerView.Loaded += HandleAdLoaded;
            smallbannerView.LoadFailed += HandleAdFailedToLoad;
            smallbannerView.Load(CreateAdRequest());
            smallbannerView.Hide();
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void Small_Banner_Req_Top1()
    {
        try
        {
            if (smallbannerView1 != null) { smallbannerView1.Destroy(); smallbannerView1 = null; }
            smallbannerView1 = Network.CreateBanner(bannerID, BannerSize.Standard, bannerSmallPosition1);
            smallbannerView1.Loaded += HandleAdLoaded1;
            smallbannerView1.Load(CreateAdRequest());
            smallbannerView1.Hide();
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void RequestLargeBanner()
    {
        try
        {
            if (largebannerView != null) { largebannerView.Destroy(); largebannerView = null; }
            largebannerView = Network.CreateBanner(bannerID2, BannerSize.MediumRectangle, bannerLargePosition);
            largebannerView.Loaded += HandleLargeBannerAdLoaded;
            largebannerView.Load(CreateAdRequest());
            largebannerView.Hide();
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void HandleAdLoaded() => SmallBannerOnceLoaded = true;
    public void HandleAdLoaded1() => SmallBannerOnceLoaded1 = true;
    public void HandleLargeBannerAdLoaded() => LargeBannerOnceLoaded = true;
    public void HandleAdFailedToLoad(AdFailure error) { }

    public void ShowSmallBannerTop()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization() || !SmallBannerOnceLoaded) return;
            smallbannerView!.Show();
            smallBannerShown = true;
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void ShowSmallBannerTop1()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization() || !SmallBannerOnceLoaded1) return;
            smallbannerView1!.Show();
            smallBannerShown1 = true;
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void ShowLargeBannerAd()
    {
        try
        {
            if (!IsInternetConnection() || !CheckInitialization() || !LargeBannerOnceLoaded) return;
            largebannerView!.Show();
            largeBannerShown = true;
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void HideSmallBannerTop()
    {
        try
        {
            if (!SmallBannerOnceLoaded || !CheckInitialization()) return;
            smallbannerView!.Hide();
            smallBannerShown = false;
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void HideSmallBannerTop1()
    {
        try
        {
            if (!SmallBannerOnceLoaded1 || !CheckInitialization()) return;
            smallbannerView1!.Hide();
            smallBannerShown1 = false;
        }
        catch (Exception e) { Log(e.Message); }
    }

    public void HideLargeBannerAd()
    {
        try
        {
            if (!LargeBannerOnceLoaded || !CheckInitialization()) return;
            largebannerView!.Hide();
            largeBannerShown = false;
        }
        catch (Exception e) { Log(e.Message); }
    }

    /// <summary>Hides the slot-1 banner and the large banner.</summary>
    public void HideAllBanners()
    {
        HideSmallBannerTop();
        HideLargeBannerAd();
    }

    /// <summary>Destroys the large banner; the field keeps the dead handle, so later shows draw nothing.</summary>
    public void DestroyLargeBanner() => largebannerView?.Destroy();
}
