/*
 * Keeps a fixed set of particles moving inside a box centred on the followed transform, or on its
 * own when none is given. OnStart fills the sibling ParticleCloud and a matching velocity array,
 * and OnFrame moves each particle and wraps it back into the box. Without a cloud both do nothing.
 */
using System.Numerics;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Scenes.WorldParts;

/// <summary>
/// Falling snow, rain or drifting dust in a box round the camera: the particles fall (or drift), and wrap round
/// the box as the camera moves, so a few hundred of them fill the whole view. Needs a <see cref="ParticleCloud"/>
/// on the same object.
/// </summary>
public sealed class WeatherParticles : Behaviour
{
    public enum Kind { Snow, Rain, Dust }

    public Kind Type { get; set; }
    public Transform? Follow { get; set; }
    public Vector3 BoxSize { get; set; } = new(40f, 20f, 40f);

    ParticleCloud? cloud;
    Vector3[] velocity = Array.Empty<Vector3>();
    float time;

    protected override void OnStart()
    {
        cloud = GetComponent<ParticleCloud>();
        if (cloud == null) return;
        // A fixed seed for each kind gives the same pattern on every start.
        var rng = new Random(Type switch { Kind.Snow => 1, Kind.Rain => 2, _ => 3 });
        int n = cloud.Capacity;
        velocity = new Vector3[n];
        var centre = Centre();
        for (int i = 0; i < n; i++)
        {
            var r = new Vector3((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f);
            cloud.Positions[i] = centre + r * BoxSize;
            (velocity[i], cloud.Sizes[i], cloud.Colors[i]) = Type switch
            {
                Kind.Snow => (new Vector3(0, -1.4f - (float)rng.NextDouble(), 0), 0.09f + 0.07f * (float)rng.NextDouble(), new Color(255, 255, 255, 230)),
                Kind.Rain => (new Vector3(0.6f, -17f - 4f * (float)rng.NextDouble(), 0.3f), 0.025f, new Color(200, 215, 235, 150)),
                _ => (new Vector3(0.3f, 0.05f, 0.1f), 0.05f + 0.05f * (float)rng.NextDouble(), new Color(255, 226, 170, 110)),
            };
        }
        cloud.Count = n;
        // The streak is the velocity (0.6, -18, 0.3) times 0.05, so drops are drawn along their
        // fall; change both together.
        if (Type == Kind.Rain) cloud.Stretch = new Vector3(0.03f, -0.9f, 0.015f);
    }

    Vector3 Centre() => (Follow ?? Transform).Position;

    protected override void OnFrame()
    {
        if (cloud == null) return;
        float dt = World.Time.DeltaTime;
        time += dt;
        var c = Centre();
        var half = BoxSize * 0.5f;
        var pos = cloud.Positions;
        for (int i = 0; i < cloud.Count; i++)
        {
            // This is a copy, so the sway below does not build up in the stored velocity. The
            // index shifts the phase, so neighbours do not sway together.
            var v = velocity[i];
            if (Type == Kind.Snow) v.X += MathF.Sin(time * 0.9f + i) * 0.4f;
            else if (Type == Kind.Dust) v.Y += MathF.Sin(time * 0.5f + i * 0.7f) * 0.15f;
            var p = pos[i] + v * dt - c;
            p.X = Wrap(p.X, half.X); p.Y = Wrap(p.Y, half.Y); p.Z = Wrap(p.Z, half.Z);
            pos[i] = p + c;
        }
    }

    /// <summary>
    /// Ceiling brings back a particle left several boxes behind in one step: with half 20, 95
    /// becomes 95 - 2 * 40 = 15.
    /// </summary>
    static float Wrap(float v, float half)
    {
        float span = half * 2f;
        if (v < -half) v += span * MathF.Ceiling((-half - v) / span);
        else if (v > half) v -= span * MathF.Ceiling((v - half) / span);
        return v;
    }
}
