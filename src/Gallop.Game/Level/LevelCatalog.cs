using System.Globalization;

namespace Gallop.Game.Level;

/// <summary>
/// The rules every level shares: how levels are paid and labelled, how stored indices are kept in range, and when a
/// hurdle course is offered. The levels themselves, and how many there are, are <see cref="LevelTable"/>'s.
/// </summary>
public static class LevelCatalog
{
    public const string HurdleEventPrefix = "HurdleLevel";
    public const string HurdleLevelLabel = "HURDLE LEVEL";
    public const string LevelLabelPrefix = "LEVEL : ";
    public const int TimeReward = 50;

    /// <summary>Gift carts: one per level of every mode.</summary>
    public static int GiftCartCount => LevelTable.Modes.Sum(m => m.LevelCount);

    /// <summary>A stored level index brought into the mode's range (a stored value can only be out of it after the
    /// last level, or in a file edited by hand).</summary>
    public static int ClampIndex(int selectedMode, int index) => Math.Clamp(index, 0, LevelTable.Mode(selectedMode).LastIndex);

    /// <summary>The unlocked index after the last level holds the level count; it is turned back into the last index.</summary>
    public static int BackToLastLevel(int selectedMode, int unlocked) => Math.Min(unlocked, LevelTable.Mode(selectedMode).LastIndex);

    /// <summary>Level reward: index × 50 + 100 (a hurdle course uses its hurdle index).</summary>
    public static int LevelReward(int index) => index * 50 + 100;

    /// <summary>Level reward plus time reward, the total shown and paid.</summary>
    public static int TotalReward(int index) => LevelReward(index) + TimeReward;

    /// <summary>
    /// A finished or skipped level offers a hurdle course when the table has one offered after it and it was not itself
    /// a hurdle course (the mode's key still holds the level the course was offered after).
    /// </summary>
    public static bool OffersHurdle(int selectedMode, int index, bool wasHurdleLevel) =>
        !wasHurdleLevel && LevelTable.HurdleOfferedAfter(selectedMode, index) != null;

    /// <summary>The hurdle index offered after <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The level offers no hurdle course.</exception>
    public static int HurdleIndexOfOffer(int selectedMode, int index) =>
        LevelTable.HurdleOfferedAfter(selectedMode, index)?.Index
            ?? throw new ArgumentOutOfRangeException(nameof(index), index, $"level {index} of mode {selectedMode} offers no hurdle course");

    /// <summary>The clip of the progress bar toward the next hurdle course: one step for each of the three levels
    /// that lead to it.</summary>
    public static string ProgressClip(int index) => "hurdleLvlprogress" + (index % 3 + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The level label: "LEVEL : " and index + 1.</summary>
    public static string LevelLabel(int index) => LevelLabelPrefix + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Index into the gift carts: counted on through the modes (the level index, 10 + index, 20 + index).</summary>
    public static int GiftCartIndex(int selectedMode, int index) => LevelTable.Level(selectedMode, index).GiftCartIndex;
}
