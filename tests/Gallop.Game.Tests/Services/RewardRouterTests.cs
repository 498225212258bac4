using Gallop.Game.Core;

namespace Gallop.Game.Tests.Services;

public class RewardRouterTests
{
    public enum TargetState { Alive, Missing, Destroyed, Throws }

    public static TheoryData<REWARDVIDEOWATHCFOR, TargetState> Cases()
    {
        var data = new TheoryData<REWARDVIDEOWATHCFOR, TargetState>();
        for (var r = REWARDVIDEOWATHCFOR.nextlevelAd; r <= REWARDVIDEOWATHCFOR.limitedoffer; r++)
            foreach (var s in Enum.GetValues<TargetState>())
                data.Add(r, s);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_reason_pays_only_its_own_live_target_and_always_ends_at_none(REWARDVIDEOWATHCFOR reason, TargetState state)
    {
        var rig = new AdsRig();
        // Every reason gets a target of its own, so a wrong lookup pays a visible stranger.
        var targets = new Dictionary<REWARDVIDEOWATHCFOR, AdsRig.Target>();
        for (var r = REWARDVIDEOWATHCFOR.nextlevelAd; r <= REWARDVIDEOWATHCFOR.limitedoffer; r++)
        {
            var t = rig.World.Create("Target" + r).AddComponent<AdsRig.Target>();
            targets[r] = t;
            var own = r;
            RewardUserOnVideo.Register<AdsRig.Target>(r,
                () => own == reason && state == TargetState.Missing ? null : t,
                x =>
                {
                    if (own == reason && state == TargetState.Throws) throw new InvalidOperationException("half-way");
                    x.Paid.Add(own);
                });
        }
        if (state == TargetState.Destroyed) rig.World.DestroyImmediate(targets[reason].GameObject);
        rig.World.Time.TimeScale = 0f;
        rig.Ads.rewardVideoFor = reason;

        RewardUserOnVideo.Run(rig.Ads);

        var paid = targets.Values.SelectMany(t => t.Paid).ToList();
        Assert.Equal(state == TargetState.Alive ? new[] { reason } : [], paid);
        Assert.Equal(REWARDVIDEOWATHCFOR.none, rig.Ads.rewardVideoFor);
        Assert.Equal(1f, rig.World.Time.TimeScale);
    }

    [Fact]
    public void None_pays_nothing_and_the_second_target_of_a_horse_is_paid_only_without_the_first()
    {
        var rig = new AdsRig();
        var menu = rig.World.Create("Menu").AddComponent<AdsRig.Target>();
        var panel = rig.World.Create("HorsePanel").AddComponent<AdsRig.Target>();
        RewardUserOnVideo.Register<AdsRig.Target>(REWARDVIDEOWATHCFOR.get_a_horse, () => menu, t => t.Paid.Add(REWARDVIDEOWATHCFOR.get_a_horse));
        RewardUserOnVideo.RegisterFallback<AdsRig.Target>(REWARDVIDEOWATHCFOR.get_a_horse, () => panel, t => t.Paid.Add(REWARDVIDEOWATHCFOR.get_a_horse));

        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.none;
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Empty(menu.Paid.Concat(panel.Paid));

        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;
        RewardUserOnVideo.Run(rig.Ads);
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;   // asked again: pays again
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Equal(2, menu.Paid.Count);
        Assert.Empty(panel.Paid);

        rig.World.DestroyImmediate(menu.GameObject);   // the menu scene is gone
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Single(panel.Paid);

        RewardUserOnVideo.Run(rig.Ads);   // a second dispatch of one advert finds none
        Assert.Single(panel.Paid);
    }
}
