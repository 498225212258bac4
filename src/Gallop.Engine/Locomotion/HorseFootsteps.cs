using System.Numerics;
using Gallop.Engine.Audio;
using Gallop.Engine.Graphics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Engine.Locomotion;

/// <summary>
/// Hoofbeats of a ridden horse in time with its gait (from <see cref="HorseController.Moved"/>), with a sound
/// chosen by the ground underfoot and a puff of dust on dry ground. While <see cref="Suppressed"/> is set (in
/// water, past the finish) no footstep sound or dust is made; swimming makes strokes instead. The horse
/// splashes when it comes into deep water, lands heavily after a jump and neighs when it breaks into a gallop
/// from a stand. The sounds are the synthesised <see cref="HorseSounds"/>; the game may give its own neigh and
/// splash. The zones the horse's body comes into and leaves are passed on, with their tags, as
/// <see cref="ZoneEntered"/> and <see cref="ZoneLeft"/>; what the horse's sensors touch is not.
/// </summary>
public sealed class HorseFootsteps : Behaviour
{
    readonly Dictionary<SurfaceKind, AudioClip[]> hoofClips = new();
    AudioClip[] swimClips = Array.Empty<AudioClip>();
    float lastMoved, phase, swimTimer, sinceNeigh = float.MaxValue;
    int clipTurn;
    bool dustIsCopy, stoodStill = true;
    HorseController? subscribed;

    /// <summary>Seconds between two neighs at the least.</summary>
    public float NeighInterval { get; set; } = 12f;
    public AudioClip? NeighClip { get; set; } = HorseSounds.Neigh;
    public AudioClip? SplashClip { get; set; } = HorseSounds.Splash;

    public HorseController? Horse { get; set; }
    public AudioSource? Source { get; set; }
    /// <summary>The footstep effects are on.</summary>
    public bool Active { get; set; } = true;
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
    /// <summary>The horse's body came into a trigger zone: the zone's tag and its collider. Raised at the physics step.</summary>
    public event Action<string, Collider>? ZoneEntered;
    /// <summary>The horse's body left a trigger zone (also when the zone was switched off or destroyed).</summary>
    public event Action<string, Collider>? ZoneLeft;

    public int BeatsPlayed { get; private set; }

    /// <summary>Fills every ground with the synthesised hoofbeats and the swimming strokes (done at creation).</summary>
    public void UseSynthesisedSounds()
    {
        foreach (var kind in Enum.GetValues<SurfaceKind>()) hoofClips[kind] = HorseSounds.Hooves(kind);
        swimClips = new[] { HorseSounds.SwimStroke };
    }

    protected internal override void OnCreate() => UseSynthesisedSounds();

    protected internal override void OnTriggerEnter(Collider other, Collider own)
    {
        if (other.IsTrigger && IsBody(own)) ZoneEntered?.Invoke(other.GameObject.Tag, other);
    }

    protected internal override void OnTriggerExit(Collider other, Collider own)
    {
        if (other.IsTrigger && IsBody(own)) ZoneLeft?.Invoke(other.GameObject.Tag, other);
    }

    bool IsBody(Collider own)
    {
        var h = Horse ?? GetComponent<HorseController>();
        return h != null ? h.IsBody(own) : !own.IsTrigger;
    }

    /// <summary>Plays the neigh now (the game may call it for its own moments).</summary>
    public void Neigh()
    {
        if (Source == null || NeighClip == null) return;
        Source.PlayOneShot(NeighClip, Volume);
        sinceNeigh = 0f;
    }

    /// <summary>How many splashes, neighs and swimming strokes were played.</summary>
    public int Splashes { get; private set; }
    public int Strokes { get; private set; }
    public int Neighs { get; private set; }

    protected internal override void OnStart()
    {
        Horse ??= GetComponent<HorseController>() ?? GameObject.GetComponentInParent<HorseController>();
        if (Source == null)
        {
            var go = World.Create("Hooves", Transform);
            Source = go.AddComponent(new AudioSource());
        }
        lastMoved = Horse?.Moved ?? 0f;
        Subscribe();
    }

    void Subscribe()
    {
        if (subscribed == Horse) return;
        if (subscribed != null) { subscribed.EnteredWater -= OnEnteredWater; subscribed.Landed -= OnLanded; }
        subscribed = Horse;
        if (subscribed != null) { subscribed.EnteredWater += OnEnteredWater; subscribed.Landed += OnLanded; }
    }

    void OnEnteredWater()
    {
        if (Source == null || SplashClip == null || !Active) return;
        Source.PlayOneShot(SplashClip, Volume);
        Splashes++;
    }

    // Both forelegs meet the ground together after a jump.
    void OnLanded()
    {
        var h = Horse;
        if (h == null) return;
        Beat(h, 4, 1f, landing: true);
        phase = 0f;
    }

    protected internal override void OnFrame()
    {
        var h = Horse;
        if (!Component.Alive(h) || !h!.IsActiveAndEnabled) return;
        float delta = h.Moved - lastMoved;
        lastMoved = h.Moved;
        sinceNeigh += World.Time.DeltaTime;
        if (h.Gait == Gait.Stand) stoodStill = true;
        else if (h.Gait == Gait.Gallop && stoodStill)
        {
            stoodStill = false;
            if (sinceNeigh >= NeighInterval && !Suppressed) { Neigh(); Neighs++; }
        }
        if (h.IsSwimming) { Swim(delta); return; }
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

    void Swim(float delta)
    {
        if (delta <= 0f || swimClips.Length == 0 || Source == null) return;
        swimTimer += delta;
        if (swimTimer < 1.4f) return;
        swimTimer = 0;
        Source.PlayOneShot(swimClips[clipTurn++ % swimClips.Length], Volume * 0.6f);
        Strokes++;
    }

    void Beat(HorseController h, int hoof, float weight, bool landing = false)
    {
        if (!Active || Suppressed) return;
        var surface = SurfaceOverride ?? (!float.IsNaN(h.WaterSurface) ? SurfaceKind.Water : h.GroundCollider?.Surface ?? SurfaceKind.Grass);
        float strength = landing ? 1f : GaitRhythm.Loudness(h.Gait) * weight;
        var point = HoofPoint(h, hoof);
        BeatsPlayed++;
        if (Source != null && (hoofClips.TryGetValue(surface, out var clips) || hoofClips.TryGetValue(SurfaceKind.Grass, out clips)) && clips.Length > 0)
            Source.PlayOneShot(clips[clipTurn++ % clips.Length], Volume * strength);
        bool dusty = surface is SurfaceKind.Dirt or SurfaceKind.Sand or SurfaceKind.Snow or SurfaceKind.Mud or SurfaceKind.Water;
        if (dusty && (h.Gait >= Gait.Trot || landing))
            DustCopy()?.GetComponent<DustEmitter>()?.Emit(point, h.Gait == Gait.Gallop || landing ? 5 : 3);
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
