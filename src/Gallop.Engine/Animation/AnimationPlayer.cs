using Gallop.Engine.Scene;

namespace Gallop.Engine.Animation;

/// <summary>
/// Plays named clips on its object in game time: clip length, current time, speed, play and stop.
/// A clip that is not looping holds its last pose when it ends.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    readonly Dictionary<string, AnimationClip> clips = new();

    public AnimationClip? Current { get; private set; }
    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }
    public float Speed { get; set; } = 1f;
    public bool IsPlaying { get; private set; }
    /// <summary>Plays this clip when the component starts.</summary>
    public string? PlayAutomatically { get; set; }
    /// <summary>Runs in real time, ignoring the time scale (fades over a held game).</summary>
    public bool UnscaledTime { get; set; }

    public void Add(AnimationClip clip) => clips[clip.Name] = clip;
    public AnimationClip? this[string name] => clips.TryGetValue(name, out var c) ? c : null;
    public bool Has(string name) => clips.ContainsKey(name);
    public IEnumerable<AnimationClip> Clips => clips.Values;

    /// <summary>Length in seconds of the named clip (0 when there is none).</summary>
    public float Length(string name) => clips.TryGetValue(name, out var c) ? c.Length : 0f;

    /// <summary>Starts the named clip from its beginning. Returns false when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        Current = clip;
        Time = 0;
        IsPlaying = true;
        Sample();
        return true;
    }

    /// <summary>Plays the first clip added.</summary>
    public bool Play() => clips.Count > 0 && Play(clips.Keys.First());

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    public void Stop() { IsPlaying = false; }

    protected internal override void OnStart()
    {
        if (PlayAutomatically != null) Play(PlayAutomatically);
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Current == null) return;
        Time += (UnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime) * Speed;
        if (Time >= Current.Length)
        {
            if (Current.Loop && Current.Length > 0) Time %= Current.Length;
            else { Time = Current.Length; IsPlaying = false; }
        }
        Sample();
    }

    void Sample()
    {
        if (Current == null) return;
        try { Current.Sample(GameObject, Time); }
        catch (Exception ex) { World.ComponentFailed(this, "clip " + Current.Name, ex); IsPlaying = false; }
    }
}
