using Gallop.Engine.Scene;
using Gallop.Engine.UI;

namespace Gallop.Game.Services;

/// <summary>
/// Puts the game's services on the objects of the start-up scene. The objects stay inactive; the start-up
/// timetable activates them, and each service then keeps itself alive across scene loads.
/// </summary>
public static class ServiceSetup
{
    /// <summary>The animation state the two advert notices play.</summary>
    public const string NoticeClip = "TextFade";

    /// <summary>Adds <see cref="Ads_Manager"/>, configured from the settings, and its notices and loading cover
    /// to <paramref name="adsmanager"/>.</summary>
    public static Ads_Manager AttachAdvertService(GameObject adsmanager)
    {
        var world = adsmanager.World;
        var settings = GameSettings.For(world);
        var canvasObject = world.Create("AdsCanvas", adsmanager.Transform);
        canvasObject.AddComponent<Canvas>().SortOrder = NoticeBuilder.SortOrder;
        var ads = adsmanager.AddComponent(new Ads_Manager
        {
            enableTestMode = settings.AdTestMode,
            targetingKeyword = settings.AdKeyword,
            bannerID = settings.BannerId,
            bannerID2 = settings.LargeBannerId,
            interstitialID = settings.InterstitialId,
            interstitialID2 = settings.Interstitial2Id,
            rewardedID = settings.RewardedId,
            rewardedInterstitialId = settings.RewardedInterstitialId,
            AppopenID = settings.AppOpenId,
        });
        ads.appOpenLoading = NoticeBuilder.LoadingCover(canvasObject);
        ads.Adnotavail = NoticeBuilder.Notice(canvasObject, "Adnotavail", "No advert available right now. Try again later.", 300);
        ads.nointernet = NoticeBuilder.Notice(canvasObject, "nointernet", "No internet connection.", 300);
        return ads;
    }
}
