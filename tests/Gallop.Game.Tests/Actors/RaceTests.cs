/*
 * Checks that three rivals carried by animation clips keep their place through a pause and a
 * respawn, that the autopilot beats them, and that a hurdle race counts down, holds its runners
 * and counts jumps. The three clip-race tests begin with RaceStart, which returns a run already
 * under way that the caller must dispose. The hurdle race has its own start, because its runners
 * move by waypoints rather than by clip time. Places in the clip race are compared as clip times,
 * which RunOnFrom bounds from both sides.
 */
using Gallop.Engine.Animation;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.CreatureParts;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Actors;

/// <summary>The first mode's race against three clip-driven rivals, and the hurdle race whose runners wait at each stage.</summary>
public class RaceTests
{
    static readonly LevelDefinition Race = LevelTable.Level(0, 8);
    /// <summary>
    /// Seconds from accepting the mission to the start. RaceStart looks at 7.5 s and again at 8.2
    /// s, one look on each side of it.
    /// </summary>
    const float StartWait = 8f;

    /// <summary>
    /// Accepts the mission and runs through the wait, so the caller gets rivals that have been
    /// running for about 0.2 s. The run stays open and is the caller's to dispose.
    /// </summary>
    static (LevelRun Run, AnimationPlayer[] Rivals) RaceStart(bool ads = false)
    {
        var r = LevelRun.Start(Race, ads: ads);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        var s = r.G.Scenery;
        var rivals = new[] { s.AnimM1L9_1!, s.AnimM1L9_2!, s.AnimM1L9_3! };
        // The rivals line up at the start while the race is announced, then run.
        r.Host.Run(StartWait - 0.5f);
        Assert.True(r.Shown(s.L9Obj[0]));
        Assert.All(rivals, p => Assert.False(p.IsActiveAndEnabled));
        r.Host.Run(0.7f);
        Assert.False(r.Shown(s.L9Obj[0]));
        Assert.All(rivals, p => Assert.True(p.IsPlayingClip(CreatureSets.RaceClip)));
        return (r, rivals);
    }

    [Fact]
    public void Pausing_the_race_at_twelve_and_a_half_seconds_and_resuming_runs_the_three_rivals_on_from_there()
    {
        var (r, rivals) = RaceStart();
        using var _ = r;
        // The clip has to outlast the pause at 12.5 s and the half second ridden afterwards, or
        // the last check would meet a clip that had ended.
        Assert.All(rivals, p => Assert.True(p.Current!.Length > 13f, $"a clip of {p.Current!.Length:0.0} s"));
        Assert.True(r.Host.RunUntil(() => rivals[0].Time >= 12.5f, 15f));
        Assert.True(r.Host.PressButton("pauseBtn"));
        float[] at = rivals.Select(p => p.Time).ToArray();
        Assert.All(at, t => Assert.Equal(12.5f, t, 0.1f));
        var where = rivals.Select(p => p.Transform.Position).ToArray();
        r.Host.Run(3f);
        // Equality is exact here: three seconds of host time may not move a paused clip or its
        // horse at all.
        Assert.Equal(at, rivals.Select(p => p.Time));
        Assert.Equal(where, rivals.Select(p => p.Transform.Position));

        Assert.True(r.Host.PressButton("ResumeLevelBtn"));
        // The near check comes straight after the resume, while the clips are still within 0.2 s
        // of the saved times. Another half second then brings them to about 13.0 s, past the 12.8
        // s asked for.
        RunOnFrom(rivals, at);
        r.RunGame(0.5);
        Assert.All(rivals, p => Assert.True(p.Time > 12.8f));
    }

    [Fact]
    public void Time_running_out_at_twelve_and_a_half_seconds_and_the_respawn_taken_runs_the_three_rivals_on_from_there()
    {
        var (r, rivals) = RaceStart(ads: true);
        using var _ = r;
        Assert.True(r.Host.RunUntil(() => rivals[0].Time >= 12.5f, 15f));
        // Emptying the timer brings the offer up at once, at a known clip time.
        r.G.Hud.timer!.timeRemaining = 0f;
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.LevelRespawnPanel), 0.2f));
        float[] at = rivals.Select(p => p.Time).ToArray();
        Assert.All(at, t => Assert.Equal(12.5f, t, 0.1f));
        // The game is not held behind the offer: the rivals run on meanwhile and are put back when it is taken.
        r.RunGame(3);
        // Three seconds on from about 12.5 s is 15.5 s, so the clips must have left the saved
        // times well behind before the respawn puts them back.
        Assert.All(rivals, p => Assert.True(p.Time > 15f));
        r.Watch("RespawnYesBtn");
        Assert.All(rivals, p => Assert.True(p.IsPlayingClip(CreatureSets.RaceClip)));
        // A rival that was not put back would stand near 15.5 s, outside the range of about 12.5
        // to 13.5 s, and one that started over would fall below it.
        for (int i = 0; i < 3; i++) Assert.InRange(rivals[i].Time, at[i], at[i] + 1f);
    }

    static void RunOnFrom(AnimationPlayer[] rivals, float[] at)
    {
        for (int i = 0; i < 3; i++)
        {
            Assert.True(rivals[i].IsPlayingClip(CreatureSets.RaceClip));
            // The lower bound catches a clip started over, the upper one a clip that ran on while
            // it should have been held.
            Assert.InRange(rivals[i].Time, at[i], at[i] + 0.2f);
        }
    }

    [Fact]
    public void Riding_the_race_route_as_the_autopilot_does_wins_the_race()
    {
        var (r, rivals) = RaceStart();
        using var _ = r;
        r.RideToEnd();
        // The rivals are behind at the finish: none has covered the route yet.
        float route = r.Host.FindComponent<LevelCreatures>()!.Stage!.Length;
        for (int i = 0; i < rivals.Length; i++)
        {
            // Half the start-up is taken off because a steady gain from rest to full speed covers
            // half the ground. With a start-up of 2 s, 10 s of clip would count as 9 s at full
            // speed.
            float ran = CreatureSets.RaceSpeeds[i] * (rivals[i].Time - PathClip.StartUp / 2f);
            Assert.True(ran < route, $"rival {i + 1} ran {ran:0} m of {route:0}");
        }
    }

    [Fact]
    public void The_hurdle_race_starts_after_its_countdown_its_runners_wait_at_each_stage_and_each_jump_counts_to_the_end_zone()
    {
        using var r = LevelRun.Start(LevelTable.Hurdle(4));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        double accepted = r.World.Time.Time;
        var s = r.G.Screens;
        // The countdown: no controls for 8 s, the seconds counted down, then the race is on.
        Assert.True(r.Shown(s.Level5HurdleCounter));
        Assert.False(r.Shown(s.ControlsPanel));
        var number = s.Level5HurdleCounter!.GetComponent<Gallop.Game.Presentation.RaceCountdown>()!.Number!;
        var counted = new List<string>();
        Assert.True(r.Host.RunUntil(() =>
        {
            // The condition runs again and again while waiting, so a number is added only when it
            // differs from the last one. The empty-list test must come first, since counted[^1]
            // would throw on an empty list.
            if (r.Shown(s.Level5HurdleCounter) && (counted.Count == 0 || counted[^1] != number.Content)) counted.Add(number.Content);
            return r.Shown(s.ControlsPanel);
        }, StartWait + 1f));
        // Only the first eight entries matter; text shown after the "1" is left out of the
        // comparison.
        Assert.Equal(new[] { "8", "7", "6", "5", "4", "3", "2", "1" }, counted.Take(8));
        Assert.InRange(r.World.Time.Time - accepted, StartWait - 0.05, StartWait + 0.1);
        Assert.False(r.Shown(s.Level5HurdleCounter));

        var runners = Enumerable.Range(1, 3).Select(i => r.Host.Get("HurdleRacer" + i).GetComponent<waypointmover>()!).ToList();
        // Out ahead of a player who has not set off, each stops to celebrate at a stage.
        Assert.True(r.Host.RunUntil(() => runners.All(m => m.WaitsAtWaypoint), 20f),
            string.Join(", ", runners.Select(m => $"{m.GameObject.Name} at waypoint {m.currentWaypointIndex}")));
        Assert.All(runners, m => Assert.True(m.animator!.GetBool(AnimalAnimator.Celebrate)));
        int[] stages = runners.Select(m => m.currentWaypointIndex).ToArray();

        // Each jump on the way counts, with no target to reach.
        var texts = new List<string> { r.G.Hud.Jumpcountertxt!.Content };
        var counter = r.G.Hud.Jumpcountertxt;
        // Listening at the end of each frame catches counts that come and go during the ride. The
        // list starts with the text shown before it, so texts[^1] always exists.
        r.World.FrameEnded += () => { if (texts[^1] != counter.Content) texts.Add(counter.Content); };
        r.RideToEnd();
        Assert.True(r.G.levelcompleted);
        int hurdles = r.Level.Layout.Route.Count(p => p.Step == RouteStep.Hurdle);
        // With three hurdles the list must read 0, 1, 2, 3: a jump missed, counted twice or
        // counted out of order breaks the match.
        Assert.Equal(Enumerable.Range(0, hurdles + 1).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), texts);
        // One runner past its earlier stage is enough, as the others may still be waiting when the
        // player finishes.
        Assert.True(runners.Select(m => m.currentWaypointIndex).Zip(stages, (now, then) => now > then).Any(b => b),
            "the runners were sent on as the player came up");
    }
}
