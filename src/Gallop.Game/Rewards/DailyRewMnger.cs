/*
 * Feeds the five-day reward table, its own stored keys and its advert reason into DailyCalendar
 * through overrides, and keeps one live instance per world.
 */
using Gallop.Engine.Scene;
using Gallop.Game.Core;

namespace Gallop.Game.Rewards;

/// <summary>The five-day calendar; after day 5 it starts again at day 1.</summary>
public sealed class DailyRewMnger : DailyCalendar
{
    public static DailyRewMnger? Instance { get => Live.Value; private set => Live.Value = value; }
    static readonly PerWorld<DailyRewMnger?> Live = new();

    /// <summary>
    /// Order is the calendar: entry 0 is day 1, and the panel builder makes one card for each day.
    /// An item's last number picks its card picture and short name, so 1 gives "HORSE".
    /// </summary>
    public static readonly CalendarSetup Table = new(
        RewardKeys.ClaimedDays, RewardKeys.FirstTimeReward, RewardKeys.ClaimTime, StartsAgain: true,
        new[]
        {
            CalendarReward.CoinsOf(200, "CONGRATULATIONS! YOU HAVE GOT 200 COINS"),
            CalendarReward.Item("BuyHorse3", RewardFollowUp.HorsePanel, "CONGRATULATIONS! YOU HAVE UNLOCKED A HORSE", 1),
            CalendarReward.Item("BuySaddle2", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED A SADDLE", 2),
            CalendarReward.Item("BuyEye3", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED AN EYEPIECE", 3),
            CalendarReward.Item("BuyLeg4", RewardFollowUp.None, "CONGRATULATIONS! YOU HAVE UNLOCKED A LEGBAND", 4),
        });

    public override CalendarSetup Setup => Table;
    protected override REWARDVIDEOWATHCFOR Reason => REWARDVIDEOWATHCFOR.daily_reward;
    /// <summary>
    /// The cast lets null through to clear the slot, but throws for a calendar of another type.
    /// </summary>
    protected override DailyCalendar? Current { get => Instance; set => Instance = (DailyRewMnger?)value; }
}
