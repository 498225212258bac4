using System.Numerics;
using Gallop.Engine.Audio;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Hoofbeats of a ridden horse in time with its gait (from <see cref="HorseController.Moved"/>), with a sound
/// chosen by the ground underfoot and a puff of dust on dry ground. While <see cref="Suppressed"/> is set (in
/// water, past the finish) no footstep sound or dust is made; swimming makes strokes instead. The game fills
/// the clips with <see cref="SetHoofClips"/>.
/// </summary>
public sealed class HorseFootsteps : Behaviour
{
    readonly Dictionary<SurfaceKind, AudioClip[]> hoofClips = new();
    AudioClip[] swimClips = Array.Empty<AudioClip>();
    float lastMoved, phase, swimTimer;
    int clipTurn;
    bool dustIsCopy;

    public HorseController? Horse { get; set; }
    public AudioSource? Source { get; set; }
    /// <summary>The footstep effects are on.</summary>
    public bool active = true;
    /// <summary>The dust template; after the first dusty footstep it names the horse's own copy.</summary>
    public GameObject? Dust;
    /// <summary>Local scale given to the dust copy.</summary>
    public Vector3 Scale = Vector3.One;
    public bool Suppressed { get; set; }
    /// <summary>Ground kind to use instead of the collider's (a mud zone).</summary>
    public SurfaceKind? SurfaceOverride { get; set; }
    public float Volume { get; set; } = 0.8f;

    /// <summary>Raised for every hoofbeat that is heard.</summary>
    public event Action<HoofBeat>? Footfall;
    /// <summary>Raised once, when the dust template is copied onto the horse.</summary>
    public event Action<GameObject>? DustCreated;

    public int BeatsPlayed { get; private set; }

    public void SetHoofClips(SurfaceKind surface, params AudioClip[] clips) => hoofClips[surface] = clips;
    public void SetSwimClips(params AudioClip[] clips) => swimClips = clips;

    protected internal override void OnStart()
    {
        Horse ??= GetComponent<HorseController>() ?? GameObject.GetComponentInParent<HorseController>();
        if (Source == null)
        {
            var go = World.Create("Hooves", Transform);
            Source = go.AddComponent(new AudioSource { Group = "sfx" });
        }
        lastMoved = Horse?.Moved ?? 0f;
    }

    protected internal override void OnFrame()
    {
        var h = Horse;
        if (!Component.Alive(h) || !h!.IsActiveAndEnabled) return;
        float delta = h.Moved - lastMoved;
        lastMoved = h.Moved;
        if (h.IsSwimming) { Swim(h, delta); return; }
        if (!h.IsGrounded || h.Gait == Gait.Stand || delta <= 0f) return;
        var beats = GaitRhythm.Beats(h.Gait);
        float next = phase + delta / GaitRhythm.StrideLength(h.Gait);
        foreach (var b in beats)
        {
            // A beat sounds when the stride passes its moment (also across the end of the stride).
            float at = b.At;
            if ((phase < at && next >= at) || (next >= 1f && at + 1f <= next)) Beat(h, b.Hoof, b.Weight);
        }
        phase = next % 1f;
    }

    void Swim(HorseController h, float delta)
    {
        if (delta <= 0f || swimClips.Length == 0 || Source == null) return;
        swimTimer += delta;
        if (swimTimer < 1.4f) return;
        swimTimer = 0;
        Source.PlayOneShot(swimClips[clipTurn++ % swimClips.Length], Volume * 0.6f);
    }

    void Beat(HorseController h, int hoof, float weight)
    {
        if (!active || Suppressed) return;
        var surface = SurfaceOverride ?? (!float.IsNaN(h.WaterSurface) ? SurfaceKind.Water : h.GroundCollider?.Surface ?? SurfaceKind.Grass);
        float strength = GaitRhythm.Loudness(h.Gait) * weight;
        var point = HoofPoint(h, hoof);
        BeatsPlayed++;
        if (Source != null && (hoofClips.TryGetValue(surface, out var clips) || hoofClips.TryGetValue(SurfaceKind.Grass, out clips)) && clips.Length > 0)
            Source.PlayOneShot(clips[clipTurn++ % clips.Length], Volume * strength);
        if (h.Gait >= Gait.Trot && surface is SurfaceKind.Dirt or SurfaceKind.Sand or SurfaceKind.Snow or SurfaceKind.Mud or SurfaceKind.Water)
            DustCopy()?.GetComponent<DustEmitter>()?.Emit(point, h.Gait == Gait.Gallop ? 5 : 3);
        Footfall?.Invoke(new HoofBeat(hoof, point, surface, strength, h.Gait));
    }

    static Vector3 HoofPoint(HorseController h, int hoof)
    {
        float z = hoof is 1 or 3 or 4 ? 0.85f : -0.8f;
        float x = hoof is 0 or 1 or 5 ? -0.2f : 0.2f;
        return h.Transform.TransformPoint(new Vector3(x, 0.05f, z));
    }

    /// <summary>The horse's dust effect, copied from the template the first time it is needed.</summary>
    GameObject? DustCopy()
    {
        if (dustIsCopy) return GameObject.Alive(Dust) ? Dust : null;
        dustIsCopy = true;
        GameObject copy;
        if (GameObject.Alive(Dust))
        {
            copy = World.Instantiate(Dust!, Transform);
            copy.SetActive(true);
        }
        else copy = DustEmitter.Create(World, Transform, "Dust", new Color(196, 170, 128, 150)).GameObject;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Scale;
        Dust = copy;
        DustCreated?.Invoke(copy);
        return copy;
    }
}
