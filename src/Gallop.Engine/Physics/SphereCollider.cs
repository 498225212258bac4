/*
 * Describes a sphere in local space and writes it into a WorldShape on request; changing the
 * centre or radius marks the shape dirty.
 */
using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>A sphere around <see cref="Center"/>; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 center;
    float radius = 0.5f;

    public Vector3 Center { get => center; set { center = value; MarkShapeDirty(); } }
    public float Radius { get => radius; set { radius = MathF.Abs(value); MarkShapeDirty(); } }

    internal override void BuildShape(ref WorldShape s)
    {
        var t = Transform;
        var sc = WorldScale(t);
        s.Kind = ShapeKind.Sphere;
        s.Center = t.TransformPoint(center);
        // Code that reads the core segment then sees a single point.
        s.A = s.B = s.Center;
        // A radius of 0.5 under scale (1, 3, 2) becomes 1.5.
        s.Radius = radius * MathF.Max(sc.X, MathF.Max(sc.Y, sc.Z));
    }
}
