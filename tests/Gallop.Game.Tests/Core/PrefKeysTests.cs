/*
 * Pins down the rules of the saved progress: when an advert counter pays, how family keys are
 * spelled and which kind the catalogue gives them, and what the store answers for a missing key or
 * one of another kind. Tests that need a store make their own, so no value carries over from case
 * to case.
 */
using Gallop.Engine.Storage;
using Gallop.Game.Core;

namespace Gallop.Game.Tests.Core;

public class PrefKeysTests
{
    [Theory]
    // counter before (null: never written), target, counter after, pays
    [InlineData(null, 1, 1, true)]
    [InlineData(0, 2, 1, false)]
    [InlineData(1, 2, 2, true)]
    [InlineData(2, 2, 3, false)]     // already at its target: never pays again
    [InlineData(5, 3, 6, false)]     // past its target
    public void AnAdvertCounterPaysOnlyWhenItReachesItsTargetExactly(int? before, int target, int after, bool pays)
    {
        var store = new PreferenceStore();
        // With null the key stays unwritten and counting starts from 0, so a target of 1 is met by
        // the first advert.
        if (before is { } b) store.SetInt("coin1kcounter", b);
        Assert.Equal(pays, PrefCounters.IncrementAndTest(store, "coin1kcounter", target));
        Assert.Equal(after, store.GetInt("coin1kcounter"));
    }

    [Fact]
    public void FamilyKeysAreStemAndIndexAndEveryKeyHasOneKind()
    {
        Assert.Equal("BuySaddle3", PrefKeys.BuySaddle(3));
        Assert.Equal("BuyHorse7", PrefKeys.BuyHorse(7));
        Assert.Equal("Horse1Ads", PrefKeys.HorseAds(1));
        Assert.Equal("BuyLeg4", PrefKeys.Family(PrefKeys.BuyLegStem, 4));
        Assert.Equal(PrefKind.Float, PrefKeys.Catalogue["MusicVol"]);
        Assert.Equal(PrefKind.Float, PrefKeys.Catalogue["TirednessTimer"]);
        Assert.Equal(PrefKind.Text, PrefKeys.Catalogue["lastRewardTimeNew"]);
        Assert.Equal(PrefKind.Text, PrefKeys.Catalogue["LastSpinTime"]);
        // These are the two floats and two texts checked above; adding another key that is not an
        // int changes the count.
        Assert.Equal(4, PrefKeys.Catalogue.Values.Count(k => k != PrefKind.Int));
        // 8 horses with their advert counters, 15 gear items, and the single keys.
        Assert.Equal(16 + 15 + 34, PrefKeys.Catalogue.Count);
        Assert.All(PrefKeys.Retired, k => Assert.False(PrefKeys.Catalogue.ContainsKey(k)));
    }

    [Fact]
    public void MissingKeysAndKeysOfAnotherKindReadAsTheDefault()
    {
        var store = new PreferenceStore();
        Assert.Equal((0, 0f, ""), (store.GetInt("IsFreeSpin"), store.GetFloat("MusicVol"), store.GetString("LastSpinTime")));
        Assert.Equal(1, store.GetInt("IsFreeSpin", 1));
        store.SetFloat("MusicVol", 0.5f);
        // A read of the wrong kind gives the default but leaves the value in place, as HasKey
        // shows.
        Assert.Equal(0, store.GetInt("MusicVol"));
        Assert.True(store.HasKey("MusicVol"));
        // Writing null still counts as a write: the read below does not fall back to "x".
        store.SetString("LastSpinTime", null!);
        Assert.Equal("", store.GetString("LastSpinTime", "x"));
        store.DeleteKey("MusicVol");
        Assert.False(store.HasKey("MusicVol"));
        Assert.Equal(0.75f, store.GetFloat("MusicVol", 0.75f));
    }
}
