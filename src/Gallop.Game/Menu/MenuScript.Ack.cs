using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Game.Services;

namespace Gallop.Game.Menu;

// The acknowledgement panel and the adverts placed around the menu's actions.
public sealed partial class MenuScript
{
    static readonly Vector2 AckImageSize = new(300, 300);
    static readonly Vector2 AckWideImageSize = new(400, 300);

    /// <summary>Shows <paramref name="txt"/> with one of the <see cref="AckSprites"/> for 3 s.</summary>
    public void AckOpen(string txt, Texture img)
    {
        Invoke(nameof(AckClose), 3f);
        if (LiveCanvas.ActiveSelf)
        {
            AckPanel1.SetActive(true);
            AckTxt1.Content = txt;
            AckImg1.Texture = img;
            ShowLargeBanner();
            return;
        }
        if (AckSprites.Count > 6 && (img == AckSprites[5] || img == AckSprites[6])) AckImg2.Size = AckWideImageSize;
        AckPanel2.SetActive(true);
        AckTxt2.Content = txt;
        AckImg2.Texture = img;
        if (!PromptShown) ShowLargeBanner();
    }

    /// <summary>Shows <paramref name="txt"/> with the picture at index <paramref name="img"/> of <see cref="AckSprites"/>
    /// (0 coins, 1 horse, 2 saddle, 3 eyepiece, 4 legband, 5 all modes, 6 new items, 7 one mode).</summary>
    public void AckOpen(string txt, int img) =>
        AckOpen(txt, img >= 0 && img < AckSprites.Count ? AckSprites[img] : AckSprites[0]);

    public void AckClose()
    {
        CancelInvoke(nameof(AckClose));
        if (LiveCanvas.ActiveSelf)
        {
            AckPanel1.SetActive(false);
            HideLargeBanner();
            return;
        }
        AckImg2.Size = AckImageSize;
        AckPanel2.SetActive(false);
        if (!PromptShown) HideLargeBanner();
    }

    // While a prompt of the static canvas is up the banners stay as they are.
    bool PromptShown => QuitPanel.ActiveSelf || PreQuitPanel.ActiveSelf || SettingPanel.ActiveSelf;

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
    public void ShowAppOpenAd1()
    {
        try
        {
            if (appopenAd)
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
                    appOpenBanner = true;
                }
                appopenAd = false;
            }
            else if (BottomLeftAppear)
            {
                WithAds(ads => ads.ShowSmallBannerTop());
            }
        }
        catch (Exception ex)
        {
            World.Log.Info(ex.Message);
        }
    }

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

    // Every call into the advertising service is skipped without a live service, and its failures swallowed.
    static void WithAds(Action<Ads_Manager> call)
    {
        var ads = Ads_Manager.Instance;
        if (!Alive(ads)) return;
        try { call(ads!); }
        catch (Exception) { }
    }
}
