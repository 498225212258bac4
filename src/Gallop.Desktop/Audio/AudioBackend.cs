/*
 * Once a frame, Update walks the collected sources: UpdateSource first plays their queued
 * one-shots from a pool per clip, then brings each source's own voice in line with its clip,
 * volume, pitch and play state. Voices not refreshed in that pass are released at its end. Device
 * sounds come from SoundOf and stay cached until Dispose, since the aliases made from them share
 * their sample data.
 */
using Gallop.Engine.Audio;
using Gallop.Engine.Scene;
using Raylib_cs;

namespace Gallop.Desktop.Audio;

/// <summary>
/// Plays the world's audio sources through the sound device. Each clip becomes one device sound the first time
/// it is heard; each source plays through its own alias of it, so sources do not cut each other off. Without
/// a device (a server, CI) nothing is opened and the game runs silent.
/// </summary>
sealed unsafe class AudioBackend : IDisposable
{
    const int OneShotVoices = 4;
    readonly Dictionary<AudioClip, Sound> clips = new();
    readonly Dictionary<AudioSource, Voice> voices = new();
    readonly Dictionary<AudioClip, OneShotPool> oneShots = new();
    readonly List<AudioSource> gone = new();
    long frame;

    /// <summary>
    /// Sound holds a loaded alias only once Clip is set. Playing means started for the current
    /// play, and stays true after a clip that does not loop has run out.
    /// </summary>
    sealed class Voice { public Sound Sound; public AudioClip? Clip; public int PlayCount; public long Seen; public bool Playing; }
    sealed class OneShotPool { public readonly Sound[] Sounds = new Sound[OneShotVoices]; public int Next; }

    public AudioBackend()
    {
        Raylib.InitAudioDevice();
        Available = Raylib.IsAudioDeviceReady();
    }

    public bool Available { get; }

    public void Update(World world, List<AudioSource> sources)
    {
        frame++;
        float master = Math.Clamp(world.Audio.MasterVolume, 0f, 1f);
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            // Without a device the queue is still emptied, or one-shots would pile up for the
            // whole run.
            if (!Available) { s.PendingOneShots.Clear(); continue; }
            UpdateSource(s, master);
        }
        // A source missing from the list, or left without a clip or samples, keeps an old Seen and
        // loses its voice here; playing again later starts from the beginning.
        foreach (var kv in voices) if (kv.Value.Seen != frame || !kv.Key.IsAlive) gone.Add(kv.Key);
        for (int i = 0; i < gone.Count; i++)
        {
            var v = voices[gone[i]];
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
            voices.Remove(gone[i]);
        }
        gone.Clear();
    }

    void UpdateSource(AudioSource s, float master)
    {
        for (int k = 0; k < s.PendingOneShots.Count; k++)
        {
            var (clip, volume) = s.PendingOneShots[k];
            // One-shots of an inactive source are dropped, not postponed, because the queue is
            // cleared after the loop.
            if (!s.IsActiveAndEnabled || clip.Samples.Length == 0) continue;
            if (!oneShots.TryGetValue(clip, out var pool))
            {
                pool = new OneShotPool();
                var baseSound = SoundOf(clip);
                for (int j = 0; j < OneShotVoices; j++) pool.Sounds[j] = Raylib.LoadSoundAlias(baseSound);
                oneShots[clip] = pool;
            }
            // Turns go 0, 1, 2, 3, 0 across all sources sharing the clip, so a fifth shot cuts off
            // the first if that still sounds.
            var snd = pool.Sounds[pool.Next];
            pool.Next = (pool.Next + 1) % OneShotVoices;
            Raylib.SetSoundVolume(snd, Math.Clamp(volume * s.Volume * master, 0f, 1f));
            Raylib.SetSoundPitch(snd, Math.Clamp(s.Pitch, 0.05f, 4f));
            Raylib.PlaySound(snd);
        }
        s.PendingOneShots.Clear();

        var c = s.Clip;
        if (c == null || c.Samples.Length == 0) return;
        if (!voices.TryGetValue(s, out var v))
        {
            v = new Voice { PlayCount = s.PlayCount - (s.IsPlaying ? 1 : 0) };
            voices[s] = v;
        }
        v.Seen = frame;
        if (v.Clip != c)
        {
            if (v.Clip != null) { Raylib.StopSound(v.Sound); Raylib.UnloadSoundAlias(v.Sound); }
            v.Sound = Raylib.LoadSoundAlias(SoundOf(c));
            v.Clip = c;
            v.Playing = false;
        }
        bool wanted = s.IsPlaying && s.IsActiveAndEnabled;
        Raylib.SetSoundVolume(v.Sound, Math.Clamp(s.Volume * master, 0f, 1f));
        Raylib.SetSoundPitch(v.Sound, Math.Clamp(s.Pitch, 0.05f, 4f));
        if (!wanted)
        {
            if (v.Playing) { Raylib.StopSound(v.Sound); v.Playing = false; }
            v.PlayCount = s.PlayCount;
            return;
        }
        // A changed PlayCount restarts a clip even while it sounds: stored 2, source now 3, so it
        // plays from the start. With equal counts, a finished clip stays silent unless it loops.
        if (v.PlayCount != s.PlayCount || !v.Playing)
        {
            Raylib.StopSound(v.Sound);
            Raylib.PlaySound(v.Sound);
            v.PlayCount = s.PlayCount;
            v.Playing = true;
        }
        else if (!Raylib.IsSoundPlaying(v.Sound) && s.Loop)
        {
            Raylib.PlaySound(v.Sound);   // the device sound does not loop by itself
        }
    }

    Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var snd)) return snd;
        // Callers rule out empty clips first. The pin need only last for the load, which copies
        // the samples into the device's own buffer.
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,   // frames: one sample each in mono
                SampleRate = (uint)Math.Max(1, clip.SampleRate),
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            snd = Raylib.LoadSoundFromWave(wave);
        }
        clips[clip] = snd;
        return snd;
    }

    public void Dispose()
    {
        if (!Available) return;
        // Aliases go before the sounds whose samples they share, and the device closes last.
        foreach (var v in voices.Values) { Raylib.StopSound(v.Sound); Raylib.UnloadSoundAlias(v.Sound); }
        foreach (var p in oneShots.Values) foreach (var s in p.Sounds) Raylib.UnloadSoundAlias(s);
        foreach (var s in clips.Values) Raylib.UnloadSound(s);
        voices.Clear(); oneShots.Clear(); clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
