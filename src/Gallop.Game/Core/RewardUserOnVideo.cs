using Gallop.Engine.Scene;
using Gallop.Game.Services;

namespace Gallop.Game.Core;

/// <summary>
/// Pays a watched rewarded advert: looks up the pending reason of the ad service, calls that reason's grant
/// on its live target and clears the reason. Each feature registers its own entry from its own code (its
/// component's OnCreate is a good place; registering again replaces the entry). A reason with no entry, or
/// whose target is missing or destroyed, pays nothing.
/// </summary>
/// <remarks>
/// Who registers what (target → grant):
/// <code>
/// reason           registered by          target                       grant
/// nextlevelAd      MenuScript             MenuScript.instance          levelSelectionScript.NextLevelunlock()
/// getcoins         MenuScript             MenuScript.instance          GetCoinAd()
/// coin_store       MenuScript             MenuScript.instance          GetCoinAd1()
/// get_a_horse      MenuScript             MenuScript.instance          GetHorseAd()
///                  HorsePurchasingMenu    HorsePurchasingMenu.Instance GetHorseAd()  (RegisterFallback: paid only
///                                                                      when no menu controller is alive)
/// get_all_horses   MenuScript             MenuScript.instance          GetAllHorsesAd()
/// doubleup_reward  gameplay               gameplay.instance            LevelReward(2)
/// respawn          gameplay               gameplay.instance            RespawnAd()
/// skiplevel        gameplay               gameplay.instance            StartRoutine("LevelSkipAd")
/// extratime        gameplay               gameplay.instance            ExtraTimeAd1()
/// freegift         gameplay               gameplay.instance            RewardeFreeGiftYesBtn()
/// tiredHorse       MenuScript             MenuScript.instance          TiredHorseAd1()
/// runenable        HorseStamina           gameplay.instance            horseStaminaScript.AdButtonFunc1()
/// spinagain        SpinWheel              MenuScript.instance          SpinWheel.SpinAgainWithAd1()
/// get_a_model      MenuScript             MenuScript.instance          GetaModelnyAd()
/// mode2            MenuScript             MenuScript.instance          Mode2()
/// mode3            MenuScript             MenuScript.instance          Mode3()
/// specialoffer     MenuScript             MenuScript.instance          AdsSpecialOferUnlocked1()
/// daily_reward     DailyRewMnger          DailyRewMnger.Instance       isRewardTime = true; GotRewardOnAd()
/// daily_rewardnew  DailyRewardnew         DailyRewardnew.Instance      isRewardTime = true; GotRewardOnAd()
/// pack1            MenuScript             MenuScript.instance          UnlockPack1()
/// pack2            MenuScript             MenuScript.instance          UnlockPack2()
/// pack3            MenuScript             MenuScript.instance          UnlockPack3()
/// limitedoffer     MenuScript             MenuScript.instance          GetLimitedOffer()
/// </code>
/// </remarks>
public static class RewardUserOnVideo
{
    sealed record Entry(Func<Behaviour?> Target, Action<Behaviour> Grant);

    static readonly Dictionary<REWARDVIDEOWATHCFOR, Entry> primary = new();
    static readonly Dictionary<REWARDVIDEOWATHCFOR, Entry> fallback = new();
    static readonly object gate = new();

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

    /// <summary>Takes a copy of the table and gives it back when disposed (tests that register fixtures).</summary>
    internal static IDisposable Preserve()
    {
        Dictionary<REWARDVIDEOWATHCFOR, Entry> a, b;
        lock (gate) { a = new(primary); b = new(fallback); }
        return new Restore(() =>
        {
            lock (gate)
            {
                primary.Clear(); foreach (var kv in a) primary[kv.Key] = kv.Value;
                fallback.Clear(); foreach (var kv in b) fallback[kv.Key] = kv.Value;
            }
        });
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
