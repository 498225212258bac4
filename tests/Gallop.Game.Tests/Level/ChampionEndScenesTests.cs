using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Core;
using Gallop.Game.Level;
using Gallop.Game.Scenes.LevelParts.Staging;
using Xunit.Abstractions;

namespace Gallop.Game.Tests.Level;

/// <summary>"CHAMPION MODE"'s twenty finishes: which camera draws at each step, when the screens come, when the next
/// level opens, and that the staged horses stand on the ground in front of the camera.</summary>
public class ChampionEndScenesTests(ITestOutputHelper output)
{
    /// <summary>The level with its mission started and its opening (if any) played.</summary>
    static LevelRun Riding(int index)
    {
        var r = LevelRun.Start(LevelTable.Level(2, index));
        r.ReachObjective();
        Assert.True(r.Host.PressButton(r.AcceptButton));
        Assert.True(r.Host.RunUntil(() => r.Shown(r.G.Screens.ControlsPanel), 9f));
        r.RunGame(0.5);
        return r;
    }

    /// <summary>Each level: the ending camera its scene is seen through and the seconds from completion to the screens.</summary>
    public static TheoryData<int, string, double> Ends
    {
        get
        {
            var data = new TheoryData<int, string, double>();
            for (int i = 0; i < 20; i++)
                data.Add(i, "EndCamera" + (i switch { 10 => 10, 13 => 11, 14 => 12, 17 => 13, _ => 0 }), i switch { 10 => 6, 13 => 14, _ => 4 });
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_finish_fades_then_shows_its_ending_camera_moving_round_the_horses_until_the_screens(int index, string camera, double seconds)
    {
        using var r = Riding(index);
        var g = r.G;
        double start = r.World.Time.Time;
        g.LevelCompleted();
        var steps = new List<(double At, string Camera)>();
        double screens = -1, unlocked = -1;
        var moves = new List<Vector3>();
        bool done = r.Host.RunUntil(() =>
        {
            double t = r.World.Time.Time - start;
            string drawing = CameraSelection.Drawing(r.World)?.GameObject.Name ?? "none";
            if (steps.Count == 0 || steps[^1].Camera != drawing) steps.Add((t, drawing));
            if (drawing == camera) moves.Add(CameraSelection.Drawing(r.World)!.Transform.Position);
            if (unlocked < 0 && r.Int(PrefKeys.UnlockLevel3) == index + 1) unlocked = t;
            if (screens < 0 && r.Shown(g.Screens.PreCompletePanel)) screens = t;
            return screens >= 0;
        }, 20f, 1f / 30f);
        output.WriteLine($"level {index}: " + string.Join(" -> ", steps.Select(s => $"{s.At:0.0} s {s.Camera}")) + $"; screens at {screens:0.0} s; unlocked at {unlocked:0.0} s");
        Assert.True(done, $"level {index}: no screens; cameras {string.Join(", ", steps)}");
        // The player's view until the fade has gone to black, then the ending camera alone until the screens.
        Assert.Equal(new[] { index == 14 ? "PlayView" : "playerCam", camera }, steps.Select(s => s.Camera));
        Assert.Equal(1.0, steps[1].At, 0.05);
        Assert.Equal(seconds, screens, 0.05);
        Assert.Equal(1.0, unlocked, 0.05);
        // The camera moves (a real move, not a fixed view).
        float travelled = moves.Zip(moves.Skip(1), Vector3.Distance).Sum();
        Assert.True(travelled > 3f, $"level {index}: the ending camera moved only {travelled:0.0} m");
    }

    /// <summary>Sampling a finish: the double and the horses that join it stand on the ground, in front of the camera and
    /// near enough to see, and the camera never goes into the ground.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(17)]
    public void The_staged_horses_stand_on_the_ground_framed_by_the_camera(int index)
    {
        using var r = Riding(index);
        var g = r.G;
        g.LevelCompleted();
        r.RunGame(1.1, 1f / 30f);
        var lens = g.Cameras.Camera(Mode3EndClips.CameraOf(index))!;
        var physics = r.World.Physics;
        var cast = new[] { g.Cast.EndingCutSceneHorseAnim!.GameObject, g.Cast.Mode3EndHorse1!, g.Cast.Mode3EndHorse2! }
            .Concat(index == 11 ? new[] { g.Cast.M3L11H0!.GameObject, g.Cast.M3L11H1!.GameObject, g.Cast.M3L11H2!.GameObject } : [])
            .Where(h => h.ActiveInHierarchy).ToList();
        Assert.NotEmpty(cast);
        float seconds = Mode3EndClips.SecondsOf(index);
        var touching = new List<Engine.Physics.Collider>();
        for (double t = 0; t < seconds - 0.1; t += 0.5)
        {
            r.RunGame(0.5, 1f / 30f);
            var cam = lens.Transform;
            float under = physics.GroundHeight(cam.Position.X, cam.Position.Z);
            Assert.True(cam.Position.Y > under + 0.5f, $"level {index} at {t:0.0} s: the camera is in the ground");
            // The double is in the picture throughout; the horses that come to it, once they are there.
            foreach (var h in cast.Where(h => h.ActiveInHierarchy && (h == cast[0] || t >= seconds - 1.2)))
            {
                var p = h.Transform.Position;
                Assert.Equal(physics.GroundHeight(p.X, p.Z), p.Y, 0.1f);
                var to = p + new Vector3(0, 1f, 0) - cam.Position;
                float ahead = Vector3.Dot(Vector3.Normalize(to), cam.Forward);
                Assert.True(ahead > MathF.Cos(35f * MathUtil.Deg2Rad) || to.Length() > 20f && ahead > 0.5f,
                    $"level {index} at {t:0.0} s: {h.Name} is out of the picture ({ahead:0.00})");
                Assert.True(to.Length() < 30f, $"level {index} at {t:0.0} s: {h.Name} is {to.Length():0} m away");
                // Where they come to rest nothing solid stands in them (a bale, a fence).
                if (t < seconds - 1.2) continue;
                touching.Clear();
                physics.OverlapSphere(p + new Vector3(0, 1.1f, 0), 0.9f, touching, Solid);
                Assert.True(touching.Count == 0, $"level {index}: {h.Name} stands in {string.Join(", ", touching.Select(c => c.GameObject.Name))}");
            }
        }
    }

    static readonly int Solid = Engine.Physics.Layers.Mask(Engine.Physics.Layers.Default) | Engine.Physics.Layers.Mask(Engine.Physics.Layers.Obstacle);

    [Fact]
    public void Confetti_falls_round_the_double_a_few_dozen_flakes_at_a_time()
    {
        using var r = Riding(3);
        r.G.LevelCompleted();
        r.RunGame(2);
        var flakes = r.G.Scenery.confetti_particle.Select(c => c.GetComponent<ParticleCloud>()!).ToList();
        var horse = r.G.Cast.EndingCutSceneHorseAnim!.Transform.Position;
        Assert.InRange(flakes.Sum(f => f.Count), 24, 100);
        var near = flakes.SelectMany(f => f.Positions.Take(f.Count)).ToList();
        Assert.All(near, p => Assert.True(new Vector2(p.X - horse.X, p.Z - horse.Z).Length() < 8f && p.Y > horse.Y - 0.5f));
    }
}
