using System.Globalization;
using Gallop.Game.Core;

namespace Gallop.Game.Level;

/// <summary>
/// How modes and levels are numbered and paid, and when a hurdle course is offered. Modes are numbered as
/// <c>MenuScript.selectedMode</c>: 0 first mode, 1 "ADVENTURE MODE", 2 "CHAMPION MODE"; level indices are zero-based
/// within their mode; hurdle courses have their own index 0 to 5.
/// </summary>
public static class LevelCatalog
{
    public static readonly LevelMode Mode1 = new(0, "", 10, PrefKeys.SelectedLevel, PrefKeys.UnlockLevel, "", "Mode1Level", 1, 0);
    public static readonly LevelMode Mode2 = new(1, "ADVENTURE MODE", 10, PrefKeys.SelectedLevel2, PrefKeys.UnlockLevel2, PrefKeys.Mode2Unlock, "Mode2Level", 11, 10);
    public static readonly LevelMode Mode3 = new(2, "CHAMPION MODE", 20, PrefKeys.SelectedLevel3, PrefKeys.UnlockLevel3, PrefKeys.Mode3Unlock, "Mode3Level", 21, 20);
    public static readonly IReadOnlyList<LevelMode> Modes = new[] { Mode1, Mode2, Mode3 };

    public const int HurdleCount = 6;
    public const string HurdleEventPrefix = "HurdleLevel";
    public const string HurdleLevelLabel = "HURDLE LEVEL";
    public const string LevelLabelPrefix = "LEVEL : ";
    public const int TimeReward = 50;
    /// <summary>Gift carts of all levels of all modes: 10 + 10 + 20.</summary>
    public const int GiftCartCount = 40;

    /// <summary>The mode of a <c>selectedMode</c> value.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not 0, 1 or 2.</exception>
    public static LevelMode Mode(int selectedMode) =>
        selectedMode is >= 0 and < 3 ? Modes[selectedMode] : throw new ArgumentOutOfRangeException(nameof(selectedMode), selectedMode, "modes are 0, 1 and 2");

    /// <summary>A stored level index brought into the mode's range (a stored value can only be out of it after the
    /// last level, or in a file edited by hand).</summary>
    public static int ClampIndex(int selectedMode, int index) => Math.Clamp(index, 0, Mode(selectedMode).LastIndex);

    /// <summary>The unlocked index after the last level holds the level count; it is turned back into the last index.</summary>
    public static int BackToLastLevel(int selectedMode, int unlocked) => Math.Min(unlocked, Mode(selectedMode).LastIndex);

    /// <summary>Level reward: index × 50 + 100 (a hurdle level uses its hurdle index).</summary>
    public static int LevelReward(int index) => index * 50 + 100;

    /// <summary>Level reward plus time reward, the total shown and paid.</summary>
    public static int TotalReward(int index) => LevelReward(index) + TimeReward;

    /// <summary>
    /// A finished or skipped level offers a hurdle course when it is of the first or second mode, its index leaves
    /// remainder 2 when divided by 3 (2, 5, 8) and it was not itself a hurdle course.
    /// </summary>
    public static bool OffersHurdle(int selectedMode, int index, bool wasHurdleLevel) =>
        (selectedMode == 0 || selectedMode == 1) && index % 3 == 2 && !wasHurdleLevel;

    /// <summary>The hurdle index offered after <paramref name="index"/>: first mode (index + 1) / 3 − 1,
    /// second mode (index + 1) / 3 + 2.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The level offers no hurdle course.</exception>
    public static int HurdleIndexOfOffer(int selectedMode, int index)
    {
        if (!OffersHurdle(selectedMode, index, wasHurdleLevel: false) || index > Mode(selectedMode).LastIndex)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"level {index} of mode {selectedMode} offers no hurdle course");
        return selectedMode == 0 ? (index + 1) / 3 - 1 : (index + 1) / 3 + 2;
    }

    /// <summary>The clip of the progress bar toward the next hurdle course after a level of the first two modes.</summary>
    public static string ProgressClip(int index) => "hurdleLvlprogress" + (index % 3 + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The level label: "LEVEL : " and index + 1.</summary>
    public static string LevelLabel(int index) => LevelLabelPrefix + (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Index into the gift carts: the level index, 10 + index or 20 + index.</summary>
    public static int GiftCartIndex(int selectedMode, int index) => Mode(selectedMode).GiftCartOffset + index;
}
