/*
 * Plays the hurdle courses headless to check when their exit opens and what the horse can do
 * around the rails. Course brings a level to the point where the rider has control and hands back
 * its HurdleCourse, whose Ways, Next, Done, Chosen and Open the tests read while riding. The rides
 * come either from the autopilot, which follows the level's layout, or from a Rider steered by the
 * test. Completion depends on reaching the exit, so the tests look at the exit's collider as well
 * as the rule state.
 */
using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Game.Actors;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The courses whose exit opens only for the jumps they ask for: a pattern in order, or one whole way of two.</summary>
public class HurdleCourseTests
{
    /// <summary>
    /// Waits for the controls panel after accepting, because a ride started earlier would have no
    /// controls. The caller owns the returned run and must dispose it.
    /// </summary>
    static LevelRun Course(int hurdle, out HurdleCourse rules)
    {
        var r = LevelRun.Start(LevelTable.Hurdle(hurdle));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 2f));
        rules = r.Host.Get(r.Level.Root + "Rules").GetComponent<HurdleCourse>()!;
        return r;
    }

    /// <summary>
    /// The exit object may be present while closed; its collider being enabled is what lets it
    /// react to the horse.
    /// </summary>
    static bool ExitAnswers(HurdleCourse c) => c.Exit!.GetComponent<Collider>()!.Enabled;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Accepting_a_course_starts_its_mission_once_whichever_mode_offers_it(int hurdle)
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(hurdle));
        r.ReachObjective();
        Assert.False(gameplay.mission_accepted);
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(gameplay.mission_accepted, $"{r.Level}: accepted, yet the mission is not");
        Assert.True(r.G.Hud.timer!.timerIsRunning);
        // Past the moment the objective would have accepted itself: the mission started once.
        r.Host.Run(4f);
        Assert.Single(r.Events, e => e == r.Level.Event(LevelEvents.Start));
    }

    [Fact]
    public void The_pattern_course_opens_its_exit_only_after_its_hurdles_in_order_and_the_autopilot_rides_it_to_the_end()
    {
        using var r = Course(3, out var rules);
        Assert.False(rules.Open);
        Assert.False(ExitAnswers(rules));
        Assert.True(r.Shown(rules.Gate));
        var way = rules.Ways[0];
        Assert.Same(way[0], rules.Next);
        var mark = rules.NextMark!;
        // Compares X and Z only, so the mark may float at any height over the hurdle.
        Assert.True(Vector2.Distance(new(mark.Position.X, mark.Position.Z), new(way[0].Transform.Position.X, way[0].Transform.Position.Z)) < 0.5f);

        var order = new List<int>();
        // Subscribed before the ride so that no clearing is missed. Each entry is the hurdle's
        // place in the way, so a skipped, repeated or swapped hurdle breaks the 0, 1, 2...
        // sequence checked below.
        foreach (var v in way) v.Cleared += x => order.Add(way.IndexOf(x));
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() => r.G.levelcompleted, r.Level.TimeLimit, 1f / 30f),
            $"not completed: cleared {string.Join(",", order)}, open {rules.Open}, the horse at {r.Host.Get("Horse").Transform.Position}");
        Assert.Equal(Enumerable.Range(0, way.Count), order);
        Assert.True(rules.Open);
        Assert.False(r.Shown(rules.Gate));
        Assert.False(r.Shown(mark.GameObject));
    }

    [Fact]
    public void A_hurdle_jumped_out_of_the_pattern_moves_nothing_on()
    {
        using var r = Course(3, out var rules);
        var ride = new Rider(r.Host);
        var first = rules.Ways[0][0].Hurdle!.Transform;
        var second = rules.Ways[0][1];
        // Round the first hurdle's end, then at the second.
        var poles = Vector3.Transform(Vector3.UnitX, first.Rotation);
        // The hurdle's local X axis runs along its poles, so 9 units back along it lies beyond the
        // end and the horse passes without jumping.
        ride.To(first.Position - poles * 9f, 10f, within: 2f);
        TestCourse.Clear(ride, second);
        // The volume's own count and the course's progress are separate: the jump registers on the
        // hurdle, while Done stays 0 and Next still points at the first.
        Assert.Equal(1, second.Counted);
        Assert.Equal(0, rules.Done);
        Assert.Same(rules.Ways[0][0], rules.Next);
        Assert.False(ExitAnswers(rules));
    }

    [Fact]
    public void Pressed_against_the_first_rails_the_keys_still_get_the_horse_out()
    {
        using var r = Course(3, out var rules);
        var v = rules.Ways[0][0];
        var rails = v.Hurdle!.Transform;
        var ride = new Rider(r.Host);
        var horse = r.Host.Get("Horse").GetComponent<Engine.Locomotion.HorseController>()!;
        // Walk up to the rails without jumping and lean on them.
        ride.To(rails.Position, 15f, within: 0.3f, speed: 0.4f);
        r.Host.HoldKey(Engine.Input.Key.W); r.Host.Run(1f); r.Host.ReleaseKey(Engine.Input.Key.W);
        Assert.True(horse.IsBlocked, "the rails should hold the horse");
        float gap = TestCourse.Before(ride.Horse, v);

        // Reining back walks it away from them, facing them still.
        r.Host.HoldKey(Engine.Input.Key.S); r.Host.Run(1.5f); r.Host.ReleaseKey(Engine.Input.Key.S);
        // Before is positive on the approach side, so a larger value means the horse moved back
        // from the rails.
        Assert.True(TestCourse.Before(ride.Horse, v) > gap + 1f, $"backed from {gap:0.00} m to only {TestCourse.Before(ride.Horse, v):0.00} m");
        // And it turns on the spot to ride round or take a run-up.
        var facing = ride.Horse.Forward;
        r.Host.HoldKey(Engine.Input.Key.A); r.Host.Run(1f); r.Host.ReleaseKey(Engine.Input.Key.A);
        // A dot product under 0.2 means a turn of more than about 78 degrees.
        Assert.True(Vector3.Dot(facing, ride.Horse.Forward) < 0.2f, "the horse did not turn away");
    }

    [Fact]
    public void Where_the_course_splits_the_first_hurdle_chooses_the_way_and_that_way_alone_opens_the_exit()
    {
        using var r = Course(5, out var rules);
        Assert.Equal(2, rules.Ways.Count);
        var ride = new Rider(r.Host);
        var other = rules.Ways[1];
        // The other way: its three hurdles, then out to the exit.
        Assert.True(TestCourse.RideOver(ride, other.Take(1).ToList()));
        Assert.Equal(1, rules.Chosen);
        // A hurdle of the way not taken counts as a jump but not for the course.
        Assert.True(TestCourse.RideOver(ride, other.Skip(1).ToList()));
        Assert.True(rules.Open, $"done {rules.Done} of {other.Count}");
        Assert.True(ExitAnswers(rules));
        var exit = rules.Exit!.Transform.Position;
        Assert.True(ride.To(exit, 20f, within: 1f, until: () => r.G.levelcompleted), $"the exit never reached; the horse at {ride.Feet}");
        Assert.True(r.G.levelcompleted);
    }

    [Fact]
    public void The_moving_hurdles_are_objects_of_their_own_with_their_volumes_ready_for_movers()
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(0));
        var moving = r.G.Scenery.MovingHurdles;
        Assert.Equal(r.Level.Layout.Route.Count(p => p.Step == RouteStep.Hurdle), moving.Count);
        foreach (var h in moving)
        {
            var volume = h.GetComponentInChildren<JumpVolume>();
            Assert.NotNull(volume);
            // GetComponentInChildren returns just the first match, so a second volume under the
            // hurdle would show up only here.
            Assert.Single(TestCourse.Under(h));
            Assert.NotNull(h.GetComponent<Engine.Graphics.MeshRenderer>());
        }
    }
}
