using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// A few sprites drifting through a box round the object while it is shown, rising (hearts over a pair) or falling.
/// Each sprite sways as it goes and starts again at the far side of the box
/// when it leaves it; nothing is allocated while it runs.
/// </summary>
public sealed class SpriteShower : Behaviour
{
    ParticleCloud? cloud;
    float[] phase = Array.Empty<float>(), speed = Array.Empty<float>();

    public int Count = 40;
    /// <summary>Half the box's width and depth, and its height, in metres; the box stands on the object.</summary>
    public float HalfWidth = 3f, Height = 5f;
    /// <summary>Metres per second upwards (hearts) or downwards when negative (confetti).</summary>
    public float Rise = -1.2f;
    /// <summary>How far a sprite sways to the side, in metres.</summary>
    public float Sway = 0.35f;
    public float Size = 0.12f;
    public Color[] Colors = { Color.White };

    protected override void OnEnabled()
    {
        cloud ??= GetComponent<ParticleCloud>();
        if (cloud == null) return;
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
        if (cloud == null) return;
        float dt = World.Time.DeltaTime;
        float bottom = Transform.Position.Y, top = bottom + Height;
        var rnd = World.Random;
        for (int i = 0; i < cloud.Count; i++)
        {
            phase[i] += dt * 2.2f * speed[i];
            var p = cloud.Positions[i];
            p.Y += Rise * speed[i] * dt;
            p.X += MathF.Cos(phase[i]) * Sway * dt * 2f;
            p.Z += MathF.Sin(phase[i] * 0.7f) * Sway * dt * 2f;
            if (p.Y < bottom) p = Spot(rnd, Height);
            else if (p.Y > top) p = Spot(rnd, 0f);
            cloud.Positions[i] = p;
        }
    }

    Vector3 Spot(Random rnd, float height)
    {
        var o = Transform.Position;
        return new Vector3(o.X + ((float)rnd.NextDouble() * 2f - 1f) * HalfWidth, o.Y + height, o.Z + ((float)rnd.NextDouble() * 2f - 1f) * HalfWidth);
    }
}
