/*
 * Synthesises the level's own effects and hands them, with clips from MenuSounds and HorseSounds,
 * to the controller's Sounds. Each effect is a Lazy around a wave function from seconds to
 * amplitude, which Make samples when the clip is first needed, so later builds reuse it. Build
 * gives each sound its own child object with an AudioSource under the given parent.
 */
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Gallop.Game.Level;
using Gallop.Game.Scenes.MenuParts;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>The level's sound sources with their sounds, synthesised once per run.</summary>
public static class LevelSoundsBuilder
{
    const int Rate = 22050;
    const float Tau = MathF.PI * 2f;

    static readonly Lazy<AudioClip> Fail = new(() => Make("level fail", 1.2f, t =>
    {
        float[] notes = { 392f, 349.2f, 311.1f, 261.6f };
        float s = 0f;
        for (int i = 0; i < notes.Length; i++)
        {
            float u = t - i * 0.22f;
            // Notes start 0.22 s apart in rising order, so the first one not yet due ends the sum.
            // At t = 0.5 three notes overlap and the fourth waits until 0.66.
            if (u < 0) break;
            s += MathF.Sin(Tau * notes[i] * u) * MathF.Exp(-u * 3f);
        }
        // Four notes of at most 1 each, scaled by a quarter, stay within the sample range.
        return s * 0.25f;
    }));

    /// <summary>
    /// Two tones under one decay: the pitch jumps up at 0.07 s.
    /// </summary>
    static readonly Lazy<AudioClip> Coin = new(() => Make("coin", 0.35f, t =>
        (MathF.Sin(Tau * 1318.5f * t) * (t < 0.07f ? 1f : 0f) + MathF.Sin(Tau * 1760f * t) * (t >= 0.07f ? 1f : 0f))
        * MathF.Exp(-t * 9f) * 0.35f));

    static readonly Lazy<AudioClip> Typing = new(() => Make("typing", 0.05f, t =>
        MathF.Sin(Tau * 2600f * t) * MathF.Exp(-t * 120f) * 0.3f));

    // Steady noise, darkened: rain on leaves and roofs.
    static readonly Lazy<AudioClip> Rain = new(() =>
    {
        var rng = new Random(11);
        float low = 0f;
        return Make("rain", 4f, t =>
        {
            // A low-pass filter: each sample moves 35% of the way to a new random value, so low
            // must carry over between calls.
            low += ((float)rng.NextDouble() * 2f - 1f - low) * 0.35f;
            return low * 0.18f;
        });
    });

    // A low rumble that swells and fades.
    static readonly Lazy<AudioClip> Thunder = new(() =>
    {
        var rng = new Random(5);
        float low = 0f;
        return Make("thunder", 3.5f, t =>
        {
            // The much smaller step of 3% leaves only a deep rumble and weakens it, hence the gain
            // of 3 below.
            low += ((float)rng.NextDouble() * 2f - 1f - low) * 0.03f;
            // Swells to full over the first sixth of a second while the exponential fades it.
            return low * 3f * MathF.Min(1f, t * 6f) * MathF.Exp(-t * 1.1f);
        });
    });

    public static void Build(gameplay g, Transform parent)
    {
        var s = g.Sounds;
        s.AllSounds = parent.GameObject.World.Audio;
        s.ClickSound = Source(parent, "ClickSound", MenuSounds.Click);
        s.BgSound = Source(parent, "BgSound", MenuSounds.Music, loop: true);
        s.TypingSound = Source(parent, "TypingSound", Typing.Value);
        s.horsesound = Source(parent, "horsesound", HorseSounds.Neigh);
        s.thundersfx = Source(parent, "thundersfx", Thunder.Value, loop: true);
        s.rainsfx = Source(parent, "rainsfx", Rain.Value, loop: true);
        s.CoinsCollectSound = Source(parent, "CoinsCollectSound", Coin.Value);
        s.LevelFailSound = Source(parent, "LevelFailSound", Fail.Value);
        s.LevelCompleteSound = Source(parent, "LevelCompleteSound", MenuSounds.SpinReward);
        s.BgSound.PlayOnEnable = true;
    }

    static AudioSource Source(Transform parent, string name, AudioClip clip, bool loop = false)
    {
        var go = parent.GameObject.World.Create(name, parent);
        return go.AddComponent(new AudioSource { Clip = clip, Loop = loop });
    }

    static AudioClip Make(string name, float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * Rate)];
        // Calls wave once per sample in time order, which the noise clips' running filters depend
        // on, and clamps overshoot.
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(wave(i / (float)Rate), -1f, 1f);
        return new AudioClip(name, samples, Rate);
    }
}
