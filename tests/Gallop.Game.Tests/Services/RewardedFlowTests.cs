/*
 * Follows a rewarded advert from the request to the payment: the order of the checks in
 * ShowRewardedVideoAd, the reward after closing, and a show that fails. The reason in
 * rewardVideoFor runs through all of it. The caller sets it before the request; it is cleared by a
 * payment, a failed show or a refusal with the not-available notice, and kept when the player is
 * offline or closes the advert early. Fill rates on the rig's network decide which format is at
 * hand.
 */
using Gallop.Engine.Sdk;
using Gallop.Game.Core;

namespace Gallop.Game.Tests.Services;

public class RewardedFlowTests
{
    public enum Notice { None, NoInternet, NotAvailable }

    // online, reason set, started online, rewarded ready, rewarded interstitial held → notice, reason kept, format shown
    public static TheoryData<bool, bool, bool, bool, bool, Notice, bool, AdFormat?> Decisions() => new()
    {
        { false, true, true, true, true, Notice.NoInternet, true, null },          // the network first, even with adverts loaded
        { false, false, true, true, true, Notice.NoInternet, false, null },
        { true, false, true, true, true, Notice.NotAvailable, false, null },       // no reason
        { true, true, false, true, true, Notice.NotAvailable, false, null },       // not initialised yet: reason cleared
        { true, true, true, true, true, Notice.None, true, AdFormat.Rewarded },    // the rewarded advert is preferred
        { true, true, true, false, true, Notice.None, true, AdFormat.RewardedInterstitial },
        { true, true, true, false, false, Notice.NotAvailable, false, null },
    };

    [Theory]
    [MemberData(nameof(Decisions))]
    public void ShowRewardedVideoAd_decides_in_order(bool online, bool reason, bool startedOnline, bool rewarded, bool rewardedInter,
        Notice notice, bool reasonKept, AdFormat? shown)
    {
        var rig = new AdsRig(online: startedOnline);
        // The rates must be set before the loads go out. With a format left empty, RunUntilLoaded
        // can still end on its count of 8 requests, even if Loaded never becomes true.
        if (!rewarded) rig.Network.SetFillRate(AdFormat.Rewarded, 0);
        if (!rewardedInter) rig.Network.SetFillRate(AdFormat.RewardedInterstitial, 0);
        if (startedOnline) rig.RunUntilLoaded();
        // Switched only after the loads, so the offline rows are refused with adverts in hand. In
        // the row that started offline this is where the network comes back, with nothing loaded
        // yet.
        rig.Online = online;
        var asked = reason ? REWARDVIDEOWATHCFOR.getcoins : REWARDVIDEOWATHCFOR.none;
        rig.Ads.rewardVideoFor = asked;

        rig.Ads.ShowRewardedVideoAd();
        rig.Host.Frame();

        Assert.Equal(notice == Notice.NoInternet, rig.NoticePlayed(rig.Ads.nointernet));
        Assert.Equal(notice == Notice.NotAvailable, rig.NoticePlayed(rig.Ads.Adnotavail));
        // Where no reason was asked, both branches give none, so reasonKept decides something only
        // in the getcoins rows.
        Assert.Equal(reasonKept ? asked : REWARDVIDEOWATHCFOR.none, rig.Ads.rewardVideoFor);
        Assert.Equal(shown, rig.Network.Showing?.Format);
        if (!startedOnline) Assert.True(rig.Ads.isAdInitialized, "the refused request should have started the network");
    }

    /// <summary>
    /// The rig sets RewardedSeconds to 3, so 3.2 s of watching earns the reward and 1.5 s does not,
    /// for both formats.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 3.2f, true)]
    [InlineData(AdFormat.Rewarded, 1.5f, false)]
    [InlineData(AdFormat.RewardedInterstitial, 3.2f, true)]
    [InlineData(AdFormat.RewardedInterstitial, 1.5f, false)]
    public void A_reward_is_paid_once_a_frame_later_only_when_watched_to_the_end(AdFormat format, float watched, bool paid)
    {
        var rig = new AdsRig();
        var target = rig.World.Create("Menu").AddComponent<AdsRig.Target>();
        var table = new RewardTable();
        table.Add(REWARDVIDEOWATHCFOR.getcoins, RewardGrant.To<AdsRig.Target>(_ => target, t => t.Paid.Add(REWARDVIDEOWATHCFOR.getcoins)));
        rig.World.AddService(table);
        // The rewarded advert wins when both are ready, so it has to stay unfilled for the other
        // format to be shown.
        if (format == AdFormat.RewardedInterstitial) rig.Network.SetFillRate(AdFormat.Rewarded, 0);
        rig.RunUntilLoaded();
        rig.World.Time.TimeScale = 0f;   // asked from a held game
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.getcoins;
        rig.Ads.ShowRewardedVideoAd();
        rig.Host.Frame();
        Assert.Equal(format, rig.Network.Showing?.Format);
        Assert.True(rig.World.Input.GameInputBlocked);

        // The advert's seconds must pass although the time scale is 0. WatchAndClose also runs 0.1
        // s beyond the click, which leaves room for a payment that comes a frame after the close.
        rig.WatchAndClose(watched);

        Assert.Null(rig.Network.Showing);
        Assert.False(rig.World.Input.GameInputBlocked);
        Assert.Equal(paid ? 1 : 0, target.Paid.Count);
        Assert.Equal(paid ? REWARDVIDEOWATHCFOR.none : REWARDVIDEOWATHCFOR.getcoins, rig.Ads.rewardVideoFor);
        if (paid) Assert.Equal(1f, rig.World.Time.TimeScale);
        // The format that was used loads again.
        Assert.True(rig.Host.RunUntil(() => format == AdFormat.Rewarded ? rig.Ads.rewardedAd?.IsShowable == true
            : rig.Ads.rewardedInterstitialAd?.IsShowable == true, 3f));
    }

    [Fact]
    public void A_failed_show_of_the_rewarded_advert_clears_the_reason_and_loads_a_new_one()
    {
        var rig = new AdsRig();
        rig.RunUntilLoaded();
        // Raised only after the loads, so the request finds a ready advert and passes its checks,
        // and the failure comes from the show itself.
        rig.Network.ShowFailureRate = 1;
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.mode2;
        int loads = rig.RequestsOf(AdFormat.Rewarded);
        rig.Ads.ShowRewardedVideoAd();
        rig.Host.Run(0.2f);
        Assert.Null(rig.Network.Showing);
        Assert.Equal(REWARDVIDEOWATHCFOR.none, rig.Ads.rewardVideoFor);
        Assert.Equal(loads + 1, rig.RequestsOf(AdFormat.Rewarded));
        // The reason is cleared as in a refusal, but a failed show plays no notice.
        Assert.False(rig.NoticePlayed(rig.Ads.Adnotavail));
    }
}
