/*
 * Plays the levels of mode 1 at a fixed step and checks which camera draws and when the screens
 * change. Opened starts a level and returns the run, the opening's player and the game time at
 * which the opening was seen playing; the tests count from that time and dispose the run
 * themselves. Openings and end scenes are measured against the length of their clips, talks
 * against the length of their lines. Drawing and Name turn the camera on show into a text that can
 * be compared.
 */
using Gallop.Engine.Graphics;
using Gallop.Engine.Timeline;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.LevelParts.Staging;

namespace Gallop.Game.Tests.Level;

/// <summary>
/// The openings and end scenes of "ADVENTURE MODE" as a player sees them: which camera draws, when the controls come
/// on, when the screens after the end come up and when the next level is unlocked.
/// </summary>
public class AdventureScenesTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Changes are only noticed after a whole step, so the time ranges below are widened by
    /// multiples of this.
    /// </summary>
    const float Frame = 1f / 30f;

    /// <summary>The level restarted with its mission accepted, so its opening plays as the scene begins.</summary>
    static (LevelRun Run, TimelinePlayer Opening, double Start) Opened(int index)
    {
        var r = LevelRun.Start(LevelTable.Level(1, index));
        gameplay.mission_accepted = true;
        TimelinePlayer? opening = null;
        // The list is read again at each try, because it may still be too short for the index; At
        // then gives null and the wait goes on.
        Assert.True(r.Host.RunUntil(() => (opening = At(r.G.Scenery.startCutScene, index)) is { IsPlaying: true }, 2f, Frame));
        return (r, opening!, r.World.Time.Time);
    }

    static TimelinePlayer? At(List<TimelinePlayer?> list, int i) => i < list.Count ? list[i] : null;

    static Camera? Drawing(LevelRun r) => CameraSelection.Drawing(r.World);

    /// <summary>
    /// The parent is put before the name where cameras need telling apart: "Opening" parents give
    /// "parent/camera", and the mode 2 stage gives "Mode2/camera". EndCamera5 keeps its bare name
    /// even under that stage, which the end scene test relies on.
    /// </summary>
    static string Name(Camera? c) => c == null ? "none" : c.Transform.Parent is { } p && p.GameObject.Name.EndsWith("Opening", StringComparison.Ordinal) ? p.GameObject.Name + "/" + c.GameObject.Name
        : c.Transform.Parent?.GameObject.Name == "endingCutSceneCameraMode2" && c.GameObject.Name != "EndCamera5" ? "Mode2/" + c.GameObject.Name : c.GameObject.Name;

    public static TheoryData<int> Levels => new(Enumerable.Range(0, 10));

    [Theory]
    [MemberData(nameof(Levels))]
    public void An_opening_films_the_level_with_its_own_cameras_and_hands_over_the_controls_at_its_length(int index)
    {
        var (r, opening, start) = Opened(index);
        using var _ = r;
        float length = opening.Clip!.Duration;
        var seen = new List<string>();
        // Stops 0.1 s, or three frames, short of the end, so the frame that hands over the
        // controls is not judged as part of the opening.
        while (r.World.Time.Time < start + length - 0.1)
        {
            var cam = Drawing(r);
            Assert.True(cam != null && cam.GameObject.Transform.Parent?.GameObject == opening.GameObject, $"{Name(cam)} draws the opening");
            // A shot held for many frames is noted once, but a camera that comes back after
            // another is noted again, so the order of shots is checked too.
            if (seen.Count == 0 || seen[^1] != cam.GameObject.Name) seen.Add(cam.GameObject.Name);
            Assert.False(r.Shown(r.G.Screens.ControlsPanel));
            r.Host.Frame(Frame);
        }
        // Every shot of the clip is seen, one after the other.
        Assert.Equal(CameraShotNames(opening.Clip), seen);
        // Starting about 0.1 s before the end, this lands about 0.1 s after it.
        r.RunGame(0.2, Frame);
        Assert.True(r.Shown(r.G.Screens.ControlsPanel), "the controls are not on at the opening's end");
        Assert.False(r.Shown(opening.GameObject));
        Assert.NotSame(opening.GameObject, Drawing(r)?.Transform.Parent?.GameObject);
        output.WriteLine($"ADVENTURE {index + 1}: opening {length:0.#} s, shots {string.Join(" > ", seen)}");
    }

    /// <summary>
    /// Takes the camera tracks in the order they stand in the clip, so the comparison holds only
    /// while that is also the order in which they are shown.
    /// </summary>
    static List<string> CameraShotNames(TimelineClip clip) =>
        clip.Tracks.OfType<ActiveTrack>().Where(t => t.Target.StartsWith("Cam", StringComparison.Ordinal)).Select(t => t.Target).ToList();

    [Fact]
    public void The_skip_button_is_out_of_reach_for_two_seconds_and_later_hands_over_the_controls_once()
    {
        var (r, opening, start) = Opened(0);
        using var _ = r;
        var foals = r.G.Cast.kid1!;
        // RunGame takes a span, so the time already gone is subtracted to stop at 1.8 s; the 1.2 s
        // further down then lead to about 3.0 s, past the two-second wait.
        r.RunGame(start + 1.8 - r.World.Time.Time, Frame);
        Assert.True(r.Shown(foals), "the foals do not wait at the pen in the opening");
        Assert.False(r.Shown(r.G.Hud.skipBtnObj));
        Assert.False(r.Host.PressButton("skipBtnObj"));
        r.RunGame(1.2, Frame);
        Assert.True(r.Host.PressButton("skipBtnObj"));
        Assert.True(r.Shown(r.G.Screens.ControlsPanel));
        Assert.False(r.Shown(r.G.Hud.skipBtnObj));
        // Cut short, the opening puts the foals back to wait for the end scene, and its own end never comes.
        Assert.False(r.Shown(foals));
        var playView = r.G.Cameras.Camera(4)!;
        // Switched off by hand as a tell-tale: a second hand-over would switch this view on again,
        // and a full clip length is run to give it the chance.
        playView.SetActive(false);
        r.RunGame(opening.Clip!.Duration, Frame);
        Assert.False(playView.ActiveSelf, "the opening's end handed over the controls a second time");
    }

    [Fact]
    public void Every_end_scene_films_its_gathering_and_opens_the_screens_after_the_fade_and_its_clip()
    {
        output.WriteLine("| level | fade | camera at each step (s from LevelCompleted) | clip | first screen | unlock |");
        output.WriteLine("|---|---|---|---|---|---|");
        for (int index = 0; index < 10; index++)
        {
            var (r, opening, start) = Opened(index);
            using var _ = r;
            r.RunGame(start + opening.Clip!.Duration + 0.2 - r.World.Time.Time, Frame);
            var g = r.G;
            g.LevelCompleted();
            double t0 = r.World.Time.Time, screen = -1, unlocked = -1;
            var steps = new List<(double At, string Camera)>();
            // The level at index 5 ends without a fade, so its clip counts from LevelCompleted
            // itself; elsewhere an 8 s clip would bring the screen at about 9 s.
            float fade = index == 5 ? 0f : 1f;
            var clip = g.Cameras.endingSceneAnim[index]!;
            // If no screen comes within 20 s, screen stays at -1 and the range check below fails,
            // so the loop cannot hang.
            while (screen < 0 && r.World.Time.Time < t0 + 20)
            {
                r.Host.Frame(Frame);
                double t = r.World.Time.Time - t0;
                var name = Name(Drawing(r));
                if (steps.Count == 0 || steps[^1].Camera != name) steps.Add((t, name));
                // Only the first sighting is kept. For index 2 the saved value must become 3, and
                // it must do so when the fade ends, not when the screen opens.
                if (unlocked < 0 && r.Int(PrefKeys.UnlockLevel2) == index + 1) unlocked = t;
                if (r.Shown(g.Screens.PreCompletePanel) || r.Shown(g.Screens.choicePanel)) screen = t;
            }
            Assert.InRange(screen, fade + clip.Duration - Frame, fade + clip.Duration + 2 * Frame);
            Assert.InRange(unlocked, fade - Frame, fade + 2 * Frame);
            // After the fade only the end cameras draw: camera 5 on the wolves' level, the stage's cameras elsewhere.
            var filmed = steps.Where(s => s.At > fade + Frame).Select(s => s.Camera).Distinct().ToList();
            Assert.All(filmed, c => Assert.True(index == 1 ? c == "EndCamera5" : c.StartsWith("Mode2/Cam", StringComparison.Ordinal), $"{c} draws the end of {index}"));
            output.WriteLine($"| {index + 1} | {fade:0} s | {string.Join(", ", steps.Select(s => $"{s.Camera} @{s.At:0.00}"))} | " +
                             $"{clip.Duration:0.#} s | {screen:0.00} s | {unlocked:0.00} s |");
        }
    }

    public static TheoryData<int> Talks => new(Mode2Dialogue.Levels);

    [Theory]
    [MemberData(nameof(Talks))]
    public void Riding_up_to_a_talk_stops_the_horse_types_the_lines_under_their_speakers_with_its_camera_then_rides_on(int index)
    {
        var (r, opening, start) = Opened(index);
        using var _ = r;
        r.RunGame(start + opening.Clip!.Duration + 0.2 - r.World.Time.Time, Frame);
        var zone = r.Host.Get(r.Level.Root + "TalkZone").GetComponent<PlayCutscene>()!;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() => r.Shown(zone.dialoguePanel), 60f, Frame), "the horse never reached the talk");
        double began = r.World.Time.Time;
        Assert.False(r.Shown(r.G.Screens.ControlsPanel));
        Assert.Same(zone.timelineCamera, CameraSelection.Drawing(r.World)?.GameObject);
        var heard = new List<(string Name, string Line)>();
        while (r.Shown(zone.dialoguePanel) && r.World.Time.Time < began + 30)
        {
            var line = (zone.name!.Content, zone.uiText!.Content);
            // The text is sampled while it is being typed. Text under another name, or that does
            // not continue the last entry, opens a new entry; longer text with the same beginning
            // replaces it. So "H", "He", "Hey" under one speaker end as the single entry "Hey".
            if (line.Item2.Length > 0 && (heard.Count == 0 || !line.Item2.StartsWith(heard[^1].Line, StringComparison.Ordinal) || heard[^1].Name != line.Item1))
                heard.Add(line);
            else if (heard.Count > 0 && line.Item2.Length > heard[^1].Line.Length) heard[^1] = line;
            r.Host.Frame(Frame);
        }
        r.Driver.Stop();
        // Every line typed out in full under its own speaker, then the horse rides on.
        Assert.Equal(zone.dialogue.Select(d => (d.name, d.dialogue)), heard);
        // Each line costs its characters times the typing speed plus one wait, the last line
        // included: lines of 10 and 20 characters take 30 typing steps and two waits.
        double expected = zone.dialogue.Sum(d => d.dialogue.Length * Mode2Dialogue.TypingSpeed + Mode2Dialogue.WaitAfterLine);
        Assert.InRange(r.World.Time.Time - began, expected - 2 * Frame, expected + 3 * Frame);
        Assert.True(r.Shown(r.G.Screens.ControlsPanel));
        Assert.NotSame(zone.timelineCamera, CameraSelection.Drawing(r.World)?.GameObject);
    }
}
