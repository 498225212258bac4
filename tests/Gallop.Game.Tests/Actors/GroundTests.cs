/*
 * Moves animals through real levels and compares their hooves with the physics ground, frame by
 * frame. The first test sends six kinds of mover over the same stretch of hills; the second has a
 * runner meet a hurdle. Each builds a Yard, which supplies the scene, the waypoints and the
 * animals, then steps the host one frame at a time and keeps the worst or lowest value, so one bad
 * frame is enough to fail. Stage gathers from the yard's scene what RivalJumps.Place needs.
 */
using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Physics;
using Gallop.Game.Actors;
using Gallop.Game.Level;
using Gallop.Game.Scenes.CreatureParts;

namespace Gallop.Game.Tests.Actors;

/// <summary>Animals moved by the game stay on the ground they cross and leap the hurdles in their way.</summary>
public class GroundTests
{
    // The roughest stretch of the map: 60 m across the highland hills, climbing and dropping 19 m all told.
    static readonly Vector2 HillsFrom = new(656, 130), HillsTo = new(656, 190);
    const float HurdleHeight = Engine.Locomotion.HorseController.CourseHurdleHeight;

    /// <summary>
    /// Each name picks an arm of the switch in the test below. "clip" has no arm of its own and
    /// takes the default, so a new name without an arm would run the clip case again.
    /// </summary>
    public static TheoryData<string> Movers() => new() { "walker", "runner", "wolf", "follower", "companion", "clip" };

    [Theory]
    [MemberData(nameof(Movers))]
    public void An_animal_crossing_the_hills_keeps_its_hooves_on_the_ground_the_whole_way(string kind)
    {
        using var y = new Yard(LevelTable.Level(0, 6));
        var from = y.Ground(new Vector3(HillsFrom.X, 0, HillsFrom.Y));
        var to = y.Ground(new Vector3(HillsTo.X, 0, HillsTo.Y));
        // Seven points at i/6 of the way, 10 m apart over the 60 m. Each goes through y.Ground
        // because a straight line between the two ends doesn't follow the hills.
        var path = Enumerable.Range(0, 7).Select(i => y.Ground(Vector3.Lerp(from, to, i / 6f))).ToList();
        var target = y.Point("Target", to);
        y.Run.G.IsWalkAllow = true;
        var a = kind switch
        {
            "walker" => y.Animal("Walker", from, new HorseWaypointMove { speed = 6f, loopPath = false },
                (m, h) => m.waypoints.AddRange(path.Select((p, i) => y.Point("W" + i, p)))),
            "runner" => y.Animal("Runner", from, new waypointmover { moveSpeed = 6f },
                (m, h) => { m.waypoints.AddRange(path.Select((p, i) => y.Point("W" + i, p))); m.animator = h.Animator; }),
            "wolf" => y.Wolf("Wolf", from, new AttackThorughAI { player = target, speed = 6f }),
            "follower" => y.Horse("Follower", from, new HorseFollowAI { player = target, smoothness = 3f }),
            "companion" => y.Horse("Companion", from, new HorseAl { player = target }),
            _ => y.Animal("Clip", from, new AnimationPlayer { PlayAutomatically = "cross" },
                (m, h) => m.Add(PathClip.Create("cross", path, 6f, closed: false))),
        };
        float worst = 0f;
        // 840 frames are 14 s; 60 m at 6 m/s takes 10 s, which leaves 4 s to spare.
        for (int i = 0; i < 60 * 14; i++)
        {
            y.Run.Host.Frame();
            var p = a.Transform.Position;
            float ground = y.World.Physics.GroundHeight(p.X, p.Z, Layers.Mask(Layers.Ground));
            float off = MathF.Abs(a.Parts.Root.Transform.Position.Y - ground);
            // MathF.Max would carry a NaN on to the final check, which couldn't say where the
            // ground was missing.
            Assert.False(float.IsNaN(off), $"{kind} at {p} frame {i}: no ground under it");
            worst = MathF.Max(worst, off);
        }
        // Without this an animal that never set off would pass the height check.
        Assert.True(Vector2.Distance(new Vector2(a.Transform.Position.X, a.Transform.Position.Z), HillsTo) < 3f,
            $"{kind} got to {a.Transform.Position} only");
        Assert.True(worst < 0.03f, $"{kind}'s hooves were {worst:0.000} m off the ground");
        // Up.Y is the cosine of the tilt, so 0.001 allows about 2.6 degrees.
        Assert.True(MathF.Abs(a.Transform.Up.Y - 1f) < 1e-3f, $"{kind} leans");
    }

    [Fact]
    public void A_rival_that_takes_off_at_its_zone_clears_the_hurdle()
    {
        using var y = new Yard(LevelTable.Level(2, 13));
        var hurdleAt = y.At(0, 12);
        var bar = y.World.Create("Hurdle");
        bar.Layer = Layers.Obstacle;
        bar.Transform.Position = hurdleAt + new Vector3(0, HurdleHeight / 2f, 0);
        bar.AddComponent(new BoxCollider { Size = new Vector3(5f, HurdleHeight, 0.35f) });
        var path = new List<Vector3> { y.At(0, 0), y.At(0, 30) };
        const float speed = 7f;
        var rival = y.Animal("Rival", path[0], new waypointmover { moveSpeed = speed }, (m, h) =>
        {
            m.waypoints.AddRange(path.Select((p, i) => y.Point("W" + i, p)));
            m.animator = h.Animator;
            h.Root.Tag = playercollision.TAG_AIhorse;
            h.Add(new playercollision());
        });
        y.Run.Host.Frame();
        var stage = Stage(y);
        Assert.Equal(1, RivalJumps.Place(stage, "Rival", path, speed, rival.Ground));

        float lowest = float.MaxValue;
        bool leapt = false;
        for (int i = 0; i < 60 * 5; i++)
        {
            y.Run.Host.Frame();
            leapt |= rival.Ground.IsHopping;
            float along = rival.Transform.Position.Z - hurdleAt.Z;
            // Only frames within 0.8 m of the bar count. If the rival never came that near, lowest
            // would stay at float.MaxValue and pass, which is why its final position is checked as
            // well.
            if (MathF.Abs(along) < 0.8f) lowest = MathF.Min(lowest, rival.Parts.Root.Transform.Position.Y - hurdleAt.Y);
        }
        Assert.True(leapt);
        Assert.True(rival.Transform.Position.Z > hurdleAt.Z + 10f);
        Assert.True(lowest > HurdleHeight, $"the hooves passed the hurdle {lowest:0.00} m up");
    }

    /// <summary>
    /// The sensors are found by name under the scene's own horse, so the yard must be up first. The
    /// route has the same ends as the rival's path.
    /// </summary>
    static CreatureStage Stage(Yard y)
    {
        var horse = y.Run.Host.Get("Horse").Transform;
        return new CreatureStage
        {
            World = y.World, Level = y.Run.G, Definition = y.Run.Level, Root = y.World.Create("Course").Transform,
            Route = new[] { y.At(0, 0), y.At(0, 30) }, Player = horse, Materials = y.Run.G.Scenery.Pieces!.Materials,
            Sensors = new PlayerSensors.Sensors(horse.Find("AttackCollider")!.GameObject, horse.Find("AnimallBody")!.GameObject, horse.Find("CompanionPoint")!),
        };
    }
}
