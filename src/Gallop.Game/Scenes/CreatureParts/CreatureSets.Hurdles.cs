using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.CreatureParts;

// The hurdle courses' animals and movers: the hurdles that slide across the way, the rivals that leap beside the
// player, and the race whose runners wait at each stage for the player to catch up.
public static partial class CreatureSets
{
    public const float HurdleRaceSpeed = 7.5f;

    static void HurdleCourses()
    {
        Courses[0] = MovingHurdles;
        Courses[1] = s => Rivals(s, 2);
        Courses[4] = HurdleRace;
    }

    /// <summary>Three runners racing the course in lanes, stopping to celebrate at each stage until the player comes up.</summary>
    static void HurdleRace(CreatureStage s)
    {
        float[] lanes = { -3.2f, 3.2f, 6.4f };
        for (int i = 0; i < lanes.Length; i++)
        {
            var stages = Lane(s, lanes[i], 0f, 1f, 5);
            var runner = Runner(s, "HurdleRacer" + (i + 1), stages, HurdleRaceSpeed - 0.4f * i, 2 * i, rider: true, jumps: true);
            runner.AddComponent(new RunnerPacer
            {
                Runner = runner.GetComponent<waypointmover>(), Player = s.Player, Animator = runner.GetComponent<Engine.Animation.Animator>(),
            });
        }
    }

    /// <summary>Hurdles sliding to and fro across the way, each with its jump counted like a standing one's.</summary>
    /// <summary>They stand midway along the course's longest straights, between its standing hurdles.</summary>
    static void MovingHurdles(CreatureStage s)
    {
        var line = s.Definition.Layout.Line().ToList();
        var straights = Enumerable.Range(1, line.Count - 1)
            .Select(i => (From: line[i - 1], To: line[i]))
            .OrderByDescending(p => Vector2.Distance(p.From, p.To))
            .Take(3).ToList();
        for (int i = 0; i < straights.Count; i++)
        {
            var (from, to) = straights[i];
            var mid = Vector2.Lerp(from, to, 0.5f);
            var centre = s.Ground(new Vector3(mid.X, 0, mid.Y));
            float yaw = MathF.Atan2(to.X - from.X, to.Y - from.Y) * MathUtil.Rad2Deg;
            var hurdle = MovingHurdle(s, "MovingHurdle" + (i + 1), centre, yaw);
            var slide = hurdle.AddComponent(new WaypointsMovement { speed = 1.4f + 0.3f * i });
            var side = new Vector3(MathF.Cos(yaw * MathUtil.Deg2Rad), 0, -MathF.Sin(yaw * MathUtil.Deg2Rad)) * 3f;
            slide.waypoints.Add(s.Point(hurdle.Name + "Left", centre - side, yaw));
            slide.waypoints.Add(s.Point(hurdle.Name + "Right", centre + side, yaw));
        }
    }

    static GameObject MovingHurdle(CreatureStage s, string name, Vector3 at, float yaw)
    {
        var go = s.World.Create(name, s.Root);
        go.Transform.Position = at;
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        const float width = 3.6f, height = 1.1f;
        var b = new MeshBuilder();
        var white = new Color(248, 248, 244);
        var stripe = new Color(230, 120, 30);
        foreach (float x in new[] { -1f, 1f })
        {
            b.Color = white;
            b.Box(new Vector3(x * (width / 2f + 0.15f), (height + 0.3f) / 2f, 0), new Vector3(0.26f, height + 0.3f, 0.9f));
        }
        for (int i = 0; i < 3; i++)
            for (int k = 0; k < 4; k++)
            {
                b.Color = (k & 1) == 0 ? stripe : white;
                b.Box(new Vector3(-width / 2f + width / 4f * (k + 0.5f), height * (i + 1) / 3f - 0.06f, 0), new Vector3(width / 4f, 0.1f, 0.1f));
            }
        go.AddComponent(new MeshRenderer { Mesh = b.ToMesh("moving hurdle"), Material = s.Materials.Painted });
        var solid = s.World.Create(name + "Bar", go.Transform);
        solid.Layer = Layers.Obstacle;
        solid.AddComponent(new BoxCollider { Center = new Vector3(0, height / 2f, 0), Size = new Vector3(width + 0.6f, height, 0.3f), Surface = SurfaceKind.Wood });
        // Over the bar, where a horse clearing it passes: the course counts the jump here.
        var count = s.World.Create(name + "Jump", go.Transform);
        count.Tag = "jump";
        count.Layer = Layers.Trigger;
        count.AddComponent(new BoxCollider { IsTrigger = true, Center = new Vector3(0, height + 0.9f, 0), Size = new Vector3(width, 1.4f, 0.8f) });
        count.AddComponent(new playercollision());
        return go;
    }
}
