using System.Numerics;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>A rounded-rectangle oval (a superellipse) round <see cref="Centre"/>, sampled as a closed centre line.</summary>
public sealed class TrackShape(Vector2 centre, float halfX, float halfZ, float width)
{
    const float Exponent = 3.2f;

    public Vector2 Centre { get; } = centre;
    public float HalfX { get; } = halfX;
    public float HalfZ { get; } = halfZ;
    public float Width { get; } = width;

    /// <summary>The centre line at <paramref name="t"/> (0..1 once round, anticlockwise from the east).</summary>
    public Vector2 At(float t)
    {
        float a = t * MathF.Tau;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        return Centre + new Vector2(HalfX * MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 2f / Exponent),
                                    HalfZ * MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 2f / Exponent));
    }

    /// <summary>Unit vector pointing out of the oval at <paramref name="t"/>.</summary>
    public Vector2 Outward(float t)
    {
        var d = At(t + 0.0005f) - At(t - 0.0005f);
        return Vector2.Normalize(new Vector2(d.Y, -d.X));
    }

    /// <summary>Heading along the track at <paramref name="t"/>, in degrees from north toward east.</summary>
    public float Yaw(float t)
    {
        var d = At(t + 0.0005f) - At(t - 0.0005f);
        return MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
    }

    public float Length
    {
        get
        {
            float len = 0f;
            for (int i = 0; i < 400; i++) len += Vector2.Distance(At(i / 400f), At((i + 1) / 400f));
            return len;
        }
    }
}
