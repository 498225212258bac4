using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Tests.Autopilot.Flow;

namespace Gallop.Game.Tests.Autopilot.Campaign;

/// <summary>
/// The whole game as a player finishes it: every level of the first mode with the hurdle course each third one
/// offers, then the adventures with theirs, then the champion's courses; what each level pays, and the progress and
/// the level events the game must hold once the last one has been left.
/// </summary>
public static class CampaignPlan
{
    /// <summary>The 46 levels in the order they are played.</summary>
    public static IReadOnlyList<LevelDefinition> Levels { get; } = Order().ToArray();

    static IEnumerable<LevelDefinition> Order()
    {
        foreach (var mode in LevelTable.Modes)
        {
            foreach (var level in LevelTable.Levels(mode.SelectedMode))
            {
                yield return level;
                if (level.HurdleOffer is { } course) yield return course;
            }
        }
    }

    /// <summary>The last level of the campaign.</summary>
    public static LevelDefinition Last => Levels[^1];

    /// <summary>The coins <paramref name="level"/> pays when it is finished: its reward, and on the bonus mission
    /// the coins taken on the way, one each.</summary>
    public static int Pays(LevelDefinition level) => level.TotalReward + (level == RidingLevels.BonusCoins ? RidingLevels.BonusCoinGoal : 0);

    /// <summary>The coins of the whole campaign.</summary>
    public static int TotalCoins => Levels.Sum(Pays);

    /// <summary>The progress keys once every level is done and the last one left for the next: each mode unlocked to
    /// its last level, both later modes open, the first two modes standing on their last level and the third, gone
    /// round, on its first.</summary>
    public static IReadOnlyDictionary<string, int> FinalProgress { get; } = new Dictionary<string, int>
    {
        [PrefKeys.Coins] = TotalCoins,
        [PrefKeys.UnlockLevel] = LevelTable.Mode1.LastIndex, [PrefKeys.SelectedLevel] = LevelTable.Mode1.LastIndex,
        [PrefKeys.UnlockLevel2] = LevelTable.Mode2.LastIndex, [PrefKeys.SelectedLevel2] = LevelTable.Mode2.LastIndex,
        [PrefKeys.UnlockLevel3] = LevelTable.Mode3.LastIndex, [PrefKeys.SelectedLevel3] = 0,
        [PrefKeys.Mode2Unlock] = 1, [PrefKeys.Mode3Unlock] = 1,
    };

    /// <summary>The unlock keys a player holds as <paramref name="level"/> opens, with only the levels before it in
    /// the campaign done: a mode's unlocked index counts its levels done, held at its last once the mode is over; a
    /// later mode is open once the one before is over.</summary>
    public static IReadOnlyDictionary<string, int> UnlocksBefore(LevelDefinition level)
    {
        var done = Levels.Take(IndexOf(level)).Where(l => !l.IsHurdle).ToList();
        var keys = new Dictionary<string, int>();
        foreach (var mode in LevelTable.Modes)
        {
            int count = done.Count(l => l.Mode == mode);
            keys[mode.UnlockedLevelKey] = Math.Min(count, mode.LastIndex);
            if (!mode.AlwaysOpen) keys[mode.ModeUnlockKey] = done.Count(l => l.Mode == LevelTable.Modes[mode.SelectedMode - 1]) == LevelTable.Modes[mode.SelectedMode - 1].LevelCount ? 1 : 0;
        }
        return keys;
    }

    public static int IndexOf(LevelDefinition level) => Levels.ToList().IndexOf(level);

    /// <summary>The level events of the whole campaign, in order: each level's own and those of the screens after it.</summary>
    public static IEnumerable<string> LevelEvents() => Levels.SelectMany(PilotTable.ExpectedEvents);
}
