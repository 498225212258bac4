/*
 * Rides a horse through trigger zones laid along its way and checks what each zone does to the
 * hoof beats, the stick, the coins and the level's calls. RiddenField supplies the horse, the
 * stick and a level that records its calls by name. A test places its zones by distance in metres,
 * sets the stick or calls Ride, and reads the state after the horse has had time to get there.
 * Preferences hold the coin total, so each test reads it from the current store.
 */
using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Storage;
using Gallop.Engine.UI;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

public class HorseStepTriggerTests
{
    [Fact]
    public void Water_SilencesTheHooves_UntilLeft_ButTheFinishMarkerStays()
    {
        using var h = new RiddenField();
        int beats = 0;
        h.Steps.Footfall += _ => beats++;
        h.Zone("Water", 8f, height: 0.6f);               // a shallow ford: the horse wades
        h.Zone("missionend", 30f);
        h.Zone("Water", 40f, height: 0.6f);
        h.Ride(new Vector2(0, 1), 1.8f);                   // into the shallow water
        Assert.True(h.Rules.isWater);
        Assert.True(h.Steps.Suppressed);
        // Taken once the horse is already in the water, so beats from the way up to it don't
        // count.
        int before = beats;
        h.Ride(new Vector2(0, 1), 0.2f);
        Assert.Equal(before, beats);
        h.Ride(new Vector2(0, 1), 1f);                     // out again
        Assert.False(h.Rules.isWater);
        h.Ride(new Vector2(0, 1), 0.5f);
        Assert.True(beats > before);
        h.Ride(new Vector2(0, 1), 5f);                     // through the finish, a ford and beyond
        Assert.True(h.Feet.Z > 42f);
        // Leaving the first ford cleared the flag, but the finish marker at 30 m lies before the
        // second, and past that one the flag stays set.
        Assert.True(h.Rules.isWater);
    }

    [Fact]
    public void Mud_HalvesTheStickOnce_AndTheExitDoublesIt()
    {
        // Mode 2 with level3 8 is the muddy level; elsewhere the mud leaves the stick as it is.
        using var h = new RiddenField(mode: 2, level3: 8);
        h.Level.Puddle = h.World.Create("Puddle");
        // Hidden first, so that finding it active later shows the mud zone turned it on.
        h.Level.Puddle.SetActive(false);
        var mud = h.Zone("Mud", 6f);
        h.Zone("MudExit", 20f);
        h.Stick.Axis = new Vector2(0, 1);
        Assert.True(h.Host.RunUntil(() => h.StickRules.mud, 3f));
        Assert.Equal(0.5f, h.Stick.Axis.Y, 3);
        Assert.False(mud.ActiveSelf);                       // the zone is used up
        Assert.True(h.Level.Puddle.ActiveSelf);
        h.Host.Run(0.5f);
        Assert.Equal(0.5f, h.Stick.Axis.Y, 3);              // once, not every step
        Assert.True(h.Host.RunUntil(() => !h.StickRules.mud, 8f));
        Assert.Equal(1f, h.Stick.Axis.Y, 3);
    }

    /// <summary>
    /// The rows sit on either side of each limit. In mode 0 on level 9, four coins bring no level
    /// call, the fifth brings "Level10" and the fifteenth also "LevelCompleted". Mode 1 counts
    /// coins only on a hurdle level, and mode 2 doesn't count them.
    /// </summary>
    public static TheoryData<int, bool, int, int, int, string[]> CoinCases => new()
    {
        // mode, hurdle level, first-mode level, coins taken, "Coins" gained, level calls
        { 0, false, 3, 3, 3, Array.Empty<string>() },
        { 0, false, 9, 4, 4, Array.Empty<string>() },
        { 0, false, 9, 5, 5, new[] { "Level10" } },
        { 0, false, 9, 15, 15, new[] { "Level10", "LevelCompleted" } },
        { 1, false, 9, 3, 0, Array.Empty<string>() },
        { 1, true, 9, 3, 3, Array.Empty<string>() },
        { 2, false, 9, 3, 0, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(CoinCases))]
    public void Coins_CountByModeAndLevel(int mode, bool hurdle, int level1, int taken, int gained, string[] calls)
    {
        using var h = new RiddenField(mode, level1);
        // Static, so it is written in every case, false included, and nothing carries over from
        // the row before.
        SharedLevelState.playHurdleLevel = hurdle;
        var counter = h.World.Create("Counter").AddComponent(new Text());
        var jumpTut = h.World.Create("JumpTut");
        jumpTut.SetActive(false);
        h.Level.coincountertxt = counter;
        h.Level.jumpTut = jumpTut;
        var coins = new List<GameObject>();
        // The last of 15 coins lies at 4 + 14 × 1.5 = 25 m, which the 6 s ride below has to reach.
        for (int i = 0; i < taken; i++) coins.Add(h.Zone("coin", 4f + i * 1.5f, 0.4f));
        h.Ride(new Vector2(0, 1), 6f);
        Assert.Equal(gained, PreferenceStore.Current.GetInt("Coins"));
        // The level also records other calls, such as those for walking, so only the names that
        // begin with "Level" are compared.
        Assert.Equal(calls, h.Level.Calls.Where(c => c.StartsWith("Level", StringComparison.Ordinal)));
        Assert.Equal(gained > 0, coins.All(c => !c.ActiveSelf));
        // The counter text belongs to level 9 of mode 0 alone: on level 3 three coins are gained
        // and the text stays empty.
        bool counting = mode == 0 && level1 == 9;
        Assert.Equal(counting ? taken + "/15" : "", counter.Content);
        Assert.Equal(counting && taken >= 4, jumpTut.ActiveSelf);
    }

    [Fact]
    public void ACoin_IsCountedOnce_ByTheBody_ThoughTheHorsesSensorsTouchItToo()
    {
        // Sensors of the horse's own (a pick sensor ahead, an attack sensor round the body) hang under its root.
        using var h = new RiddenField(level1: 9, before: f =>
        {
            foreach (var (name, tag, at, radius) in new[] { ("PickSensor", "Pick", new Vector3(0, 1f, 1.6f), 0.5f), ("AttackSensor", "HorseAttack", new Vector3(0, 1f, 0), 1.2f) })
            {
                var sensor = f.World.Create(name, f.Horse.Transform);
                sensor.Tag = tag;
                sensor.Transform.LocalPosition = at;
                sensor.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
            }
        });
        var counter = h.World.Create("Counter").AddComponent(new Text());
        h.Level.coincountertxt = counter;

        // Put down on a coin, body and sensors come into it at the same step.
        var under = h.Zone("coin", 10f, 3f);
        h.Horse.Transform.Position = new Vector3(0, 0, 10f);
        h.Host.Run(0.1f);
        Assert.False(under.ActiveSelf);
        Assert.Equal(1, PreferenceStore.Current.GetInt("Coins"));
        Assert.Equal("1/15", counter.Content);

        // Riding on, the next coin goes when the body reaches it, not when the pick sensor ahead does.
        var ahead = h.Zone("coin", 20f, 0.4f);
        float takenAt = float.NaN;
        h.Stick.Axis = new Vector2(0, 1);
        // The condition also does the recording: it notes where the horse was when the coin first
        // went, and the NaN check keeps later frames from overwriting that. Riding on to 22 m
        // gives the body time to reach the coin.
        h.Host.RunUntil(() => { if (!ahead.ActiveSelf && float.IsNaN(takenAt)) takenAt = h.Feet.Z; return h.Feet.Z > 22f; }, 5f);
        // The lower bound is 19.05 m. The pick sensor reaches 1.6 + 0.5 = 2.1 m ahead, so a coin
        // taken by it would go with the horse still about 2 m short, below the range. A coin never
        // taken leaves NaN, which fails too.
        Assert.InRange(takenAt, 20f - 0.2f - 0.45f - 0.3f, 20f);
        Assert.Equal(2, PreferenceStore.Current.GetInt("Coins"));
        Assert.Equal("2/15", counter.Content);
    }
}
