/*
 * Checks that gift indices 0 to 14 map to stored gear keys, and that the offer list holds the
 * indices whose key is not set to 1.
 */
using Gallop.Engine.Storage;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

public class GearGiftsTests
{
    [Theory]
    [InlineData(0, "BuySaddle0")]
    [InlineData(4, "BuySaddle4")]
    [InlineData(5, "BuyEye0")]
    [InlineData(9, "BuyEye4")]
    [InlineData(10, "BuyLeg0")]
    [InlineData(14, "BuyLeg4")]
    public void AGiftIndexIsFamilyTimesFivePlusItem(int gift, string key)
    {
        // Index 9 is family 1, item 4 (1 * 5 + 4), which gives BuyEye4.
        Assert.Equal(key, GearGifts.Key(gift));
        Assert.Equal(gift, GearGifts.GiftIndex(GearGifts.Family(gift), GearGifts.Item(gift)));
    }

    [Fact]
    public void OnlyGearNotYetOwnedIsOffered()
    {
        var store = new PreferenceStore();
        Assert.Equal(Enumerable.Range(0, 15), GearGifts.Unowned(store));
        foreach (var family in new[] { "BuySaddle", "BuyEye", "BuyLeg" })
            for (int i = 0; i < 5; i++) store.SetInt(family + i, 1);
        // A stored 0 counts as not owned, just like a missing key, so index 9 returns.
        store.SetInt("BuyEye4", 0);
        Assert.Equal(new[] { 9 }, GearGifts.Unowned(store));
        store.SetInt("BuyEye4", 1);
        Assert.Empty(GearGifts.Unowned(store));
        Assert.Throws<ArgumentOutOfRangeException>(() => GearGifts.Key(15));
    }
}
