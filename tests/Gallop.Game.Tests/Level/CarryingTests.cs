/*
 * Drives the second mode's fetching levels from the opening to completion and checks what was
 * observed on the way. Riding brings a level to the point where the autopilot has its route; Play
 * then samples the world every 1/30 s and fills a Seen record, which the carrying test compares
 * with the level's expected places, camera angles and kind of ending. The map test and the storm
 * test also start from Riding but run their own shorter loops. The asserts on times rely on that
 * sampling step, so their tolerances are slightly wider than one sample.
 */
using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// The second mode's carrying levels, played by the autopilot through the input path only (the pad's stick and the
/// action key): fetch the thing, be moved a stretch before where it goes, take it there. What the level does on the
/// way is watched frame by frame.
/// </summary>
public class CarryingTests
{
    /// <summary>What happened on the way, as seen frame by frame.</summary>
    sealed class Seen
    {
        public readonly List<(Vector3 At, float Camera)> Placed = new();
        public readonly List<bool> HeldAtPick = new();
        /// <summary>
        /// A negative value means "not seen yet"; Play tests for it so that the completion and the
        /// aid keep their first time.
        /// </summary>
        public double Dropped = -1, Completed = -1, AidShown = -1;
        public int StateAtDrop = -1;
        public bool ControllerOnAtDrop, KinematicAtAid, OnlyAid, CarriedShown;
    }

    /// <summary>The level's mission under way, the opening skipped, the autopilot riding its route.</summary>
    static LevelRun Riding(int index)
    {
        var r = LevelRun.Start(LevelTable.Level(1, index));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // The skip button has to be on screen before it can be pressed, so the opening is given up
        // to three seconds to bring it up.
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Hud.skipBtnObj), 3f));
        Assert.True(r.Host.PressButton("skipBtnObj"));
        Assert.True(r.Shown(r.G.Screens.ControlsPanel));
        r.Driver.Ride(r.Level.Layout);
        return r;
    }

    /// <summary>Where the camera looks, as a heading: the rig counts its angle from the horse's heading.</summary>
    static float CameraHeading(LevelRun r)
    {
        var rig = r.G.Cameras.freeLookRig!;
        var f = r.Host.Get("Horse").Transform.Forward;
        // With FollowHeading on, the axis value is an offset from the horse's heading, otherwise
        // it is already a world heading. Atan2(X, Z) gives 0 along +z and 90 along +x; a horse at
        // 170 with an offset of 30 makes 200, which wraps to -160.
        float h = rig.FollowHeading ? MathF.Atan2(f.X, f.Z) * 180f / MathF.PI + rig.XAxisValue : rig.XAxisValue;
        return MathUtil.Wrap180(h);
    }

    /// <summary>Plays the level until it completes (and <paramref name="after"/> more), watching what it does.</summary>
    static Seen Play(LevelRun r, GameObject? carried, float after = 0f)
    {
        var g = r.G;
        var seen = new Seen();
        bool picking = false, carrying = false;
        var horse = r.Host.Get("Horse").Transform;
        var last = horse.Position;
        double end = -1;
        bool done = r.Host.RunUntil(() =>
        {
            var now = r.World.Time.Time;
            bool pick = r.Shown(g.Hud.pickBtnObj);
            // Counts the moment the pick button appears, not each sample it stays up, so the list
            // gets one entry per pick-up. The entry is true when both the horse's controller and
            // the controls panel are off.
            if (pick && !picking) seen.HeldAtPick.Add(!g.Player.HorseScript!.Enabled && !r.Shown(g.Screens.ControlsPanel));
            picking = pick;
            bool isPick = g.Player.HorseAnim!.GetBool(HorseAnimation.IsPick);
            seen.CarriedShown |= isPick && r.Shown(carried);
            // A pick-up moves the horse behind the fade, in one frame.
            if (isPick && Vector3.Distance(horse.Position, last) > 4f) seen.Placed.Add((horse.Position, CameraHeading(r)));
            // Has to follow the distance check, and runs on every sample, so the distance covers a
            // single step: 4 m in 1/30 s would be 120 m/s, which tells a placement from riding.
            last = horse.Position;
            if (!isPick && carrying && seen.Dropped < 0) seen.Dropped = now;
            // Here carrying still holds the previous sample's value. The drop button vanishing
            // marks the start of the drop, and this time replaces the one set just above if both
            // happen in the same sample; once it is set, the later end of IsPick does not move it.
            if (carrying && !r.Shown(g.Hud.dropBtnObj) && seen.StateAtDrop < 0)
            {
                seen.StateAtDrop = g.Player.HorseAnim.GetInteger(HorseAnimation.State);
                seen.ControllerOnAtDrop = g.Player.HorseScript!.Enabled;
                seen.Dropped = now;
            }
            // Updated after both drop checks, since they compare this sample with the one before.
            carrying = isPick;
            if (r.Shown(g.Hud.aidBtnObject) && seen.AidShown < 0)
            {
                seen.AidShown = now;
                var body = g.Player.HorseRB!;
                // Being held for good takes both a kinematic body and a frozen position; either
                // one alone leaves the flag false.
                seen.KinematicAtAid = body.IsKinematic && body.IsFrozen(RigidbodyConstraints.FreezePosition);
                seen.OnlyAid = !r.Shown(g.Screens.ControlsPanel) && ActionKey.Of(r.World).Buttons.Count(b => r.Shown(b)) == 1;
            }
            // The end time is fixed once, at completion, so the loop keeps watching for the extra
            // seconds. Until then end is -1, which any time would pass, hence the test of
            // Completed in the return below.
            if (g.levelcompleted && seen.Completed < 0) { seen.Completed = now; end = now + after; }
            return seen.Completed >= 0 && now >= end;
        }, r.Level.TimeLimit, 1f / 30f);
        Assert.True(done, $"{r.Level}: not completed; the horse at {horse.Position}, placed {seen.Placed.Count} times");
        return seen;
    }

    /// <summary>Each carrying level: how many pick-ups, the camera's heading after each, and how its drop ends it.</summary>
    public static TheoryData<int, float[], string> Levels => new()
    {
        { LevelActions.MushroomLevel, new[] { CarrySteps.MushroomAngle }, "a second after the drop" },
        { LevelActions.HayLevel, new[] { CarrySteps.HayAngle }, "a second after the drop" },
        { LevelActions.FoalLevel, new[] { CarrySteps.FoalAngle }, "at the drop" },
        { LevelActions.WoodLevel, new[] { CarrySteps.FirstWoodAngle }, "on the first drop, the fade a second later" },
        { LevelActions.HerbsLevel, new[] { CarrySteps.FirstHerbAngle, CarrySteps.SecondHerbAngle }, "by the aid" },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_autopilot_carries_each_thing_where_it_goes_and_the_level_ends_as_its_drop_says(int index, float[] cameras, string ends)
    {
        using var r = Riding(index);
        var g = r.G;
        var carried = index switch
        {
            LevelActions.MushroomLevel => g.pickObjects.mushroom,
            LevelActions.HayLevel => g.pickObjects.hay,
            LevelActions.FoalLevel => g.pickObjects.kid,
            LevelActions.WoodLevel => g.pickObjects.wood,
            _ => g.pickObjects.herb,
        };
        // The extra 0.2 s lets effects that follow completion, such as the wood level's fade, be
        // seen by the checks below.
        var seen = Play(r, carried, after: 0.2f);
        Assert.True(seen.CarriedShown, $"{r.Level}: the horse was never seen carrying");
        // One camera angle is listed per pick-up, so the array's length is also the expected
        // number of pick-ups: two for the herbs, one for the others.
        Assert.Equal(cameras.Length, seen.HeldAtPick.Count);
        Assert.All(seen.HeldAtPick, held => Assert.True(held, $"{r.Level}: the horse was not held at a pick-up"));
        var places = index switch
        {
            LevelActions.MushroomLevel => new[] { g.Placements.DirecL11 },
            LevelActions.HayLevel => new[] { g.Placements.DirecL12 },
            LevelActions.FoalLevel => new[] { g.Placements.DirecL6 },
            LevelActions.WoodLevel => new[] { g.Placements.DirecL8_1 },
            _ => new[] { g.Placements.DirecL9_1, g.Placements.DirecL9_2 },
        };
        // Each pick-up moves the horse to its place, facing along the level's angle (or near it where the way is
        // blocked) toward where the thing goes, and turns the camera to look the same way.
        Assert.Equal(places.Length, seen.Placed.Count);
        for (int i = 0; i < places.Length; i++)
        {
            var place = places[i]!;
            float facing = MathUtil.ToEuler(place.Rotation).Y;
            Assert.True(Vector3.Distance(seen.Placed[i].At, place.Position) < 1f, $"{r.Level}: placed at {seen.Placed[i].At}, not at {place.Position}");
            // Wrapping the difference first keeps angles on both sides of the half turn close: 170
            // against -170 gives 340, wraps to -20 and counts as 20 degrees.
            Assert.InRange(MathF.Abs(MathUtil.Wrap180(facing - cameras[i])), 0f, 115.5f);
            // Compared to the whole degree with the place's own facing, not with the level's
            // listed angle, because the place may be turned away from that angle.
            Assert.Equal(MathUtil.Wrap180(facing), seen.Placed[i].Camera, 0);
        }
        // These texts must match the ones in Levels word for word. A text with no case of its own
        // falls through to the default, which is how the mushroom and hay levels are checked.
        switch (ends)
        {
            case "at the drop":
                // Put down without bending for it: complete in the same moment.
                Assert.Equal(seen.Dropped, seen.Completed, 3);
                Assert.NotEqual(HorseAnimation.Pick, seen.StateAtDrop);
                Assert.True(r.Shown(g.pickObjects.kidDrop));
                Assert.False(r.Shown(g.pickObjects.kid));
                break;
            case "on the first drop, the fade a second later":
                Assert.True(seen.ControllerOnAtDrop, "the wood drop does not hold the horse");
                Assert.Equal(1, g.woodCounter);
                // Both times are read at samples, so the gap can be off by a step; 0.05 s covers
                // one step of 0.033 s but not two.
                Assert.InRange(seen.Completed - seen.Dropped, LevelActions.ActionSeconds - 0.05, LevelActions.ActionSeconds + 0.05);
                Assert.Equal(FadeClips.FadeIn, g.Screens.Fade!.Current?.Name);
                break;
            case "by the aid":
                Assert.True(seen.KinematicAtAid, "the drop does not hold the horse for good");
                Assert.True(seen.OnlyAid, "the aid button is not the only control left");
                // The aid may complete the level in the very sample its button is first seen, so
                // equal times pass.
                Assert.True(seen.Completed >= seen.AidShown);
                break;
            default:
                // The animation state was read when the drop button vanished, so this shows the
                // horse bending down at the start of the drop.
                Assert.Equal(HorseAnimation.Pick, seen.StateAtDrop);
                Assert.InRange(seen.Completed - seen.Dropped, LevelActions.ActionSeconds - 0.05, LevelActions.ActionSeconds + 0.05);
                break;
        }
        Assert.False(r.Shown(carried));
        Assert.False(g.Player.HorseAnim!.GetBool(HorseAnimation.IsPick));
        Assert.Empty(r.World.ComponentErrors);
    }

    [Theory]
    [InlineData(LevelActions.MushroomLevel, "MushroomPick", "FoalsDrop")]
    [InlineData(LevelActions.HayLevel, "HayPick", "HayDrop")]
    [InlineData(LevelActions.FoalLevel, "FoalPick", "MotherDrop")]
    [InlineData(LevelActions.WoodLevel, "WoodPick", "WoodDrop")]
    [InlineData(LevelActions.HerbsLevel, "HerbPick", "HerbPick2")]
    public void The_map_points_at_the_thing_to_fetch_and_once_it_is_taken_at_where_it_goes(int index, string pick, string next)
    {
        using var r = Riding(index);
        var map = Gallop.Game.Presentation.Minimap.instance!;
        // Reads the map's destination anew on each call, so the same helper measures the target
        // before and after the pick-up.
        float Off(string name) => Vector3.Distance(map.destination!.Position, r.Host.Get(name).Transform.Position);
        Assert.True(Off(pick) < 1f, $"{r.Level}: the map points {Off(pick):0.0} from the thing to fetch");
        // Stops at the first sample that shows the horse carrying, so the map must already have
        // changed its target by then.
        Assert.True(r.Host.RunUntil(() => r.G.Player.HorseAnim!.GetBool(HorseAnimation.IsPick), r.Level.TimeLimit, 1f / 30f),
            $"{r.Level}: nothing was picked up");
        Assert.True(Off(next) < 1f, $"{r.Level}: after the pick-up the map points {Off(next):0.0} from where it goes");
    }

    [Fact]
    public void Halfway_through_the_storm_the_horse_eats_at_the_oat_trough_for_a_second_and_rides_on_to_the_end()
    {
        using var r = Riding(6);
        var g = r.G;
        double eatFrom = -1, eatTo = -1;
        bool heldWhileEating = true;
        Assert.True(r.Host.RunUntil(() =>
        {
            int state = g.Player.HorseAnim!.GetInteger(HorseAnimation.State);
            if (state == HorseAnimation.Eat)
            {
                // Keeps the start of the first meal; the end is likewise taken once, at the first
                // sample in another state, so a second meal would not stretch the measured time.
                if (eatFrom < 0) eatFrom = r.World.Time.Time;
                // One sample with the controller on turns this false for the rest of the ride.
                heldWhileEating &= !g.Player.HorseScript!.Enabled;
            }
            else if (eatFrom >= 0 && eatTo < 0) eatTo = r.World.Time.Time;
            return g.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), "the storm ride never reached its end");
        Assert.True(eatFrom > 0, "the horse never ate");
        Assert.True(heldWhileEating);
        Assert.InRange(eatTo - eatFrom, LevelActions.ActionSeconds - 0.05, LevelActions.ActionSeconds + 0.05);
        Assert.False(r.Shown(r.Host.Find("OatTrough")));
    }
}
