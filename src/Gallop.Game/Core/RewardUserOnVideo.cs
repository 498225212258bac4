using Gallop.Engine.Scene;
using Gallop.Game.Menu;
using Gallop.Game.Rewards;
using Gallop.Game.Services;

namespace Gallop.Game.Core;

/// <summary>
/// Pays a watched rewarded advert: looks up the pending reason of the ad service, calls that reason's grant
/// on its live target and clears the reason. The table below is built in for every target the game has; the
/// level controller registers its own six reasons when it is created (registering again replaces an entry).
/// A reason with no entry, or whose target is missing or destroyed, pays nothing. Each game (world) has its own table.
/// </summary>
/// <remarks>
/// <code>
/// reason           target                          grant
/// nextlevelAd      MenuScript.instance             levelSelectionScript.NextLevelunlock()
/// getcoins         MenuScript.instance             GetCoinAd()
/// coin_store       MenuScript.instance             GetCoinAd1()
/// get_a_horse      MenuScript.instance             GetHorseAd()
///                  else HorsePurchasingMenu.Instance GetHorseAd()   (only when no menu controller is alive)
/// get_all_horses   MenuScript.instance             GetAllHorsesAd()
/// tiredHorse       MenuScript.instance             TiredHorseAd1()
/// spinagain        MenuScript.instance             SpinWheel.SpinAgainWithAd1()
/// get_a_model      MenuScript.instance             GetaModelnyAd()
/// mode2, mode3     MenuScript.instance             Mode2(), Mode3()
/// specialoffer     MenuScript.instance             AdsSpecialOferUnlocked1()
/// daily_reward     DailyRewMnger.Instance          isRewardTime = true; GotRewardOnAd()
/// daily_rewardnew  DailyRewardnew.Instance         isRewardTime = true; GotRewardOnAd()
/// pack1..pack3     MenuScript.instance             UnlockPack1() .. UnlockPack3()
/// limitedoffer     MenuScript.instance             GetLimitedOffer()
/// registered by the level controller, on gameplay.instance:
/// doubleup_reward  LevelReward(2)         respawn    RespawnAd()          skiplevel  routine "LevelSkipAd"
/// extratime        ExtraTimeAd1()         freegift   RewardeFreeGiftYesBtn()
/// runenable        horseStaminaScript.AdButtonFunc1()
/// </code>
/// </remarks>
public static class RewardUserOnVideo
{
    sealed record Entry(Func<Behaviour?> Target, Action<Behaviour> Grant);

    sealed class Table
    {
        public readonly Dictionary<REWARDVIDEOWATHCFOR, Entry> Primary = new(), Fallback = new();
        public bool Filled;
    }

    static readonly PerWorld<Table> tables = new(() => new Table());
    static readonly object gate = new();

    static Dictionary<REWARDVIDEOWATHCFOR, Entry> primary => Current().Primary;
    static Dictionary<REWARDVIDEOWATHCFOR, Entry> fallback => Current().Fallback;

    // The world's table, with the built-in entries put in on its first use.
    static Table Current()
    {
        var t = tables.Value;
        if (!t.Filled)
        {
            t.Filled = true;
            BuiltIn();
        }
        return t;
    }

    static void BuiltIn()
    {
        static MenuScript? Menu() => MenuScript.instance;
        Register<MenuScript>(REWARDVIDEOWATHCFOR.nextlevelAd, Menu, m => m.levelSelectionScript.NextLevelunlock());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.getcoins, Menu, m => m.GetCoinAd());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.coin_store, Menu, m => m.GetCoinAd1());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.get_a_horse, Menu, m => m.GetHorseAd());
        RegisterFallback<HorsePurchasingMenu>(REWARDVIDEOWATHCFOR.get_a_horse, () => HorsePurchasingMenu.Instance, h => h.GetHorseAd());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.get_all_horses, Menu, m => m.GetAllHorsesAd());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.tiredHorse, Menu, m => m.TiredHorseAd1());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.spinagain, Menu, m => ((SpinWheel)m.SpinWheel!).SpinAgainWithAd1());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.get_a_model, Menu, m => m.GetaModelnyAd());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.mode2, Menu, m => m.Mode2());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.mode3, Menu, m => m.Mode3());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.specialoffer, Menu, m => m.AdsSpecialOferUnlocked1());
        Register<DailyRewMnger>(REWARDVIDEOWATHCFOR.daily_reward, () => DailyRewMnger.Instance, OpenAndPay);
        Register<DailyRewardnew>(REWARDVIDEOWATHCFOR.daily_rewardnew, () => DailyRewardnew.Instance, OpenAndPay);
        Register<MenuScript>(REWARDVIDEOWATHCFOR.pack1, Menu, m => m.UnlockPack1());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.pack2, Menu, m => m.UnlockPack2());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.pack3, Menu, m => m.UnlockPack3());
        Register<MenuScript>(REWARDVIDEOWATHCFOR.limitedoffer, Menu, m => m.GetLimitedOffer());
    }

    // The calendars' claim is opened by the router itself before it pays.
    static void OpenAndPay(DailyCalendar calendar)
    {
        calendar.isRewardTime = true;
        calendar.GotRewardOnAd();
    }

    /// <summary>Sets the grant of <paramref name="reason"/>: when the reward is earned and
    /// <paramref name="target"/> returns a live component, <paramref name="grant"/> is called with it.</summary>
    public static void Register(REWARDVIDEOWATHCFOR reason, Func<Behaviour?> target, Action<Behaviour> grant) =>
        Put(primary, reason, target, grant);

    /// <summary>Typed form of <see cref="Register(REWARDVIDEOWATHCFOR, Func{Behaviour?}, Action{Behaviour})"/>.</summary>
    public static void Register<T>(REWARDVIDEOWATHCFOR reason, Func<T?> target, Action<T> grant) where T : Behaviour =>
        Put(primary, reason, () => target(), b => grant((T)b));

    /// <summary>A second target for <paramref name="reason"/>, paid only when the registered target is not alive
    /// (the horse purchase panel for <see cref="REWARDVIDEOWATHCFOR.get_a_horse"/>).</summary>
    public static void RegisterFallback<T>(REWARDVIDEOWATHCFOR reason, Func<T?> target, Action<T> grant) where T : Behaviour =>
        Put(fallback, reason, () => target(), b => grant((T)b));

    static void Put(Dictionary<REWARDVIDEOWATHCFOR, Entry> table, REWARDVIDEOWATHCFOR reason,
        Func<Behaviour?> target, Action<Behaviour> grant)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(grant);
        if (reason is <= REWARDVIDEOWATHCFOR.none or > REWARDVIDEOWATHCFOR.limitedoffer)
            throw new ArgumentOutOfRangeException(nameof(reason), reason, "only the reasons 1 to 23 pay a reward");
        lock (gate) table[reason] = new Entry(target, grant);
    }

    /// <summary>Pays the reward pending on <paramref name="ads"/>. Runs on the main thread, one frame after the
    /// advert reported the reward. The reason is <see cref="REWARDVIDEOWATHCFOR.none"/> afterwards in every case.</summary>
    public static void Run(Ads_Manager ads)
    {
        ads.World.Time.TimeScale = 1f;
        try
        {
            var pick = Pick(ads.rewardVideoFor);
            if (pick is { } p) p.Grant(p.Target);
        }
        catch (Exception)
        {
            // A grant that fails is dropped: the player can ask again, the game goes on.
        }
        ads.rewardVideoFor = REWARDVIDEOWATHCFOR.none;
    }

    static (Action<Behaviour> Grant, Behaviour Target)? Pick(REWARDVIDEOWATHCFOR reason)
    {
        Entry? first, second;
        lock (gate)
        {
            primary.TryGetValue(reason, out first);
            fallback.TryGetValue(reason, out second);
        }
        foreach (var e in new[] { first, second })
        {
            if (e == null) continue;
            var t = e.Target();
            if (Component.Alive(t)) return (e.Grant, t!);
        }
        return null;
    }
}
