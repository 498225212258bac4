/*
 * Follows the third mode's staged scenes frame by frame while the autopilot brings the horse to
 * them. Watch is called once a view is due to draw; it records the lens's path until the controls
 * return, and the two assert helpers judge that path's length in time, its travel and, where
 * wanted, how near it ends to the player's camera. The last two tests look at the state around a
 * change of scene instead: the player's camera swinging in, and the training horses' places.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.LevelParts.Staging;

namespace Gallop.Game.Tests.Level;

/// <summary>"CHAMPION MODE"'s staged views inside its levels: level 14's opening and the changes of scene of levels 9 and
/// 11 are drawn by their own moving camera; the opening's and the training's end where the player's camera takes over.</summary>
public class ChampionStagedViewsTests
{
    /// <summary>Runs while <paramref name="view"/>'s lens draws, until the controls come back; the lens's path and where
    /// the player's camera stands then.</summary>
    static (List<Vector3> Path, Vector3 Player) Watch(LevelRun r, GameObject view, float seconds, Action? each = null)
    {
        var lens = view.Transform.Find(Mode3SceneClips.Lens)!.GameObject.GetComponent<Camera>()!;
        var path = new List<Vector3>();
        bool back = r.Host.RunUntil(() =>
        {
            // Tested before the lens, because once the controls are back another camera may be
            // drawing and the next assert would fail.
            if (r.Shown(r.G.Screens.ControlsPanel)) return true;
            // Runs on each sample, so a single frame drawn by another camera before the controls
            // return fails the test.
            Assert.Same(lens, CameraSelection.Drawing(r.World));
            path.Add(lens.Transform.Position);
            each?.Invoke();
            return false;
        }, seconds + 1f, 1f / 30f);
        Assert.True(back, "the controls never came back");
        // The player's camera gets a tenth of a second to take over before its position is read.
        r.RunGame(0.1);
        return (path, CameraSelection.Drawing(r.World)!.Transform.Position);
    }

    static void AssertMoves((List<Vector3> Path, Vector3 Player) seen, float seconds)
    {
        // The path holds one point per 1/30 s, so its count gives the duration: a view of 7 s has
        // about 210 points, and 204 to 216 pass.
        Assert.InRange(seen.Path.Count / 30f, seconds - 0.2f, seconds + 0.2f);
        // Sums the steps between neighbouring points, so a view that circles back to its start
        // still counts as moving.
        float travelled = seen.Path.Zip(seen.Path.Skip(1), Vector3.Distance).Sum();
        Assert.True(travelled > 10f, $"the view moved only {travelled:0.0} m");
    }

    static void AssertMovesAndHandsOver((List<Vector3> Path, Vector3 Player) seen, float seconds)
    {
        AssertMoves(seen, seconds);
        Assert.True(Vector3.Distance(seen.Path[^1], seen.Player) < 2f,
            $"the view ends at {seen.Path[^1]}, the player's camera takes over at {seen.Player}");
    }

    [Fact]
    public void Level_fourteen_opens_on_a_moving_view_of_the_track_that_ends_behind_the_horse()
    {
        using var r = LevelRun.Start(LevelTable.Level(2, 14));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        AssertMovesAndHandsOver(Watch(r, r.G.Scenery.M3L15startCutscene!, 7f), 7f);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    public void A_change_of_scene_is_a_moving_view_of_what_comes_next(int index)
    {
        using var r = LevelRun.Start(LevelTable.Level(2, index));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        // The controls must be back from the mission's start before the ride; Watch ends as soon
        // as it sees them, so it may be called only after the view has come up.
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 2f));
        var view = index == 9 ? r.G.Scenery.M3L10Cutecene! : r.G.Scenery.M3Cutecene!;
        r.Driver.Ride(r.Level.Layout);
        Assert.True(r.Host.RunUntil(() => view.ActiveInHierarchy, 120f, 1f / 30f), "the scene never changed");
        var lens = view.Transform.Find(Mode3SceneClips.Lens)!;
        var looks = new List<Vector3>();
        // Records the direction while the view is active, so the last entry is where the lens
        // looked as the flight ended.
        void Look() { if (view.ActiveInHierarchy) looks.Add(lens.Forward); }
        var seen = Watch(r, view, ScriptedMoments.StagedViewSeconds, Look);
        // The training level's view must end at the player's camera, as level 14's opening does;
        // the other level goes on to the checks below.
        if (index == RidingLevels.Training.Index)
        {
            AssertMovesAndHandsOver(seen, ScriptedMoments.StagedViewSeconds);
            return;
        }
        // Level 9 flies on over the way ahead, looking along it, and the player's camera cuts in behind the horse.
        AssertMoves(seen, ScriptedMoments.StagedViewSeconds);
        var place = r.G.Placements.DirL10M3!.Position;
        Assert.True(Vector3.Distance(seen.Path[^1], place) > 25f, $"the flight ends {Vector3.Distance(seen.Path[^1], place):0} m from the place");
        // The vector runs from the place to the lens, so a positive product means that the lens
        // looks within 90 degrees of straight away from the place.
        Assert.True(Vector3.Dot(looks[^1], Vector3.Normalize(seen.Path[^1] - place)) > 0f, $"the flight ends at {seen.Path[^1]} looking back toward the place at {place}");
    }

    [Fact]
    public void Moved_on_to_the_great_track_the_camera_swings_in_from_the_side_to_behind_the_horse()
    {
        using var r = LevelRun.Start(LevelTable.Level(2, 15));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.Driver.Ride(r.Level.Layout);
        // The zone switches itself off when the scene changes, which the wait below takes as its
        // signal.
        var zone = r.Host.Get(r.Level.Root).Transform.Find("SceneChange")!.GameObject;
        Assert.True(r.Host.RunUntil(() => !zone.ActiveSelf, 120f, 1f / 30f), "the scene never changed");
        var rig = r.G.Cameras.freeLookRig!;
        var orbits = new List<float>();
        // The condition is never met on purpose: the call serves to sample the orbit for the whole
        // swing and half a second beyond, so its result is not used.
        r.Host.RunUntil(() =>
        {
            orbits.Add(rig.XAxisValue);
            return false;
        }, ScriptedMoments.RevealSeconds + 0.5f, 1f / 30f);
        // It ends on the orbit the new place set (looking along the level's angle), having come a swing's width round.
        var place = r.G.Placements.DirL16M3!;
        // The rig's axis is relative to the horse, so the track's world angle is first turned into
        // an orbit from the new place's own heading.
        Assert.Equal(LevelLayout.CameraOrbit(ScriptedMoments.GreatTrackAngle, MathUtil.ToEuler(place.Rotation).Y), orbits[^1], 0.01f);
        Assert.Equal(ScriptedMoments.RevealTurn, orbits[0] - orbits[^1], 1f);
        // Each orbit may be at most a thousandth above the one before, so the swing has to run one
        // way, toward smaller values.
        Assert.True(orbits.Zip(orbits.Skip(1)).All(p => p.Second <= p.First + 1e-3f), "the swing went back and forth");
    }

    [Fact]
    public void On_the_training_level_the_training_horses_wait_standing_in_their_lanes_beside_the_new_place()
    {
        using var r = LevelRun.Start(RidingLevels.Training);
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        r.Driver.Ride(r.Level.Layout);
        var s = r.G.Scenery;
        Assert.True(r.Host.RunUntil(() => s.M3Cutecene!.ActiveInHierarchy, 120f, 1f / 30f), "the scene never changed");
        // Stops half a second before the staged view is over, so the horses are checked while they
        // are still waiting.
        r.RunGame(ScriptedMoments.StagedViewSeconds - 0.5);
        var place = r.G.Placements.DirL12M3!;
        // Up crossed with forward gives the right-hand side here: with forward along +z the result
        // is +x.
        var right = Vector3.Cross(Vector3.UnitY, place.Forward);
        var trainers = new[] { s.M3L12H0!, s.M3L12H1!, s.M3L12H2! };
        for (int i = 0; i < 3; i++)
        {
            var off = trainers[i].Transform.Position - place.Position;
            // Splits each horse's offset from the place in two: sideways it must match the lane of
            // the same index, so the order of trainers matters, and lengthwise it must be level
            // with the place within a metre.
            Assert.Equal(Mode3SceneClips.TrainingLanes[i], Vector3.Dot(off, right), 0.5f);
            Assert.InRange(Vector3.Dot(off, place.Forward), -1f, 1f);
            Assert.True(trainers[i].GetBool("idle"));
        }
    }
}
