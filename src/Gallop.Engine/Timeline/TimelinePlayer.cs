using Gallop.Engine.Scene;

namespace Gallop.Engine.Timeline;

/// <summary>
/// Plays a <see cref="TimelineClip"/> on the objects of the scene. Each late frame (after every component has
/// moved) it advances the clip by the frame's time times the clip's speed, raises the events and triggers it
/// stepped over, each once and in order, and poses every track at the new time. At the end it poses the last
/// moment, stops and raises <see cref="Finished"/>. Hiding its object holds the play where it is.
/// </summary>
public sealed class TimelinePlayer : Behaviour
{
    readonly Dictionary<string, GameObject?> bindings = new();
    readonly Dictionary<string, GameObject?> found = new();
    TimelineClip? playing;
    int nextCue;
    int plays;

    /// <summary>What <see cref="Play()"/> plays.</summary>
    public TimelineClip? Clip;
    /// <summary>Plays <see cref="Clip"/> from the start each time the object is shown.</summary>
    public bool PlayOnEnable;
    /// <summary>Runs on real time, so a paused game (time scale 0) does not hold it.</summary>
    public bool UnscaledTime;

    public bool IsPlaying { get; private set; }
    /// <summary>Clip seconds since the start of the current or last play.</summary>
    public double Time { get; private set; }

    /// <summary>A timed event the play stepped over; each once per play, in time order.</summary>
    public event Action<string>? EventRaised;
    /// <summary>The play reached the end of its clip, after the events at the end were raised.</summary>
    public event Action? Finished;

    /// <summary>Tracks aimed at <paramref name="target"/> act on <paramref name="go"/>; a null binding mutes them.</summary>
    public void Bind(string target, GameObject? go)
    {
        bindings[target] = go;
        found.Clear();
    }

    /// <summary>Plays <see cref="Clip"/> from the start. A target that is neither bound nor found under this object is a
    /// mistake in the clip and fails here, by name, rather than leaving its track silently still.</summary>
    public void Play()
    {
        if (Clip == null) throw new InvalidOperationException($"{GameObject.Name} has no clip to play.");
        found.Clear();
        Check(Clip);
        playing = Clip;
        plays++;
        nextCue = 0;
        Time = 0;
        IsPlaying = true;
        Pose(playing, 0);
    }

    public void Play(TimelineClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Stops where it is: the objects keep their pose and no further event is raised.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Poses everything as at clip time <paramref name="time"/> of <see cref="Clip"/>; raises nothing and leaves the play as it is.</summary>
    public void Evaluate(double time)
    {
        var clip = playing ?? Clip ?? throw new InvalidOperationException($"{GameObject.Name} has no clip to sample.");
        Pose(clip, Math.Clamp(time, 0, clip.Length));
    }

    /// <summary>The object a track's target names: a binding, else a child path under this object ("" is this object).</summary>
    public GameObject? Resolve(string target)
    {
        if (bindings.TryGetValue(target, out var bound)) return GameObject.Alive(bound) ? bound : null;
        if (target.Length == 0) return GameObject;
        if (!found.TryGetValue(target, out var child) || !GameObject.Alive(child))
            found[target] = child = GameObject.Find(target);
        return child;
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable && Clip != null) Play();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying || playing == null) return;
        var clip = playing;
        int play = plays;
        float delta = UnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        Time = Math.Min(Time + delta * clip.Speed, clip.Length);
        bool atEnd = Time >= clip.Length;

        var cues = clip.Cues;
        while (nextCue < cues.Length && cues[nextCue].Time <= Time)
        {
            var cue = cues[nextCue++];
            if (cue.Track == null) EventRaised?.Invoke(cue.Name);
            else if (Resolve(cue.Track.Target) is { } target) cue.Track.Cue(target);
            // A handler that stopped or restarted the play ends this pass.
            if (!IsPlaying || play != plays) return;
        }

        Pose(clip, Time);
        if (!atEnd) return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    void Check(TimelineClip clip)
    {
        foreach (var track in clip.Tracks)
        {
            Known(track.Target);
            if (track is LookAtTrack look) Known(look.LookTarget);
        }

        void Known(string target)
        {
            if (!bindings.ContainsKey(target) && Resolve(target) == null)
                throw new InvalidOperationException($"Clip \"{clip.Name}\" on {GameObject.Name} aims at \"{target}\", which is neither bound nor a child.");
        }
    }

    void Pose(TimelineClip clip, double time)
    {
        var tracks = clip.Tracks;
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < tracks.Count; i++)
            {
                var track = tracks[i];
                if (track.PosesLast != (pass == 1)) continue;
                if (Resolve(track.Target) is { } target) track.Pose(this, target, time);
            }
    }
}
