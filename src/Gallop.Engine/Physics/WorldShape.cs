using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>A collider's shape in world space, refreshed when its transform or size changes.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    /// <summary>Sphere and box centre.</summary>
    public Vector3 Center;
    /// <summary>Capsule core segment (A bottom, B top); both equal the centre for a sphere.</summary>
    public Vector3 A, B;
    public float Radius;
    /// <summary>Box axes (unit) and half sizes along them.</summary>
    public Vector3 AxisX, AxisY, AxisZ, Half;
    public HeightFieldCollider? Field;

    public readonly Vector3 ToBoxLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public readonly Vector3 FromBoxLocal(Vector3 l) => Center + AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public readonly Aabb Bounds()
    {
        switch (Kind)
        {
            case ShapeKind.Sphere: return Aabb.Around(Center, new Vector3(Radius));
            case ShapeKind.Capsule:
                return new Aabb(Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius));
            case ShapeKind.Box:
                var e = new Vector3(
                    MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y + MathF.Abs(AxisZ.X) * Half.Z,
                    MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y + MathF.Abs(AxisZ.Y) * Half.Z,
                    MathF.Abs(AxisX.Z) * Half.X + MathF.Abs(AxisY.Z) * Half.Y + MathF.Abs(AxisZ.Z) * Half.Z);
                return Aabb.Around(Center, e);
            default: return Field!.WorldBounds();
        }
    }
}
