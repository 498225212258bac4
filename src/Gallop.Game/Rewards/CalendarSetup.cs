namespace Gallop.Game.Rewards;

/// <summary>What tells the two daily calendars apart: their keys, their advert reason and their days.</summary>
public sealed record CalendarSetup(
    string CountKey,
    string FirstClaimKey,
    string ClaimTimeKey,
    bool StartsAgain,
    CalendarReward[] Days)
{
    public int DayCount => Days.Length;
}
