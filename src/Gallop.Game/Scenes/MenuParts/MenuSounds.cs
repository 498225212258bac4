using Gallop.Engine.Audio;

namespace Gallop.Game.Scenes.MenuParts;

/// <summary>The menu's sounds, synthesised once per run: a click, a whoosh, a reward chime and a light tune.</summary>
public static class MenuSounds
{
    const int Rate = 22050;

    static readonly Lazy<AudioClip> ClickClip = new(() => Make("click", 0.07f, (t, _) =>
        MathF.Sin(Tau * (1400f - 5000f * t) * t) * Env(t, 0.002f, 0.06f) * 0.6f));

    // Band-limited noise swept up and down: a soft rush of air for panels sliding in.
    static readonly Lazy<AudioClip> WhooshClip = new(() =>
    {
        var rng = new Random(7);
        float low = 0f, band = 0f;
        return Make("whoosh", 0.45f, (t, _) =>
        {
            float n = (float)rng.NextDouble() * 2f - 1f;
            float cut = 0.04f + 0.25f * MathF.Sin(MathF.PI * t / 0.45f);
            low += (n - low) * cut;
            band += (low - band) * cut * 0.5f;
            return (low - band) * Env(t, 0.12f, 0.33f) * 1.6f;
        });
    });

    // A rising major arpeggio with a bell-like partial.
    static readonly Lazy<AudioClip> RewardClip = new(() => Make("spin reward", 1.1f, (t, _) =>
    {
        float[] notes = { 523.25f, 659.25f, 783.99f, 1046.5f };
        float s = 0f;
        for (int i = 0; i < notes.Length; i++)
        {
            float start = i * 0.11f;
            if (t < start) break;
            float u = t - start;
            s += (MathF.Sin(Tau * notes[i] * u) + 0.3f * MathF.Sin(Tau * notes[i] * 2.01f * u)) * MathF.Exp(-u * 4f);
        }
        return s * 0.22f;
    }));

    static readonly Lazy<AudioClip> TuneClip = new(Tune);

    public static AudioClip Click => ClickClip.Value;
    public static AudioClip Whoosh => WhooshClip.Value;
    public static AudioClip SpinReward => RewardClip.Value;
    public static AudioClip Music => TuneClip.Value;

    const float Tau = MathF.PI * 2f;

    static float Env(float t, float attack, float release) =>
        t < attack ? t / attack : MathF.Max(0f, 1f - (t - attack) / release);

    static AudioClip Make(string name, float seconds, Func<float, int, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(wave(i / (float)Rate, i), -1f, 1f);
        return new AudioClip(name, samples, Rate);
    }

    /// <summary>Sixteen bars of a lilting 6/8 country tune: plucked melody over a soft bass and chords, looping.</summary>
    static AudioClip Tune()
    {
        const float beat = 0.25f;                 // an eighth note
        int[] chords = { 0, 5, 7, 0, 9, 5, 7, 0 };  // I IV V I vi IV V I, two bars each
        int[] melody =
        {
            4, 7, 9, 7, 4, 2,  0, 2, 4, 2, 0, -1,  5, 9, 12, 9, 5, 4,  2, 4, 5, 4, 2, 0,
            7, 11, 14, 11, 7, 5,  4, 5, 7, 5, 4, 2,  4, 7, 12, 11, 9, 7,  4, 2, 0, -1, 0, 0,
        };
        int bars = chords.Length * 2;
        float length = bars * 6 * beat;
        var samples = new float[(int)(length * Rate)];
        for (int n = 0; n < bars * 6; n++)
        {
            float start = n * beat;
            int chord = chords[n / 12];
            int m = melody[n % melody.Length];
            Pluck(samples, start, beat * 1.6f, Note(72 + m), 0.16f, 2);
            if (n % 6 == 0) Pluck(samples, start, beat * 5.5f, Note(48 + chord), 0.2f, 1);
            if (n % 3 == 1)
                foreach (int step in new[] { 0, 4, 7 }) Pluck(samples, start, beat * 1.8f, Note(60 + chord + step), 0.05f, 1);
        }
        // A soft loop seam: the first and last few milliseconds fade.
        for (int i = 0; i < 200; i++) { float k = i / 200f; samples[i] *= k; samples[^(i + 1)] *= k; }
        return new AudioClip("menu tune", samples, Rate);
    }

    static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    static void Pluck(float[] into, float start, float seconds, float freq, float gain, int harmonics)
    {
        int from = (int)(start * Rate), count = (int)(seconds * Rate);
        for (int i = 0; i < count && from + i < into.Length; i++)
        {
            float t = i / (float)Rate;
            float s = 0f;
            for (int h = 1; h <= harmonics + 1; h++) s += MathF.Sin(Tau * freq * h * t) / (h * h);
            into[from + i] += s * gain * MathF.Min(1f, t * 200f) * MathF.Exp(-t * 3.2f / seconds);
        }
    }
}
