using System.Globalization;

namespace Gallop.Game.Rewards;

/// <summary>What a menu controller does after a reward is written.</summary>
public enum RewardFollowUp { None, UpdateCoins, HorsePanel }

/// <summary>
/// One day of a calendar: the key it writes (coins are added, an item key is set to 1), the menu's follow-up,
/// and the acknowledgement text with its picture index.
/// </summary>
public sealed record CalendarReward(string Key, int Coins, RewardFollowUp FollowUp, string Message, int Picture)
{
    public static CalendarReward CoinsOf(int amount, string message) =>
        new("Coins", amount, RewardFollowUp.UpdateCoins, message, 0);

    public static CalendarReward Item(string key, RewardFollowUp followUp, string message, int picture) =>
        new(key, 0, followUp, message, picture);

    /// <summary>The horse this day unlocks, by its number in the stable; -1 for coins and gear.</summary>
    public int Horse => Key.StartsWith(HorseStem, StringComparison.Ordinal) &&
        int.TryParse(Key.AsSpan(HorseStem.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;

    const string HorseStem = "BuyHorse";
}
