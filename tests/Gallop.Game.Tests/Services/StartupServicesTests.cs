/*
 * Runs the whole game through GameRun and checks the services that start-up brings to life:
 * adverts, analytics, consent, the offline switch and the advert check panel. Game time drives the
 * sequence, so a test first runs to a chosen moment, then presses keys or buttons and reads the
 * service state. Ads_Manager and Analytics are reached through static instances, which are only
 * live once their moment has passed.
 */
using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;
using Gallop.Game.Services;

namespace Gallop.Game.Tests.Services;

public class StartupServicesTests
{
    [Fact]
    public void The_start_up_wakes_the_ad_service_at_4_s_and_analytics_at_5_s_and_both_outlive_the_menu_load()
    {
        using var game = new GameRun();
        // Times bracket each mark by 0.1 s: nothing at 3.9, adverts only at 4.1, both at 5.1. By
        // 11 the menu has replaced the start-up scene.
        game.RunTo(3.9);
        Assert.False(Component.Alive(Ads_Manager.Instance));
        game.RunTo(4.1);
        Assert.True(Component.Alive(Ads_Manager.Instance));
        Assert.False(Component.Alive(Analytics.instance));
        game.RunTo(5.1);
        Assert.True(Component.Alive(Analytics.instance));
        game.RunTo(11);
        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.True(Component.Alive(Ads_Manager.Instance) && Component.Alive(Analytics.instance));
        Assert.True(Ads_Manager.Instance!.isAdInitialized);
        Assert.Equal(GameSettings.For(game.Host.World).PrivacyPolicy,
            game.Host.World.Service<Menu.OutsideLinks>()!.PrivacyPolicyAddress);
    }

    [Theory]
    [InlineData("ConsentAccept", true)]
    [InlineData("ConsentDecline", false)]
    public void When_consent_is_required_the_ad_service_waits_for_the_answer_and_follows_it(string answer, bool personalised)
    {
        // The settings file has to be in place before the game is created on this folder.
        var folder = GameRun.NewFolder();
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), "{ \"consent\": \"required\" }");
        try
        {
            using var game = new GameRun(folder);
            // Ten seconds would normally pass both wake-up marks, but the open form holds the time
            // scale at 0, so the timetable stands still.
            game.Host.Run(10f);
            var consent = game.Host.World.Service<ConsentSimulator>()!;
            Assert.NotNull(consent.FormOnScreen);
            Assert.Equal(0f, game.Host.World.Time.TimeScale);
            Assert.False(Component.Alive(Ads_Manager.Instance));
            Assert.Equal(SceneNames.Startup, game.Scene);

            Assert.True(game.Host.PressButton(answer));
            // Game time moves again after the answer: 4.5 s is enough for the 4 s advert mark, and
            // 6 s more makes 10.5, past the 10 s menu load.
            game.Host.Run(4.5f);
            Assert.True(Component.Alive(Ads_Manager.Instance));
            game.Host.Run(6f);
            Assert.Equal(SceneNames.MainMenu, game.Scene);
            var requests = game.Host.World.Service<AdNetwork>()!.Requests;
            // Assert.All passes on an empty list, so at least one request must be proved first.
            Assert.NotEmpty(requests);
            Assert.All(requests, r => Assert.Equal(personalised, r.Personalised));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void The_offline_key_forces_the_network_off_and_back_with_a_badge_and_notices_say_so()
    {
        using var game = new GameRun();
        // At 6 s the advert service is awake, so Instance can be used, and the menu has not loaded
        // yet.
        game.RunTo(6);
        var platform = game.Host.World.Platform;
        var ads = Ads_Manager.Instance!;
        game.Host.TapKey(OfflineSwitch.ToggleKey);
        Assert.True(platform.ForcedOffline);
        Assert.True(game.Host.Get("OfflineBadge").ActiveInHierarchy);
        ads.rewardVideoFor = Gallop.Game.Core.REWARDVIDEOWATHCFOR.getcoins;
        ads.ShowRewardedVideoAd();
        game.Host.Frame();
        // The notice must be both playing its clip and on an active object; either alone would not
        // show it to the player.
        Assert.True(ads.nointernet!.IsPlayingClip(ServiceSetup.NoticeClip));
        Assert.True(ads.nointernet.GameObject.ActiveInHierarchy);

        game.Host.TapKey(OfflineSwitch.ToggleKey);
        Assert.False(platform.ForcedOffline);
        Assert.False(game.Host.Get("OfflineBadge").ActiveInHierarchy);
    }

    [Fact]
    public void The_advert_check_panel_asks_for_each_format_in_the_running_game()
    {
        using var game = new GameRun();
        // 16 s is well past the 10 s menu load, so the panel is tried in the menu.
        game.Host.Run(16f);
        var net = game.Host.World.Service<AdNetwork>()!;
        net.FillRate = 1;
        net.CloseShowing();   // the menu's first entry may have put up its app-open advert
        game.Host.Frame();
        game.Host.TapKey(AdvertCheckPanel.ToggleKey);
        Assert.True(game.Host.PressButton("AdCheckBanners"));
        // Compares with the number of loaded banners instead of a fixed count, so adding a banner
        // does not break the test.
        Assert.Equal(net.Banners.Count(b => b.IsLoaded), net.Banners.Count(b => b.OnScreen));
        Assert.True(game.Host.PressButton("AdCheckHide"));
        Assert.DoesNotContain(net.Banners, b => b.OnScreen);
        Assert.True(game.Host.PressButton("AdCheckRewarded"));
        Assert.Equal(AdFormat.Rewarded, net.Showing?.Format);
        // The button's return value is not checked; what counts is that Showing still holds the
        // rewarded advert.
        game.Host.PressButton("AdCheckInterstitial");   // one advert at a time: the shown one stays
        Assert.Equal(AdFormat.Rewarded, net.Showing?.Format);
    }
}
