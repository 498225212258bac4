/*
 * Covers the step from a finished advert to its payment. RewardUserOnVideo.Run takes the reason in
 * rewardVideoFor, looks up its grants in a RewardTable, pays the first one whose target is alive
 * and sets the reason back to none. Some tests register a table of their own as a service of the
 * world, which Run then uses; others examine the game's table, RewardUserOnVideo.Grants. Fake
 * targets list each reason paid into them, so that wrong and double payments become visible.
 */
using Gallop.Game.Core;
using Gallop.Game.Menu;
using Gallop.Game.Scenes.MenuParts;
using Gallop.Game.Tests.MainMenu;

namespace Gallop.Game.Tests.Services;

public class RewardRouterTests
{
    /// <summary>
    /// What the payment finds: a live target, a lookup that returns null, a component already
    /// destroyed, or a live target whose grant throws.
    /// </summary>
    public enum TargetState { Alive, Missing, Destroyed, Throws }

    /// <summary>
    /// Crosses each reason from nextlevelAd to limitedoffer with the four states. The loop goes by
    /// enum value, so a reason added between these two is covered without further work, but one
    /// added outside them is not.
    /// </summary>
    public static TheoryData<REWARDVIDEOWATHCFOR, TargetState> Cases()
    {
        var data = new TheoryData<REWARDVIDEOWATHCFOR, TargetState>();
        for (var r = REWARDVIDEOWATHCFOR.nextlevelAd; r <= REWARDVIDEOWATHCFOR.limitedoffer; r++)
            foreach (var s in Enum.GetValues<TargetState>())
                data.Add(r, s);
        return data;
    }

    /// <summary>
    /// A grant consists of a lookup for the target and a payment made on it. This lookup ignores
    /// its argument and returns the given target, dead or alive.
    /// </summary>
    static RewardGrant PayInto(AdsRig.Target t, REWARDVIDEOWATHCFOR reason) =>
        RewardGrant.To<AdsRig.Target>(_ => t, x => x.Paid.Add(reason));

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_reason_pays_only_its_own_live_target_and_always_ends_at_none(REWARDVIDEOWATHCFOR reason, TargetState state)
    {
        var rig = new AdsRig();
        var table = new RewardTable();
        rig.World.AddService(table);
        // Every reason gets a target of its own, so a wrong lookup pays a visible stranger.
        var targets = new Dictionary<REWARDVIDEOWATHCFOR, AdsRig.Target>();
        for (var r = REWARDVIDEOWATHCFOR.nextlevelAd; r <= REWARDVIDEOWATHCFOR.limitedoffer; r++)
        {
            var t = rig.World.Create("Target" + r).AddComponent<AdsRig.Target>();
            targets[r] = t;
            // A for loop has a single r for all its rounds, and the lambdas run only after it has
            // ended. Without this copy each of them would see the value past limitedoffer.
            var own = r;
            table.Add(r, RewardGrant.To<AdsRig.Target>(
                _ => own == reason && state == TargetState.Missing ? null : t,
                x =>
                {
                    // Throws before the payment is noted, so the target's list stays empty in this
                    // state.
                    if (own == reason && state == TargetState.Throws) throw new InvalidOperationException("half-way");
                    x.Paid.Add(own);
                }));
        }
        if (state == TargetState.Destroyed) rig.World.DestroyImmediate(targets[reason].GameObject);
        // Starting from a held clock shows that Run itself sets the scale back to 1, whether or
        // not anything was paid.
        rig.World.Time.TimeScale = 0f;
        rig.Ads.rewardVideoFor = reason;

        RewardUserOnVideo.Run(rig.Ads);

        var paid = targets.Values.SelectMany(t => t.Paid).ToList();
        Assert.Equal(state == TargetState.Alive ? new[] { reason } : [], paid);
        Assert.Equal(REWARDVIDEOWATHCFOR.none, rig.Ads.rewardVideoFor);
        Assert.Equal(1f, rig.World.Time.TimeScale);
        // A grant that breaks is dropped for the player, but not hidden from the tests.
        Assert.Equal(state == TargetState.Throws ? 1 : 0, rig.Host.GuardedFailuresAt(RewardUserOnVideo.GuardName));
    }

    [Fact]
    public void None_pays_nothing_and_the_second_target_of_a_horse_is_paid_only_without_the_first()
    {
        var rig = new AdsRig();
        var table = new RewardTable();
        rig.World.AddService(table);
        var menu = rig.World.Create("Menu").AddComponent<AdsRig.Target>();
        var panel = rig.World.Create("HorsePanel").AddComponent<AdsRig.Target>();
        table.Add(REWARDVIDEOWATHCFOR.get_a_horse, PayInto(menu, REWARDVIDEOWATHCFOR.get_a_horse),
            PayInto(panel, REWARDVIDEOWATHCFOR.get_a_horse));

        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.none;
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Empty(menu.Paid.Concat(panel.Paid));

        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;
        RewardUserOnVideo.Run(rig.Ads);
        // Stands for a second advert. Run has cleared the reason, and without setting it again the
        // next call would pay nothing.
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;   // asked again: pays again
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Equal(2, menu.Paid.Count);
        Assert.Empty(panel.Paid);

        // The first grant's lookup still returns this destroyed component, so the dispatch has to
        // notice that it is dead, not merely null, before it turns to the panel.
        rig.World.DestroyImmediate(menu.GameObject);   // the menu scene is gone
        rig.Ads.rewardVideoFor = REWARDVIDEOWATHCFOR.get_a_horse;
        RewardUserOnVideo.Run(rig.Ads);
        Assert.Single(panel.Paid);

        RewardUserOnVideo.Run(rig.Ads);   // a second dispatch of one advert finds none
        Assert.Single(panel.Paid);
    }

    [Fact]
    public void A_reason_has_one_owner_so_a_second_registration_is_refused()
    {
        var rig = new AdsRig();
        var first = rig.World.Create("First").AddComponent<AdsRig.Target>();
        var second = rig.World.Create("Second").AddComponent<AdsRig.Target>();
        var table = new RewardTable();
        table.Add(REWARDVIDEOWATHCFOR.spinagain, PayInto(first, REWARDVIDEOWATHCFOR.spinagain));
        var refused = Assert.Throws<InvalidOperationException>(() =>
            table.Add(REWARDVIDEOWATHCFOR.spinagain, PayInto(second, REWARDVIDEOWATHCFOR.spinagain)));
        Assert.Contains("spinagain", refused.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => table.Add(REWARDVIDEOWATHCFOR.none, PayInto(first, REWARDVIDEOWATHCFOR.none)));

        // The game's own table is no different: every reason it pays is taken already.
        var owned = Enum.GetValues<REWARDVIDEOWATHCFOR>().ToLookup(x => RewardUserOnVideo.Grants.GrantsOf(x).Count > 0);
        // Only none may be without a grant, so a new enum value that nobody registers in the
        // game's table fails here.
        Assert.Equal(new[] { REWARDVIDEOWATHCFOR.none }, owned[false]);
        // Grants is static and outlives this test. Add therefore has to refuse before it stores
        // anything, or a grant to this test's target would be left behind for others.
        foreach (var reason in owned[true])
            Assert.Throws<InvalidOperationException>(() => RewardUserOnVideo.Grants.Add(reason, PayInto(second, reason)));
    }

    [Fact]
    public void What_an_advert_pays_does_not_depend_on_which_components_were_created_last()
    {
        // Lists the game's grants in enum order, so that comparing the lists before and after the
        // late builds reveals one that was added, dropped or moved.
        static List<RewardGrant> Registered() =>
            Enum.GetValues<REWARDVIDEOWATHCFOR>().SelectMany(RewardUserOnVideo.Grants.GrantsOf).ToList();
        using var r = MenuRun.WithAds();
        var before = Registered();
        // A level scene (stamina gauge and all) and a second menu, with its wheel and calendars, are built
        // after the table; the level scene's horse panel appears in the menu after the menu controller.
        r.ReturnFromLevel();
        var canvas = r.World.Create("LateCanvas").AddComponent<Engine.UI.Canvas>();
        // The panel is now the newest candidate and the current Instance, so a payout that went to
        // the latest component would change its text.
        var panel = HorsePurchasePanelBuilder.Build(canvas.Transform, r.Menu.Stable.horse_materials, () => { });
        r.Host.Frame();
        Assert.Same(panel, HorsePurchasingMenu.Instance);
        Assert.Equal(before, Registered());

        if (r.Menu.CalendarPopup.DailyrewardNewPanel.ActiveSelf) r.Menu.DailyrewardStop();
        r.Menu.NextHorse();                                // horse 1 needs two adverts
        var panelText = panel.adsText.Content;
        r.Watch(r.Menu.AdsGetaHorse);
        // One advert of the two that horse 1 needs gives a count of 1 and the text 1/2 in the
        // menu's stable, while the late panel keeps the text it had before.
        Assert.Equal(1, r.Int("Horse1Ads"));
        Assert.Equal("1/2", r.Menu.Stable.adsText.Content);
        Assert.Equal(panelText, panel.adsText.Content);
        Assert.Empty(r.World.ComponentErrors);
    }
}
