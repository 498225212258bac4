using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>Trees, rocks, bushes, hay bales and flowers, low-poly and painted in vertex colours.</summary>
public static class NatureProps
{
    static readonly Color[] LeafTones = { new(86, 150, 60), new(104, 168, 66), new(70, 130, 58), new(128, 176, 70) };
    static readonly Color[] PineTones = { new(52, 112, 70), new(60, 124, 64), new(44, 100, 62) };

    /// <summary>A pine: a trunk and three stacked cones. Blocks riders at the trunk; its crown keeps the camera out.</summary>
    public static void Pine(PropBatch batch, float x, float z, float scale, int seed, bool collider = true)
    {
        var foot = PropBatch.OnGround(x, z) - new Vector3(0, 0.2f, 0);
        var m = batch.Materials;
        batch.For(m.Bark, foot, seed * 37f, scale).Cylinder(Vector3.Zero, 0.28f, 0.18f, 2.2f, 6, flat: true, caps: false);
        var b = batch.For(m.Leaves, foot, seed * 53f, scale);
        b.Color = PineTones[seed % PineTones.Length];
        b.Cone(new Vector3(0, 1.4f, 0), 2.2f, 3.4f, 6, flat: true);
        b.Color = b.Color.Scale(1.08f);
        b.Cone(new Vector3(0, 3.1f, 0), 1.7f, 2.9f, 6, flat: true);
        b.Color = b.Color.Scale(1.08f);
        b.Cone(new Vector3(0, 4.6f, 0), 1.1f, 2.3f, 5, flat: true);
        // Far away: a three-sided trunk under one cone round the three.
        batch.Far(m.Bark, foot, seed * 37f, scale).Cylinder(Vector3.Zero, 0.28f, 0.18f, 2.2f, 3, flat: true, caps: false);
        var f = batch.Far(m.Leaves, foot, seed * 53f, scale);
        f.Color = PineTones[seed % PineTones.Length].Scale(1.08f);
        f.Cone(new Vector3(0, 1.4f, 0), 2.1f, 5.5f, 5, flat: true);
        if (collider)
        {
            batch.Post("Tree", foot, 0.4f * scale, 4f * scale);
            batch.Crown("TreeCrown", foot + new Vector3(0, 3f * scale, 0), 1.7f * scale);
        }
    }

    /// <summary>A broadleaf tree: a trunk and a crown of three rounded clumps. Blocks riders at the trunk; its crown keeps the camera out.</summary>
    public static void Broadleaf(PropBatch batch, float x, float z, float scale, int seed, bool collider = true)
    {
        var foot = PropBatch.OnGround(x, z) - new Vector3(0, 0.2f, 0);
        var m = batch.Materials;
        batch.For(m.Bark, foot, seed * 41f, scale).Cylinder(Vector3.Zero, 0.34f, 0.24f, 3f, 6, flat: true, caps: false);
        var b = batch.For(m.Leaves, foot, seed * 29f, scale);
        b.Color = LeafTones[seed % LeafTones.Length];
        b.Ellipsoid(new Vector3(0, 4f, 0), new Vector3(2.3f, 1.9f, 2.3f), 6, 3, flat: true);
        b.Color = b.Color.Scale(0.92f);
        b.Ellipsoid(new Vector3(1.3f, 3.3f, 0.4f), new Vector3(1.4f, 1.2f, 1.4f), 4, 3, flat: true);
        b.Color = b.Color.Scale(1.12f);
        b.Ellipsoid(new Vector3(-0.9f, 3.5f, -0.9f), new Vector3(1.5f, 1.3f, 1.5f), 4, 3, flat: true);
        // Far away: a three-sided trunk under the crown's two biggest clumps, with fewer faces.
        batch.Far(m.Bark, foot, seed * 41f, scale).Cylinder(Vector3.Zero, 0.34f, 0.24f, 3f, 3, flat: true, caps: false);
        var f = batch.Far(m.Leaves, foot, seed * 29f, scale);
        f.Color = LeafTones[seed % LeafTones.Length];
        f.Ellipsoid(new Vector3(0, 4f, 0), new Vector3(2.4f, 2f, 2.4f), 5, 3, flat: true);
        f.Color = f.Color.Scale(0.92f);
        f.Ellipsoid(new Vector3(1.2f, 3.3f, 0.1f), new Vector3(1.6f, 1.3f, 1.7f), 4, 2, flat: true);
        if (collider)
        {
            batch.Post("Tree", foot, 0.45f * scale, 4f * scale);
            batch.Crown("TreeCrown", foot + new Vector3(0, 4f * scale, 0), 2.1f * scale);
        }
    }

    /// <summary>A boulder: a squashed, lumpy ellipsoid. Solid; riders slide round it.</summary>
    public static void Rock(PropBatch batch, float x, float z, float size, int seed, bool collider = true)
    {
        var foot = PropBatch.OnGround(x, z);
        var at = foot - new Vector3(0, size * 0.25f, 0);
        var c = foot + new Vector3(0, size * 0.2f, 0);
        // The same lumpy shape near and, with fewer faces, far away.
        void Lumps(MeshBuilder b, int segments, int rings)
        {
            b.Color = new Color(200, 196, 188).Scale(0.85f + 0.15f * Noise.Hash(seed, 3, 9));
            int first = b.VertexCount;
            b.Ellipsoid(new Vector3(0, size * 0.45f, 0), new Vector3(size, size * 0.7f, size * 0.85f), segments, rings, flat: true);
            // Lumps relative to the rock's own centre (the builder works in world space).
            b.Deform(first, p =>
            {
                var d = p - c;
                return c + d * (0.85f + 0.3f * Noise.Hash((int)(d.X * 3 + 50), (int)(d.Y * 3 + d.Z * 5 + 50), seed));
            });
        }
        Lumps(batch.For(batch.Materials.Rock, at, seed * 71f, 1f, UvMode.Box, 2.5f), 7, 5);
        Lumps(batch.Far(batch.Materials.Rock, at, seed * 71f, 1f, UvMode.Box, 2.5f), 5, 3);
        if (collider)
            batch.Box("Rock", foot + new Vector3(0, size * 0.3f, 0), new Vector3(size * 1.5f, size * 1.2f, size * 1.3f), seed * 71f,
                surface: SurfaceKind.Stone);
    }

    /// <summary>A low bush, no collider (the horse brushes through).</summary>
    public static void Bush(PropBatch batch, float x, float z, float size, int seed)
    {
        batch.Detail = true;
        var b = batch.For(batch.Materials.Leaves, PropBatch.OnGround(x, z), seed * 13f, size);
        b.Color = LeafTones[(seed + 1) % LeafTones.Length].Scale(0.85f);
        b.Ellipsoid(new Vector3(0, 0.35f, 0), new Vector3(0.9f, 0.6f, 0.8f), 5, 3, flat: true);
        batch.Detail = false;
    }

    /// <summary>A round hay bale lying on its side.</summary>
    public static void HayBale(PropBatch batch, float x, float z, float yaw, bool collider = true)
    {
        var foot = PropBatch.OnGround(x, z);
        var b = batch.For(batch.Materials.Hay, foot + new Vector3(0, 0.7f, 0), yaw, 1f, UvMode.Native);
        b.Placement = System.Numerics.Matrix4x4.CreateRotationZ(MathF.PI / 2) * b.Placement;
        b.Cylinder(new Vector3(0, -0.6f, 0), 0.7f, 0.7f, 1.2f, 10);
        if (collider) batch.Box("HayBale", foot + new Vector3(0, 0.7f, 0), new Vector3(1.2f, 1.4f, 1.4f), yaw, surface: SurfaceKind.Grass);
    }

    /// <summary>A patch of small flowers in one colour.</summary>
    public static void Flowers(PropBatch batch, float x, float z, Color color, int seed)
    {
        batch.Detail = true;
        var origin = PropBatch.OnGround(x, z);
        var b = batch.For(batch.Materials.Painted, origin);
        for (int i = 0; i < 5; i++)
        {
            float fx = x + (Noise.Hash(seed, i, 1) - 0.5f) * 3f, fz = z + (Noise.Hash(seed, i, 2) - 0.5f) * 3f;
            var p = PropBatch.OnGround(fx, fz) - origin;
            b.Color = new Color(70, 130, 50);
            b.Cylinder(p, 0.03f, 0.03f, 0.35f, 3, flat: true, caps: false);
            b.Color = color;
            b.Sphere(p + new Vector3(0, 0.4f, 0), 0.12f, 4, 2, flat: true);
        }
        batch.Detail = false;
    }

    /// <summary>
    /// A tree of the woods beyond the world, seen from a distance only: a pine of two five-sided tiers, or now and
    /// then a slim round-topped one; no trunk, no collider, a few dozen vertices.
    /// </summary>
    public static void FarTree(PropBatch batch, Vector3 foot, float scale, int seed)
    {
        bool slim = Noise.Hash(seed, 5, 3) < 0.25f;
        var b = batch.For(batch.Materials.Leaves, foot, seed * 47f, scale);
        if (slim)
        {
            b.Color = LeafTones[seed % LeafTones.Length].Scale(0.8f);
            Spindle(b, 0.2f, 4.2f, 8.5f, 2.2f);
        }
        else
        {
            b.Color = PineTones[seed % PineTones.Length].Scale(0.9f);
            Pyramid(b, 0.3f, 6.2f, 2.8f);
            b.Color = b.Color.Scale(1.1f);
            Pyramid(b, 3.6f, 8.8f, 1.9f);
        }
    }

    // Five sloping faces from a ring at `bottom` up to a tip at `top`.
    static void Pyramid(MeshBuilder b, float bottom, float top, float radius)
    {
        var tip = new Vector3(0, top, 0);
        for (int i = 0; i < 5; i++)
            b.FlatTriangle(Ring(i + 1, bottom, radius), Ring(i, bottom, radius), tip);
    }

    // Five faces down from the widest ring to a point at `bottom` and five up to a point at `top`.
    static void Spindle(MeshBuilder b, float bottom, float middle, float top, float radius)
    {
        var low = new Vector3(0, bottom, 0);
        var high = new Vector3(0, top, 0);
        for (int i = 0; i < 5; i++)
        {
            b.FlatTriangle(Ring(i + 1, middle, radius), Ring(i, middle, radius), high);
            b.FlatTriangle(Ring(i, middle, radius), Ring(i + 1, middle, radius), low);
        }
    }

    static Vector3 Ring(int i, float y, float radius)
    {
        float a = i * MathF.Tau / 5f;
        return new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius);
    }
}
