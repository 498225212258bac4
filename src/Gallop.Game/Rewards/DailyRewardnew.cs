/*
 * Defines the four-day calendar by overriding what DailyCalendar asks of it: the reward table, the
 * advert reason and the per-world slot for the live instance.
 */
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Rewards;

/// <summary>The four-day calendar; once day 4 is claimed it is finished for good.</summary>
public sealed class DailyRewardnew : DailyCalendar
{
    public static DailyRewardnew? Instance { get => Live.Value; private set => Live.Value = value; }
    static readonly PerWorld<DailyRewardnew?> Live = new();

    /// <summary>
    /// These keys differ from the five-day calendar's, so progress in one leaves the other alone.
    /// Entry 0 is day 1; the coin entry is named from its amount, "100 COINS", the items from their
    /// picture number.
    /// </summary>
    public static readonly CalendarSetup Table = new(
        RewardKeys.ClaimedDaysNew, RewardKeys.FirstTimeRewardNew, RewardKeys.ClaimTimeNew, StartsAgain: false,
        new[]
        {
            CalendarReward.CoinsOf(100, "CONGRATULATIONS! YOU HAVE GOT 100 COINS"),
            CalendarReward.Item("BuySaddle4", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED A SADDLE", 2),
            CalendarReward.Item("BuyEye1", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED AN EYEPIECE", 3),
            CalendarReward.Item("BuyLeg1", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED A LEGBAND", 4),
        });

    public override CalendarSetup Setup => Table;
    protected override REWARDVIDEOWATHCFOR Reason => REWARDVIDEOWATHCFOR.daily_rewardnew;
    /// <summary>
    /// Only null or a DailyRewardnew can be stored here; another calendar type makes the cast
    /// throw.
    /// </summary>
    protected override DailyCalendar? Current { get => Instance; set => Instance = (DailyRewardnew?)value; }
}
