using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Game.Actors;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Gives every hurdle of the built world (the solid colliders the hurdle builders name "Hurdle", "HurdleWall" and
/// "HurdleLogs") its jump volume: a trigger just above the top pole, across the hurdle's width, that the horse's jump
/// sensor meets only when the horse clears the hurdle. Hurdles that stand in a course also get a take-off pole on the
/// ground on each side, a stride before the hurdle, where a rider asks for the jump. Both are children of the hurdle's
/// collider, so they hide and move with it.
/// </summary>
public static class JumpVolumes
{
    public static readonly string[] HurdleNames = { "Hurdle", "HurdleWall", "HurdleLogs" };
    /// <summary>How far above the top pole the volume starts, and how tall and deep it is.</summary>
    public const float Clearance = 0.1f, VolumeHeight = 1.6f, VolumeDepth = 0.5f;
    /// <summary>Metres from the hurdle's face to its take-off poles: at a canter a jump taken here lands well past it.</summary>
    public const float TakeOffDistance = 2.6f;

    static readonly Color PoleColour = new(255, 132, 28), White = new(248, 248, 244);

    /// <summary>Volumes for every hurdle under <paramref name="root"/>; take-off poles where <paramref name="course"/> says
    /// the hurdle stands in a course (null: everywhere).</summary>
    public static List<JumpVolume> Build(Engine.Scene.World world, Transform root, WorldMaterials mats, Func<GameObject, bool>? course = null)
    {
        var hurdles = new List<GameObject>();
        Collect(root, hurdles);
        var volumes = new List<JumpVolume>();
        var batches = new Dictionary<Transform, PropBatch>();
        foreach (var h in hurdles)
        {
            // A movable hurdle comes with its own.
            if (h.GetComponentInChildren<JumpVolume>() != null) continue;
            var box = h.GetComponent<BoxCollider>()!;
            volumes.Add(AddVolume(h, box));
            if (course != null && !course(h) || h.Transform.Parent is not { } parent) continue;
            if (!batches.TryGetValue(parent, out var b)) batches[parent] = b = new PropBatch(world, parent, mats);
            TakeOffPoles(b, h.Transform, box.Size);
        }
        foreach (var b in batches.Values) b.Finish();
        return volumes;
    }

    public static bool IsHurdle(GameObject go) => Array.IndexOf(HurdleNames, go.Name) >= 0 && go.GetComponent<BoxCollider>() is { IsTrigger: false };

    static void Collect(Transform t, List<GameObject> into)
    {
        if (IsHurdle(t.GameObject)) into.Add(t.GameObject);
        foreach (var c in t.Children) Collect(c, into);
    }

    /// <summary>The jump volume of a hurdle whose solid box is <paramref name="box"/>.</summary>
    public static JumpVolume AddVolume(GameObject hurdle, BoxCollider box)
    {
        var go = hurdle.World.Create("JumpVolume", hurdle.Transform);
        go.Tag = JumpVolume.DetectorTag;
        go.Layer = Layers.Trigger;
        var size = box.Size;
        go.Transform.LocalPosition = box.Center + new Vector3(0, size.Y / 2f + Clearance + VolumeHeight / 2f, 0);
        go.AddComponent(new BoxCollider { Size = new Vector3(MathF.Max(size.X - 0.4f, 1f), VolumeHeight, VolumeDepth), IsTrigger = true });
        return go.AddComponent(new JumpVolume { Hurdle = hurdle });
    }

    // A striped pole lying on the ground across the approach, on both sides of the hurdle, each where the ground is.
    static void TakeOffPoles(PropBatch b, Transform hurdle, Vector3 size)
    {
        var fwd = Vector3.Transform(Vector3.UnitZ, hurdle.Rotation);
        float yaw = MathF.Atan2(fwd.X, fwd.Z) * 180f / MathF.PI;
        foreach (float side in new[] { -1f, 1f })
        {
            var at = hurdle.Position + fwd * side * (size.Z / 2f + TakeOffDistance);
            Pole(b.For(b.Materials.Painted, PropBatch.OnGround(at.X, at.Z), yaw), Vector3.Zero, size.X);
        }
    }

    /// <summary>The two take-off poles of a hurdle whose box is <paramref name="size"/>, in the hurdle's own space
    /// (its foot at the origin).</summary>
    public static void TakeOffPoles(MeshBuilder p, Vector3 size)
    {
        foreach (float side in new[] { -1f, 1f }) Pole(p, new Vector3(0, 0, side * (size.Z / 2f + TakeOffDistance)), size.X);
    }

    static void Pole(MeshBuilder p, Vector3 at, float hurdleWidth)
    {
        float length = MathF.Max(hurdleWidth - 1.2f, 1.5f);
        const int stripes = 6;
        float seg = length / stripes;
        for (int k = 0; k < stripes; k++)
        {
            p.Color = (k & 1) == 0 ? PoleColour : White;
            p.Box(at + new Vector3(-length / 2f + seg * (k + 0.5f), 0.07f, 0), new Vector3(seg, 0.12f, 0.14f));
        }
    }
}
