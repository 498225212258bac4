using System.Globalization;

namespace Gallop.Game.Core;

/// <summary>
/// Every key of the progress store, with the kind it holds, and the helpers that build the family keys. All code
/// reads and writes keys through these names, so a misspelt key cannot slip in.
/// </summary>
public static class PrefKeys
{
    // Coins and coin offers.
    public const string Coins = "Coins";
    public const string Coin500Counter = "coin500counter";
    public const string Coin1kCounter = "coin1kcounter";

    // Levels and modes.
    public const string UnlockLevel = "UnlockLevel";
    public const string UnlockLevel2 = "UnlockLevel2";
    public const string UnlockLevel3 = "UnlockLevel3";
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedLevel2 = "SelectedLevel2";
    public const string SelectedLevel3 = "SelectedLevel3";
    public const string Mode2Unlock = "Mode2Unlock";
    public const string Mode3Unlock = "Mode3Unlock";
    public const string ModeUnlock = "ModeUnlock";

    // Horses.
    public const string BuyHorseStem = "BuyHorse";
    public const string HorseAdsPrefix = "Horse";
    public const string HorseAdsSuffix = "Ads";
    public const string AllHorsesAds = "AllHorsesAds";
    public const string CurrentSelectedHorse = "currentSelectedHorse";
    public const int HorseCount = 8;

    // Gear: three families of five items.
    public const string BuySaddleStem = "BuySaddle";
    public const string BuyEyeStem = "BuyEye";
    public const string BuyLegStem = "BuyLeg";
    public const int GearItemCount = 5;
    public static readonly IReadOnlyList<string> GearStems = new[] { BuySaddleStem, BuyEyeStem, BuyLegStem };
    public const string SelectSaddle = "selectsaddle";
    public const string SelectEye = "selecteye";
    public const string SelectLeg = "selectleg";

    // Offers and tiredness.
    public const string SpecialOffer = "SpecialOffer";
    public const string LimitedOffer = "limitedOffer";
    public const string TirednessTimer = "TirednessTimer";
    public const string TimerActive = "TimerActive";

    // Daily rewards and spin wheel.
    public const string RewardClaimedDays = "rewardClaimedDays";
    public const string FirstTimeReward = "firstTimeReward";
    public const string RewardClaimedDaysNew = "rewardClaimedDaysNew";
    public const string FirstTimeRewardNew = "firstTimeRewardNew";
    public const string LastRewardTimeNew = "lastRewardTimeNew";
    public const string DailyRewardnew = "DailyRewardnew";
    public const string IsFreeSpin = "IsFreeSpin";
    public const string LastSpinTime = "LastSpinTime";

    // Tutorial and settings.
    public const string Tutorial = "tutorial";
    public const string JoyDemo = "JoyDemo";
    public const string RunDemo = "RunDemo";
    public const string JumpDemo = "JumpDemo";
    public const string MusicVol = "MusicVol";

    /// <summary>Keys of older versions, deleted at every start-up.</summary>
    public static readonly IReadOnlyList<string> Retired = new[] { "Music", "SelectedCustomModel", "StartTut" };

    /// <summary>A family key: the stem followed by the decimal index ("BuySaddle" and 3 give "BuySaddle3").</summary>
    public static string Family(string stem, int index) => stem + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>"BuyHorse" + n: horse n is owned.</summary>
    public static string BuyHorse(int horse) => Family(BuyHorseStem, horse);

    /// <summary>"Horse" + n + "Ads": rewarded adverts watched toward horse n.</summary>
    public static string HorseAds(int horse) => Family(HorseAdsPrefix, horse) + HorseAdsSuffix;

    public static string BuySaddle(int item) => Family(BuySaddleStem, item);
    public static string BuyEye(int item) => Family(BuyEyeStem, item);
    public static string BuyLeg(int item) => Family(BuyLegStem, item);

    /// <summary>Every key the game uses, with its kind.</summary>
    public static IReadOnlyDictionary<string, PrefKind> Catalogue { get; } = BuildCatalogue();

    /// <summary>The key is in the catalogue or is a retired key.</summary>
    public static bool IsKnown(string key) => Catalogue.ContainsKey(key) || Retired.Contains(key);

    static Dictionary<string, PrefKind> BuildCatalogue()
    {
        var c = new Dictionary<string, PrefKind>(StringComparer.Ordinal);
        foreach (var k in new[]
        {
            Coins, Coin500Counter, Coin1kCounter, UnlockLevel, UnlockLevel2, UnlockLevel3, SelectedLevel,
            SelectedLevel2, SelectedLevel3, Mode2Unlock, Mode3Unlock, ModeUnlock, AllHorsesAds, CurrentSelectedHorse,
            SelectSaddle, SelectEye, SelectLeg, SpecialOffer, LimitedOffer, TimerActive, RewardClaimedDays,
            FirstTimeReward, RewardClaimedDaysNew, FirstTimeRewardNew, DailyRewardnew, IsFreeSpin, Tutorial,
            JoyDemo, RunDemo, JumpDemo,
        }) c.Add(k, PrefKind.Int);
        c.Add(TirednessTimer, PrefKind.Float);
        c.Add(MusicVol, PrefKind.Float);
        c.Add(LastRewardTimeNew, PrefKind.Text);
        c.Add(LastSpinTime, PrefKind.Text);
        for (int n = 0; n < HorseCount; n++)
        {
            c.Add(BuyHorse(n), PrefKind.Int);
            c.Add(HorseAds(n), PrefKind.Int);
        }
        foreach (var stem in GearStems)
            for (int n = 0; n < GearItemCount; n++) c.Add(Family(stem, n), PrefKind.Int);
        return c;
    }
}
