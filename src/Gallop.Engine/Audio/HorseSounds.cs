using Gallop.Engine.Physics;

namespace Gallop.Engine.Audio;

/// <summary>
/// The horse's sounds, synthesised: a hoofbeat per ground (a thud with a click on hard ground, a soft thump
/// on grass, a wet slap in mud and water, a crunch in snow), a neigh, a splash and a swimming stroke. The
/// same variant number always gives the same sound; clips are made once and shared.
/// </summary>
public static class HorseSounds
{
    const int Rate = 22050;
    static readonly Dictionary<(SurfaceKind, int), AudioClip> MadeHooves = new();
    static readonly object Gate = new();
    static AudioClip? neigh, splash, stroke;

    public const int Variants = 3;

    /// <summary>Hoofbeat <paramref name="variant"/> (0..<see cref="Variants"/>-1) on <paramref name="surface"/>.</summary>
    public static AudioClip Hoof(SurfaceKind surface, int variant)
    {
        variant = Math.Abs(variant) % Variants;
        lock (Gate)
        {
            if (!MadeHooves.TryGetValue((surface, variant), out var clip))
                MadeHooves[(surface, variant)] = clip = MakeHoof(surface, variant);
            return clip;
        }
    }

    /// <summary>All variants of the hoofbeat on <paramref name="surface"/>.</summary>
    public static AudioClip[] Hooves(SurfaceKind surface) => Enumerable.Range(0, Variants).Select(v => Hoof(surface, v)).ToArray();

    public static AudioClip Neigh { get { lock (Gate) return neigh ??= MakeNeigh(); } }
    public static AudioClip Splash { get { lock (Gate) return splash ??= MakeSplash(1.1f, 7, "Splash"); } }
    public static AudioClip SwimStroke { get { lock (Gate) return stroke ??= MakeSplash(0.45f, 11, "SwimStroke"); } }

    static AudioClip MakeHoof(SurfaceKind surface, int variant)
    {
        var (thud, click, noise, decay, length) = surface switch
        {
            SurfaceKind.Stone => (95f, 0.7f, 0.25f, 38f, 0.16f),
            SurfaceKind.Wood => (140f, 0.55f, 0.2f, 30f, 0.2f),
            SurfaceKind.Dirt or SurfaceKind.Sand => (75f, 0.2f, 0.45f, 26f, 0.2f),
            SurfaceKind.Mud => (60f, 0f, 0.7f, 16f, 0.28f),
            SurfaceKind.Water => (55f, 0f, 0.9f, 12f, 0.32f),
            SurfaceKind.Snow => (70f, 0f, 0.8f, 22f, 0.22f),
            _ => (65f, 0.08f, 0.35f, 30f, 0.18f),
        };
        var rnd = new Random(1000 + (int)surface * 17 + variant);
        thud *= 1f + (variant - 1) * 0.07f;
        int n = (int)(length * Rate);
        var s = new float[n];
        float lowNoise = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float env = MathF.Exp(-t * decay);
            // The thud falls in pitch as the hoof sinks in.
            float body = MathF.Sin(MathF.Tau * thud * t * (1f - 0.35f * MathF.Min(t * 8f, 1f))) * env;
            float white = (float)rnd.NextDouble() * 2f - 1f;
            lowNoise += (white - lowNoise) * (surface is SurfaceKind.Water or SurfaceKind.Mud ? 0.35f : 0.15f);
            float grit = lowNoise * noise * MathF.Exp(-t * decay * 0.8f);
            float tick = click * white * MathF.Exp(-t * 400f);
            s[i] = (body * 0.8f + grit + tick) * 0.9f;
        }
        return Finish(new AudioClip($"Hoof{surface}{variant}", s, Rate));
    }

    static AudioClip MakeNeigh()
    {
        const float length = 1.3f;
        int n = (int)(length * Rate);
        var s = new float[n];
        var rnd = new Random(77);
        float phase = 0f, breath = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float u = t / length;
            // A rise, a shaking hold and a falling tail; the shake is what makes it a whinny.
            float pitch = u < 0.15f ? 520f + u / 0.15f * 380f : 900f - (u - 0.15f) * 560f;
            pitch *= 1f + 0.09f * MathF.Sin(MathF.Tau * (9f + 5f * u) * t);
            phase += MathF.Tau * pitch / Rate;
            float env = MathF.Min(1f, t * 25f) * MathF.Pow(1f - u, 1.4f);
            float voice = MathF.Sin(phase) * 0.55f + MathF.Sin(phase * 2f) * 0.25f + MathF.Sin(phase * 3f) * 0.12f;
            breath += (((float)rnd.NextDouble() * 2f - 1f) - breath) * 0.3f;
            s[i] = (voice + breath * 0.25f) * env * 0.7f;
        }
        return Finish(new AudioClip("Neigh", s, Rate));
    }

    static AudioClip MakeSplash(float length, int seed, string name)
    {
        int n = (int)(length * Rate);
        var s = new float[n];
        var rnd = new Random(seed);
        float low = 0f, bubble = 0f;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)Rate;
            float env = MathF.Min(1f, t * 60f) * MathF.Exp(-t * 5f / length);
            float white = (float)rnd.NextDouble() * 2f - 1f;
            low += (white - low) * 0.25f;
            // Bubbles: short chirps that rise in pitch, scattered over the tail.
            if (rnd.NextDouble() < 0.0009) bubble = 1f;
            bubble *= 0.9993f;
            float chirp = bubble * MathF.Sin(MathF.Tau * (400f + 2400f * (1f - bubble)) * t);
            s[i] = (low * 0.8f + white * 0.15f + chirp * 0.3f) * env;
        }
        return Finish(new AudioClip(name, s, Rate));
    }

    // Peak at 0.9 and short fades at both ends, so no clip clicks or clips.
    static AudioClip Finish(AudioClip clip)
    {
        var s = clip.Samples;
        float peak = 1e-6f;
        foreach (var v in s) peak = MathF.Max(peak, MathF.Abs(v));
        float gain = 0.9f / peak;
        int fade = Math.Min(64, s.Length / 4);
        for (int i = 0; i < s.Length; i++)
        {
            float f = 1f;
            if (i < fade) f = i / (float)fade;
            else if (i >= s.Length - fade) f = (s.Length - 1 - i) / (float)fade;
            s[i] *= gain * f;
        }
        return clip;
    }
}
