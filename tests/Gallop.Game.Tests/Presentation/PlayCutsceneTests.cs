/*
 * Checks a cutscene zone from the moment the horse is found inside it to the moment the controls
 * come back. Each test builds a nested Scene, which starts a real level run and puts the zone at
 * the horse's own position, so the next frames can set it off without any riding. The tests then
 * step the run in game seconds and read the dialogue box, the controls panel, the timeline and the
 * objects the zone switches. Between them they cover the ways a scene can finish: lines used up,
 * no lines, the clip's end event, or the clip running out.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;
using Gallop.Game.Presentation;
using Gallop.Game.Scenes.LevelParts;
using Gallop.Game.Tests.Level;

namespace Gallop.Game.Tests.Presentation;

public class PlayCutsceneTests
{
    // A level with a cutscene zone round the standing horse: a gate it hides, an open gate it shows at the end, its
    // own camera, and a clip that starts the lines at once and would end the scene at 60 s.
    sealed class Scene : IDisposable
    {
        public readonly LevelRun Run = LevelRun.Start(LevelTable.Level(0, 1));
        public readonly PlayCutscene Zone;
        public readonly GameObject Gate, OpenGate, Camera, ZoneMarker;

        public Scene(bool armed, params Dialogue[] lines) : this(armed, 60f, true, lines) { }

        /// <summary>
        /// The level has to run first, because the zone is placed at the position of the player's
        /// horse. The objects the scene should switch on, the open gate and the camera, are made
        /// inactive here so that a later active state proves the zone did it. The constructor steps
        /// no frames after building the zone, so a test can still change the zone before it reacts.
        /// </summary>
        public Scene(bool armed, float length, bool withEndEvent, params Dialogue[] lines)
        {
            Run.RunGame(1);
            var w = Run.World;
            Gate = w.Create("Gate");
            OpenGate = w.Create("OpenGate");
            OpenGate.SetActive(false);
            Camera = w.Create("TalkCamera");
            Camera.AddComponent(new Camera { Priority = LevelCamerasBuilder.EndPriority });
            Camera.SetActive(false);
            var clip = new TimelineClip("Talk", length).Event(0f, PlayCutscene.DialogueEvent);
            if (withEndEvent) clip.Event(length, PlayCutscene.EndEvent);
            Zone = CutsceneZoneBuilder.Build(Run.G, w, w.Create("Cutscenes").Transform, "TalkZone",
                Run.G.Player.Horse!.Transform.Position, new Vector3(8, 6, 8), clip, Camera, lines);
            Zone.playCutscene = armed;
            Zone.objToDisable.Add(Gate);
            Zone.objToEnable.Add(OpenGate);
            // The marker is a child of the zone and is in neither object list, so it shows whether
            // the zone hides its own contents as well as the listed gate.
            ZoneMarker = w.Create("Marker", Zone.Transform);
        }

        public bool Panel => Run.Shown(Zone.dialoguePanel);
        public string Line => Zone.uiText!.Content;
        public bool Controls => Run.Shown(Run.G.Screens.ControlsPanel);
        public void Dispose() => Run.Dispose();
    }

    [Fact]
    public void Riding_in_holds_the_horse_plays_with_its_camera_types_twelve_characters_in_six_seconds_holds_them_then_gives_the_horse_back()
    {
        // One character takes 0.5 s and each finished line is held for 6 s. The first line has 12
        // characters, so it types for 6 s and leaves at 12 s; the second has 3, so it types for
        // 1.5 s and leaves at 19.5 s.
        using var s = new Scene(true, new Dialogue("Mare", "Hello there!"), new Dialogue("Foal", "Hi!"));
        Assert.True(s.Run.Host.RunUntil(() => s.Panel, 1f));
        double start = s.Run.World.Time.Time;
        // The start: horse held, gate and zone contents hidden, the cutscene's camera drawing, the zone spent.
        Assert.False(s.Controls);
        Assert.False(s.Gate.ActiveSelf);
        Assert.False(s.ZoneMarker.ActiveSelf);
        Assert.Same(s.Camera, CameraSelection.Drawing(s.Run.World)?.GameObject);
        Assert.False(s.Zone.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(s.Zone.timeline!.IsPlaying);

        // Seconds from the first character, and what the box says then.
        (double At, string Name, string Line)[] moments =
        {
            (0.1, "Mare", "H"), (5.4, "Mare", "Hello there"), (5.6, "Mare", "Hello there!"), (11.9, "Mare", "Hello there!"),
            (12.1, "Foal", "H"), (13.4, "Foal", "Hi!"), (19.4, "Foal", "Hi!"),
        };
        foreach (var (at, name, line) in moments)
        {
            // RunGame takes a duration, so the time already passed is subtracted. Aiming at a
            // moment counted from the start keeps frame rounding from adding up over the steps. At
            // 5.4 s, 5.4 / 0.5 = 10.8, so the eleventh character is the last one shown; at 5.6 s
            // the twelfth is there.
            s.Run.RunGame(start + at - s.Run.World.Time.Time);
            Assert.True(s.Panel, $"at {at} s the box is gone");
            Assert.Equal((name, line), (s.Zone.name!.Content, s.Line));
        }
        // The second line's hold ends 12 + 1.5 + 6 s in: the scene is over before its clip.
        s.Run.RunGame(start + 19.6 - s.Run.World.Time.Time);
        Assert.False(s.Panel);
        Assert.True(s.Controls);
        Assert.True(s.OpenGate.ActiveSelf);
        Assert.False(s.Zone.timeline.GameObject.ActiveSelf);
        Assert.False(s.Camera.ActiveSelf);
        Assert.True(s.Run.Shown(s.Run.G.Player.Horse));
    }

    [Fact]
    public void An_empty_list_ends_the_scene_at_once()
    {
        using var s = new Scene(true);
        // With no lines there is no box to wait for, so the disabled collider is the sign that the
        // zone has gone off.
        Assert.True(s.Run.Host.RunUntil(() => !s.Zone.GetComponent<BoxCollider>()!.Enabled, 1f));
        s.Run.Host.Frame();
        Assert.False(s.Panel);
        Assert.True(s.Controls);
        Assert.True(s.OpenGate.ActiveSelf);
        Assert.False(s.Zone.timeline!.IsPlaying);
        Assert.False(s.Camera.ActiveSelf);
    }

    [Fact]
    public void StopDialogue_stops_the_typing_and_hides_the_box_while_the_timeline_plays_on()
    {
        using var s = new Scene(true, new Dialogue("Mare", "Hello there!"));
        Assert.True(s.Run.Host.RunUntil(() => s.Panel, 1f));
        // 2.2 / 0.5 = 4.4, so the fifth character has just been typed and the line reads "Hello".
        // Had typing gone on, the 3 s run after the stop would have finished the line.
        s.Run.RunGame(2.2);
        s.Zone.StopDialogue();
        var typed = s.Line;
        s.Run.RunGame(3);
        Assert.Equal("Hello", typed);
        Assert.Equal(typed, s.Line);
        Assert.False(s.Panel);
        Assert.True(s.Controls);
        Assert.True(s.Zone.timeline!.IsPlaying);
    }

    [Theory]
    [InlineData(true, 3.0)]     // the clip's end event cuts the line short
    [InlineData(false, 12.0)]   // a clip that runs out while a line is typed leaves it its time
    public void The_scene_ends_with_the_clips_end_event_or_else_with_the_lines(bool endEvent, double endsAt)
    {
        // The line needs 6 s of typing and 6 s of hold, 12 s in all, against a clip of 3 s.
        // Looking 0.2 s before and 0.2 s after the expected end pins the moment down from both
        // sides.
        using var s = new Scene(true, 3f, endEvent, new Dialogue("Mare", "Hello there!"));
        Assert.True(s.Run.Host.RunUntil(() => s.Panel, 1f));
        s.Run.RunGame(endsAt - 0.2);
        Assert.True(s.Panel);
        s.Run.RunGame(0.4);
        Assert.False(s.Panel);
        Assert.True(s.Controls);
    }

    [Fact]
    public void A_clip_without_an_end_event_and_no_lines_typing_gives_the_horse_back_when_it_runs_out()
    {
        using var s = new Scene(true, 3f, false);
        // Swapping the clip before any frame runs removes the dialogue event too. With that event
        // the empty list would end the scene at once, and the test would not reach the case where
        // the clip simply runs out.
        s.Zone.timeline!.Clip = new TimelineClip("Look", 3f);
        Assert.True(s.Run.Host.RunUntil(() => !s.Controls, 1f));
        s.Run.RunGame(3.1);
        Assert.True(s.Controls);
        Assert.False(s.Camera.ActiveSelf);
    }

    [Fact]
    public void An_unarmed_zone_does_nothing_and_stays_armed_for_later()
    {
        using var s = new Scene(false, new Dialogue("Mare", "Hello there!"));
        // The horse stands inside the zone for this whole second, so only the unarmed flag holds
        // the scene back. The collider must stay enabled, since a spent zone has it switched off.
        s.Run.RunGame(1);
        Assert.True(s.Gate.ActiveSelf);
        Assert.True(s.Zone.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(s.Zone.timeline!.GameObject.ActiveSelf);
        Assert.False(s.Panel);
    }
}
