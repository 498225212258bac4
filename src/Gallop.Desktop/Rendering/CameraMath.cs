using System.Numerics;

namespace Gallop.Desktop.Rendering;

/// <summary>
/// View and projection matrices in System.Numerics' row-vector form, for GL clip space (z from -1 to 1).
/// The game's world has +X right, +Y up and +Z forward, so the view keeps the camera's right on the right of
/// the picture; that mirrors handedness, and the game's front faces wind clockwise on screen.
/// </summary>
static class CameraMath
{
    public static Matrix4x4 View(Vector3 position, Vector3 forward, Vector3 up, Vector3 right) => new(
        right.X, up.X, -forward.X, 0,
        right.Y, up.Y, -forward.Y, 0,
        right.Z, up.Z, -forward.Z, 0,
        -Vector3.Dot(position, right), -Vector3.Dot(position, up), Vector3.Dot(position, forward), 1);

    /// <summary>A view along <paramref name="forward"/> with any up that is not parallel to it.</summary>
    public static Matrix4x4 LookAlong(Vector3 position, Vector3 forward)
    {
        var helper = MathF.Abs(forward.Y) > 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(helper, forward));
        var up = Vector3.Cross(forward, right);
        return View(position, forward, up, right);
    }

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1f / halfWidth, 0, 0, 0,
        0, 1f / halfHeight, 0, 0,
        0, 0, -2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    /// <summary>The six planes (inside where dot(n, p) + d ≥ 0) of a view-projection matrix.</summary>
    public static void Frustum(in Matrix4x4 m, Span<Vector4> planes)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = Normalize(c4 + c1); planes[1] = Normalize(c4 - c1);
        planes[2] = Normalize(c4 + c2); planes[3] = Normalize(c4 - c2);
        planes[4] = Normalize(c4 + c3); planes[5] = Normalize(c4 - c3);
    }

    static Vector4 Normalize(Vector4 p)
    {
        float len = MathF.Sqrt(p.X * p.X + p.Y * p.Y + p.Z * p.Z);
        return len > 0 ? p / len : p;
    }

    public static bool SphereVisible(ReadOnlySpan<Vector4> planes, Vector3 c, float r)
    {
        for (int i = 0; i < 6; i++)
        {
            var p = planes[i];
            if (p.X * c.X + p.Y * c.Y + p.Z * c.Z + p.W < -r) return false;
        }
        return true;
    }

    /// <summary>Bounding sphere in world space of local bounds under <paramref name="world"/>.</summary>
    public static void WorldSphere(in Matrix4x4 world, Vector3 min, Vector3 max, out Vector3 center, out float radius)
    {
        center = Vector3.Transform((min + max) * 0.5f, world);
        float sx = new Vector3(world.M11, world.M12, world.M13).Length();
        float sy = new Vector3(world.M21, world.M22, world.M23).Length();
        float sz = new Vector3(world.M31, world.M32, world.M33).Length();
        var e = (max - min) * 0.5f;
        radius = new Vector3(e.X * sx, e.Y * sy, e.Z * sz).Length();
    }
}
