using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Menu;
using Gallop.Game.Rewards;
using Gallop.Game.Services;

namespace Gallop.Game.Core;

/// <summary>
/// Pays a watched rewarded advert: looks up the pending reason of the ad service, calls that reason's grant
/// on its live target and clears the reason. <see cref="Grants"/> is the one place where a reason gets its
/// grant; a reason with no entry, or whose target is missing or destroyed, pays nothing.
/// </summary>
public static class RewardUserOnVideo
{
    /// <summary>Every reason the game pays, each registered once.</summary>
    public static RewardTable Grants { get; } = BuiltIn();

    static RewardTable BuiltIn()
    {
        var t = new RewardTable();
        void Menu(REWARDVIDEOWATHCFOR reason, Action<MenuScript> pay) =>
            t.Add(reason, RewardGrant.To(_ => MenuScript.instance, pay));

        Menu(REWARDVIDEOWATHCFOR.nextlevelAd, m => m.levelSelectionScript.NextLevelunlock());
        Menu(REWARDVIDEOWATHCFOR.getcoins, m => m.GetCoinAd());
        Menu(REWARDVIDEOWATHCFOR.coin_store, m => m.GetCoinAd1());
        // The only reason with two targets: the level scene's horse panel is paid only without a live menu.
        t.Add(REWARDVIDEOWATHCFOR.get_a_horse,
            RewardGrant.To(_ => MenuScript.instance, m => m.GetHorseAd()),
            RewardGrant.To(_ => HorsePurchasingMenu.Instance, h => h.GetHorseAd()));
        Menu(REWARDVIDEOWATHCFOR.get_all_horses, m => m.GetAllHorsesAd());
        Menu(REWARDVIDEOWATHCFOR.tiredHorse, m => m.TiredHorseAd1());
        // Always the level's own gauge, whichever gauge asked.
        t.Add(REWARDVIDEOWATHCFOR.runenable, RewardGrant.To(_ => gameplay.instance?.Player.horseStaminaScript, g => g.AdButtonFunc1()));
        Menu(REWARDVIDEOWATHCFOR.spinagain, m =>
        {
            if (Component.Alive(m.SpinWheel)) m.SpinWheel!.SpinAgainWithAd1();
        });
        Menu(REWARDVIDEOWATHCFOR.get_a_model, m => m.GetaModelnyAd());
        Menu(REWARDVIDEOWATHCFOR.mode2, m => m.Mode2());
        Menu(REWARDVIDEOWATHCFOR.mode3, m => m.Mode3());
        Menu(REWARDVIDEOWATHCFOR.specialoffer, m => m.AdsSpecialOferUnlocked1());
        t.Add(REWARDVIDEOWATHCFOR.daily_reward, RewardGrant.To<DailyRewMnger>(_ => DailyRewMnger.Instance, OpenAndPay));
        t.Add(REWARDVIDEOWATHCFOR.daily_rewardnew, RewardGrant.To<DailyRewardnew>(_ => DailyRewardnew.Instance, OpenAndPay));
        Menu(REWARDVIDEOWATHCFOR.pack1, m => m.UnlockPack1());
        Menu(REWARDVIDEOWATHCFOR.pack2, m => m.UnlockPack2());
        Menu(REWARDVIDEOWATHCFOR.pack3, m => m.UnlockPack3());
        Menu(REWARDVIDEOWATHCFOR.limitedoffer, m => m.GetLimitedOffer());
        void Level(REWARDVIDEOWATHCFOR reason, Action<gameplay> pay) => t.Add(reason, RewardGrant.To(_ => gameplay.instance, pay));
        Level(REWARDVIDEOWATHCFOR.doubleup_reward, g => g.LevelReward(2));
        Level(REWARDVIDEOWATHCFOR.respawn, g => g.RespawnAd());
        Level(REWARDVIDEOWATHCFOR.skiplevel, g => g.StartRoutine(nameof(gameplay.LevelSkipAd)));
        Level(REWARDVIDEOWATHCFOR.extratime, g => g.ExtraTimeAd1());
        Level(REWARDVIDEOWATHCFOR.freegift, g => g.RewardeFreeGiftYesBtn());
        return t;
    }

    // The calendars' claim is opened by the router itself before it pays.
    static void OpenAndPay(DailyCalendar calendar)
    {
        calendar.isRewardTime = true;
        calendar.GotRewardOnAd();
    }

    /// <summary>The name under which a failing grant is recorded.</summary>
    public const string GuardName = nameof(RewardUserOnVideo);

    /// <summary>Pays the reward pending on <paramref name="ads"/>. Runs on the main thread, one frame after the
    /// advert reported the reward. The reason is <see cref="REWARDVIDEOWATHCFOR.none"/> afterwards in every case.
    /// A world may carry a table of its own (a test paying its fixtures); otherwise <see cref="Grants"/> pays.</summary>
    public static void Run(Ads_Manager ads)
    {
        var world = ads.World;
        world.Time.TimeScale = 1f;
        var reason = ads.rewardVideoFor;
        var table = world.Service<RewardTable>() ?? Grants;
        // A grant that fails is dropped without a log line: the player can ask again, the game goes on.
        Guard.Run(world, GuardName, () =>
        {
            if (table.Pick(reason, world) is { } p) p.Grant.Pay(p.Target);
        });
        ads.rewardVideoFor = REWARDVIDEOWATHCFOR.none;
    }
}
