using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// The things the second mode's horse fetches and carries, modelled a size larger than life so they read from the
/// saddle: a red-capped mushroom, a bunch of herbs, bundles of wood, a bale of hay; and where they wait: a ring of
/// mushrooms, a herb bush in flower, a woodpile, a hay stack. Shapes in metres, standing on their own origin.
/// </summary>
public static class CarryMeshes
{
    static readonly Color Stem = new(244, 236, 214), Cap = new(212, 38, 34), Spot = new(252, 250, 244);
    static readonly Color Leaf = new(70, 150, 60), LeafDark = new(44, 110, 46), Bloom = new(170, 110, 220);
    static readonly Color Bark = new(120, 78, 44), BarkLight = new(150, 100, 58), Rope = new(200, 170, 110);

    /// <summary>One mushroom, stem up its y axis, the cap <paramref name="size"/> metres across.</summary>
    public static void Mushroom(MeshBuilder b, Vector3 at, float size)
    {
        b.Color = Stem;
        b.Cylinder(at, size * 0.16f, size * 0.2f, size * 0.5f, 8);
        b.Color = Cap;
        b.Ellipsoid(at + new Vector3(0, size * 0.52f, 0), new Vector3(size * 0.5f, size * 0.28f, size * 0.5f), 10, 6);
        b.Color = Spot;
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            b.Sphere(at + new Vector3(MathF.Cos(a) * size * 0.3f, size * 0.7f, MathF.Sin(a) * size * 0.3f), size * 0.07f, 5, 3);
        }
        b.Sphere(at + new Vector3(0, size * 0.8f, 0), size * 0.07f, 5, 3);
    }

    /// <summary>A ring of mushrooms in the grass, the largest in the middle.</summary>
    public static Mesh MushroomPatch()
    {
        var b = new MeshBuilder();
        Mushroom(b, Vector3.Zero, 0.7f);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f + 0.4f;
            Mushroom(b, new Vector3(MathF.Cos(a) * 0.7f, 0, MathF.Sin(a) * 0.7f), 0.35f + 0.06f * (i % 3));
        }
        return b.ToMesh("mushroom patch");
    }

    /// <summary>The mushroom held in the mouth, lying across it.</summary>
    public static Mesh HeldMushroom()
    {
        var b = new MeshBuilder();
        // Held by the stem, the cap tipped out to the right, so it shows beside the head from behind and from the side.
        b.At(new Vector3(0.06f, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.9f));
        Mushroom(b, new Vector3(0, -0.06f, 0), 0.42f);
        return b.ToMesh("held mushroom");
    }

    static void Sprig(MeshBuilder b, Vector3 foot, Vector3 tip, float leafSize)
    {
        b.Color = LeafDark;
        var dir = tip - foot;
        var mid = foot + dir / 2f;
        b.At(mid, Turn(Vector3.Normalize(dir)));
        b.Box(Vector3.Zero, new Vector3(0.025f, dir.Length(), 0.025f));
        b.Reset();
        b.Color = Leaf;
        for (int k = 1; k <= 3; k++) b.Ellipsoid(foot + dir * (k / 3.4f), new Vector3(leafSize, leafSize * 0.45f, leafSize), 6, 4);
        b.Color = Bloom;
        b.Sphere(tip, leafSize * 0.7f, 6, 4);
    }

    /// <summary>A bush of healing herbs in flower.</summary>
    public static Mesh HerbBush()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.Tau / 9f;
            var lean = new Vector3(MathF.Cos(a) * 0.35f, 0.8f + 0.15f * (i % 3), MathF.Sin(a) * 0.35f);
            Sprig(b, new Vector3(MathF.Cos(a) * 0.1f, 0, MathF.Sin(a) * 0.1f), lean, 0.11f);
        }
        return b.ToMesh("herb bush");
    }

    /// <summary>A bunch of herbs held in the mouth, sprigs sticking out both sides.</summary>
    public static Mesh HeldHerbs()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 5; i++)
        {
            float s = i % 2 == 0 ? 1f : -1f;
            Sprig(b, new Vector3(-s * 0.05f, 0, 0.02f * i), new Vector3(s * 0.32f, 0.06f * (i - 2), 0.05f * i), 0.07f);
        }
        return b.ToMesh("held herbs");
    }

    /// <summary>A bundle of logs lying along z, tied with two ropes.</summary>
    public static void Logs(MeshBuilder b, Vector3 at, float length, int count)
    {
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        for (int i = 0; i < count; i++)
        {
            float x = (i % 3 - 1) * 0.19f, y = (i / 3) * 0.17f;
            var p = at + new Vector3(x, y, -length / 2f);
            b.At(p, along);
            b.Color = (i & 1) == 0 ? Bark : BarkLight;
            b.Cylinder(Vector3.Zero, 0.1f, 0.1f, length, 7);
            b.Reset();
        }
        b.Color = Rope;
        foreach (float z in new[] { -length * 0.3f, length * 0.3f })
            b.Box(at + new Vector3(0, 0.08f, z), new Vector3(0.62f, 0.36f, 0.05f));
    }

    public static Mesh WoodBundle()
    {
        var b = new MeshBuilder();
        Logs(b, Vector3.Zero, 1.3f, 5);
        return b.ToMesh("wood bundle");
    }

    /// <summary>A woodpile: logs stacked between two posts.</summary>
    public static Mesh Woodpile()
    {
        var b = new MeshBuilder();
        for (int row = 0; row < 3; row++) Logs(b, new Vector3(0, 0.12f + row * 0.38f, 0), 2f, 6 - row);
        b.Color = Bark;
        foreach (float x in new[] { -0.6f, 0.6f }) b.Box(new Vector3(x, 0.7f, 0), new Vector3(0.12f, 1.4f, 0.12f));
        return b.ToMesh("woodpile");
    }

    /// <summary>A bale of hay <paramref name="size"/> across, with its two cords.</summary>
    public static void Bale(MeshBuilder b, Vector3 at, Vector3 size)
    {
        b.Color = Color.White;
        b.RoundedBox(at, size, 0.06f, 2);
        b.Color = new Color(150, 110, 60);
        foreach (float x in new[] { -size.X * 0.25f, size.X * 0.25f })
            b.Box(at + new Vector3(x, 0, 0), new Vector3(0.04f, size.Y + 0.02f, size.Z + 0.02f));
    }

    public static Mesh CarriedBale()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 1.2f };
        Bale(b, Vector3.Zero, new Vector3(0.95f, 0.45f, 0.6f));
        return b.ToMesh("carried bale");
    }

    /// <summary>A hay stack of five bales.</summary>
    public static Mesh HayStack()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 1.2f };
        var size = new Vector3(1.1f, 0.5f, 0.7f);
        for (int i = 0; i < 3; i++) Bale(b, new Vector3((i - 1) * 1.15f, 0.25f, 0), size);
        for (int i = 0; i < 2; i++) Bale(b, new Vector3((i - 0.5f) * 1.15f, 0.76f, 0), size);
        return b.ToMesh("hay stack");
    }

    /// <summary>The turn that points the y axis along <paramref name="dir"/>.</summary>
    public static Quaternion Turn(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
