/*
 * Models the wolf as one mesh for each jointed part and paints its fur texture. The first read of
 * the shared body runs the private constructor, which passes scale and pivots to the base class,
 * and then the inherited Build; the result is kept for later reads. Each mesh method adds shapes
 * to a builder from Fur() and hands it to HorseShape.AroundJoint with that part's pivot. Parts
 * share one space, x across, y up and z towards the head, so a pivot and the shapes that meet
 * there must move together.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// The wolf: long and lean, deep in the chest and tucked at the waist, head carried low and forward with a pointed
/// muzzle and upright ears, a bushy tail, thin legs on neat paws, grey fur with a dark saddle and a pale belly.
/// About 0.85 m at the shoulder; modelled near twice that in the horse's space.
/// </summary>
public sealed class WolfBody : SmallAnimalShape
{
    /// <summary>
    /// The 0.85 m shoulder divided by 0.55 gives about 1.55, the shoulder height to model to.
    /// </summary>
    public const float Scale = 0.55f;
    /// <summary>
    /// Static fields initialise in textual order, so an eager build here would find the pivots
    /// below still zero and their arrays null. Lazy delays it until they are set.
    /// </summary>
    static readonly Lazy<AnimalBody> Made = new(() => new WolfBody().Build());

    public static AnimalBody Shared => Made.Value;

    static readonly Color Nose = new(24, 22, 22), Eye = new(200, 150, 40), Muzzle = new(228, 220, 204), Paw = new(70, 62, 58);

    static readonly Vector3 BodyPivot = new(0, 1.15f, 0), NeckPivot = new(0, 1.34f, 0.7f), HeadPivot = new(0, 1.56f, 1.1f),
        TailPivot = new(0, 1.27f, -0.9f);
    /// <summary>
    /// Indexed by leg: 0 and 1 are the front pair, 2 and 3 the hind, negative x first in each.
    /// KneePivots must keep the same order.
    /// </summary>
    static readonly Vector3[] LegPivots = { new(-0.15f, 1.05f, 0.5f), new(0.15f, 1.05f, 0.5f), new(-0.15f, 1.08f, -0.62f), new(0.15f, 1.08f, -0.62f) };
    static readonly Vector3[] KneePivots = { new(-0.15f, 0.5f, 0.53f), new(0.15f, 0.5f, 0.53f), new(-0.15f, 0.56f, -0.8f), new(0.15f, 0.56f, -0.8f) };

    WolfBody() : base("Wolf", Scale, BodyPivot, NeckPivot, HeadPivot, TailPivot, LegPivots, KneePivots) { }

    protected override Mesh Torso()
    {
        var b = Fur();
        // Each row is z, height, then the section's two sizes, from rump to chest. The row (0.34,
        // 1.14, 0.33, 0.45) becomes a ring centred at (0, 1.14, 0.34), the deepest one.
        var s = new[]
        {
            new Vector4(-0.96f, 1.22f, 0.08f, 0.08f), new Vector4(-0.86f, 1.2f, 0.24f, 0.26f), new Vector4(-0.62f, 1.18f, 0.28f, 0.31f),
            new Vector4(-0.3f, 1.17f, 0.26f, 0.29f), new Vector4(0f, 1.16f, 0.29f, 0.36f), new Vector4(0.34f, 1.14f, 0.33f, 0.45f),
            new Vector4(0.62f, 1.2f, 0.31f, 0.41f), new Vector4(0.8f, 1.27f, 0.22f, 0.28f), new Vector4(0.9f, 1.3f, 0.06f, 0.07f),
        };
        b.Tube(s.Select(v => new Vector3(0, v.Y, v.X)).ToArray(), s.Select(v => new Vector2(v.Z, v.W)).ToArray(), 14, Vector3.UnitX);
        return HorseShape.AroundJoint(b, BodyPivot, "wolf body");
    }

    protected override Mesh Neck()
    {
        var b = Fur();
        // Starts at z 0.56, well inside the torso, which runs to 0.9, so no gap opens when the
        // neck turns.
        b.Tube(new[] { new Vector3(0, 1.24f, 0.56f), new Vector3(0, 1.4f, 0.82f), new Vector3(0, 1.52f, 1.0f), new Vector3(0, 1.58f, 1.1f) },
               new[] { new Vector2(0.3f, 0.36f), new Vector2(0.28f, 0.33f), new Vector2(0.21f, 0.24f), new Vector2(0.16f, 0.18f) }, 12, Vector3.UnitX);
        // The ruff: thick fur round the throat and behind the head.
        b.Ellipsoid(new Vector3(0, 1.36f, 0.86f), new Vector3(0.32f, 0.34f, 0.26f), 10, 7);
        return HorseShape.AroundJoint(b, NeckPivot, "wolf neck");
    }

    protected override Mesh Head()
    {
        var b = Fur();
        b.Ellipsoid(new Vector3(0, 1.63f, 1.2f), new Vector3(0.21f, 0.18f, 0.22f), 12, 8);
        b.Ellipsoid(new Vector3(0, 1.56f, 1.22f), new Vector3(0.2f, 0.13f, 0.17f), 10, 6);   // cheeks
        b.Color = Muzzle;
        b.Tube(new[] { new Vector3(0, 1.6f, 1.3f), new Vector3(0, 1.56f, 1.5f), new Vector3(0, 1.52f, 1.66f) },
               new[] { new Vector2(0.12f, 0.1f), new Vector2(0.085f, 0.08f), new Vector2(0.055f, 0.05f) }, 10, Vector3.UnitX);
        b.Color = Nose;
        b.Sphere(new Vector3(0, 1.535f, 1.67f), 0.04f, 6, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            // Colour carries over to later shapes; without this the first ear would be
            // nose-coloured and the second eye-coloured.
            b.Color = Color.White;
            // Rotation comes first, then the move, so the ear tilts about its own base. For side
            // 1, up turns to about (0.20, 0.98), leaning outward.
            b.Placement = Matrix4x4.CreateRotationZ(-side * 0.2f) * Matrix4x4.CreateTranslation(side * 0.11f, 1.75f, 1.14f);
            b.Cone(Vector3.Zero, 0.075f, 0.2f, 5);
            // The eye is given in model coordinates, so the ear's placement must be cleared first.
            b.Placement = Matrix4x4.Identity;
            b.Color = Eye;
            b.Sphere(new Vector3(side * 0.115f, 1.67f, 1.35f), 0.026f, 6, 4);
        }
        b.Color = Color.White;
        return HorseShape.AroundJoint(b, HeadPivot, "wolf head");
    }

    protected override Mesh Tail()
    {
        var b = Fur();
        b.Tube(new[] { new Vector3(0, 1.25f, -0.9f), new Vector3(0, 1.1f, -1.06f), new Vector3(0, 0.9f, -1.18f), new Vector3(0, 0.72f, -1.22f), new Vector3(0, 0.62f, -1.22f) },
               new[] { new Vector2(0.08f, 0.08f), new Vector2(0.14f, 0.15f), new Vector2(0.16f, 0.17f), new Vector2(0.12f, 0.12f), new Vector2(0.04f, 0.04f) }, 8, Vector3.UnitX);
        return HorseShape.AroundJoint(b, TailPivot, "wolf tail");
    }

    protected override Mesh Upper(int leg)
    {
        var b = Fur();
        var h = LegPivots[leg];
        var k = KneePivots[leg];
        bool front = leg < 2;
        // Bows the limb forward of the straight hip-to-knee line. For leg 2, z is -0.62 - 0.081 +
        // 0.06 = -0.641.
        var mid = Vector3.Lerp(h, k, 0.45f) + new Vector3(0, 0, front ? 0.02f : 0.06f);
        b.Tube(new[] { h + new Vector3(0, 0.1f, 0), mid, k },
               front ? new[] { new Vector2(0.12f, 0.17f), new Vector2(0.09f, 0.1f), new Vector2(0.065f, 0.065f) }
                     : new[] { new Vector2(0.14f, 0.24f), new Vector2(0.1f, 0.14f), new Vector2(0.065f, 0.065f) }, 8, Vector3.UnitX);
        return HorseShape.AroundJoint(b, h, "wolf upper leg " + leg);
    }

    protected override Mesh Lower(int leg)
    {
        var b = Fur();
        var k = KneePivots[leg];
        // Forward slant from knee to foot: a hind knee at z -0.8 puts the foot at -0.71.
        float dz = leg < 2 ? 0.02f : 0.09f;
        b.Tube(new[] { k + new Vector3(0, 0.02f, 0), new Vector3(k.X, 0.25f, k.Z + dz * 0.6f), new Vector3(k.X, 0.07f, k.Z + dz) },
               new[] { new Vector2(0.065f, 0.065f), new Vector2(0.052f, 0.055f), new Vector2(0.055f, 0.058f) }, 8, Vector3.UnitX);
        b.Color = Paw;
        // Centre height equals the vertical radius, so the sole rests at y 0.
        b.Ellipsoid(new Vector3(k.X, 0.05f, k.Z + dz + 0.05f), new Vector3(0.07f, 0.05f, 0.1f), 8, 5);
        return HorseShape.AroundJoint(b, k, "wolf lower leg " + leg);
    }

    // Side view as on the horse: the top rows are the back, the bottom rows the paws.
    protected override Texture FurTexture() => TextureGen.FromFunc("wolf fur", 128, 128, (u, v) =>
    {
        float n = Noise.Fbm(u * 10, v * 10, 91, 4, 10);
        float streak = Noise.Value(u * 60, v * 8, 92, 60);
        var back = new Color(62, 58, 56);
        var side = new Color(122, 116, 110);
        var belly = new Color(200, 192, 180);
        // Noise makes the saddle's edge ragged: n of 0.5 leaves it in place, n of 1 shifts it by
        // 0.04.
        var c = Color.Lerp(back, side, TextureGen.Smooth(0.22f, 0.36f, v + (n - 0.5f) * 0.08f));
        // Blends over the previous result, so plain side grey remains only between about 0.36 and
        // 0.42.
        c = Color.Lerp(c, belly, TextureGen.Smooth(0.42f, 0.52f, v + (n - 0.5f) * 0.06f));
        return c.Scale(0.92f + 0.12f * streak);
    });
}
