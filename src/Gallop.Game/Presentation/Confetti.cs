using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Presentation;

/// <summary>
/// Confetti over a finish: shown, it gathers round <see cref="Around"/> (the celebrating horse) and lets a few dozen
/// bright flakes flutter down on it for <see cref="Seconds"/>, each one going up again when it reaches the ground,
/// then lets the last ones land. Drawn through a <see cref="ParticleCloud"/> on the same object.
/// </summary>
public sealed class Confetti : Behaviour
{
    public const int Flakes = 56;
    static readonly Color[] Colours =
    {
        new(240, 64, 72), new(255, 196, 40), new(64, 170, 255), new(96, 210, 96), new(236, 120, 220), new(255, 255, 255),
    };

    public Transform? Around;
    public float Seconds = 5f, Radius = 4.5f, Top = 8f;

    readonly Vector3[] velocity = new Vector3[Flakes];
    readonly float[] phase = new float[Flakes];
    ParticleCloud? cloud;
    Vector3 centre;
    float age;
    uint seed = 12345;

    protected override void OnCreate()
    {
        cloud = GetComponent<ParticleCloud>() ?? GameObject.AddComponent(new ParticleCloud(Flakes));
    }

    protected override void OnEnabled()
    {
        if (cloud == null) return;
        centre = Around != null ? Around.Position : Transform.Position;
        Transform.Position = centre;
        age = 0f;
        cloud.Count = Flakes;
        // The first flakes start at every height, so the fall is full at once rather than arriving as one sheet.
        for (int i = 0; i < Flakes; i++) Spawn(i, Random01() * Top);
    }

    protected override void OnFrame()
    {
        if (cloud == null || cloud.Count == 0) return;
        float dt = World.Time.DeltaTime;
        age += dt;
        bool falling = age < Seconds;
        int alive = 0;
        for (int i = 0; i < cloud.Count; i++)
        {
            phase[i] += dt * 3f;
            var flutter = new Vector3(MathF.Sin(phase[i]), 0, MathF.Cos(phase[i] * 0.7f)) * 0.6f;
            var p = cloud.Positions[i] + (velocity[i] + flutter) * dt;
            if (p.Y <= centre.Y + 0.05f)
            {
                if (falling) { Spawn(i, Top); p = cloud.Positions[i]; }
                else p.Y = centre.Y + 0.05f;   // landed: it lies there
            }
            else alive++;
            cloud.Positions[i] = p;
        }
        if (!falling && alive == 0) cloud.Count = 0;
    }

    void Spawn(int i, float height)
    {
        float a = Random01() * MathF.Tau, r = MathF.Sqrt(Random01()) * Radius;
        cloud!.Positions[i] = centre + new Vector3(MathF.Cos(a) * r, 1f + height, MathF.Sin(a) * r);
        velocity[i] = new Vector3((Random01() - 0.5f) * 0.6f, -(1.1f + Random01() * 0.9f), (Random01() - 0.5f) * 0.6f);
        phase[i] = Random01() * MathF.Tau;
        cloud.Sizes[i] = 0.09f + Random01() * 0.06f;
        cloud.Colors[i] = Colours[i % Colours.Length];
    }

    float Random01()
    {
        seed = seed * 1664525u + 1013904223u;
        return (seed >> 8) / 16777216f;
    }
}
