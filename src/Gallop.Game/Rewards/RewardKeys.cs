namespace Gallop.Game.Rewards;

/// <summary>The progress keys of the daily calendars, their countdown and the spin wheel.</summary>
public static class RewardKeys
{
    public const string ClaimedDays = "rewardClaimedDays";
    public const string FirstTimeReward = "firstTimeReward";
    public const string ClaimedDaysNew = "rewardClaimedDaysNew";
    public const string FirstTimeRewardNew = "firstTimeRewardNew";
    /// <summary>UTC ticks of the five-day calendar's last claim; its next day comes free 24 hours later.</summary>
    public const string ClaimTime = "rewardClaimTime";
    /// <summary>The same for the four-day calendar.</summary>
    public const string ClaimTimeNew = "rewardClaimTimeNew";
    public const string LastRewardTimeNew = "lastRewardTimeNew";
    public const string IsFreeSpin = "IsFreeSpin";
    public const string LastSpinTime = "LastSpinTime";
}
