using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Where one level's animals are put: under the level's root, along the ride from where its mission starts to where
/// it ends, beside the player horse. Points are on the ground of the world's terrain.
/// </summary>
public sealed class CreatureStage
{
    public required World World { get; init; }
    public required gameplay Level { get; init; }
    public required LevelDefinition Definition { get; init; }
    /// <summary>The level's own root: its animals live under it and show with it.</summary>
    public required Transform Root { get; init; }
    /// <summary>The ride, from the mission's start to its end, on the ground.</summary>
    public required IReadOnlyList<Vector3> Route { get; init; }
    /// <summary>Where the level's layout puts its own things ("wolves", "cage", "friend"…), by name.</summary>
    public IReadOnlyList<(string Name, Vector2 At)> Stops { get; init; } = Array.Empty<(string, Vector2)>();
    public required Transform Player { get; init; }
    public required WorldMaterials Materials { get; init; }
    public required PlayerSensors.Sensors Sensors { get; init; }
    /// <summary>The camera the animals' health bars turn to.</summary>
    public Transform? Viewer { get; init; }

    readonly List<Transform> points = new();
    readonly List<Action> onShown = new();

    /// <summary>Runs <paramref name="step"/> when the level's root first shows, once its pieces are out (the ground to
    /// stand on and the hurdles to leap are there only then).</summary>
    public void WhenShown(Action step) => onShown.Add(step);

    /// <summary>Puts the stage's points on the shown ground and takes the steps left for this moment.</summary>
    public void Shown()
    {
        foreach (var p in points) p.Position = Ground(p.Position);
        foreach (var step in onShown) step();
        onShown.Clear();
    }

    public Vector3 Start => Route[0];
    public Vector3 End => Route[^1];

    /// <summary>The <paramref name="nth"/> stop of the layout called <paramref name="name"/>, on the ground, or
    /// <paramref name="otherwise"/> where the layout has none.</summary>
    public Vector3 Stop(string name, Vector3 otherwise, int nth = 0)
    {
        foreach (var (n, at) in Stops)
            if (n == name && nth-- == 0) return Ground(new Vector3(at.X, 0, at.Y));
        return otherwise;
    }

    /// <summary>The route's length in metres.</summary>
    public float Length
    {
        get
        {
            float l = 0f;
            for (int i = 1; i < Route.Count; i++) l += Flat(Route[i] - Route[i - 1]).Length();
            return l;
        }
    }

    /// <summary>The point <paramref name="fraction"/> of the way along the route, <paramref name="side"/> metres to its
    /// right (negative: left), on the ground.</summary>
    public Vector3 Along(float fraction, float side = 0f)
    {
        float want = Math.Clamp(fraction, 0f, 1f) * Length, gone = 0f;
        for (int i = 1; i < Route.Count; i++)
        {
            var d = Flat(Route[i] - Route[i - 1]);
            float len = d.Length();
            if (gone + len >= want || i == Route.Count - 1)
            {
                float t = len > 1e-4f ? Math.Clamp((want - gone) / len, 0f, 1f) : 0f;
                var p = Route[i - 1] + (Route[i] - Route[i - 1]) * t;
                var right = len > 1e-4f ? new Vector3(d.Z, 0, -d.X) / len : Vector3.UnitX;
                return Ground(p + right * side);
            }
            gone += len;
        }
        return Ground(Route[^1]);
    }

    /// <summary>The route's heading at <paramref name="fraction"/> of the way, in degrees from +Z toward +X.</summary>
    public float HeadingAt(float fraction)
    {
        var a = Along(Math.Max(0f, fraction - 0.02f));
        var b = Along(Math.Min(1f, fraction + 0.02f));
        return Heading(a, b);
    }

    public static float Heading(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathUtil.Rad2Deg;

    /// <summary>The ground under <paramref name="p"/>: the terrain's collider where it is shown (what the animals walk
    /// on), else the world's height there.</summary>
    public Vector3 Ground(Vector3 p)
    {
        float y = World.Physics.GroundHeight(p.X, p.Z, Engine.Physics.Layers.Mask(Engine.Physics.Layers.Ground));
        return new Vector3(p.X, float.IsNaN(y) ? WorldHeights.At(p.X, p.Z) : y, p.Z);
    }

    /// <summary>A named point under the root (a waypoint), on the ground, facing <paramref name="yaw"/>.</summary>
    public Transform Point(string name, Vector3 at, float yaw = 0f, Transform? parent = null)
    {
        var go = World.Create(name, parent ?? Root);
        go.Transform.Position = Ground(at);
        go.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        points.Add(go.Transform);
        return go.Transform;
    }

    /// <summary>Waypoints through <paramref name="points"/>, named <paramref name="name"/>1, 2…, in a group of their own.</summary>
    public List<Transform> Path(string name, IEnumerable<Vector3> points)
    {
        var group = World.Create(name, Root);
        var list = new List<Transform>();
        Vector3? last = null;
        foreach (var p in points)
        {
            float yaw = last is { } l ? Heading(l, p) : 0f;
            list.Add(Point(name + (list.Count + 1), p, yaw, group.Transform));
            last = p;
        }
        return list;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
