/*
 * Runs the game just past the 1 s store preparation and compares the complete saved progress with
 * an expected dictionary. FirstRun builds the values of a new installation, and the
 * returning-player cases are derived from it by changing or removing keys. AfterStartUp seeds a
 * folder, runs the game and returns what is on disk. Comparisons cover all keys, so an extra key
 * fails as surely as a missing or wrong one.
 */
namespace Gallop.Game.Tests.Startup;

/// <summary>What the start-up leaves in the saved progress at 1 s, for new and returning players.</summary>
public class StoreInitTests
{
    /// <summary>
    /// Builds a new dictionary per call, so callers may alter theirs. Value types matter: a boxed 1
    /// does not equal a boxed 1f, so MusicVol must stay a float.
    /// </summary>
    static Dictionary<string, object> FirstRun()
    {
        var v = new Dictionary<string, object>
        {
            ["Coins"] = 0, ["MusicVol"] = 1f, ["UnlockLevel"] = 0, ["UnlockLevel3"] = 0,
            ["currentSelectedHorse"] = 0, ["SelectedLevel"] = 0, ["tutorial"] = 0, ["BuyHorse0"] = 1,
            ["coin500counter"] = 0, ["coin1kcounter"] = 0, ["ModeUnlock"] = 0, ["limitedOffer"] = 0,
            ["DailyRewardnew"] = 0,
        };
        // Adds 14 horse keys, and the next loop 12 item keys; with the 13 above, a first run holds
        // 39.
        for (int n = 1; n <= 7; n++) { v["BuyHorse" + n] = 0; v["Horse" + n + "Ads"] = 0; }
        for (int n = 0; n <= 3; n++)
            foreach (var stem in new[] { "BuySaddle", "BuyEye", "BuyLeg" }) v[stem + n] = 0;
        return v;
    }

    /// <summary>
    /// Null means a new player: nothing is seeded and the folder stays as NewFolder made it.
    /// </summary>
    static Dictionary<string, object> AfterStartUp(Dictionary<string, object>? saved)
    {
        var folder = GameRun.NewFolder();
        if (saved != null) GameRun.Seed(folder, saved);
        try
        {
            using var run = new GameRun(folder);
            run.RunTo(1.05);
            // Read while the game is still running, so the values must have been saved by the
            // preparation itself and not on shutdown.
            var disk = run.OnDisk();
            Assert.Equal(run.InMemory(), disk);
            return disk;
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void ANewInstallationHoldsExactlyTheFirstRunValues()
    {
        var after = AfterStartUp(null);
        // Sorted by key because the order of dictionary entries carries no meaning.
        Assert.Equal(FirstRun().OrderBy(kv => kv.Key), after.OrderBy(kv => kv.Key));
        // The second and third modes are locked, with their first levels selected; item 4 and horse 0's
        // advert counter are not created.
        foreach (var absent in new[] { "UnlockLevel2", "SelectedLevel2", "SelectedLevel3", "Mode2Unlock", "Mode3Unlock",
                                       "BuyEye4", "BuySaddle4", "BuyLeg4", "Horse0Ads", "IsFreeSpin" })
            Assert.DoesNotContain(absent, after.Keys);
    }

    public static TheoryData<string, Dictionary<string, object>, Dictionary<string, object>> Returning
    {
        get
        {
            // A player with progress, including keys outside the first-run set such as BuyEye4 and
            // Horse0Ads, which must survive.
            var played = FirstRun();
            played["Coins"] = 2750; played["MusicVol"] = 0.25f; played["UnlockLevel"] = 10; played["SelectedLevel"] = 4;
            played["currentSelectedHorse"] = 5; played["DailyRewardnew"] = 1; played["tutorial"] = 1;
            played["BuyHorse5"] = 1; played["BuyEye4"] = 1; played["Horse3Ads"] = 2; played["lastRewardTimeNew"] = "x";
            played["limitedOffer"] = 2; played["coin1kcounter"] = 1; played["Horse0Ads"] = 1;
            played["Music"] = 1; played["SelectedCustomModel"] = 3; played["StartTut"] = 1;
            // Copies before changing, since played itself is the seed. The horse choice goes from
            // 5 to 0 and the daily flag from 1 to 0.
            var playedAfter = new Dictionary<string, object>(played) { ["currentSelectedHorse"] = 0, ["DailyRewardnew"] = 0 };
            foreach (var retired in new[] { "Music", "SelectedCustomModel", "StartTut" }) playedAfter.Remove(retired);

            // With SelectedLevel missing, it is created as 0 and horse 6 stays selected, whereas
            // the case above resets the horse. The daily flag is cleared in both.
            var lostLevel = FirstRun();
            lostLevel.Remove("SelectedLevel");
            lostLevel["currentSelectedHorse"] = 6; lostLevel["DailyRewardnew"] = 1;
            var lostLevelAfter = new Dictionary<string, object>(lostLevel) { ["SelectedLevel"] = 0, ["DailyRewardnew"] = 0 };

            // BuyHorse0 is saved as 0 although a first run sets 1, which shows that present values
            // are not overwritten. The other 36 keys are filled in.
            var partial = new Dictionary<string, object> { ["Coins"] = 40, ["BuyHorse0"] = 0, ["SelectedLevel"] = 2 };
            var partialAfter = FirstRun();
            partialAfter["Coins"] = 40; partialAfter["BuyHorse0"] = 0; partialAfter["SelectedLevel"] = 2;

            return new()
            {
                { "later launch: only the horse choice and the per-run flag reset, retired keys go", played, playedAfter },
                { "lost only SelectedLevel: the horse choice is kept", lostLevel, lostLevelAfter },
                { "a few keys: the missing ones are created, the present ones kept", partial, partialAfter },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Returning))]
    public void ALaterLaunchKeepsWhatWasSaved(string name, Dictionary<string, object> saved, Dictionary<string, object> expected)
    {
        var after = AfterStartUp(saved);
        // Compares by hand so that a failure can name the case and list just the differing or
        // extra keys with their values, then the missing ones.
        Assert.True(expected.OrderBy(kv => kv.Key).SequenceEqual(after.OrderBy(kv => kv.Key)),
            name + ": " + string.Join(", ", after.Where(kv => !expected.TryGetValue(kv.Key, out var e) || !e.Equals(kv.Value))
                .Select(kv => kv.Key + "=" + kv.Value).Concat(expected.Keys.Except(after.Keys).Select(k => k + " missing"))));
    }
}
