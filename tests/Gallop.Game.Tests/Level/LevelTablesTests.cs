/*
 * Compares the level tables and the naming rules for gear gifts and analytics events with values
 * written out by hand, so an edit to any of them fails here. No game is started; the gear test
 * alone needs an object, a fresh PreferenceStore. Indexes passed in count from zero, while the
 * numbers inside event names count from one. The last assertions of the gear and hurdle tests pin
 * the first index past the end, which has to throw.
 */
using Gallop.Engine.Storage;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

public class LevelTablesTests
{
    [Fact]
    public void TheFixedObjectiveTextsAreExactlyTheGamesOwn()
    {
        // Sequences are compared item by item, so moving a text fails as surely as changing one.
        // The apostrophe is the curly U+2019; a straight one would not match.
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
        }, LevelTables.mode1objectives);
        Assert.Equal(new[]
        {
            "JUMP THROUGH MOVING HURDLES.",
            "JUMP OVER AS MANY HURDLES AS YOU CAN BEFORE TIME RUNS OUT.",
            "PERFORM 4 HURDLE JUMPS TO COMPLETE THE LEVEL.",
            "FOLLOW THE HURDLE PATTERN TO UNLOCK THE EXIT.",
            "WIN THE HURDLE RACE",
            "CHOOSE A PATH AND JUMP THROUGH ITS UNIQUE HURDLE COURSE.",
        }, LevelTables.HurdleLvlobjectives);
        Assert.Equal("COLLECT 15 COINS TO COMPLETE THE MISSION", LevelTables.BonusMissionInstruction);
    }

    /// <summary>
    /// The hurdle rows ignore mode and level index: hurdle index 3 under mode 1 gives -101, the
    /// same entry of Mode1CamAngleHurdle that mode 0 would read.
    /// </summary>
    [Theory]
    // mode, level index, hurdle course?, hurdle index, start angle
    [InlineData(0, 0, false, 0, -93f)]
    [InlineData(0, 5, false, 0, 128f)]
    [InlineData(0, 9, false, 0, 180f)]
    [InlineData(1, 0, false, 0, -84f)]
    [InlineData(1, 9, false, 0, -57f)]
    [InlineData(2, 0, false, 0, -120f)]
    [InlineData(2, 11, false, 0, 42f)]
    [InlineData(2, 19, false, 0, -171f)]
    // A hurdle course uses its own table, whatever the mode's level key still holds.
    [InlineData(0, 2, true, 0, -80f)]
    [InlineData(0, 8, true, 2, 0f)]
    [InlineData(1, 2, true, 3, -101f)]
    [InlineData(1, 8, true, 5, 180f)]
    public void EachLevelStartsWithItsCameraAngle(int mode, int index, bool hurdle, int hurdleIndex, float angle) =>
        Assert.Equal(angle, LevelTables.StartCameraAngle(mode, index, hurdle, hurdleIndex));

    [Fact]
    public void TheAngleTablesHaveAnEntryForEveryLevel()
    {
        Assert.Equal(11, LevelTables.Mode1CamAngle.Count);
        Assert.Equal(10, LevelTables.Mode2CamAngle.Count);
        Assert.Equal(20, LevelTables.Mode3CamAngle.Count);
        Assert.Equal(new float[] { -80, -95, 0, -101, 0, 180 }, LevelTables.Mode1CamAngleHurdle);
    }

    /// <summary>
    /// The rows take the first and last item of each family of five, where a wrong divisor shows.
    /// Gift 9 is family 1, item 4, so 1 * 5 + 4 leads back to 9.
    /// </summary>
    [Theory]
    [InlineData(0, "BuySaddle0")]
    [InlineData(4, "BuySaddle4")]
    [InlineData(5, "BuyEye0")]
    [InlineData(9, "BuyEye4")]
    [InlineData(10, "BuyLeg0")]
    [InlineData(14, "BuyLeg4")]
    public void AGiftIndexIsFamilyTimesFivePlusItem(int gift, string key)
    {
        Assert.Equal(key, GearGifts.Key(gift));
        Assert.Equal(gift, GearGifts.GiftIndex(GearGifts.Family(gift), GearGifts.Item(gift)));
    }

    [Fact]
    public void OnlyGearNotYetOwnedIsOffered()
    {
        var store = new PreferenceStore();
        // A key that was never written counts as not owned, so an empty store offers all fifteen
        // gifts in rising order.
        Assert.Equal(Enumerable.Range(0, 15), GearGifts.Unowned(store));
        foreach (var family in new[] { "BuySaddle", "BuyEye", "BuyLeg" })
            for (int i = 0; i < 5; i++) store.SetInt(family + i, 1);
        // A stored 0 counts the same as a missing key, which brings back gift 9 alone.
        store.SetInt("BuyEye4", 0);
        Assert.Equal(new[] { 9 }, GearGifts.Unowned(store));
        store.SetInt("BuyEye4", 1);
        Assert.Empty(GearGifts.Unowned(store));
        Assert.Throws<ArgumentOutOfRangeException>(() => GearGifts.Key(15));
    }

    /// <summary>
    /// The number is index + 1 plus ten for each mode before it in modes 0 and 1, but mode 2 starts
    /// at 21: index 19 gives 40.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Start", "Mode2Level13Start")]
    [InlineData(1, 0, "Start", "Mode2Level11Start")]
    [InlineData(0, 9, "Skip", "Mode1Level10Skip")]
    [InlineData(2, 19, "PreReward", "Mode3Level40PreReward")]
    public void LevelEventsJoinPrefixNumberAndAction(int mode, int index, string action, string name) =>
        Assert.Equal(name, LevelEvents.ForLevel(mode, index, action));

    [Fact]
    public void HurdleEventsUseTheirOwnPrefixAndOnlyTheySendThePlayButton()
    {
        Assert.Equal("HurdleLevel1Completed", LevelEvents.ForHurdle(0, LevelEvents.Completed));
        Assert.Equal("HurdleLevel6PlayBtn", LevelEvents.ForHurdle(5, LevelEvents.PlayBtn));
        // Both indexes are valid, so the action is what gets refused. Assert.Throws wants the
        // exact type, so an ArgumentOutOfRangeException would not pass here.
        Assert.Throws<ArgumentException>(() => LevelEvents.ForLevel(0, 2, LevelEvents.PlayBtn));
        Assert.Throws<ArgumentException>(() => LevelEvents.ForLevel(0, 2, "Complete"));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelEvents.ForLevel(0, 10, LevelEvents.Start));
        Assert.Throws<ArgumentOutOfRangeException>(() => LevelEvents.ForHurdle(6, LevelEvents.Start));
    }
}
