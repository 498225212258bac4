/*
 * Pins down the arithmetic and the stored key names that tie modes, levels, hurdle courses,
 * rewards and event numbers together. Most checks compare LevelTable, LevelCatalog and LevelEvents
 * with literal values and need no running game. Indices count from zero, while labels and event
 * numbers count from one. The last test is different: it starts two games side by side to show
 * that the shared level values belong to the game that is running.
 */
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

public class LevelCatalogTests
{
    /// <summary>
    /// Event numbers run on through the modes, so a row's last number less its first, plus one,
    /// equals its level count: 21 to 40 is 20 levels. The keys name stored player progress, so
    /// changing one here and in the table would leave existing saves unread.
    /// </summary>
    public static TheoryData<int, string, int, string, string, string, string, int, int> ModeRows => new()
    {
        // mode, menu name, levels, selected key, unlocked key, mode key, event prefix, first and last event number
        { 0, "", 10, "SelectedLevel", "UnlockLevel", "", "Mode1Level", 1, 10 },
        { 1, "ADVENTURE MODE", 10, "SelectedLevel2", "UnlockLevel2", "Mode2Unlock", "Mode2Level", 11, 20 },
        { 2, "CHAMPION MODE", 20, "SelectedLevel3", "UnlockLevel3", "Mode3Unlock", "Mode3Level", 21, 40 },
    };

    [Theory]
    [MemberData(nameof(ModeRows))]
    public void EachModeHasItsKeysCountsAndEventNumbers(int selectedMode, string name, int levels, string selectedKey,
        string unlockedKey, string modeKey, string prefix, int firstEvent, int lastEvent)
    {
        var m = LevelTable.Mode(selectedMode);
        Assert.Equal((selectedMode, name, levels, selectedKey, unlockedKey, modeKey, prefix),
                     (m.SelectedMode, m.MenuName, m.LevelCount, m.SelectedLevelKey, m.UnlockedLevelKey, m.ModeUnlockKey, m.EventPrefix));
        Assert.Equal(selectedMode == 0, m.AlwaysOpen);
        Assert.Equal(prefix + firstEvent + "Start", LevelEvents.ForLevel(selectedMode, 0, LevelEvents.Start));
        // The zero-based index of the last level gives the last number: in the second mode index 9
        // gives 11 + 9 = 20.
        Assert.Equal(prefix + lastEvent + "Completed", LevelEvents.ForLevel(selectedMode, levels - 1, LevelEvents.Completed));
        // After the last level the unlocked key may hold the count; it is brought back to the last level.
        Assert.Equal(levels - 1, LevelCatalog.BackToLastLevel(selectedMode, levels));
        // An index that is already inside the mode comes back unchanged.
        Assert.Equal(3, LevelCatalog.BackToLastLevel(selectedMode, 3));
        // A negative index is raised to the first level instead of being refused, unlike a bad
        // mode number.
        Assert.Equal(0, LevelCatalog.ClampIndex(selectedMode, -4));
        // Gift carts run on through the modes: 0..9, 10..19, 20..39.
        Assert.Equal(new[] { 0, 10, 20 }[selectedMode], LevelCatalog.GiftCartIndex(selectedMode, 0));
        // The offset is the level count of the modes before: the third mode starts at 10 + 10 = 20
        // and ends at 20 + 19 = 39.
        Assert.Equal(new[] { 9, 19, 39 }[selectedMode], LevelCatalog.GiftCartIndex(selectedMode, levels - 1));
    }

    [Fact]
    public void ModesOutsideZeroToTwoAreRefused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Mode(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Mode(-1));
    }

    /// <summary>
    /// The level part is 100 + 50 × index and the time part a flat 50. Index 5 gives 100 + 250 =
    /// 350, and 400 in total.
    /// </summary>
    [Theory]
    // level index (or hurdle index), level reward, total paid
    [InlineData(0, 100, 150)]      // first level of any mode
    [InlineData(2, 200, 250)]
    [InlineData(5, 350, 400)]      // hurdle index 5, the dearest hurdle course
    [InlineData(9, 550, 600)]      // last level of the first two modes
    [InlineData(19, 1050, 1100)]   // last level of the third mode
    public void RewardsAreIndexTimesFiftyPlusHundredAndFiftyForTime(int index, int level, int total)
    {
        Assert.Equal(level, LevelCatalog.LevelReward(index));
        Assert.Equal(total, LevelCatalog.TotalReward(index));
        Assert.Equal(50, LevelCatalog.TimeReward);
    }

    [Fact]
    public void HurdleCoursesAreOfferedAfterEveryThirdLevelOfTheFirstTwoModesOnly()
    {
        // Offers are gathered in mode and level order, so the final comparison checks which levels
        // offer a course, which course it is, and that nothing else does.
        var offers = new List<(int mode, int index, int hurdle)>();
        foreach (var mode in LevelTable.Modes)
            for (int i = 0; i < mode.LevelCount; i++)
            {
                Assert.False(LevelCatalog.OffersHurdle(mode.SelectedMode, i, wasHurdleLevel: true),
                    "a hurdle course offers nothing, whatever index the mode's key still holds");
                if (LevelCatalog.OffersHurdle(mode.SelectedMode, i, wasHurdleLevel: false))
                    offers.Add((mode.SelectedMode, i, LevelCatalog.HurdleIndexOfOffer(mode.SelectedMode, i)));
                else
                    Assert.Throws<ArgumentOutOfRangeException>(() => LevelCatalog.HurdleIndexOfOffer(mode.SelectedMode, i));
            }
        // An offer comes where the index leaves 2 when divided by 3, and the course is mode × 3 +
        // index / 3: mode 1, index 5 gives 3 + 1 = 4. Index 9 leaves 0 and offers nothing, and the
        // third mode adds no entry.
        Assert.Equal(new[] { (0, 2, 0), (0, 5, 1), (0, 8, 2), (1, 2, 3), (1, 5, 4), (1, 8, 5) }, offers);
    }

    /// <summary>
    /// The clip number is the remainder by three plus one, so index 9 wraps round to the first
    /// clip.
    /// </summary>
    [Theory]
    [InlineData(0, "hurdleLvlprogress1")]
    [InlineData(1, "hurdleLvlprogress2")]
    [InlineData(2, "hurdleLvlprogress3")]
    [InlineData(9, "hurdleLvlprogress1")]
    public void TheProgressClipFollowsTheIndexRemainder(int index, string clip) =>
        Assert.Equal(clip, LevelCatalog.ProgressClip(index));

    [Fact]
    public void LabelsShowTheLevelNumberFromOne()
    {
        Assert.Equal("LEVEL : 1", LevelCatalog.LevelLabel(0));
        Assert.Equal("LEVEL : 20", LevelCatalog.LevelLabel(19));
        Assert.Equal("HURDLE LEVEL", LevelCatalog.HurdleLevelLabel);
    }

    [Fact]
    public void TheSharedLevelValuesStartOverWithEveryNewGameAndStayWithTheirOwn()
    {
        using var first = new GameRun();
        SharedLevelState.playHurdleLevel = true;
        SharedLevelState.currentLevelMode1HudleLevels = 4;
        SharedLevelState.mission_accepted = true;
        SharedLevelState.openModeSelection = true;
        SharedLevelState.once = false;
        // A lambda, so that the values are read anew at each call, from whichever game is current
        // then.
        var values = () => (SharedLevelState.playHurdleLevel, SharedLevelState.currentLevelMode1HudleLevels,
            SharedLevelState.mission_accepted, SharedLevelState.openModeSelection, SharedLevelState.objective_display, SharedLevelState.once);
        using var second = new GameRun();
        // Creating the second game makes its own values current, and they are the defaults; note
        // that once starts out true, unlike the other flags.
        Assert.Equal((false, 0, false, false, false, true), values());
        // Running a frame of the first game makes its values current again, with what was set
        // before the second began.
        first.Host.Frame();
        Assert.Equal((true, 4, true, true, false, false), values());
    }
}
