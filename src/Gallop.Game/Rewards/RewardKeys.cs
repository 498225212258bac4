using Gallop.Game.Core;

namespace Gallop.Game.Rewards;

/// <summary>
/// The progress keys of the daily calendars, their countdown and the spin wheel: the catalogue's keys, plus the
/// two claim moments the calendars keep so that the next day comes free 24 hours after a claim, across runs.
/// </summary>
public static class RewardKeys
{
    public const string ClaimedDays = PrefKeys.RewardClaimedDays;
    public const string FirstTimeReward = PrefKeys.FirstTimeReward;
    public const string ClaimedDaysNew = PrefKeys.RewardClaimedDaysNew;
    public const string FirstTimeRewardNew = PrefKeys.FirstTimeRewardNew;
    /// <summary>UTC ticks of the five-day calendar's last claim, as a decimal text.</summary>
    public const string ClaimTime = "rewardClaimTime";
    /// <summary>The same for the four-day calendar.</summary>
    public const string ClaimTimeNew = "rewardClaimTimeNew";
    public const string LastRewardTimeNew = PrefKeys.LastRewardTimeNew;
    public const string IsFreeSpin = PrefKeys.IsFreeSpin;
    public const string LastSpinTime = PrefKeys.LastSpinTime;
}
