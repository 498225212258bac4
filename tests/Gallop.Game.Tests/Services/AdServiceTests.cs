/*
 * Runs the advert service on a headless world against the simulated network of AdsRig and checks
 * when it loads, what it puts on the screen, and how it reacts to focus, pause, lost network and a
 * second instance. A test typically waits in RunUntilLoaded until the staggered loads are back,
 * calls a Show method, steps the host so the call takes effect, and then reads Network.Showing,
 * the banners' OnScreen or the service's flags. Banners are told apart by load order: 0 is bottom
 * left, 1 top right and 2 the medium rectangle at bottom right.
 */
using Gallop.Engine.Sdk;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

public class AdServiceTests
{
    /// <summary>
    /// A 10 ms step keeps the lateness of each wait small against the 0.85 s spacing of the loads.
    /// </summary>
    const float Frame = 0.01f;

    [Fact]
    public void Loads_after_initialisation_are_staggered_in_game_time_and_stand_still_at_time_scale_zero()
    {
        var rig = new AdsRig();
        var net = rig.Network;
        Assert.True(rig.Host.RunUntil(() => net.Requests.Count > 0, 5f, Frame));
        // The first banner load comes 0.85 s after the step that ran on the network's ready callback.
        double ready = net.Requests[0].GameTime - 0.85;

        // The clock stops right after the first request. The app open load is due only 0.15 s
        // later, so it would turn up in these 10 s if the waits ran on unscaled time.
        rig.World.Time.TimeScale = 0f;
        rig.Host.Run(10f, Frame);
        Assert.Single(net.Requests);
        rig.World.Time.TimeScale = 1f;
        rig.Host.Run(5f, Frame);

        // At counts game seconds from ready, and the rows stand in request order because they are
        // compared by index. Banners and interstitials follow in steps of 0.85 s (1.70 is the
        // second, 4.25 the fifth), while app open at 1.0 and the rewarded pair at 2.0 fall in
        // between.
        var expected = new (AdFormat Format, string Unit, double At, bool Keyword)[]
        {
            (AdFormat.Banner, rig.Ads.bannerID, 0.85, false),
            (AdFormat.AppOpen, rig.Ads.AppopenID, 1.0, false),
            (AdFormat.Banner, rig.Ads.bannerID, 1.70, false),
            (AdFormat.Rewarded, rig.Ads.rewardedID, 2.0, true),
            (AdFormat.RewardedInterstitial, rig.Ads.rewardedInterstitialId, 2.0, true),
            (AdFormat.Banner, rig.Ads.bannerID2, 2.55, false),
            (AdFormat.Interstitial, rig.Ads.interstitialID, 3.40, false),
            (AdFormat.Interstitial, rig.Ads.interstitialID2, 4.25, true),
        };
        Assert.Equal(expected.Length, net.Requests.Count);
        // Each wait may end up to a frame late, and the next one starts from there.
        for (int i = 0; i < expected.Length; i++)
        {
            var r = net.Requests[i];
            Assert.Equal((expected[i].Format, expected[i].Unit), (r.Format, r.UnitId));
            // The last row has five waits before it and can drift by about five frames. Six frames
            // are 0.06 s, still well under the 0.15 s between the two closest times, so a load in
            // the wrong place can't slip through.
            Assert.InRange(r.GameTime - ready, expected[i].At - 0.001, expected[i].At + 6 * Frame);
            Assert.Equal(expected[i].Keyword ? [rig.Ads.targetingKeyword] : Array.Empty<string>(), r.Keywords);
        }
        Assert.Equal(new[] { BannerAnchor.BottomLeft, BannerAnchor.TopRight, BannerAnchor.BottomRight },
            net.Banners.Select(b => b.Anchor));
        Assert.Equal(new[] { BannerSize.Standard, BannerSize.Standard, BannerSize.MediumRectangle },
            net.Banners.Select(b => b.Size));
        Assert.All(net.Banners, b => Assert.False(b.OnScreen));   // loaded hidden
    }

    [Fact]
    public void Focus_loss_hides_the_shown_banners_and_holds_the_clock_and_regaining_it_brings_both_back()
    {
        var rig = new AdsRig();
        rig.RunUntilLoaded();
        // ShowSmallBannerTop drives banner 0, which the loading test finds anchored bottom left.
        // Banner 1 is never asked for here, so the pattern true, false, true also shows that
        // regaining focus brings up no banner that was not there before.
        rig.Ads.ShowSmallBannerTop();
        rig.Ads.ShowLargeBannerAd();
        rig.Host.Frame();
        Assert.Equal(new[] { true, false, true }, rig.Network.Banners.Select(b => b.OnScreen));

        rig.World.SetFocus(false);
        rig.Host.Frame();
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Assert.All(rig.Network.Banners, b => Assert.False(b.OnScreen));
        // With every banner off the screen, these three fields still hold which ones were up when
        // focus went, in banner order.
        Assert.Equal((true, false, true), (rig.Ads.isFocusSmallBannerTM, rig.Ads.isFocusSmallBannerTM1, rig.Ads.isFocusLargeBanner));

        rig.World.SetFocus(true);
        rig.Host.Frame();
        Assert.Equal(1f, rig.World.Time.TimeScale);   // even when the level had been paused before
        Assert.Equal(new[] { true, false, true }, rig.Network.Banners.Select(b => b.OnScreen));
        Assert.True(rig.Ads.smallBannerShown && rig.Ads.largeBannerShown && !rig.Ads.smallBannerShown1);
    }

    [Fact]
    public void Returning_from_an_interstitial_shows_no_app_open_advert_but_returning_from_the_background_does()
    {
        var rig = new AdsRig();
        rig.RunUntilLoaded();
        rig.Ads.ShowInterstitial();
        rig.Host.Frame();
        Assert.Equal(AdFormat.Interstitial, rig.Network.Showing?.Format);
        Assert.True(rig.Ads.isShowingAd);
        rig.WatchAndClose(2.1f);
        // Long enough for an app open advert to appear if closing the interstitial had counted as
        // a return: after the real return below, one is up within 0.45 s.
        rig.Host.Run(0.5f);
        Assert.Null(rig.Network.Showing);
        Assert.False(rig.Ads.isShowingAd);
        Assert.True(Ads_Manager.canShowAppOpen);

        rig.World.SetPaused(true);
        rig.World.SetPaused(false);
        rig.Host.Run(0.15f);
        Assert.True(rig.Ads.appOpenLoading!.ActiveSelf);   // the cover comes first
        rig.Host.Run(0.3f);
        Assert.Equal(AdFormat.AppOpen, rig.Network.Showing?.Format);
        rig.WatchAndClose(2.1f);
        Assert.False(rig.Ads.appOpenLoading.ActiveSelf);
        Assert.True(Ads_Manager.showBannerAfterClose);
        Assert.False(rig.Ads.smallBannerShown);   // no menu alive, so no banner after the first app-open advert
    }

    [Fact]
    public void An_interstitial_asked_for_before_its_load_finished_starts_another_load_and_shows_nothing()
    {
        var rig = new AdsRig();
        rig.RunUntilLoaded();
        rig.Ads.interstitial!.Destroy();   // as if its load had not come back yet
        rig.Ads.interstitial = null;
        // Start-up has already requested both interstitial slots, so only the difference to this
        // count shows the new load.
        int before = rig.RequestsOf(AdFormat.Interstitial);
        rig.Ads.ShowInterstitial();
        rig.Host.Frame();
        Assert.Null(rig.Network.Showing);
        Assert.Equal(before + 1, rig.RequestsOf(AdFormat.Interstitial));
    }

    [Fact]
    public void Offline_start_then_online_the_first_request_only_starts_the_network_and_banners_come_after_the_loads()
    {
        var rig = new AdsRig(online: false);
        rig.Host.Run(3f);
        Assert.False(rig.Ads.isAdInitialized);
        Assert.Empty(rig.Network.Requests);
        rig.Ads.ShowSmallBannerTop();   // offline: nothing, not even a start
        Assert.False(rig.Ads.isAdInitialized);

        rig.Online = true;
        rig.Ads.ShowSmallBannerTop();
        Assert.True(rig.Ads.isAdInitialized);
        Assert.False(rig.Ads.smallBannerShown);
        // After 1 s the network has had its InitLatency of 0.5 s, but the first banner request
        // follows 0.85 s later, at about 1.35 s, so there is still no banner to show.
        rig.Host.Run(1f);
        rig.Ads.ShowSmallBannerTop();   // not loaded yet: the shown flag stays down
        Assert.False(rig.Ads.smallBannerShown);

        rig.RunUntilLoaded();
        rig.Ads.ShowSmallBannerTop();
        rig.Host.Frame();
        Assert.True(rig.Ads.smallBannerShown);
        Assert.True(rig.Network.Banners[0].OnScreen);
        rig.Ads.HideSmallBannerTop();
        rig.Host.Frame();
        Assert.False(rig.Network.Banners[0].OnScreen);
    }

    [Fact]
    public void A_second_service_destroys_itself_and_the_first_survives_scene_loads()
    {
        var rig = new AdsRig();
        rig.World.Scenes.Register("Other", _ => { });
        var second = rig.World.Create("adsmanager2");
        second.AddComponent<Ads_Manager>();
        rig.Host.Frame();
        // The whole object goes, not just the extra component, so nothing else should be kept on
        // an object that may hold a second service.
        Assert.False(second.IsAlive);
        Assert.Same(rig.Ads, Ads_Manager.Instance);

        // Loading another scene would take the service's object with it unless the service keeps
        // itself alive across loads.
        rig.World.Scenes.LoadScene("Other");
        rig.Host.Run(0.1f);
        Assert.True(rig.Ads.IsAlive);
        Assert.Same(rig.Ads, Ads_Manager.Instance);
    }

    [Fact]
    public void Showing_interstitial_1_now_from_an_empty_slot_logs_the_service_s_text_and_loads_nothing()
    {
        var rig = new AdsRig();
        rig.RunUntilLoaded();
        rig.Ads.interstitial = null;
        int loads = rig.RequestsOf(AdFormat.Interstitial);
        // The failure is caught at a guard named after the method, so the call below does not
        // throw into the test; it is counted and logged instead. Unlike ShowInterstitial, this
        // method does not answer an empty slot with a new load.
        rig.Host.ExpectGuardedFailure(Ads_Manager.GuardName(nameof(Ads_Manager.ShowInterstitialNow)));
        rig.Ads.ShowInterstitialNow();
        rig.Host.Frame();
        Assert.Equal(1, rig.Host.GuardedFailuresAt(Ads_Manager.GuardName(nameof(Ads_Manager.ShowInterstitialNow))));
        // The prefix is matched exactly as the service writes it, spelling included, so a change
        // to that text has to be made here too.
        Assert.Contains(rig.World.Log.Lines, l => l.Text.StartsWith("Fialed To Load:", StringComparison.Ordinal)
            && l.Text.Contains("not loaded"));
        Assert.Equal(loads, rig.RequestsOf(AdFormat.Interstitial));
        Assert.Null(rig.Network.Showing);
    }

    [Fact]
    public void Only_the_first_app_open_advert_of_a_run_brings_up_the_menu_s_bottom_left_banner()
    {
        var rig = new AdsRig();
        var menuObject = rig.World.Create("MainMenuController");
        menuObject.SetActive(false);   // the menu controller is only looked for, never run here
        // Set by hand, because the object is switched off and the menu's own start-up code does
        // not run.
        Menu.MenuScript.instance = menuObject.AddComponent<Menu.MenuScript>();
        rig.RunUntilLoaded();
        for (int round = 0; round < 2; round++)
        {
            // Round 1 needs a fresh advert, since round 0 used up the first one; the wait gives
            // the reload time to come back.
            Assert.True(rig.Host.RunUntil(() => rig.Ads.IsAdAvailable(), 3f));
            rig.Ads.ShowAppOpenAd();
            rig.Host.Run(0.3f);
            Assert.Equal(AdFormat.AppOpen, rig.Network.Showing?.Format);
            rig.WatchAndClose(2.1f);
            Assert.Equal(round == 0, rig.Ads.smallBannerShown);
            // Lowers the flag again, so that in round 1 it could only be raised by the second
            // advert.
            rig.Ads.HideSmallBannerTop();
        }
    }
}
