/*
 * Checks on the four-jump course that the jump sensor counts a hurdle only when it is cleared, and
 * that a counted hurdle rests before it can count again. Course starts the level and confirms that
 * the sensor is on and the counter reads 0. Some tests ride the course's own hurdles, found
 * through CourseHurdles; the rest tests place their own off to the side, so that spacing and
 * timing are under their control. The counts are compared with the counter text and the sign's
 * bursts, which must agree.
 */
using System.Numerics;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Tests.Level;

/// <summary>The horse's jump sensor on a hurdle course: a hurdle counts when the horse clears it, and only then.</summary>
public class JumpCountingTests
{
    static LevelRun Course(int hurdle)
    {
        var r = LevelRun.Start(LevelTable.Hurdle(hurdle));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Shown(r.G.Scenery.jumpDetector), "the jump sensor is not on");
        Assert.Equal("0", r.G.Hud.Jumpcountertxt!.Content);
        return r;
    }

    /// <summary>The course's own hurdles in the order its route takes them.</summary>
    static List<JumpVolume> CourseHurdles(LevelRun r)
    {
        // Picks, for each hurdle step of the route, the volume nearest to that point in plan, so
        // the list follows riding order whatever order the volumes have under the root.
        var volumes = TestCourse.Under(r.Host.Get(r.Level.Root));
        return r.Level.Layout.Route.Where(p => p.Step == RouteStep.Hurdle)
            .Select(p => volumes.OrderBy(v => Vector2.Distance(new(v.Transform.Position.X, v.Transform.Position.Z), p.At)).First()).ToList();
    }

    /// <summary>
    /// Columns are the label, the sideways offset from the hurdle, whether to jump, the speed and
    /// the expected count. The last row shows that a jump alone is not enough: at 5.5 to the side
    /// it counts 0.
    /// </summary>
    public static TheoryData<string, float, bool, float, int> Passes => new()
    {
        { "cleared", 0f, true, 1f, 1 },
        { "run into", 0f, false, 1f, 0 },
        { "ridden round", 5.5f, false, 1f, 0 },
        { "walked round", 5.5f, false, 0.3f, 0 },
        { "jumped beside it", 5.5f, true, 1f, 0 },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_hurdle_counts_only_when_the_horse_clears_it(string pass, float aside, bool jump, float speed, int counted)
    {
        using var r = Course(2);
        var ride = new Rider(r.Host);
        var hurdle = CourseHurdles(r)[0];
        TestCourse.Clear(ride, hurdle, aside, jump, speed);
        ride.Halt(0.5f);
        Assert.True(counted == hurdle.Counted, $"{pass}: counted {hurdle.Counted}, the horse at {ride.Feet}");
        // The target appears with the first count: 0 before it, then 1/4.
        Assert.Equal(counted == 0 ? "0" : counted + "/4", r.G.Hud.Jumpcountertxt!.Content);
        Assert.Equal(counted, r.G.Scenery.JumpSign!.Bursts);
        // The sign of Before tells the sides apart: positive is still in front of the hurdle,
        // negative is past it.
        if (pass == "run into") Assert.True(TestCourse.Before(ride.Horse, hurdle) > 0f, "the horse went through the hurdle");
        else Assert.True(TestCourse.Before(ride.Horse, hurdle) < 0f, $"{pass}: the horse never got past the hurdle");
    }

    [Theory]
    [InlineData("again within its rest", 8f, 1)]
    [InlineData("again after its rest", 18f, 2)]
    public void The_same_hurdle_jumped_twice_within_two_seconds_counts_once(string pass, float ahead, int counted)
    {
        using var r = Course(2);
        var ride = new Rider(r.Host);
        // A hurdle of the test's own off to the side of the course, away from the course's hurdles, and a run-up to it.
        var f = ride.Horse.Forward;
        // Swapping X and Z and negating one gives a level direction square to the horse's. Facing
        // (0, 0, 1) gives (1, 0, 0), and the yaw below is then 90 degrees.
        var along = Vector3.Normalize(new Vector3(f.Z, 0, -f.X));
        var origin = ride.Feet;
        var hurdle = TestCourse.At(r, new Vector2(origin.X + along.X * 20f, origin.Z + along.Z * 20f), MathF.Atan2(along.X, along.Z) * 180f / MathF.PI);
        var h = hurdle.Hurdle!.Transform;
        // Riding 5 along first lines the horse up and leaves a run-up of about 15 to the hurdle at
        // 20.
        ride.To(origin + along * 5f, 6f, within: 1f);
        var counts = new List<double>();
        hurdle.Cleared += _ => counts.Add(r.World.Time.Time);
        double passed = -1;
        bool moved = false;
        // On one straight line: the hurdle jumped, then, once the horse is down past it, the same hurdle carried on
        // ahead across its way and jumped again.
        ride.To(ride.Feet + along * (16f + ahead + 12f), 14f, within: 1.5f, until: () => passed > 0, jumpAt: () =>
        {
            float before = TestCourse.Before(ride.Horse, hurdle);
            // Waits for both the count and 1.5 of clearance, so the hurdle is not pulled away
            // during the jump being counted.
            if (!moved && counts.Count == 1 && before < -1.5f)
            {
                var to = ride.Feet + along * ahead;
                float rise = WorldHeights.At(to.X, to.Z) - WorldHeights.At(h.Position.X, h.Position.Z);
                // Shifts the parent by the offset from the hurdle to the new spot, so everything
                // under it moves together, and adds the difference in ground height so the hurdle
                // does not float or sink.
                h.Parent!.Position += new Vector3(to.X - h.Position.X, rise, to.Z - h.Position.Z);
                moved = true;
            }
            else if (moved && before < -1f && passed < 0) passed = r.World.Time.Time;
            // Asks for a jump only on the approach side and within take-off distance, plus a small
            // margin. After the move the distance turns positive again, which triggers the second
            // jump.
            return before is > 0f and < JumpVolumes.TakeOffDistance + 0.3f;
        });
        ride.Halt(0.5f);
        Assert.True(passed > 0, $"{pass}: the horse never got past the hurdle carried ahead; it stands at {ride.Feet}");
        // Confirms that the ride itself fell on the intended side of the rest, so the count below
        // tests the rule and not a mistimed run. Reading counts[0] is possible because passed is
        // set only after a first count.
        Assert.Equal(counted > 1, passed - counts[0] > playercollision.JumpVolumeRest);
        Assert.True(counted == hurdle.Counted, $"{pass}: counted {hurdle.Counted} at {string.Join(", ", counts)}");
        Assert.Equal(counted + "/4", r.G.Hud.Jumpcountertxt!.Content);
        Assert.Equal(counted, r.G.Scenery.JumpSign!.Bursts);
    }

    [Fact]
    public void The_autopilot_jumps_the_four_jump_course_counting_each_with_a_burst_and_it_completes_two_seconds_after_the_fourth()
    {
        using var r = Course(2);
        r.Driver.Ride(r.Level.Layout);
        var texts = new List<string> { "0" };
        double fourth = -1;
        Assert.True(r.Host.RunUntil(() =>
        {
            var t = r.G.Hud.Jumpcountertxt!.Content;
            if (texts[^1] != t) texts.Add(t);
            // Keeps the first step showing 4/4, from which the completion delay is measured.
            if (t == "4/4" && fourth < 0) fourth = r.World.Time.Time;
            return r.G.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), $"not completed after {string.Join(", ", texts)}");
        Assert.Equal(new[] { "0", "1/4", "2/4", "3/4", "4/4" }, texts);
        Assert.Equal(4, r.G.Scenery.JumpSign!.Bursts);
        Assert.InRange(r.World.Time.Time - fourth, playercollision.CountedCompletesAfter - 0.05, playercollision.CountedCompletesAfter + 0.1);
    }

    [Fact]
    public void Two_hurdles_cleared_within_two_seconds_each_rest_their_own_two_seconds_and_come_back()
    {
        using var r = Course(2);
        var ride = new Rider(r.Host);
        var horse = ride.Horse;
        // Two hurdles of a test's own, 9 m apart, off to the side of the course.
        var origin = ride.Feet;
        var side = new Vector3(horse.Forward.Z, 0, -horse.Forward.X);
        var yaw = MathF.Atan2(side.X, side.Z) * 180f / MathF.PI;
        // Distances of 16 and 25 along one line leave 9 between the hurdles, close enough to clear
        // both within one rest.
        var first = TestCourse.At(r, new Vector2(origin.X, origin.Z) + new Vector2(side.X, side.Z) * 16f, yaw);
        var second = TestCourse.At(r, new Vector2(origin.X, origin.Z) + new Vector2(side.X, side.Z) * 25f, yaw);
        double clearedFirst = -1;
        first.Cleared += _ => clearedFirst = r.World.Time.Time;
        // Stops as soon as the second hurdle counts, so the elapsed time read below is the gap
        // between the two clearings.
        Assert.True(TestCourse.RideOver(ride, new[] { first, second }, until: () => second.Counted > 0));
        Assert.Equal((1, 1), (first.Counted, second.Counted));
        Assert.True(r.World.Time.Time - clearedFirst < playercollision.JumpVolumeRest);
        // Both volumes are switched off at this moment, so the second clearing neither ended nor
        // replaced the first one's rest.
        Assert.False(first.GameObject.ActiveSelf);
        Assert.False(second.GameObject.ActiveSelf);
        // Waits from the second clearing, the later of the two, so both rests have run out by the
        // end.
        ride.Halt(2.2f);
        Assert.True(first.GameObject.ActiveSelf, "the first hurdle's volume never came back");
        Assert.True(second.GameObject.ActiveSelf);
    }
}
