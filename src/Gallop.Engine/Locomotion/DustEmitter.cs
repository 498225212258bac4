using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Puffs of soft particles (hoof dust, mud spray, splashes) drawn through a <see cref="ParticleCloud"/> on the
/// same object. <see cref="Emit"/> throws a puff at a point; <see cref="Play"/> keeps puffing at the object's
/// position until <see cref="Stop"/>. Particles rise, spread, grow and fade; nothing is allocated while running.
/// </summary>
public sealed class DustEmitter : Behaviour
{
    const int Capacity = 160;
    readonly Vector3[] velocity = new Vector3[Capacity];
    readonly float[] age = new float[Capacity];
    readonly float[] life = new float[Capacity];
    ParticleCloud? cloud;
    float playTimer;

    public Color Color { get; set; } = new(196, 170, 128, 150);
    /// <summary>Size of a particle when it appears, in metres; it doubles over its life.</summary>
    public float StartSize { get; set; } = 0.35f;
    public float Lifetime { get; set; } = 0.9f;
    public float Spread { get; set; } = 0.6f;
    public float Rise { get; set; } = 0.5f;
    /// <summary>Gravity on the particles (positive pulls down: mud and water fall back).</summary>
    public float Weight { get; set; }
    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 24f;
    public int PuffSize { get; set; } = 5;

    public bool IsPlaying { get; private set; }

    public static DustEmitter Create(World world, Transform parent, string name, Color color)
    {
        var go = world.Create(name, parent);
        go.AddComponent(new ParticleCloud(Capacity));
        return go.AddComponent(new DustEmitter { Color = color });
    }

    // A copy gets particle buffers of its own.
    internal override Component CloneShallow()
    {
        var copy = new DustEmitter
        {
            Color = Color, StartSize = StartSize, Lifetime = Lifetime, Spread = Spread, Rise = Rise, Weight = Weight,
            Rate = Rate, PuffSize = PuffSize, IsPlaying = IsPlaying,
        };
        copy.SetEnabledSilently(Enabled);
        return copy;
    }

    protected internal override void OnCreate()
    {
        cloud = GetComponent<ParticleCloud>() ?? GameObject.AddComponent(new ParticleCloud(Capacity));
    }

    public void Play() { IsPlaying = true; playTimer = 0; }
    public void Stop() => IsPlaying = false;

    /// <summary>Throws <paramref name="count"/> particles (default <see cref="PuffSize"/>) at <paramref name="point"/>.</summary>
    public void Emit(Vector3 point, int count = -1)
    {
        if (cloud == null) return;
        var rnd = World.Random;
        if (count < 0) count = PuffSize;
        float scale = MathF.Max(Transform.LocalScale.X, 0.05f);
        for (int i = 0; i < count; i++)
        {
            int k = cloud.Count < cloud.Capacity && cloud.Count < Capacity ? cloud.Count++ : rnd.Next(cloud.Count);
            float a = (float)rnd.NextDouble() * MathF.Tau;
            float s = Spread * (0.4f + (float)rnd.NextDouble() * 0.6f);
            velocity[k] = new Vector3(MathF.Cos(a) * s, Rise * (0.5f + (float)rnd.NextDouble()), MathF.Sin(a) * s);
            cloud.Positions[k] = point + new Vector3(MathF.Cos(a), 0.05f, MathF.Sin(a)) * 0.1f;
            age[k] = 0;
            life[k] = Lifetime * (0.7f + (float)rnd.NextDouble() * 0.6f);
            cloud.Sizes[k] = StartSize * scale;
            cloud.Colors[k] = Color;
        }
    }

    protected internal override void OnFrame()
    {
        if (cloud == null) return;
        float dt = World.Time.DeltaTime;
        if (IsPlaying)
        {
            playTimer += dt * Rate;
            while (playTimer >= 1f) { playTimer -= 1f; Emit(Transform.Position, 1); }
        }
        float scale = MathF.Max(Transform.LocalScale.X, 0.05f);
        for (int i = 0; i < cloud.Count; i++)
        {
            age[i] += dt;
            if (age[i] >= life[i])
            {
                int last = --cloud.Count;
                cloud.Positions[i] = cloud.Positions[last]; cloud.Sizes[i] = cloud.Sizes[last]; cloud.Colors[i] = cloud.Colors[last];
                velocity[i] = velocity[last]; age[i] = age[last]; life[i] = life[last];
                i--;
                continue;
            }
            float f = age[i] / life[i];
            velocity[i] *= MathF.Max(0f, 1f - 2.5f * dt);
            velocity[i].Y -= Weight * dt;
            cloud.Positions[i] += velocity[i] * dt;
            cloud.Sizes[i] = StartSize * scale * (1f + f);
            cloud.Colors[i] = Color.WithAlpha((byte)(Color.A * (1f - f) * (1f - f)));
        }
    }
}
