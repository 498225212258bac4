/*
 * Models the rabbit from simple solids and hands it out as one shared body. The first read of the
 * shared body runs the build inherited from the base class, which calls back into the overrides
 * here for the torso, neck, head, tail and fur, and once per leg for the upper and lower halves.
 * The parts are laid out in one common space, with y up and z toward the head, and every mesh is
 * then made around its own joint. The pivots and the numbers in the shapes therefore depend on
 * each other and must be changed together.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Game.Actors;

/// <summary>
/// The rabbit of the crops: a round body on big hind legs, a round head with long ears, a white scut of a tail,
/// brown fur paler underneath. About a third of a metre to the ear tips; modelled six times larger in the horse's space.
/// </summary>
public sealed class RabbitBody : SmallAnimalShape
{
    /// <summary>
    /// The ear tips are modelled at a height of 2.16, which this brings to about 0.35 m.
    /// </summary>
    public const float Scale = 0.16f;
    /// <summary>
    /// The lambda runs on the first read of the value, when the static fields below are already
    /// set. Building directly here would run before them and pass zero pivots and null leg arrays.
    /// </summary>
    static readonly Lazy<AnimalBody> Made = new(() => new RabbitBody().Build());

    public static AnimalBody Shared => Made.Value;

    static readonly Color Dark = new(30, 24, 22), Pink = new(220, 150, 150), Scut = new(246, 244, 238), Inner = new(232, 196, 186);

    static readonly Vector3 BodyPivot = new(0, 0.72f, 0), NeckPivot = new(0, 0.98f, 0.42f), HeadPivot = new(0, 1.16f, 0.56f),
        TailPivot = new(0, 0.82f, -0.66f);
    /// <summary>
    /// Legs 0 and 1 are the front pair and 2 and 3 the hind pair, with negative x first in each.
    /// The knees keep the same order, and the leg shapes rely on it when they test for an index
    /// below 2.
    /// </summary>
    static readonly Vector3[] LegPivots = { new(-0.18f, 0.52f, 0.38f), new(0.18f, 0.52f, 0.38f), new(-0.3f, 0.66f, -0.34f), new(0.3f, 0.66f, -0.34f) };
    static readonly Vector3[] KneePivots = { new(-0.18f, 0.26f, 0.42f), new(0.18f, 0.26f, 0.42f), new(-0.32f, 0.24f, -0.3f), new(0.32f, 0.24f, -0.3f) };

    RabbitBody() : base("Rabbit", Scale, BodyPivot, NeckPivot, HeadPivot, TailPivot, LegPivots, KneePivots) { }

    protected override Mesh Torso()
    {
        var b = Fur();
        // Each entry packs a ring as z, height and two radii: the second becomes a centre at (0,
        // 0.74, -0.6) with radii 0.36 and 0.38. The small first and last rings taper the ends.
        var s = new[]
        {
            new Vector4(-0.72f, 0.74f, 0.08f, 0.08f), new Vector4(-0.6f, 0.74f, 0.36f, 0.38f), new Vector4(-0.3f, 0.76f, 0.46f, 0.48f),
            new Vector4(0.05f, 0.78f, 0.4f, 0.42f), new Vector4(0.32f, 0.86f, 0.3f, 0.32f), new Vector4(0.48f, 0.94f, 0.06f, 0.06f),
        };
        b.Tube(s.Select(v => new Vector3(0, v.Y, v.X)).ToArray(), s.Select(v => new Vector2(v.Z, v.W)).ToArray(), 12, Vector3.UnitX);
        return HorseShape.AroundJoint(b, BodyPivot, "rabbit body");
    }

    protected override Mesh Neck()
    {
        var b = Fur();
        // Reaches from z 0.24 to 0.64, so it overlaps both the torso and the head, whose back lies
        // at 0.42, and hides the gap between them.
        b.Ellipsoid(new Vector3(0, 1.0f, 0.44f), new Vector3(0.24f, 0.24f, 0.2f), 8, 6);
        return HorseShape.AroundJoint(b, NeckPivot, "rabbit neck");
    }

    protected override Mesh Head()
    {
        var b = Fur();
        b.Ellipsoid(new Vector3(0, 1.22f, 0.7f), new Vector3(0.24f, 0.23f, 0.28f), 10, 7);
        b.Color = Pink;
        b.Sphere(new Vector3(0, 1.18f, 0.97f), 0.04f, 6, 4);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Color = Dark;
            b.Sphere(new Vector3(side * 0.17f, 1.29f, 0.84f), 0.045f, 6, 4);
            b.Color = Color.White;
            b.Tube(new[] { new Vector3(side * 0.09f, 1.38f, 0.62f), new Vector3(side * 0.13f, 1.71f, 0.52f), new Vector3(side * 0.15f, 2.04f, 0.42f), new Vector3(side * 0.15f, 2.16f, 0.38f) },
                   new[] { new Vector2(0.05f, 0.07f), new Vector2(0.06f, 0.11f), new Vector2(0.05f, 0.09f), new Vector2(0.02f, 0.03f) }, 6, Vector3.UnitX);
            b.Color = Inner;
            // The inner ear runs about 0.06 ahead of the ear's own centre line. It is thinner than
            // the ear, so on the same line it would be buried inside.
            b.Tube(new[] { new Vector3(side * 0.1f, 1.46f, 0.66f), new Vector3(side * 0.13f, 1.96f, 0.5f) },
                   new[] { new Vector2(0.02f, 0.06f), new Vector2(0.02f, 0.05f) }, 4, Vector3.UnitX);
        }
        b.Color = Color.White;
        return HorseShape.AroundJoint(b, HeadPivot, "rabbit head");
    }

    protected override Mesh Tail()
    {
        var b = new MeshBuilder { Color = Scut };
        b.Sphere(new Vector3(0, 0.82f, -0.74f), 0.13f, 8, 5);
        return HorseShape.AroundJoint(b, TailPivot, "rabbit tail");
    }

    protected override Mesh Upper(int leg)
    {
        var b = Fur();
        var h = LegPivots[leg];
        var k = KneePivots[leg];
        var radii = leg < 2 ? new[] { new Vector2(0.08f, 0.1f), new Vector2(0.06f, 0.06f) } : new[] { new Vector2(0.2f, 0.34f), new Vector2(0.12f, 0.12f) };
        // Starts 0.08 above the hip so that the top is sunk toward the body, and ends exactly on
        // the knee pivot, where the lower leg begins.
        b.Tube(new[] { h + new Vector3(0, 0.08f, 0), k }, radii, 8, Vector3.UnitX);
        return HorseShape.AroundJoint(b, h, "rabbit upper leg " + leg);
    }

    protected override Mesh Lower(int leg)
    {
        var b = Fur();
        var k = KneePivots[leg];
        // A front leg drops almost straight to a short paw. A hind one goes back to the heel first
        // and then forward along a long foot: from a knee at z -0.3 to -0.42, then -0.1 and 0.06.
        if (leg < 2)
            b.Tube(new[] { k, new Vector3(k.X, 0.05f, k.Z + 0.04f), new Vector3(k.X, 0.04f, k.Z + 0.12f) },
                   new[] { new Vector2(0.055f, 0.055f), new Vector2(0.05f, 0.05f), new Vector2(0.04f, 0.04f) }, 6, Vector3.UnitX);
        else
            b.Tube(new[] { k, new Vector3(k.X, 0.08f, k.Z - 0.12f), new Vector3(k.X, 0.05f, k.Z + 0.2f), new Vector3(k.X, 0.05f, k.Z + 0.36f) },
                   new[] { new Vector2(0.08f, 0.08f), new Vector2(0.07f, 0.06f), new Vector2(0.07f, 0.05f), new Vector2(0.04f, 0.03f) }, 6, Vector3.UnitX);
        return HorseShape.AroundJoint(b, k, "rabbit lower leg " + leg);
    }

    protected override Texture FurTexture() => TextureGen.FromFunc("rabbit fur", 64, 64, (u, v) =>
    {
        float n = Noise.Fbm(u * 12, v * 12, 93, 3, 12);
        var c = Color.Lerp(new Color(124, 96, 72), new Color(160, 130, 100), n);
        // A pale belly band under the body; the legs below it stay brown.
        float belly = TextureGen.Smooth(0.56f, 0.62f, v) * (1f - TextureGen.Smooth(0.7f, 0.74f, v));
        return Color.Lerp(c, new Color(226, 214, 196), belly);
    });
}
