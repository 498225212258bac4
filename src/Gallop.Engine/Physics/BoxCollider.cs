using System.Numerics;

namespace Gallop.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> in the object's space; it turns and scales with the object.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 center;
    Vector3 size = Vector3.One;

    public Vector3 Center { get => center; set { center = value; MarkShapeDirty(); } }
    public Vector3 Size { get => size; set { size = Vector3.Abs(value); MarkShapeDirty(); } }

    internal override void BuildShape(ref WorldShape s)
    {
        var t = Transform;
        var scale = WorldScale(t);
        var rot = t.Rotation;
        s.Kind = ShapeKind.Box;
        s.Center = t.TransformPoint(center);
        s.AxisX = Vector3.Transform(Vector3.UnitX, rot);
        s.AxisY = Vector3.Transform(Vector3.UnitY, rot);
        s.AxisZ = Vector3.Transform(Vector3.UnitZ, rot);
        s.Half = size * scale * 0.5f;
    }
}
