using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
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

    /// <summary>Adds <see cref="Analytics"/> to <paramref name="analyticsObject"/>.</summary>
    public static Analytics AttachAnalytics(GameObject analyticsObject) => analyticsObject.AddComponent<Analytics>();

    /// <summary>
    /// Adds the consent step <see cref="gdpr"/> to an active object of the start-up scene, beside the two inactive
    /// service objects. While a consent form is coming or up it holds the clock, so the start-up timetable, and
    /// with it the waking of the ad service at 4 s, waits for the player's answer: no advert is asked for before
    /// consent is settled, and the timetable stays the one place that wakes the services.
    /// </summary>
    public static gdpr AttachConsent(GameObject consentObject) => consentObject.AddComponent<gdpr>();

    /// <summary>The other form of the consent step: <see cref="GDPRScript"/>, which activates
    /// <paramref name="adsmanager"/> itself once consent is settled.</summary>
    public static GDPRScript AttachConsentGate(GameObject consentObject, GameObject adsmanager) =>
        consentObject.AddComponent(new GDPRScript { adsManager = adsmanager });

    /// <summary>The consent service of <paramref name="world"/>, set to the region the settings give.</summary>
    public static ConsentSimulator ConsentFor(World world)
    {
        var c = world.Service<ConsentSimulator>();
        if (c != null) return c;
        c = ConsentSimulator.Of(world);
        c.Configure(GameSettings.For(world).Consent);
        return c;
    }

    /// <summary>
    /// Once per run, before the first scene: the offline option, the outside pages from the settings, and the service tools kept across loads
    /// (F8 forces the network off and on, F9 shows the last analytics events, F10 asks for each advert format).
    /// </summary>
    public static void Install(World world, GameOptions options)
    {
        if (options.ForceOffline) world.Platform.ForcedOffline = true;
        var settings = GameSettings.For(world);
        world.AddService(new Menu.OutsideLinks
        {
            StoreDetailsAddress = settings.StorePage,
            PrivacyPolicyAddress = settings.PrivacyPolicy,
            DeveloperPageAddress = settings.PublisherPage,
        });
        var tools = world.Create("ServiceTools");
        world.Scenes.KeepAcrossLoads(tools);
        var canvas = world.Create("ServiceToolsCanvas", tools.Transform);
        canvas.AddComponent<Canvas>().SortOrder = ToolsSortOrder;
        tools.AddComponent(new OfflineSwitch { PollSystem = options.HasWindow, Badge = OfflineSwitch.BuildBadge(canvas) });
        AnalyticsEventsOverlay.Build(tools, canvas);
        AdvertCheckPanel.Build(tools, canvas);
    }

    /// <summary>Above adverts and the consent form: the tools are for whoever tunes the game.</summary>
    public const int ToolsSortOrder = 1200;
}
