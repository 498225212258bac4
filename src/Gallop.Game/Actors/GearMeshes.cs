using System.Numerics;
using Gallop.Engine.Graphics;
using static Gallop.Game.Actors.HorseShape;

namespace Gallop.Game.Actors;

/// <summary>
/// The gear: a saddle on its cloth with flaps and stirrups (around the body joint), an eye cover with blinkers
/// (around the head joint) and a legband (around a knee joint). Texture coordinates are projected so the item's
/// picture tiles evenly over every piece.
/// </summary>
public static class GearMeshes
{
    public static Mesh Saddle()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 0.35f };
        Drape(b, -0.27f, 0.33f, 1.25f, 0.02f);            // saddle cloth
        Drape(b, -0.2f, 0.25f, 0.7f, 0.055f);             // seat
        b.Ellipsoid(new Vector3(0, Top(0.25f) + 0.05f, 0.25f), new Vector3(0.1f, 0.07f, 0.06f), 10, 6);  // pommel
        b.Ellipsoid(new Vector3(0, Top(-0.2f) + 0.06f, -0.2f), new Vector3(0.15f, 0.07f, 0.05f), 10, 6); // cantle
        foreach (var side in new[] { -1f, 1f })
        {
            var (y, rx, _) = Section(0.06f);
            float flapX = side * (rx + 0.03f);
            b.At(new Vector3(flapX, y + 0.02f, 0.06f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * 0.12f));
            b.RoundedBox(Vector3.Zero, new Vector3(0.025f, 0.34f, 0.32f), 0.012f, 2);
            b.Placement = Matrix4x4.Identity;
            float sx = side * (rx + 0.05f);
            b.Box(new Vector3(sx, y - 0.25f, 0.1f), new Vector3(0.012f, 0.36f, 0.03f));        // stirrup leather
            b.Box(new Vector3(sx, y - 0.45f, 0.1f), new Vector3(0.02f, 0.02f, 0.12f));         // stirrup tread
            b.Box(new Vector3(sx, y - 0.41f, 0.045f), new Vector3(0.02f, 0.09f, 0.015f));
            b.Box(new Vector3(sx, y - 0.41f, 0.155f), new Vector3(0.02f, 0.09f, 0.015f));
        }
        b.Box(new Vector3(0, 0.82f, 0.14f), new Vector3(0.5f, 0.03f, 0.07f));                // girth under the belly
        return AroundJoint(b, BodyPivot, "saddle");
    }

    static float Top(float z) { var (y, _, ry) = Section(z); return y + ry; }

    /// <summary>A sheet lying over the torso's top from <paramref name="z0"/> to <paramref name="z1"/>, spreading
    /// <paramref name="halfAngle"/> radians down each side, <paramref name="lift"/> off the coat, with a rim.</summary>
    static void Drape(MeshBuilder b, float z0, float z1, float halfAngle, float lift)
    {
        const int across = 12, along = 6;
        Vector3 P(float a, float z, float extra)
        {
            var (y, rx, ry) = Section(z);
            return new Vector3(MathF.Sin(a) * (rx + lift + extra), y + MathF.Cos(a) * (ry + lift + extra), z);
        }
        void Sheet(float extra, bool outward)
        {
            int first = b.VertexCount;
            for (int j = 0; j <= along; j++)
                for (int i = 0; i <= across; i++)
                {
                    float a = -halfAngle + 2 * halfAngle * i / across, z = z0 + (z1 - z0) * j / along;
                    var p = P(a, z, extra);
                    var c = P(a, z, -1f);
                    b.Vertex(p, outward ? Vector3.Normalize(p - c) : Vector3.Normalize(c - p), Vector2.Zero);
                }
            for (int j = 0; j < along; j++)
                for (int i = 0; i < across; i++)
                {
                    int a = first + j * (across + 1) + i;
                    if (outward) b.Quad(a, a + across + 1, a + across + 2, a + 1);
                    else b.Quad(a, a + 1, a + across + 2, a + across + 1);
                }
        }
        Sheet(0.015f, true);
        Sheet(0f, false);
        // Rim along the front and back edges.
        for (int i = 0; i < across; i++)
        {
            float a0 = -halfAngle + 2 * halfAngle * i / across, a1 = -halfAngle + 2 * halfAngle * (i + 1) / across;
            b.FlatQuad(P(a0, z1, 0), P(a1, z1, 0), P(a1, z1, 0.015f), P(a0, z1, 0.015f));
            b.FlatQuad(P(a1, z0, 0), P(a0, z0, 0), P(a0, z0, 0.015f), P(a1, z0, 0.015f));
        }
    }

    public static Mesh EyeCover()
    {
        var b = new MeshBuilder { UvMode = UvMode.Box, UvScale = 0.2f };
        var at = new Vector3(0, 1.935f, 1.075f);
        // The head slopes 45° down toward the muzzle; the band's axis runs along it.
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 4);
        b.UvMode = UvMode.Native;
        b.At(at, tilt).Cylinder(new Vector3(0, -0.035f, 0), 0.128f, 0.122f, 0.07f, 14, false, false);   // brow band
        b.At(new Vector3(0, 2.02f, 0.93f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.67f))
         .Cylinder(new Vector3(0, -0.02f, 0), 0.1f, 0.1f, 0.04f, 12, false, false);                      // crown strap
        b.UvMode = UvMode.Box;
        foreach (var side in new[] { -1f, 1f })
        {
            b.At(at + new Vector3(side * 0.13f, 0.0f, 0.0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.2f));
            b.RoundedBox(Vector3.Zero, new Vector3(0.03f, 0.1f, 0.12f), 0.014f, 2);                      // blinkers
        }
        return AroundJoint(b, HeadPivot, "eye cover");
    }

    /// <summary>A padded wrap around the cannon bone, centred on its own origin.</summary>
    public static Mesh Legband()
    {
        var b = new MeshBuilder();
        b.Lathe(Vector3.Zero, new[] { new Vector2(0.062f, -0.1f), new Vector2(0.07f, -0.09f), new Vector2(0.07f, 0.09f),
                                      new Vector2(0.062f, 0.1f) }, 12);
        return b.ToMesh("legband");
    }
}
