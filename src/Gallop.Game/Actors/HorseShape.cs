using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// The horse's measurements in metres, in its own space: the origin on the ground between the hooves, +Z toward
/// the head, +Y up. About 1.6 m at the withers and 2.4 m from muzzle to tail. Every part is modelled in this
/// space and then moved onto its joint, so the coat (seen from the side) lines up across all parts.
/// </summary>
public static class HorseShape
{
    /// <summary>Torso sections along Z: (z, centre y, half width, half height).</summary>
    static readonly Vector4[] Torso =
    {
        new(-0.93f, 1.31f, 0.05f, 0.07f), new(-0.86f, 1.29f, 0.22f, 0.25f), new(-0.72f, 1.25f, 0.32f, 0.35f),
        new(-0.46f, 1.21f, 0.35f, 0.39f), new(-0.16f, 1.17f, 0.34f, 0.39f), new(0.14f, 1.18f, 0.33f, 0.40f),
        new(0.40f, 1.21f, 0.31f, 0.41f), new(0.62f, 1.22f, 0.25f, 0.36f), new(0.76f, 1.22f, 0.15f, 0.23f),
        new(0.83f, 1.22f, 0.04f, 0.06f),
    };

    public static readonly Vector3 BodyPivot = new(0, 1.2f, 0);
    public static readonly Vector3 NeckPivot = new(0, 1.45f, 0.55f);
    public static readonly Vector3 HeadPivot = new(0, 1.98f, 0.98f);
    public static readonly Vector3 TailPivot = new(0, 1.42f, -0.87f);

    /// <summary>Shoulder and hip joints: front left, front right, hind left, hind right (left is −X).</summary>
    public static readonly Vector3[] LegPivots =
    {
        new(-0.19f, 1.1f, 0.47f), new(0.19f, 1.1f, 0.47f), new(-0.19f, 1.12f, -0.55f), new(0.19f, 1.12f, -0.55f),
    };

    /// <summary>Knee (front) and hock (hind) joints, in the same order.</summary>
    public static readonly Vector3[] KneePivots =
    {
        new(-0.19f, 0.52f, 0.46f), new(0.19f, 0.52f, 0.46f), new(-0.19f, 0.55f, -0.66f), new(0.19f, 0.55f, -0.66f),
    };

    public static bool IsFront(int leg) => leg < 2;

    /// <summary>Centre height and half sizes of the torso at <paramref name="z"/>.</summary>
    public static (float y, float rx, float ry) Section(float z)
    {
        if (z <= Torso[0].X) return (Torso[0].Y, Torso[0].Z, Torso[0].W);
        for (int i = 1; i < Torso.Length; i++)
        {
            if (z > Torso[i].X) continue;
            float t = (z - Torso[i - 1].X) / (Torso[i].X - Torso[i - 1].X);
            var s = Vector4.Lerp(Torso[i - 1], Torso[i], t);
            return (s.Y, s.Z, s.W);
        }
        var e = Torso[^1];
        return (e.Y, e.Z, e.W);
    }

    public static IEnumerable<Vector4> TorsoSections => Torso;

    /// <summary>A builder that lays the coat on from the side across the whole horse.</summary>
    public static MeshBuilder CoatBuilder() => new()
    {
        UvMode = UvMode.SideWrap,
        UvScale = 2.5f,
        UvOffset = new Vector2(0.4f, 0.84f),
    };

    /// <summary>Finishes a part modelled in horse space as a mesh around its joint.</summary>
    public static Mesh AroundJoint(MeshBuilder b, Vector3 joint, string name)
    {
        b.Deform(0, p => p - joint);
        return b.ToMesh(name);
    }
}
