using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// A few sprites drifting through a box round the object while it is shown, rising (hearts over a pair) or falling
/// (confetti over a finish). Each sprite sways as it goes and starts again at the far side of the box when it leaves
/// it; nothing is allocated while it runs. A shower that gathers <see cref="Around"/> something stands at it each time
/// it is shown, and one that lasts <see cref="Seconds"/> lets its last sprites land then ends.
/// </summary>
public sealed class SpriteShower : Behaviour
{
    ParticleCloud? cloud;
    float[] phase = Array.Empty<float>(), speed = Array.Empty<float>();
    float age;

    public int Count = 40;
    /// <summary>Half the box's width and depth, and its height, in metres; the box stands on the object.</summary>
    public float HalfWidth = 3f, Height = 5f;
    /// <summary>Metres per second upwards (hearts) or downwards when negative (confetti).</summary>
    public float Rise = -1.2f;
    /// <summary>How far a sprite sways to the side, in metres.</summary>
    public float Sway = 0.35f;
    public float Size = 0.12f;
    public Color[] Colors = { Color.White };
    /// <summary>What the shower stands at when shown (the celebrating horse), or null to stay where it is.</summary>
    public Transform? Around;
    /// <summary>Seconds it keeps starting sprites again once shown; after them each falling sprite lies where it lands
    /// and the shower ends when all have. Zero keeps it going while it is shown.</summary>
    public float Seconds;

    protected override void OnEnabled()
    {
        cloud ??= GetComponent<ParticleCloud>();
        if (cloud == null) return;
        if (Around != null) Transform.Position = Around.Position;
        age = 0f;
        int n = Math.Min(Count, cloud.Capacity);
        if (phase.Length != n) { phase = new float[n]; speed = new float[n]; }
        var rnd = World.Random;
        for (int i = 0; i < n; i++)
        {
            phase[i] = (float)rnd.NextDouble() * MathF.Tau;
            speed[i] = 0.7f + 0.6f * (float)rnd.NextDouble();
            cloud.Colors[i] = Colors[i % Colors.Length];
            cloud.Sizes[i] = Size * (0.8f + 0.4f * (float)rnd.NextDouble());
            cloud.Positions[i] = Spot(rnd, (float)rnd.NextDouble() * Height);
        }
        cloud.Count = n;
    }

    protected override void OnFrame()
    {
        if (cloud == null || cloud.Count == 0) return;
        float dt = World.Time.DeltaTime;
        age += dt;
        bool going = Seconds <= 0f || age < Seconds;
        float bottom = Transform.Position.Y, top = bottom + Height;
        var rnd = World.Random;
        int moving = 0;
        for (int i = 0; i < cloud.Count; i++)
        {
            var p = cloud.Positions[i];
            if (!going && (Rise < 0f ? p.Y <= bottom : p.Y >= top)) continue;   // landed: it lies there
            moving++;
            phase[i] += dt * 2.2f * speed[i];
            p.Y += Rise * speed[i] * dt;
            p.X += MathF.Cos(phase[i]) * Sway * dt * 2f;
            p.Z += MathF.Sin(phase[i] * 0.7f) * Sway * dt * 2f;
            if (p.Y < bottom) p = going ? Spot(rnd, Height) : p with { Y = bottom };
            else if (p.Y > top) p = going ? Spot(rnd, 0f) : p with { Y = top };
            cloud.Positions[i] = p;
        }
        if (moving == 0) cloud.Count = 0;
    }

    Vector3 Spot(Random rnd, float height)
    {
        var o = Transform.Position;
        return new Vector3(o.X + ((float)rnd.NextDouble() * 2f - 1f) * HalfWidth, o.Y + height, o.Z + ((float)rnd.NextDouble() * 2f - 1f) * HalfWidth);
    }
}
