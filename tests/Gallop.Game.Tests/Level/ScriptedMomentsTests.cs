/*
 * Plays levels of the third mode without a window and checks what happens at their scripted
 * points. Accepted brings a level to the moment the player has the controls; the driver then rides
 * the layout while RunUntil polls a lambda. That lambda does two jobs: it records what it sees in
 * captured variables and tells when to stop, and the assertions afterwards read the records. The
 * last test does not ride at all but calls training() by hand with chosen stick positions.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Core;
using Gallop.Game.Level;

namespace Gallop.Game.Tests.Level;

/// <summary>The third mode's scripted moments, ridden by the autopilot: the relay, the mud, the boosts and the changes of scene.</summary>
public class ScriptedMomentsTests
{
    /// <summary>
    /// Starts a level of mode index 2, with optional saved preferences, and takes it past its
    /// objective screen. The steps depend on each other: the accept button is pressed after the
    /// objective is reached, and riding has to wait for the controls panel. The caller disposes the
    /// run.
    /// </summary>
    static LevelRun Accepted(int index, IReadOnlyDictionary<string, object>? saved = null)
    {
        var r = LevelRun.Start(LevelTable.Level(2, index), saved);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // A level with an opening scene gives the controls when it has played.
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 9f));
        return r;
    }

    /// <summary>Which of the level's coats a body wears, by its coat picture.</summary>
    static int CoatOf(LevelRun r, MeshRenderer? body) => r.G.Player.horse_materials.FindIndex(m => m.MainTexture == body!.Material!.MainTexture);

    [Fact]
    public void The_relay_team_of_horse_three_wears_coats_three_nought_nought_one_and_the_hand_overs_give_nought_then_one()
    {
        // Horse 3 is saved as both selected and bought, which makes 3 the first coat of the
        // expected team.
        using var r = Accepted(5, new Dictionary<string, object> { [PrefKeys.CurrentSelectedHorse] = 3, [PrefKeys.BuyHorse(3)] = 1 });
        var s = r.G.Scenery;
        Assert.Equal(new[] { 3, 0, 0, 1 }, new[] { s.Mode3L6H0, s.Mode3L6H1, s.Mode3L6H2, s.Mode3L6H3 }.Select(b => CoatOf(r, b)));
        var player = r.G.Player.PlayerHorseRender;
        // Holds the coat worn at the start and then one entry per change. A hand-over between two
        // horses with coat 0 adds nothing, so the team 3, 0, 0, 1 reads as 3, 0, 1.
        var coats = new List<int> { CoatOf(r, player) };
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            int c = CoatOf(r, player);
            if (coats[^1] != c) coats.Add(c);
            return r.G.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), $"the relay was never finished; coats {string.Join(",", coats)}");
        Assert.Equal(new[] { 3, 0, 1 }, coats);
        // At each hand-over the horse that waited is taken and the one ridden rests there.
        Assert.False(r.Shown(s.Mode3L6H1!.GameObject.Transform.Parent!.GameObject));
        Assert.True(r.Shown(s.Mode3L6H0!.GameObject.Transform.Parent!.GameObject));
    }

    [Fact]
    public void In_the_mud_a_full_stick_gives_half_and_leaving_it_gives_the_whole_stick_back()
    {
        using var r = Accepted(RidingLevels.Muddy.Index);
        var stick = r.G.Player.joystick!;
        // Peaks are kept rather than single readings, because the driver pushes the stick by
        // varying amounts; the largest push shows the limit in force.
        float inMud = 0f, before = 0f, after = 0f;
        bool entered = false, left = false;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            // The entered flag splits the dry polls: those before the first mud go to before,
            // those after it to after.
            bool mud = JoystickRules.instance!.mud;
            if (mud) { entered = true; inMud = MathF.Max(inMud, stick.Axis.Length()); }
            else if (!entered) before = MathF.Max(before, stick.Axis.Length());
            else { left = true; after = MathF.Max(after, stick.Axis.Length()); }
            return r.G.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f), "the muddy level was never finished");
        // Checked ahead of the peaks, so a ride that missed the mud fails with this message and
        // not with a puzzling peak of 0.
        Assert.True(entered && left, "the mud was never ridden through");
        Assert.Equal(1f, before, 2);
        Assert.Equal(0.5f, inMud, 2);
        Assert.Equal(1f, after, 2);
        Assert.True(r.Shown(r.Host.Find("MudSplash")));
        Assert.False(r.Shown(r.Host.Find("MudIn")));
    }

    [Fact]
    public void A_boost_pad_gallops_the_horse_four_seconds_with_the_run_button_off_and_a_second_pad_inside_them_ends_with_the_first()
    {
        using var r = Accepted(4);
        var horse = r.G.Player.HorseScript!;
        var run = r.G.Hud.HorseRunBtn1!;
        var starts = new List<double>();
        var ends = new List<double>();
        bool was = false;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() =>
        {
            // The disabled run button is the sign of a boost. Comparing it with the previous poll
            // turns it into start and end times.
            bool boosted = !run.Enabled;
            if (boosted && !was) { starts.Add(r.World.Time.Time); Assert.True(horse.running); }
            if (!boosted && was) ends.Add(r.World.Time.Time);
            was = boosted;
            return ends.Count >= 2 || r.G.levelcompleted;
        }, r.Level.TimeLimit, 1f / 30f));
        // A pad touched during a boost adds no start, as the button is already off. With a
        // four-second boost from 10 s and a second pad at 12 s, the end must come at 14 s, not 16
        // s.
        Assert.Equal(2, starts.Count);
        // Loops over the ends, since a boost still running when the level completes has a start
        // but no end.
        for (int i = 0; i < ends.Count; i++)
            Assert.InRange(ends[i] - starts[i], playercollision.BoostSeconds - 0.05, playercollision.BoostSeconds + 0.05);
    }

    /// <summary>The levels that change scene halfway: the place the horse is set (if any), how long the controls are away.</summary>
    public static TheoryData<int, string?, float> Changes => new()
    {
        { 9, "DirL10M3", ScriptedMoments.StagedViewSeconds },
        { 11, "DirL12M3", ScriptedMoments.StagedViewSeconds },
        { 14, null, 0f },
        { 15, "DirL16M3", 0f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Halfway_round_the_scene_changes_the_horse_is_set_at_its_new_place_and_the_controls_come_back(int index, string? place, float away)
    {
        using var r = Accepted(index);
        var g = r.G;
        var horse = r.Host.Get("Horse").Transform;
        // -1 means not seen yet; both are later set to game time.
        double changed = -1, back = -1;
        Vector3 at = default;
        bool endedThere = false;
        r.Driver.Ride(r.Level.Layout);
        var zone = r.Host.Get(r.Level.Root).Transform.Find("SceneChange")!.GameObject;
        Assert.True(r.Host.RunUntil(() =>
        {
            // The zone going inactive marks the change. The position is read in the same poll,
            // before the horse can ride away from its new place.
            if (changed < 0 && !zone.ActiveSelf) { changed = r.World.Time.Time; at = horse.Position; endedThere = g.levelcompleted; }
            // Runs after the check above, so both times can fall in one poll; the rows that expect
            // no time without controls rely on that.
            if (changed >= 0 && back < 0 && r.Shown(g.Screens.ControlsPanel) && g.Player.Horse!.ActiveSelf) back = r.World.Time.Time;
            // Rides on for half a second more, so a level that ends just after its change is
            // caught below.
            return back >= 0 && r.World.Time.Time > back + 0.5;
        }, 120f, 1f / 30f), $"{r.Level}: changed at {changed}, controls back at {back}");
        // A part of the level is left to ride after the change.
        Assert.False(endedThere, $"{r.Level}: the level ended at its change");
        Assert.False(g.levelcompleted);
        Assert.InRange(back - changed, away - 0.05, away + 0.1);
        if (place != null)
        {
            // The row names a public field of Placements, read by reflection; renaming that field
            // breaks this at run time, not at build time.
            var point = g.Placements.GetType().GetField(place)!.GetValue(g.Placements) as Transform;
            Assert.True(Vector3.Distance(at, point!.Position) < 0.5f, $"{r.Level}: set at {at}, not at {point.Position}");
        }
        if (index == RidingLevels.Training.Index)
        {
            // The training run: forward only, the camera fixed behind.
            Assert.Equal(0, r.Int(PrefKeys.Tutorial));
            Assert.Equal(0f, JoystickRules.instance!.Stick!.SensitivityX);
            Assert.False(r.Shown(g.Screens.camerarotation));
        }
        Assert.True(r.Host.RunUntil(() => g.levelcompleted, r.Level.TimeLimit, 1f / 30f), $"{r.Level} was never finished after its change");
    }

    [Fact]
    public void The_training_horses_run_while_the_stick_is_well_forward_stand_otherwise_and_each_change_is_sent_once()
    {
        using var r = Accepted(RidingLevels.Training.Index);
        var s = r.G.Scenery;
        // Bare animators take the place of the level's own, so training() writes to objects the
        // test can read.
        var trainers = new[] { "T0", "T1", "T2" }.Select(n => r.World.Create(n).AddComponent(new Animator())).ToArray();
        (s.M3L12H0, s.M3L12H1, s.M3L12H2) = (trainers[0], trainers[1], trainers[2]);
        var stick = JoystickRules.instance!.Stick!;
        r.G.Idle = true;
        // Null means the value should stay as it was, because the stick is still on the same side
        // of the limit. The rows show that limit between 0.38 and 0.5, and their order matters
        // since state carries over.
        var table = new (float Y, bool? Idle)[] { (0.38f, true), (0.5f, false), (0.6f, null), (0.2f, true), (0.1f, null) };
        foreach (var (y, idle) in table)
        {
            // Sets the opposite of the expected value, so a row passes only if training() writes
            // it. For a null row the two negations cancel and the current value stays.
            foreach (var t in trainers) t.SetBool("idle", !(idle ?? !t.GetBool("idle")));
            var beforeValues = trainers.Select(t => t.GetBool("idle")).ToArray();
            stick.Axis = new Vector2(0, y);
            r.G.training();
            if (idle is { } expected) Assert.All(trainers, t => Assert.Equal(expected, t.GetBool("idle")));
            else Assert.Equal(beforeValues, trainers.Select(t => t.GetBool("idle")));
        }
    }
}
