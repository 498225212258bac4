using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;
using Gallop.Game.Scenes.WorldParts;

namespace Gallop.Game.Scenes.CreatureParts;

/// <summary>
/// Finds the hurdles that stand across a rival's path and puts a take-off zone ("AIHorseJump") before each, so far
/// ahead for the rival's speed that the top of its leap comes over the hurdle.
/// </summary>
public static class RivalJumps
{
    public const string ZoneTag = playercollision.TAG_AIHorseJump;
    /// <summary>How far the front of a horse's trigger volume reaches ahead of its hooves' point.</summary>
    public const float VolumeReach = 1.45f;
    /// <summary>Anything lower than this across the way is a hurdle to leap; higher is a wall to go round.</summary>
    const float HurdleTop = 1.7f;
    const float ProbeHeight = 0.6f;

    /// <summary>The points along <paramref name="path"/> where it crosses a hurdle.</summary>
    public static List<Vector3> Hurdles(World world, IReadOnlyList<Vector3> path)
    {
        var found = new List<Vector3>();
        for (int i = 1; i < path.Count; i++)
        {
            var a = path[i - 1] + new Vector3(0, ProbeHeight, 0);
            var b = path[i] + new Vector3(0, ProbeHeight, 0);
            var dir = b - a;
            float len = dir.Length();
            float gone = 0f;
            while (gone < len && world.Physics.Raycast(a + dir / len * gone, dir, out var hit, len - gone, Layers.Mask(Layers.Obstacle)))
            {
                float ground = WorldHeights.At(hit.Point.X, hit.Point.Z);
                if (hit.Collider.Bounds.Max.Y - ground < HurdleTop && !found.Any(f => Vector3.Distance(f, hit.Point) < 2f))
                    found.Add(new Vector3(hit.Point.X, ground, hit.Point.Z));
                gone += hit.Distance + 0.6f;
            }
        }
        return found;
    }

    /// <summary>Take-off zones before each hurdle on <paramref name="path"/> for a rival running at <paramref name="speed"/>.</summary>
    public static int Place(CreatureStage stage, string name, IReadOnlyList<Vector3> path, float speed, GroundFollow leaps)
    {
        var hurdles = Hurdles(stage.World, path);
        float rise = leaps.HopSeconds * 0.5f;
        for (int i = 0; i < hurdles.Count; i++)
        {
            var h = hurdles[i];
            var back = Backward(path, h);
            float lead = MathF.Max(0.3f, speed * rise - VolumeReach);
            var at = h + back * lead;
            var zone = stage.World.Create(name + "Jump" + (i + 1), stage.Root);
            zone.Tag = ZoneTag;
            zone.Layer = Layers.Trigger;
            zone.Transform.Position = stage.Ground(at) + new Vector3(0, 1f, 0);
            zone.Transform.Rotation = MathUtil.LookRotation(-back, Vector3.UnitY);
            zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1.6f, 2f, 0.5f) });
        }
        return hurdles.Count;
    }

    // The unit way back along the path from a point on it.
    static Vector3 Backward(IReadOnlyList<Vector3> path, Vector3 p)
    {
        float best = float.MaxValue;
        var dir = -Vector3.UnitZ;
        for (int i = 1; i < path.Count; i++)
        {
            var ab = path[i] - path[i - 1];
            ab.Y = 0;
            if (ab.LengthSquared() < 1e-6f) continue;
            float t = Math.Clamp(Vector3.Dot(p - path[i - 1], ab) / ab.LengthSquared(), 0f, 1f);
            var q = path[i - 1] + ab * t;
            float d = (new Vector3(p.X - q.X, 0, p.Z - q.Z)).Length();
            if (d < best) { best = d; dir = -Vector3.Normalize(ab); }
        }
        return dir;
    }
}
