using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The second mode's carrying levels, ridden through the input path: fetch the thing, take it where it goes.</summary>
public class CarryingTests
{
    /// <summary>The level's mission under way, the opening skipped, the horse free to ride.</summary>
    static LevelRun Riding(int index)
    {
        var r = LevelRun.Start(LevelTable.Level(1, index));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Hud.skipBtnObj), 3f));
        Assert.True(r.Host.PressButton("skipBtnObj"));
        Assert.True(r.Shown(r.G.Screens.ControlsPanel));
        return r;
    }

    /// <summary>Where the camera looks, as a heading: the rig counts its angle from the horse's heading.</summary>
    static float CameraHeading(LevelRun r)
    {
        var rig = r.G.Cameras.freeLookRig!;
        var f = r.Host.Get("Horse").Transform.Forward;
        float h = rig.FollowHeading ? MathF.Atan2(f.X, f.Z) * 180f / MathF.PI + rig.XAxisValue : rig.XAxisValue;
        return MathUtil.Wrap180(h);
    }

    static Vector3 Site(LevelRun r, string name) => r.Host.Get(r.Level.Root + name).Transform.Position;

    /// <summary>Rides to the pick-up point until the horse is held there with the pick button up, and presses the action key.</summary>
    static void Fetch(LevelRun r, Rider ride, string site)
    {
        Assert.True(ride.To(Site(r, site), 20f, within: 0.5f, until: () => r.Shown(r.G.Hud.pickBtnObj)), $"{site}: never reached, the horse at {ride.Feet}");
        Assert.True(r.Shown(r.G.Hud.pickBtnObj), $"{site}: no pick button");
        Assert.False(r.G.Player.HorseScript!.Enabled);
        Assert.False(r.Shown(r.G.Screens.ControlsPanel));
        ride.Action();
        Assert.Equal(HorseAnimation.Pick, r.G.Player.HorseAnim!.GetInteger(HorseAnimation.State));
        r.Host.Run(LevelActions.ActionSeconds + 0.1f);
        Assert.True(r.G.Player.HorseScript.Enabled);
        Assert.True(r.Shown(r.G.Screens.ControlsPanel));
        Assert.True(r.G.Player.HorseAnim.GetBool(LevelActions.IsPick));
    }

    [Fact]
    public void The_mushroom_is_picked_carried_in_the_mouth_and_dropped_for_the_foals_which_completes_the_level()
    {
        using var r = Riding(LevelActions.MushroomLevel);
        var ride = new Rider(r.Host);
        Fetch(r, ride, "Mushroom1");
        Assert.True(r.Shown(r.G.pickObjects.mushroom));
        Assert.True(r.Shown(r.G.Hud.dropBtnObj));
        Assert.False(r.Shown(r.Host.Find("MushroomPick")));
        // Moved to a stretch before the foals, facing them, the camera turned with the horse.
        var place = r.G.Placements.DirecL11!;
        Assert.True(Vector3.Distance(ride.Feet, place.Position) < 1f, $"the horse at {ride.Feet}, not at {place.Position}");
        Assert.Equal(CarrySteps.MushroomAngle, CameraHeading(r), 1);
        Assert.True(ride.To(Site(r, "Foals1"), 20f, until: () => !r.Shown(r.G.Hud.dropBtnObj)), $"never dropped; the horse at {ride.Feet}, the foals at {Site(r, "Foals1")}, drop zone shown {r.Shown(r.Host.Find("FoalsDrop"))}, place {r.G.Placements.DirecL11!.Position}");
        // Put down over a second, the level completes with it.
        Assert.Equal(HorseAnimation.Pick, r.G.Player.HorseAnim!.GetInteger(HorseAnimation.State));
        Assert.False(r.G.levelcompleted);
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, LevelActions.ActionSeconds + 0.05f));
        Assert.False(r.Shown(r.G.pickObjects.mushroom));
        Assert.False(r.G.Player.HorseAnim!.GetBool(LevelActions.IsPick));
        r.Host.Run(LevelActions.LeftoversAfter);
        Assert.True(r.Shown(r.Host.Find("MushroomForFoals")));
        Assert.Empty(r.World.ComponentErrors);
    }

    /// <summary>Each carrying level: its pick-ups in order, where the horse is placed after each, and its drop.</summary>
    public static TheoryData<int, string[], string, string> Levels => new()
    {
        { LevelActions.MushroomLevel, new[] { "Mushroom1" }, "Foals1", "after a second" },
        { LevelActions.HayLevel, new[] { "Hay1" }, "Horse1", "after a second" },
        { LevelActions.FoalLevel, new[] { "Foal1" }, "Mother1", "at once" },
        { LevelActions.WoodLevel, new[] { "Wood1" }, "Shed1", "on the first drop" },
        { LevelActions.HerbsLevel, new[] { "Herbs1", "Herbs2" }, "Horse1", "by the aid" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_carrying_level_is_ridden_to_its_end_through_the_input_path(int index, string[] picks, string drop, string completes)
    {
        using var r = Riding(index);
        var ride = new Rider(r.Host);
        var g = r.G;
        var placed = new List<(Vector3 At, float Angle)>();
        foreach (var site in picks)
        {
            Fetch(r, ride, site);
            placed.Add((ride.Feet, CameraHeading(r)));
        }
        var carried = index switch
        {
            LevelActions.MushroomLevel => g.pickObjects.mushroom, LevelActions.HayLevel => g.pickObjects.hay,
            LevelActions.FoalLevel => g.pickObjects.kid, LevelActions.WoodLevel => g.pickObjects.wood, _ => g.pickObjects.herb,
        };
        Assert.True(r.Shown(carried), $"{r.Level}: nothing carried");
        Assert.True(ride.To(Site(r, drop), 25f, until: () => !r.Shown(g.Hud.dropBtnObj)), $"{r.Level}: never dropped, the horse at {ride.Feet}");
        double dropped = r.World.Time.Time;
        switch (completes)
        {
            case "at once":
                // Put down without bending for it: the level is complete in the same moment.
                Assert.True(g.levelcompleted);
                Assert.NotEqual(HorseAnimation.Pick, g.Player.HorseAnim!.GetInteger(HorseAnimation.State));
                Assert.True(r.Shown(g.pickObjects.kidDrop));
                Assert.False(r.Shown(g.pickObjects.kid));
                break;
            case "on the first drop":
                Assert.True(g.Player.HorseScript!.Enabled, "the wood drop does not hold the horse");
                Assert.Equal(1, g.woodCounter);
                r.Host.Run(LevelActions.ActionSeconds - 0.1f);
                Assert.NotEqual(FadeClips.FadeIn, g.Screens.Fade!.Current?.Name);
                Assert.True(r.Host.RunUntil(() => g.levelcompleted, 0.15f));
                Assert.Equal(FadeClips.FadeIn, g.Screens.Fade!.Current?.Name);
                Assert.False(r.Shown(g.pickObjects.wood));
                break;
            case "by the aid":
                r.Host.Run(LevelActions.ActionSeconds + 0.1f);
                Assert.False(g.levelcompleted);
                var body = g.Player.HorseRB!;
                Assert.True(body.IsKinematic && body.IsFrozen(RigidbodyConstraints.FreezePosition), "the horse is not held for good");
                Assert.False(r.Shown(g.Screens.ControlsPanel));
                Assert.Equal(new[] { "aidBtnObject" }, g.Hud.ActionButtons().Where(b => r.Shown(b)).Select(b => b!.Name));
                r.Host.Run(3f);
                Assert.True(body.IsKinematic);
                ride.Action();
                Assert.True(g.levelcompleted);
                // The herbs' two places: the first toward the second bush, the second toward the sick horse.
                Assert.Equal(new[] { CarrySteps.FirstHerbAngle, CarrySteps.SecondHerbAngle }, placed.Select(p => p.Angle));
                Assert.True(Vector3.Distance(placed[0].At, g.Placements.DirecL9_1!.Position) < 1f);
                Assert.True(Vector3.Distance(placed[1].At, g.Placements.DirecL9_2!.Position) < 1f);
                break;
            default:
                Assert.False(g.levelcompleted);
                Assert.True(r.Host.RunUntil(() => g.levelcompleted, LevelActions.ActionSeconds + 0.05f));
                Assert.True(r.World.Time.Time - dropped > LevelActions.ActionSeconds - 0.05);
                Assert.False(r.Shown(carried));
                break;
        }
        Assert.False(g.Player.HorseAnim!.GetBool(LevelActions.IsPick));
        Assert.Empty(r.World.ComponentErrors);
    }

    [Fact]
    public void At_the_oat_trough_the_horse_stops_eats_for_a_second_at_the_eat_button_and_rides_on()
    {
        using var r = Riding(6);
        var ride = new Rider(r.Host);
        var g = r.G;
        Assert.True(ride.To(Site(r, "Oats1"), 20f, within: 0.5f, until: () => r.Shown(g.Hud.HorseEatBtn)), $"the trough never reached, the horse at {ride.Feet}");
        Assert.False(g.Player.HorseScript!.Enabled);
        Assert.True(g.Player.HorseRB!.IsFrozen(RigidbodyConstraints.FreezePosition));
        Assert.True(r.Host.PressButton("HorseEatBtn"));
        Assert.Equal(HorseAnimation.Eat, g.Player.HorseAnim!.GetInteger(HorseAnimation.State));
        Assert.False(r.Shown(g.Hud.HorseEatBtn));
        r.Host.Run(LevelActions.ActionSeconds - 0.1f);
        Assert.False(g.Player.HorseScript.Enabled);
        r.Host.Run(0.2f);
        Assert.True(g.Player.HorseScript.Enabled);
        Assert.NotEqual(HorseAnimation.Eat, g.Player.HorseAnim.GetInteger(HorseAnimation.State));
        Assert.False(r.Shown(r.Host.Find("OatTrough")));
        Assert.True(r.Shown(g.Screens.ControlsPanel));
        var from = ride.Feet;
        Assert.False(g.levelcompleted);
        // Away from the level's end, back the way it came.
        var back = from - ride.Horse.Forward * 10f;
        ride.To(back, 4f);
        Assert.True(Vector3.Distance(from, ride.Feet) > 5f, $"the horse does not ride on: it moved {Vector3.Distance(from, ride.Feet)} m");
    }
}
