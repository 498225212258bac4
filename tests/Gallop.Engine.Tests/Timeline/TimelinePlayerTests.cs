/*
 * Checks how a timeline clip poses a scene and raises its cues, using a headless host in place of
 * a window. Tests build a Stage around a clip and then drive it in one of two ways: Evaluate poses
 * the scene at a given time, while Play followed by host frames lets the clock run. Results are
 * read back from transforms, camera, animator and the Stage's event list and finish counter.
 * Easing is checked on the tracks directly through Sample. Disposing the Stage disposes its host.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Host;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;

namespace Gallop.Engine.Tests.Timeline;

public class TimelinePlayerTests
{
    // A player with a bound horse (animator) and a camera as a child of the player's own object.
    sealed class Stage : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly TimelinePlayer Player;
        public readonly GameObject Horse, Cam;
        public readonly Animator Animator;
        public readonly List<string> Events = new();
        public int Finished;

        public Stage(TimelineClip clip)
        {
            var w = Host.World;
            var root = w.Create("Scene");
            Cam = w.Create("Cam", root.Transform);
            Cam.AddComponent(new Camera());
            Horse = w.Create("Double");
            Animator = Horse.AddComponent(new Animator());
            Player = root.AddComponent(new TimelinePlayer { Clip = clip });
            // The object is named "Double" but bound as "Horse", so tracks for "Horse" can only
            // reach it through this binding. The camera has no binding and has to be found by its
            // own name.
            Player.Bind("Horse", Horse);
            Player.EventRaised += Events.Add;
            Player.Finished += () => Finished++;
            // One frame passes before a test acts, so times and counts are taken from a scene that
            // is already running.
            Host.Frame();
        }

        public void Dispose() => Host.Dispose();
    }

    static readonly Vector3 A = new(0, 1, 0), B = new(4, 1, 8), C = new(4, 3, 8);

    /// <summary>
    /// The equal keys at 2 s and 3 s make a hold in the horse's move. LookAt comes before the
    /// camera's own Move on purpose: aiming in list order would use the camera's old position, and
    /// the aim check would fail. Tests also pick tracks by index from this order, so append new
    /// ones at the end.
    /// </summary>
    static TimelineClip Walk() => new TimelineClip("walk", 6f)
        .Move("Horse", Key.At(0f, A), Key.At(2f, B), Key.At(3f, B), Key.At(6f, C))
        .Turn("Horse", Key.At(0f, Vector3.Zero), Key.At(4f, new Vector3(0, 90, 0)))
        .FieldOfView("Cam", Key.At(1f, 60f), Key.At(5f, 30f))
        .Active("Cam", Key.At(0f, true), Key.At(4f, false))
        .Bool("Horse", "celebrate", Key.At(1.5f, true), Key.At(5f, false))
        .LookAt("Cam", "Horse", LookHeight)
        .Move("Cam", Key.At(0f, new Vector3(-6, 2, -4)), Key.At(6f, new Vector3(8, 3, -2)));

    static readonly Vector3 LookHeight = new(0, 1.2f, 0);

    /// <summary>
    /// Eased values follow u*u*(3 - 2u) between two keys. Field of view at 2 s: u = (2 - 1) / (5 -
    /// 1) = 0.25, which eases to 0.15625, and 60 - 30 * 0.15625 = 55.3125. Yaw at 3 s: u = 0.75
    /// eases to 0.84375, times 90 gives 75.9375. At 0 s "celebrate" is still false although its
    /// first key, at 1.5 s, is true, whereas the field of view already shows its first key.
    /// </summary>
    public static TheoryData<float, Vector3, float, float, bool, bool> KeyedMoments => new()
    {
        // time, position, yaw, field of view, camera shown, "celebrate"; each value keyed at that time or held
        { 0f, A, 0f, 60f, true, false },
        { 2f, B, 45f, 55.3125f, true, true },
        { 3f, B, 75.9375f, 45f, true, true },
        { 6f, C, 90f, 30f, false, false },
    };

    [Theory, MemberData(nameof(KeyedMoments))]
    public void Sampling_at_a_time_poses_every_track_as_keyed(float time, Vector3 position, float yaw, float fov, bool shown, bool celebrate)
    {
        using var s = new Stage(Walk());
        s.Player.Evaluate(time);
        var at = s.Horse.Transform.LocalPosition;
        Assert.True(Vector3.Distance(position, at) < 1e-4f, $"at {time} s the horse is at {at}, keyed {position}");
        Assert.Equal(yaw, s.Horse.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(fov, s.Cam.GetComponent<Camera>()!.FieldOfView, 3);
        Assert.Equal(shown, s.Cam.ActiveSelf);
        Assert.Equal(celebrate, s.Animator.GetBool("celebrate"));
        // The camera looks at the horse's head wherever both have moved to, whatever the order of the tracks.
        var toHead = Vector3.Normalize(s.Horse.Transform.Position + LookHeight - s.Cam.Transform.Position);
        Assert.True(Vector3.Dot(toHead, s.Cam.Transform.Forward) > 0.9999f, $"at {time} s the camera looks away");
        // Evaluate only poses; it raises no events.
        Assert.Empty(s.Events);
    }

    [Fact]
    public void Between_keys_values_ease_without_overshoot_and_a_repeated_key_holds()
    {
        using var s = new Stage(Walk());
        // Index 0 is the horse's move and index 2, used below, the field of view, in the order
        // Walk adds them.
        var track = (MoveTrack)s.Player.Clip!.Tracks[0];
        float lastX = 0;
        for (float t = 0; t <= 2f; t += 0.05f)
        {
            var p = track.Sample(t);
            // Each sample must be no lower than the one before and no higher than the end key,
            // give or take rounding.
            Assert.InRange(p.X, lastX - 1e-5f, B.X + 1e-5f);
            lastX = p.X;
        }
        // Starts and ends at rest: the first step from a key is far shorter than the average step.
        Assert.True(track.Sample(0.05f).X < B.X / 40f * 0.5f);
        for (float t = 2f; t <= 3f; t += 0.1f) Assert.Equal(B, track.Sample(t));
        // Before the first key and after the last, the end values stand.
        var fov = (FieldOfViewTrack)s.Player.Clip.Tracks[2];
        Assert.Equal(60f, fov.Sample(0.5f));
        Assert.Equal(30f, fov.Sample(9f));
    }

    public static TheoryData<float> FrameLengths => new() { 1f / 60f, 0.3f };

    [Theory, MemberData(nameof(FrameLengths))]
    public void Every_event_and_trigger_fires_once_in_order_also_when_a_frame_steps_over_several(float frame)
    {
        // With 0.3 s frames, the step from 0.3 to 0.6 crosses b, c, d and e at once. They must
        // still come out by time, and b before c, which share 0.5 s, in the order they were added.
        var clip = new TimelineClip("cues", 2f)
            .Event(0f, "start").Event(0.5f, "b").Event(0.5f, "c").Event(0.52f, "d").Event(0.55f, "e")
            .Trigger("Horse", "HeadShake", 1f).Event(2f, "end");
        using var s = new Stage(clip);
        s.Player.Play();
        int shakes = 0;
        for (int i = 0; i < 300 && s.Player.IsPlaying; i++)
        {
            s.Host.Frame(frame);
            // Consuming clears the trigger, so a second firing would show up as a second shake.
            if (s.Animator.ConsumeTrigger("HeadShake")) shakes++;
        }
        Assert.Equal(["start", "b", "c", "d", "e", "end"], s.Events);
        Assert.Equal(1, shakes);
        Assert.Equal(1, s.Finished);
        Assert.False(s.Player.IsPlaying);
        // The time stops exactly at the clip's length even when the last frame overshoots, as 0.3
        // s frames do.
        Assert.Equal(2.0, s.Player.Time);
        // The finished play raises nothing more; a new play arms every event again.
        s.Host.Run(1f);
        Assert.Equal(6, s.Events.Count);
        s.Player.Play();
        s.Host.Run(2.5f);
        Assert.Equal(12, s.Events.Count);
        Assert.Equal(2, s.Finished);
    }

    [Fact]
    public void A_stop_holds_the_pose_and_raises_nothing_more_even_from_inside_an_event()
    {
        var clip = new TimelineClip("stop", 3f).Move("Horse", Key.At(0f, A), Key.At(3f, B))
            .Event(1f, "stop here").Event(1f, "never").Event(2f, "never either");
        using var s = new Stage(clip);
        // The Stage's own handler subscribed first, so "stop here" is recorded before this one
        // stops the player. The second event at the same 1 s must then be dropped, although the
        // same frame reached it.
        s.Player.EventRaised += name => { if (name == "stop here") s.Player.Stop(); };
        s.Player.Play();
        s.Host.Run(1.5f, 0.25f);
        var held = s.Horse.Transform.LocalPosition;
        s.Host.Run(3f);
        Assert.Equal(["stop here"], s.Events);
        Assert.Equal(0, s.Finished);
        Assert.Equal(held, s.Horse.Transform.LocalPosition);
    }

    [Fact]
    public void Speed_two_halves_the_duration_and_keeps_clip_times()
    {
        // Keys stay in clip time and speed divides the wait: the event at 3 comes after 3 / 2 =
        // 1.5 s and the end after 4 / 2 = 2 s. The ranges below allow one 60 Hz frame of lateness.
        var clip = new TimelineClip("fadeout", 4f) { Speed = 2f }.Event(3f, "late");
        Assert.Equal(2f, clip.Duration);
        using var s = new Stage(clip);
        s.Player.Play();
        double started = s.Host.World.Time.Time;
        double? lateAt = null, endAt = null;
        s.Player.EventRaised += _ => lateAt = s.Host.World.Time.Time - started;
        s.Player.Finished += () => endAt = s.Host.World.Time.Time - started;
        s.Host.Run(3f);
        Assert.InRange(lateAt!.Value, 1.5 - 1e-3, 1.5 + 1 / 60.0 + 1e-3);
        Assert.InRange(endAt!.Value, 2 - 1e-3, 2 + 1 / 60.0 + 1e-3);
    }

    [Theory]
    [InlineData(false, 0.0)]
    [InlineData(true, 1.0)]
    public void A_paused_game_holds_a_clip_unless_it_runs_on_real_time(bool unscaled, double expected)
    {
        using var s = new Stage(new TimelineClip("pause", 5f));
        s.Player.UnscaledTime = unscaled;
        s.Player.Play();
        s.Host.World.Time.TimeScale = 0f;
        // Four frames of 0.25 s make one real second while game time stands still.
        s.Host.Run(1f, 0.25f);
        Assert.Equal(expected, s.Player.Time, 3);
    }

    [Fact]
    public void A_player_shown_with_play_on_enable_starts_from_the_beginning()
    {
        using var s = new Stage(new TimelineClip("shown", 1f).Move("Horse", Key.At(0f, A), Key.At(1f, B)));
        // Set after the Stage's first frame, so it is the hide and show below that starts the
        // play.
        s.Player.PlayOnEnable = true;
        s.Player.GameObject.SetActive(false);
        s.Host.Frame();
        s.Player.GameObject.SetActive(true);
        s.Host.Run(2f);
        Assert.Equal(1, s.Finished);
        Assert.Equal(B, s.Horse.Transform.LocalPosition);
    }

    [Fact]
    public void A_target_neither_bound_nor_found_fails_the_play_by_name_and_a_binding_to_nothing_mutes_its_track()
    {
        using var s = new Stage(new TimelineClip("typo", 1f).Move("Hrose", Key.At(0f, A)));
        var failure = Assert.Throws<InvalidOperationException>(s.Player.Play);
        Assert.Contains("\"Hrose\"", failure.Message);
        Assert.False(s.Player.IsPlaying);

        // A null binding counts as an answer for the name, so the lookup that failed above no
        // longer throws. The track is skipped and the clip still runs to its end.
        s.Player.Bind("Hrose", null);
        s.Player.Play(new TimelineClip("muted", 1f).Move("Hrose", Key.At(0f, A)).LookAt("Cam", "Horse"));
        s.Host.Run(1.5f);
        Assert.Equal(1, s.Finished);
    }
}
