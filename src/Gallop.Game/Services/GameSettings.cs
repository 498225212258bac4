using Gallop.Engine.Scene;
using Gallop.Engine.Sdk;

namespace Gallop.Game.Services;

/// <summary>
/// The game's outside configuration: the seven advert unit identifiers, the advert test mode, the targeting
/// keyword, the three outside addresses and how the consent service treats the player. Read once per run from
/// the settings file (see <see cref="SettingsFile"/>); anything missing or wrong keeps its shipped value.
/// </summary>
public sealed class GameSettings
{
    public const string ShippedBannerId = "gallop-horse-7314/4820193756";
    public const string ShippedLargeBannerId = "gallop-horse-7314/6194027385";
    public const string ShippedInterstitialId = "gallop-horse-7314/3057718264";
    public const string ShippedInterstitial2Id = "gallop-horse-7314/8841260937";
    public const string ShippedRewardedId = "gallop-horse-7314/1593847260";
    public const string ShippedRewardedInterstitialId = "gallop-horse-7314/7402615938";
    public const string ShippedAppOpenId = "gallop-horse-7314/2768490315";
    public const string ShippedKeyword = "horse riding game";

    public string BannerId { get; set; } = ShippedBannerId;
    public string LargeBannerId { get; set; } = ShippedLargeBannerId;
    public string InterstitialId { get; set; } = ShippedInterstitialId;
    public string Interstitial2Id { get; set; } = ShippedInterstitial2Id;
    public string RewardedId { get; set; } = ShippedRewardedId;
    public string RewardedInterstitialId { get; set; } = ShippedRewardedInterstitialId;
    public string AppOpenId { get; set; } = ShippedAppOpenId;
    public bool AdTestMode { get; set; }
    public string AdKeyword { get; set; } = ShippedKeyword;
    static readonly Menu.OutsideLinks ShippedLinks = new();

    /// <summary>The store's details page ("rate us"); the menu adds the game's identifier.</summary>
    public string StorePage { get; set; } = ShippedLinks.StoreDetailsAddress;
    public string PrivacyPolicy { get; set; } = ShippedLinks.PrivacyPolicyAddress;
    /// <summary>The publisher's page in the store ("more games").</summary>
    public string PublisherPage { get; set; } = ShippedLinks.DeveloperPageAddress;
    public ConsentRegion Consent { get; set; } = ConsentRegion.NotRequired;

    /// <summary>The name under which a failed settings read is recorded.</summary>
    public const string GuardName = nameof(GameSettings) + ".For";

    /// <summary>The settings of <paramref name="world"/>: read from the data folder the first time they are asked for.</summary>
    public static GameSettings For(World world)
    {
        var s = world.Service<GameSettings>();
        if (s != null) return s;
        // The file's own faults are reported by the reader; anything else that breaks the read leaves the
        // shipped values, so the game always starts.
        s = Guard.Run(world, GuardName, () => SettingsFile.Read(world.Platform.DataDirectory, world.Log), new GameSettings(),
            e => world.Log.Warn($"settings: {SettingsFile.FileName} could not be taken in ({e.GetType().Name}); the shipped settings are used"));
        world.AddService(s);
        return s;
    }
}
