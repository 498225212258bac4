using Gallop.Engine.Storage;
using Gallop.Game.Core;

namespace Gallop.Game.Level;

/// <summary>
/// The free gear gifts offered during a level: three families of five items, numbered by a gift index
/// family × 5 + item (0 to 14). An item is owned when its key (family name and item number) holds 1.
/// </summary>
public static class GearGifts
{
    /// <summary>The family names, which are also the stems of their keys.</summary>
    public static readonly IReadOnlyList<string> itemNames = PrefKeys.GearStems;
    public const int ItemsPerFamily = PrefKeys.GearItemCount;
    public const int GiftCount = 15;

    public static int GiftIndex(int family, int item) => family * ItemsPerFamily + item;
    public static int Family(int gift) => gift / ItemsPerFamily;
    public static int Item(int gift) => gift % ItemsPerFamily;

    /// <summary>The key of a gift: "BuySaddle0" … "BuyLeg4".</summary>
    public static string Key(int gift)
    {
        if (gift is < 0 or >= GiftCount) throw new ArgumentOutOfRangeException(nameof(gift), gift, "gifts are 0 to 14");
        return PrefKeys.Family(itemNames[Family(gift)], Item(gift));
    }

    public static bool IsOwned(PreferenceStore store, int gift) => store.GetInt(Key(gift)) == 1;

    /// <summary>The gifts not yet owned, lowest index first; empty when the player has every item.</summary>
    public static List<int> Unowned(PreferenceStore store)
    {
        var list = new List<int>(GiftCount);
        for (int g = 0; g < GiftCount; g++) if (!IsOwned(store, g)) list.Add(g);
        return list;
    }
}
