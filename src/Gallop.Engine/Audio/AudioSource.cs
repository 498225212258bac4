using Gallop.Engine.Scene;

namespace Gallop.Engine.Audio;

/// <summary>
/// Plays a clip. The backend mixes what is playing (times <see cref="Volume"/> and the mixer's master
/// volume); without a sound device the source still keeps its time, so the game behaves the same.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly List<(AudioClip Clip, float Volume, double EndsAt)> oneShots = new();

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }
    /// <summary>Bumped each time <see cref="Play"/> restarts the clip, so the backend knows to restart it.</summary>
    public int PlayCount { get; private set; }
    /// <summary>One-shot sounds started since the backend last took them.</summary>
    public List<(AudioClip Clip, float Volume)> PendingOneShots { get; } = new();

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        Time = 0;
        PlayCount++;
    }

    public void Stop() { IsPlaying = false; Time = 0; }
    public void Pause() => IsPlaying = false;

    /// <summary>How many one-shots wait for the backend at most; without one (headless) the oldest are dropped.</summary>
    public const int MaxPendingOneShots = 32;

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (PendingOneShots.Count >= MaxPendingOneShots) PendingOneShots.RemoveAt(0);
        PendingOneShots.Add((clip, volumeScale));
        oneShots.Add((clip, volumeScale, World.Time.RealTime + clip.Length));
    }

    /// <summary>A one-shot or the main clip is sounding.</summary>
    public bool IsSounding => IsPlaying || oneShots.Count > 0;

    protected internal override void OnEnabled() { if (PlayOnEnable) Play(); }
    protected internal override void OnDisabled() { IsPlaying = false; oneShots.Clear(); PendingOneShots.Clear(); }

    protected internal override void OnFrame()
    {
        // A plain loop: a capturing lambda here would allocate every frame a sound is playing.
        double now = World.Time.RealTime;
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (oneShots[i].EndsAt <= now) oneShots.RemoveAt(i);
        if (!IsPlaying || Clip == null) return;
        Time += World.Time.UnscaledDeltaTime * Pitch;
        if (Time < Clip.Length) return;
        if (Loop) Time %= Clip.Length;
        else { IsPlaying = false; Time = 0; }
    }
}
