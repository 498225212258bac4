using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

// Banners: loaded hidden once after initialisation, then shown and hidden as the game asks; never reloaded.
// Slot 1 (bottom-left) and slot 2 (top-right) share the banner unit; the large banner has its own.
public partial class Ads_Manager
{
    public AdBanner? smallbannerView { get => smallBanner.View; set => smallBanner.View = value; }
    public AdBanner? smallbannerView1 { get => smallBanner1.View; set => smallBanner1.View = value; }
    public AdBanner? largebannerView { get => largeBanner.View; set => largeBanner.View = value; }
    public bool SmallBannerOnceLoaded { get => smallBanner.OnceLoaded; set => smallBanner.OnceLoaded = value; }
    public bool SmallBannerOnceLoaded1 { get => smallBanner1.OnceLoaded; set => smallBanner1.OnceLoaded = value; }
    public bool LargeBannerOnceLoaded { get => largeBanner.OnceLoaded; set => largeBanner.OnceLoaded = value; }
    public bool smallBannerShown { get => smallBanner.Shown; set => smallBanner.Shown = value; }
    public bool smallBannerShown1 { get => smallBanner1.Shown; set => smallBanner1.Shown = value; }
    public bool largeBannerShown { get => largeBanner.Shown; set => largeBanner.Shown = value; }
    public bool isFocusSmallBannerTM { get => smallBanner.FocusWasShown; set => smallBanner.FocusWasShown = value; }
    public bool isFocusSmallBannerTM1 { get => smallBanner1.FocusWasShown; set => smallBanner1.FocusWasShown = value; }
    public bool isFocusLargeBanner { get => largeBanner.FocusWasShown; set => largeBanner.FocusWasShown = value; }

    public void Small_Banner_Req_Top() => smallBanner.Request(bannerID, bannerSmallPosition, HandleAdLoaded, HandleAdFailedToLoad);
    public void Small_Banner_Req_Top1() => smallBanner1.Request(bannerID, bannerSmallPosition1, HandleAdLoaded1);
    public void RequestLargeBanner() => largeBanner.Request(bannerID2, bannerLargePosition, HandleLargeBannerAdLoaded);

    public void HandleAdLoaded() => SmallBannerOnceLoaded = true;
    public void HandleAdLoaded1() => SmallBannerOnceLoaded1 = true;
    public void HandleLargeBannerAdLoaded() => LargeBannerOnceLoaded = true;
    public void HandleAdFailedToLoad(AdFailure error) { }

    public void ShowSmallBannerTop() => smallBanner.Show();
    public void ShowSmallBannerTop1() => smallBanner1.Show();
    public void ShowLargeBannerAd() => largeBanner.Show();
    public void HideSmallBannerTop() => smallBanner.Hide();
    public void HideSmallBannerTop1() => smallBanner1.Hide();
    public void HideLargeBannerAd() => largeBanner.Hide();

    /// <summary>Hides the slot-1 banner and the large banner.</summary>
    public void HideAllBanners()
    {
        HideSmallBannerTop();
        HideLargeBannerAd();
    }

    /// <summary>Destroys the large banner; the field keeps the dead handle, so later shows draw nothing.</summary>
    public void DestroyLargeBanner() => largebannerView?.Destroy();
}
