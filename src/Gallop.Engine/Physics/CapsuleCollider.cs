using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>
/// An upright capsule: <see cref="Height"/> from end to end (hemispheres included) along the object's up
/// axis, centred on <see cref="Center"/>. Standing bodies (the horse) keep it vertical.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 center;
    float radius = 0.5f;
    float height = 2f;

    public Vector3 Center { get => center; set { center = value; MarkShapeDirty(); } }
    public float Radius { get => radius; set { radius = MathF.Abs(value); MarkShapeDirty(); } }
    public float Height { get => height; set { height = MathF.Abs(value); MarkShapeDirty(); } }

    internal override void BuildShape(ref WorldShape s)
    {
        var t = Transform;
        var sc = WorldScale(t);
        float r = radius * MathF.Max(sc.X, sc.Z);
        float half = MathF.Max(0f, height * sc.Y * 0.5f - r);
        var up = Vector3.Transform(Vector3.UnitY, t.Rotation);
        var c = t.TransformPoint(center);
        s.Kind = ShapeKind.Capsule;
        s.Center = c;
        s.A = c - up * half;
        s.B = c + up * half;
        s.Radius = r;
    }
}
