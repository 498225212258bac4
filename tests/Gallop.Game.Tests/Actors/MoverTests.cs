/*
 * Runs the waypoint movers inside real levels and checks when they advance, wait, loop, celebrate
 * and stop. Way turns points into waypoints, Yard puts an animal with its mover into the scene,
 * and the test lets game time pass before it reads the mover's index, the animator's flags and the
 * position. Times and speeds are chosen together, so that a mover is surely short of a waypoint or
 * well past it when it is checked. The last test starts a level of its own and watches the moving
 * hurdles there.
 */
using System.Numerics;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The waypoint movers, in the real game's level scene.</summary>
public class MoverTests
{
    /// <summary>
    /// Frame length for the step-by-step test, meant to give one physics step a frame.
    /// </summary>
    const float Step = 0.02f;

    /// <summary>
    /// The order of the points is the order of the path.
    /// </summary>
    static List<Engine.Scene.Transform> Way(Yard y, params Vector3[] points) =>
        points.Select((p, i) => y.Point("Way" + i, p)).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_at_the_end_of_its_path_stands_there_or_heads_for_the_first_waypoint_again(bool loop)
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var walk = new HorseWaypointMove { loopPath = loop, speed = 5f };
        walk.waypoints.AddRange(Way(y, y.At(0, 0), y.At(0, 4), y.At(4, 4)));
        var horse = y.Horse("Walker", y.At(0, 0), walk);
        // The animator exists only once the horse has been built, so it is handed to the mover
        // afterwards.
        walk.animator = horse.Animator;
        // The path is 8 m, 1.6 s at 5 m/s, so after 3 s the walker has been to the end in both
        // cases.
        y.Run.RunGame(3);
        var last = walk.waypoints[^1].Position;
        if (loop)
        {
            Assert.NotNull(walk.currentTarget);
            Assert.True(walk.isWalking);
            Assert.True(horse.Animator.GetBool(HorseAnimation.IsWalking));
        }
        else
        {
            Assert.Null(walk.currentTarget);
            Assert.True(Vector3.Distance(last, horse.Transform.Position) <= walk.reachThreshold + 0.05f);
            Assert.True(horse.Animator.GetBool(HorseAnimation.IsIdle));
            Assert.False(horse.Animator.GetBool(HorseAnimation.IsWalking));
        }
    }

    [Fact]
    public void A_waypoint_counts_on_the_step_after_the_walker_came_within_half_a_metre()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var walk = new HorseWaypointMove { speed = 5f };
        var a = y.At(0, 0);
        // The walker has 1.5 m to go before it is within half a metre, about 15 steps of 0.1 m.
        walk.waypoints.AddRange(Way(y, a + new Vector3(0, 0, 2f), a + new Vector3(0, 0, 8f)));
        var horse = y.Horse("Walker", a, walk);
        var first = walk.waypoints[0];
        // Step by step: the first step that ends within 0.5 m keeps the waypoint, the one after takes it.
        bool near = false;
        for (int i = 0; i < 200 && walk.currentWaypointIndex == 0; i++)
        {
            // Despite its name this holds the physics time before the frame; the difference
            // afterwards tells how many steps the frame ran.
            double steps = y.World.Time.FixedTime;
            y.Run.Host.Frame(Step);
            if (y.World.Time.FixedTime - steps > Step * 1.5) continue;   // two steps in one frame tell nothing
            if (!near && Vector3.Distance(horse.Transform.Position, first.Position) <= walk.reachThreshold)
            {
                near = true;
                Assert.Equal(0, walk.currentWaypointIndex);
            }
            else if (near) Assert.Equal(1, walk.currentWaypointIndex);
        }
        // The loop also ends when the index changes or the 200 frames run out, so this makes sure
        // the step inside the threshold was really seen.
        Assert.True(near);
        Assert.Equal(1, walk.currentWaypointIndex);
    }

    [Fact]
    public void A_walker_stands_while_the_player_horse_is_up_against_it_and_walks_on_when_it_leaves()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var walk = new HorseWaypointMove { speed = 2f };
        walk.waypoints.AddRange(Way(y, y.At(0, 0), y.At(0, 30)));
        var horse = y.Horse("Walker", y.At(0, -1), walk);
        walk.animator = horse.Animator;
        y.Run.RunGame(1);
        var player = y.Run.Host.Get("Horse");
        // Puts the player horse 1.5 m ahead on the walker's path. The half second that follows
        // lets the walker come to a stop before its place is noted.
        player.Transform.Position = horse.Transform.Position + new Vector3(0, 0, 1.5f);
        y.Run.RunGame(0.5);
        var held = horse.Transform.Position;
        y.Run.RunGame(1);
        Assert.False(walk.isAllowed);
        // An exact match: a held walker must not creep at all.
        Assert.Equal(held, horse.Transform.Position);
        Assert.True(horse.Animator.GetBool(HorseAnimation.IsIdle));

        player.Transform.Position += new Vector3(12f, 0, 0);
        y.Run.RunGame(1);
        Assert.True(walk.isAllowed);
        // 1 s at 2 m/s allows 2 m; asking for 1 m leaves time to set off.
        Assert.True(horse.Transform.Position.Z > held.Z + 1f);
        Assert.True(horse.Animator.GetBool(HorseAnimation.IsWalking));
    }

    [Fact]
    public void A_runner_paused_mid_path_stands_and_keeps_its_waypoint_and_resumed_runs_on_to_it()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var run = new waypointmover { moveSpeed = 5f };
        var a = y.Animal("Runner", y.At(0, 0), run, (r, h) => { r.waypoints.AddRange(Way(y, y.At(0, 10), y.At(0, 20))); r.animator = h.Animator; });
        // About 5 m in 1 s, halfway to the first waypoint, so the pause falls between waypoints
        // and the index is still 0.
        y.Run.RunGame(1);
        run.PauseMovement();
        var at = a.Transform.Position;
        y.Run.RunGame(1);
        Assert.Equal(at.X, a.Transform.Position.X, 3);
        Assert.Equal(at.Z, a.Transform.Position.Z, 3);
        Assert.Equal(0, run.currentWaypointIndex);
        run.ResumeMovement();
        // Another 7.5 m brings it to about 12.5 m, past the waypoint at 10 m and short of the one
        // at 20 m.
        y.Run.RunGame(1.5);
        Assert.True(a.Transform.Position.Z > at.Z + 4f);
        Assert.Equal(1, run.currentWaypointIndex);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(12, true)]
    [InlineData(3, false)]
    public void Runners_of_the_coin_levels_run_round_for_ever_and_the_others_celebrate_after_their_last_waypoint(int level3, bool loops)
    {
        // The level itself is the same in each case; only the stored level3 choice differs, and it
        // decides whether the runner loops.
        using var y = new Yard(LevelTable.Level(1, 6), new Dictionary<string, object> { [PrefKeys.SelectedLevel3] = level3 });
        var run = new waypointmover { moveSpeed = 12f };
        var a = y.Animal("Runner", y.At(0, 0), run, (r, h) => { r.waypoints.AddRange(Way(y, y.At(0, 3), y.At(3, 3))); r.animator = h.Animator; });
        y.Run.RunGame(4);
        Assert.Equal(!loops, a.Animator.GetBool(AnimalAnimator.Celebrate));
        // With two waypoints, 2 is one past the last index: a finished runner leaves its index
        // there, while a looping one goes back to 0.
        if (loops) Assert.InRange(run.currentWaypointIndex, 0, 1);
        else Assert.Equal(2, run.currentWaypointIndex);
    }

    [Fact]
    public void On_the_hurdle_race_a_runner_stops_to_celebrate_at_each_waypoint_until_it_is_sent_on()
    {
        using var y = new Yard(LevelTable.Hurdle(4));
        var run = new waypointmover { moveSpeed = 10f };
        var a = y.Animal("Runner", y.At(0, 0), run, (r, h) => { r.waypoints.AddRange(Way(y, y.At(0, 5), y.At(0, 10))); r.animator = h.Animator; });
        y.Run.RunGame(2);
        Assert.True(run.isPaused);
        // The index moves on as the runner arrives, so while it celebrates at waypoint 0 it
        // already points to 1.
        Assert.Equal(1, run.currentWaypointIndex);
        Assert.True(a.Animator.GetBool(AnimalAnimator.Celebrate));
        // 2 s at 10 m/s would carry it 20 m, so standing at 5 m shows that it stopped at the first
        // waypoint.
        Assert.Equal(5f, Vector2.Distance(new Vector2(y.Origin.X, y.Origin.Z), new Vector2(a.Transform.Position.X, a.Transform.Position.Z)), 1);
        run.ResumeMovement();
        y.Run.RunGame(2);
        Assert.True(run.isPaused);
        Assert.Equal(2, run.currentWaypointIndex);
    }

    [Fact]
    public void A_round_of_one_waypoint_stays_on_it()
    {
        using var y = new Yard(LevelTable.Level(1, 6));
        var go = y.World.Create("Prop");
        go.Transform.Position = y.At(0, 0);
        var move = go.AddComponent(new WaypointsMovement { speed = 5f });
        move.waypoints.Add(y.Point("Only", y.At(2, 0)));
        y.Run.RunGame(2);
        // Exact, because a mover that overshot its only waypoint and kept turning back would be a
        // little off it.
        Assert.Equal(move.waypoints[0].Position, go.Transform.Position);
        Assert.Equal(0, move.currentWaypointIndex);
    }

    [Fact]
    public void A_training_horse_stands_while_told_to_and_runs_its_lane_at_the_player_horse_s_pace_when_told_to_run()
    {
        using var y = new Yard(LevelTable.Level(2, 11));
        var pace = y.Run.Host.Get("Horse").GetComponent<Engine.Locomotion.HorseController>();
        // The player horse gets no input here, so the runner's speed should rest on its own
        // minimum pace.
        var run = new PacedRunner { Pace = pace };
        var a = y.Animal("Trainee", y.At(0, 0), run, (m, h) => { m.Waypoints.AddRange(Way(y, y.At(0, 20), y.At(0, 60))); m.Animator = h.Animator; });
        // The Idle flag is what tells this mover to stand or run; no method of the mover is
        // called.
        a.Animator.SetBool(AnimalAnimator.Idle, true);
        y.Run.RunGame(1);
        var stood = a.Transform.Position;
        Assert.Equal(stood.Z, y.At(0, 0).Z, 2);

        a.Animator.SetBool(AnimalAnimator.Idle, false);
        y.Run.RunGame(2);
        float moved = a.Transform.Position.Z - stood.Z;
        // The lower bound is what the minimum pace covers in 0.8 s of the 2 s, which leaves time
        // to pick up speed.
        Assert.InRange(moved, PacedRunner.MinimumPace * 0.8f, 9f);
        Assert.True(a.Parts.Rig.Gait != HorseGait.Stand);

        a.Animator.SetBool(AnimalAnimator.Idle, true);
        // It slows down gradually, so 3 s pass before its resting place is noted.
        y.Run.RunGame(3);
        var halted = a.Transform.Position;
        y.Run.RunGame(1);
        Assert.True(Vector3.Distance(halted, a.Transform.Position) < 0.05f, "it eased to a stand");
    }

    [Fact]
    public void On_the_moving_hurdles_course_each_hurdle_slides_across_the_way_and_back()
    {
        using var r = Level.LevelRun.Start(LevelTable.Hurdle(0));
        // The objective has to be reached and accepted before play goes on, and the hurdles are
        // looked up only after that.
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.RunGame(0.5);
        var hurdles = r.G.Scenery.MovingHurdles;
        Assert.NotEmpty(hurdles);
        // Taken after the hurdles have begun to move, so home is a point on each one's line and
        // not its middle. The width of the swing is therefore measured from one end to the other,
        // not from here.
        var home = hurdles.Select(h => h.Transform.Position).ToList();
        var across = hurdles.Select(h => h.Transform.Right).ToList();
        var seen = hurdles.Select(_ => (Min: 0f, Max: 0f)).ToArray();
        for (int f = 0; f < 60 * 12; f++)
        {
            r.Host.Frame();
            for (int i = 0; i < hurdles.Count; i++)
            {
                var d = hurdles[i].Transform.Position - home[i];
                // The shift is split in two: the part along the hurdle's right is its slide, and
                // the part along its forward must stay near zero.
                float side = Vector3.Dot(d, across[i]);
                Assert.True(MathF.Abs(Vector3.Dot(d, hurdles[i].Transform.Forward)) < 0.05f, $"{hurdles[i].Name} left its line");
                seen[i] = (MathF.Min(seen[i].Min, side), MathF.Max(seen[i].Max, side));
            }
        }
        // Each went out both sides of where it stood (its mover started it at one end).
        Assert.All(seen, s => Assert.True(s.Max - s.Min > 3.5f, $"slid only {s.Max - s.Min:0.0} m"));
    }
}
