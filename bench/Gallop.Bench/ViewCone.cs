/*
 * Turns an offset from the eye into depth, sideways and upward distances, then compares these with
 * the side planes and the far distance.
 */
using System.Numerics;
using Gallop.Engine.Graphics;

namespace Gallop.Bench;

/// <summary>A camera's view as four side planes and a far distance, for telling which bounding spheres it sees.</summary>
public readonly struct ViewCone
{
    readonly Vector3 eye, fwd, right, up;
    readonly float far, sinH, cosH, sinV, cosV;

    /// <summary>
    /// Forward must be a unit vector and not vertical, or right has no direction. A field of 40
    /// degrees gives v = 20 and, at 16:9, h of about 32.9.
    /// </summary>
    public ViewCone(Vector3 eye, Vector3 forward, float fovDegrees, float aspect, float far)
    {
        this.eye = eye; fwd = forward; this.far = far;
        right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        up = Vector3.Cross(forward, right);
        float v = fovDegrees * MathF.PI / 360f, h = MathF.Atan(MathF.Tan(v) * aspect);
        (sinH, cosH, sinV, cosV) = (MathF.Sin(h), MathF.Cos(h), MathF.Sin(v), MathF.Cos(v));
    }

    public bool Sees(MeshRenderer r)
    {
        var m = r.Mesh!;
        var world = r.Transform.LocalToWorld;
        var centre = Vector3.Transform((m.BoundsMin + m.BoundsMax) * 0.5f, world);
        // The longest transformed axis scales the radius, so uneven scaling does not shrink the
        // sphere.
        float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return Sees(centre, (m.BoundsMax - m.BoundsMin).Length() * 0.5f * scale);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var d = centre - eye;
        float z = Vector3.Dot(d, fwd), x = Vector3.Dot(d, right), y = Vector3.Dot(d, up);
        if (z < -radius || z > far + radius) return false;
        // Distance outside a side plane; Abs folds left onto right and below onto above.
        return MathF.Abs(x) * cosH - z * sinH <= radius && MathF.Abs(y) * cosV - z * sinV <= radius;
    }
}
