/*
 * Pins the contents of the level table, so that a changed angle, time limit, text or scene switch
 * fails here. The tests read LevelTable without starting the game and change nothing, so their
 * order is free. Many expected lists rely on the table's own order, the three modes and then the
 * hurdles, because sequences are compared item by item. LevelTable.Level counts modes from 0,
 * while a level's text counts them from 1: Level(2, 12) reads "mode 3 index 12".
 */
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

public class LevelTableTests
{
    /// <summary>
    /// Filtering keeps the table's order, which the gift cart check depends on.
    /// </summary>
    static IEnumerable<LevelDefinition> Ordinary => LevelTable.All.Where(l => !l.IsHurdle);

    [Fact]
    public void TheTableHoldsEveryLevelOnceInOrder()
    {
        // The total is 10 + 10 + 20 ordinary levels and 6 hurdle courses.
        Assert.Equal(46, LevelTable.All.Count);
        Assert.Equal(new[] { 10, 10, 20 }, LevelTable.Modes.Select(m => m.LevelCount));
        Assert.Equal(6, LevelTable.Hurdles.Count);
        // Each level must point back to the mode that lists it and carry its own position there as
        // Index.
        foreach (var mode in LevelTable.Modes)
            Assert.All(mode.Levels.Select((l, i) => (l, i)), x =>
                Assert.Equal((mode, x.i, false), (x.l.Mode, x.l.Index, x.l.IsHurdle)));
        // Hurdle courses are numbered from 0 in a list of their own, so an index alone does not
        // tell a hurdle from an ordinary level.
        Assert.All(LevelTable.Hurdles.Select((h, i) => (h, i)), x => Assert.Equal((x.i, true), (x.h.Index, x.h.IsHurdle)));
        // Names that tell levels apart must do so for every level.
        Assert.Equal(46, LevelTable.All.Select(l => l.Root).Distinct().Count());
        Assert.Equal(46, LevelTable.All.Select(l => l.Event(LevelEvents.Start)).Distinct().Count());
        // Gift carts are numbered straight through the modes, so the second mode's first level has
        // cart 10. This also ties GiftCartCount to the 40 ordinary levels. Hurdle courses have no
        // cart and give -1.
        Assert.Equal(Enumerable.Range(0, LevelCatalog.GiftCartCount), Ordinary.Select(l => l.GiftCartIndex));
        Assert.All(LevelTable.Hurdles, h => Assert.Equal(-1, h.GiftCartIndex));
    }

    [Fact]
    public void LookUpsRefuseLevelsThatDoNotExist()
    {
        Assert.Same(LevelTable.Mode3.Levels[19], LevelTable.Level(2, 19));
        // Both ends are tried: 10 is one past the first mode's last index, and mode 3 is one past
        // the last mode.
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Level(0, 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Level(2, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Level(3, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelTable.Hurdle(6));
        // Asking for a hurdle after a level that offers none gives null instead of throwing.
        Assert.Null(LevelTable.HurdleOfferedAfter(2, 2));
        Assert.Same(LevelTable.Hurdle(4), LevelTable.Level(1, 5).HurdleOffer);
    }

    [Fact]
    public void EveryModeKeyIsAnIntegerKeyOfTheCatalogue()
    {
        // Blank keys are dropped first, because looking up a key the catalogue lacks would throw.
        foreach (var key in LevelTable.Modes.SelectMany(m => new[] { m.SelectedLevelKey, m.UnlockedLevelKey, m.ModeUnlockKey }).Where(k => k != ""))
            Assert.Equal(PrefKind.Int, PrefKeys.Catalogue[key]);
        // A hurdle course has no selection key of its own. LevelRun stores the level it was
        // offered after under this shared key.
        Assert.All(LevelTable.Hurdles, h => Assert.Equal(h.Mode.SelectedLevelKey, h.SelectedLevelKey));
    }

    [Fact]
    public void TheFixedObjectiveTextsAreExactlyTheGamesOwn()
    {
        Assert.Equal(new[]
        {
            "RIDE A HORSE AND TAKE HIM FOR GRAZING.",
            "IT\u2019S TIME TO EXPLORE THE VILLAGE JUNGLE.",
            "TAKE YOUR HORSE FOR SWIMMING EXPERIENCE.",
            "FIND THE LOVER IN VILLAGE JUNGLE.",
            "YOUR KIDS BACK TO YOUR STABLE.",
            "MOVE RABBIT FROM TOMATO CROPS.",
            "AVOID THE RAIN REACH UNDER THE SHED.",
            "DROP TOMATOES TO THE WARE HOUSE.",
            "RACE WITH OTHER HORSES.",
            "BONUS MISSION.",
        }, LevelTable.Mode1.Levels.Select(l => l.Objective));
        Assert.Equal(new[]
        {
            "JUMP THROUGH MOVING HURDLES.",
            "JUMP OVER AS MANY HURDLES AS YOU CAN BEFORE TIME RUNS OUT.",
            "PERFORM 4 HURDLE JUMPS TO COMPLETE THE LEVEL.",
            "FOLLOW THE HURDLE PATTERN TO UNLOCK THE EXIT.",
            "WIN THE HURDLE RACE",
            "CHOOSE A PATH AND JUMP THROUGH ITS UNIQUE HURDLE COURSE.",
        }, LevelTable.Hurdles.Select(l => l.Objective));
        // Only the bonus mission types an instruction of its own.
        Assert.Equal(new[] { ("BONUS MISSION.", "COLLECT 15 COINS TO COMPLETE THE MISSION") },
            LevelTable.All.Where(l => l.Instruction != "").Select(l => (l.Objective, l.Instruction)));
    }

    [Fact]
    public void TheOtherModesTextsAreShortDistinctAndUpperCase()
    {
        // The limit is derived from the fixed texts, not written down: at present it is the 58
        // characters of the second hurdle text. Shortening that text tightens the limit for the
        // other two modes.
        int longest = LevelTable.Mode1.Levels.Concat(LevelTable.Hurdles).Max(l => l.Objective.Length);
        var ours = LevelTable.Mode2.Levels.Concat(LevelTable.Mode3.Levels).Select(l => l.Objective).ToList();
        Assert.All(ours, t =>
        {
            Assert.Equal(t.ToUpperInvariant(), t);
            Assert.InRange(t.Length, 12, longest);   // the panel holds the longest fixed text
            Assert.EndsWith(".", t);
        });
        // Uniqueness covers the whole table, so a new text must also differ from the fixed ones.
        Assert.Equal(LevelTable.All.Count, LevelTable.All.Select(l => l.Objective).Distinct().Count());
    }

    [Fact]
    public void EachModeStartsItsLevelsWithItsCameraAngles()
    {
        // Angles are in degrees, in level order. LevelPiecesTests compares each level's angle with
        // its spawn rotation and first leg, so changing one here means turning those as well.
        Assert.Equal(new float[] { -93, -103, 70, -4, 0, 128, -159, 0, 0, 180 }, LevelTable.Mode1.Levels.Select(l => l.StartCameraAngle));
        Assert.Equal(new float[] { -84, 0, -155, 114, 121, 0, 180, -139, -120, -57 }, LevelTable.Mode2.Levels.Select(l => l.StartCameraAngle));
        Assert.Equal(new float[] { -120, -112, 160, 180, 180, 180, -163, -36, 0, 90, -83, 42, -87, -138, -115, -117, 72, 2, 180, -171 },
            LevelTable.Mode3.Levels.Select(l => l.StartCameraAngle));
        // A hurdle course uses its own angle, whatever the level it was offered after.
        Assert.Equal(new float[] { -80, -95, 0, -101, 0, 180 }, LevelTable.Hurdles.Select(l => l.StartCameraAngle));
    }

    [Fact]
    public void TimeLimitsAndWhatTimeRunningOutDoes()
    {
        // Limits are in seconds. LevelRun.RideToEnd uses a level's limit as its default allowance,
        // so a shorter limit can also fail tests that ride the route.
        Assert.Equal(new[] { 120, 60, 120, 120, 120, 120 }, LevelTable.Hurdles.Select(l => l.TimeLimit));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i == 5 ? 150 : 180), LevelTable.Mode2.Levels.Select(l => l.TimeLimit));
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i == 12 ? 60 : 180), LevelTable.Mode3.Levels.Select(l => l.TimeLimit));
        // The first mode's limits are the game's own choice: each a whole minute or more, none above five.
        Assert.All(LevelTable.Mode1.Levels, l => Assert.InRange(l.TimeLimit, 60, 300));
        // Time-out completes the hurdle courses and the third mode's coin count; everywhere else it offers the respawn.
        Assert.Equal(LevelTable.Hurdles.Prepend(LevelTable.Level(2, 12)), LevelTable.All.Where(l => l.TimeOutCompletes));
    }

    [Fact]
    public void NoRowShowsAndHidesTheSameObject()
    {
        // The rule holds within one row, where showing and hiding one name would contradict
        // itself. Separate rows of a level may still treat the same name differently.
        foreach (var level in LevelTable.All)
            foreach (var row in level.Scene.Rows)
                Assert.True(!row.Show.Intersect(row.Hide).Any(), $"{level} both shows and hides {string.Join(", ", row.Show.Intersect(row.Hide))}");
    }

    /// <summary>
    /// Gives the matching levels as text in table order, so expected lists must follow that order
    /// and a failure names the levels.
    /// </summary>
    static string[] Where(Func<LevelDefinition, bool> test) => LevelTable.All.Where(test).Select(l => l.ToString()).ToArray();

    [Fact]
    public void WeatherAndMinimapGoWithTheirLevels()
    {
        // Snow is set while the level loads; rain and fog come with the mission.
        Assert.Equal(new[] { "mode 2 index 1", "mode 2 index 2", "mode 3 index 4", "mode 3 index 6", "mode 3 index 9", "mode 3 index 13",
                             "hurdle index 1", "hurdle index 5" }, Where(l => l.Scene.SetUp.Has(LevelWeather.Snow)));
        Assert.Empty(Where(l => l.Scene.Start.Has(LevelWeather.Snow) || l.Scene.SetUp.Has(LevelWeather.Rain)));
        Assert.Equal(new[] { "mode 1 index 6", "mode 2 index 6", "mode 3 index 1", "mode 3 index 8" }, Where(l => l.Scene.Start.Has(LevelWeather.Rain)));
        // Fog, evening and the missing minimap are searched for in all of a level's rows, so these
        // checks do not fix which row carries them. The snow and rain checks do.
        Assert.Equal(new[] { "mode 3 index 2" }, Where(l => l.Scene.Rows.Any(r => r.Has(LevelWeather.Fog))));
        Assert.Equal(new[] { "mode 1 index 2", "mode 3 index 19", "hurdle index 3" }, Where(l => l.Scene.Rows.Any(r => r.Evening)));
        Assert.Equal(new[] { "mode 1 index 9", "mode 3 index 7", "mode 3 index 12", "hurdle index 1", "hurdle index 2", "hurdle index 5" },
            Where(l => l.Scene.Rows.Any(r => r.Has(LevelTrait.NoMinimap))));
    }

    [Theory]
    // third-mode index, pieces shown and hidden as the course loads (besides the scenery before a mission, always hidden)
    [InlineData(0, "Terrain2 Terrain4 modelAfterMission", "roundtrack")]
    [InlineData(3, "T3 T4 T5 roundtrack", "M3insidetrack T1 T2 T6 modelAfterMission")]
    [InlineData(4, "roundtrack T1 T2 T3", "T4 T5 T6 M3insidetrack modelAfterMission")]
    [InlineData(9, "roundtrack T2 T3 T4 M3insidetrack", "modelAfterMission T1 T5 T6")]
    [InlineData(13, "M3insidetrack roundtrack T1 T2 T4 T5 T6", "modelAfterMission T3")]
    [InlineData(14, "M3insidetrack roundtrack T1 T2 T5 T6", "modelAfterMission T3 T4")]
    [InlineData(15, "roundtrack T1 T2 T3 T4 T5 T6", "modelAfterMission")]
    public void ThirdModeCoursesSwitchTheirTrackSectors(int index, string shown, string hidden)
    {
        // Only the SetUp row is examined. Index 15 names M3insidetrack in neither list, although
        // LevelPiecesTests expects it to be active once the mission runs, so its state does not
        // come from this row.
        var row = LevelTable.Level(2, index).Scene.SetUp;
        Assert.Equal(shown.Split(' ').Order(), row.Show.Order());
        // The two names hidden in all of these cases are added here to keep the case data short.
        // Sorting makes the order within a row irrelevant.
        Assert.Equal(hidden.Split(' ').Append("beforeMission0").Append("modelBeforeMission").Order(), row.Hide.Order());
    }

    [Fact]
    public void TheFirstTwoModesShowTheirPiecesWhenTheMissionStarts()
    {
        foreach (var level in LevelTable.Mode1.Levels.Concat(LevelTable.Mode2.Levels))
        {
            // At least one terrain must come with the Start row and nothing with SetUp; otherwise
            // ground would appear while the horse is still in the yard.
            Assert.Contains(level.Scene.Start.Show, n => n.StartsWith("Terrain", StringComparison.Ordinal));
            Assert.Empty(level.Scene.SetUp.Show);
        }
        // Unlike the sorted comparison for the third mode, this one also fixes the order of the
        // names.
        Assert.Equal(new[] { "Terrain1", "Terrain3" }, LevelTable.Level(0, 8).Scene.Start.Show);
        Assert.True(LevelTable.Level(0, 8).Scene.Start.Has(LevelTrait.RiderHidden));
        Assert.Equal(new[] { "Terrain1", "Terrain2", "Terrain4" }, LevelTable.Level(1, 2).Scene.Start.Show);
    }
}
