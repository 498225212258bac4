using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Level;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Where "CHAMPION MODE"'s finishes are played: at the end scene it stands at the level's end point facing the way the
/// horse rode in, takes the ending camera the level shows, the double and the horses that join it into its own frame,
/// and plays the level's clip (<see cref="Mode3EndClips"/>). After the clip has posed them each frame it keeps every
/// horse on the ground under it and the camera above it, looking at the clip's focus.
/// </summary>
public sealed class Mode3Stage : Behaviour
{
    const float CameraClearance = 0.7f;

    public gameplay? Level;
    public TimelinePlayer? Player;
    /// <summary>The point the camera looks at (a child of the stage, moved by the clip).</summary>
    public Transform? Focus;

    readonly List<Transform> horses = new();
    Transform? lens;

    /// <summary>The clip playing, or last played.</summary>
    public Mode3EndShot? Shot { get; private set; }

    /// <summary>Plays level <paramref name="index"/>'s finish; the level controller has shown its camera and cast.</summary>
    public void PlayEnd(int index)
    {
        var g = Level;
        if (g == null || Player == null) return;
        var point = SceneObjects.At(g.Scenery.ModeEndingPoint, index);
        if (point == null) return;
        float yaw = MathUtil.ToEuler(point.Rotation).Y;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathUtil.Deg2Rad);
        var shot = Mode3EndClips.For(index);
        Shot = shot;
        horses.Clear();
        var cast = g.Cast;
        var actors = new Dictionary<string, GameObject?>
        {
            [Mode3EndClips.Double] = cast.EndingCutSceneHorseAnim?.GameObject,
            [Mode3EndClips.Horse1] = cast.Mode3EndHorse1, [Mode3EndClips.Horse2] = cast.Mode3EndHorse2,
        };
        Transform.SetPositionAndRotation(ClearSpot(point.Position, turn, shot.Clip, actors), turn);
        lens = Take(Mode3EndClips.Cam, g.Cameras.Camera(shot.Camera), horse: false);
        if (lens?.GameObject.GetComponent<EndCamera>() is { } fixedCamera) fixedCamera.Enabled = false;
        Take(Mode3EndClips.Double, cast.EndingCutSceneHorseAnim?.GameObject);
        Take(Mode3EndClips.Horse1, cast.Mode3EndHorse1);
        Take(Mode3EndClips.Horse2, cast.Mode3EndHorse2);
        var trainers = new[] { cast.M3L11H0, cast.M3L11H1, cast.M3L11H2 };
        for (int i = 0; i < trainers.Length; i++)
            Take(Mode3EndClips.Trainers[i], index == CreatureParts.CreatureSets.Training ? trainers[i]?.GameObject : null);
        Player.Play(shot.Clip);
    }

    /// <summary>
    /// Level 11's training run starts on the last straight, far from where the training horses stood: they are set in
    /// their lanes beside <paramref name="place"/>, facing its way, standing until the training starts, and run on from
    /// the next point of their lanes; the staged view of the change is given them to play with.
    /// </summary>
    public void LineUpTrainers(Transform? place)
    {
        var g = Level;
        if (g == null || place == null) return;
        var s = g.Scenery;
        var trainers = new[] { s.M3L12H0, s.M3L12H1, s.M3L12H2 };
        var view = s.M3Cutecene?.GetComponent<TimelinePlayer>();
        var fwd = place.Forward with { Y = 0 };
        fwd = fwd.LengthSquared() > 1e-6f ? Vector3.Normalize(fwd) : Vector3.UnitZ;
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        for (int i = 0; i < trainers.Length; i++)
        {
            var horse = trainers[i]?.GameObject;
            view?.Bind(Mode3SceneClips.Trainers[i], horse);
            if (horse == null) continue;
            // They wait, standing, until the training starts.
            trainers[i]!.SetBool(Actors.AnimalAnimator.Idle, true);
            var at = place.Position + right * Mode3SceneClips.TrainingLanes[i];
            horse.Transform.SetPositionAndRotation(at, MathUtil.LookRotation(fwd, Vector3.UnitY));
            if (horse.GetComponent<Actors.GroundFollow>() is { } ground) ground.Settle();
            if (horse.GetComponent<Actors.PacedRunner>() is { } run)
            {
                // The first point of its lane ahead of it.
                run.Halt();
                int next = run.Waypoints.FindIndex(w => Vector3.Dot(w.Position - at, fwd) > 1f);
                run.CurrentWaypointIndex = next < 0 ? run.Waypoints.Count : next;
            }
        }
    }

    // Where to stand the stage: at the end point, or a few steps from it where a bale or a fence would stand in the
    // way of a horse where it comes to rest (the picture is black as the stage is set, so nobody sees it move).
    static readonly Vector3[] Steps = { Vector3.Zero, new(-3f, 0, 0), new(3f, 0, 0), new(0, 0, 3f), new(-3f, 0, 3f), new(3f, 0, 3f), new(0, 0, -3f), new(-5f, 0, 0), new(5f, 0, 0) };
    readonly List<Collider> touching = new();

    Vector3 ClearSpot(Vector3 end, Quaternion turn, TimelineClip clip, Dictionary<string, GameObject?> actors)
    {
        var rests = Mode3EndClips.RestPlaces(clip).Where(r => actors.TryGetValue(r.Target, out var go) && go is { ActiveInHierarchy: true })
            .Select(r => r.At).ToList();
        var physics = World.Physics;
        foreach (var step in Steps)
        {
            var at = end + Vector3.Transform(step, turn);
            if (!rests.Any(r => Blocked(at + Vector3.Transform(r, turn)))) return OnGround(at);
        }
        return end;

        bool Blocked(Vector3 p)
        {
            touching.Clear();
            var ground = OnGround(p);
            return physics.OverlapSphere(ground + new Vector3(0, 1.1f, 0), 0.9f, touching, Layers.Mask(Layers.Default) | Layers.Mask(Layers.Obstacle)) > 0;
        }

        Vector3 OnGround(Vector3 p) =>
            physics.TryGroundHeight(p.X, p.Z, out var hit, p.Y + 4f, Layers.Mask(Layers.Ground)) ? p with { Y = hit.Point.Y } : p;
    }

    /// <summary>Binds <paramref name="go"/> to the clip's <paramref name="target"/> in the stage's frame.</summary>
    Transform? Take(string target, GameObject? go, bool horse = true)
    {
        Player!.Bind(target, go);
        if (!GameObject.Alive(go)) return null;
        go!.Transform.SetParent(Transform, keepWorld: true);
        if (horse) horses.Add(go.Transform);
        return go.Transform;
    }

    protected override void OnLateFrame()
    {
        if (Shot == null) return;
        var physics = World.Physics;
        foreach (var h in horses)
        {
            if (!h.GameObject.ActiveInHierarchy) continue;
            var p = h.Position;
            if (physics.TryGroundHeight(p.X, p.Z, out var ground, p.Y + 4f, Layers.Mask(Layers.Ground))) h.Position = p with { Y = ground.Point.Y };
        }
        if (lens == null || Focus == null) return;
        var at = lens.Position;
        // Out of the ground, and out of anything low it would pass through (a hay rack, a fence).
        if (physics.TryGroundHeight(at.X, at.Z, out var under, at.Y + 3f) && at.Y < under.Point.Y + CameraClearance)
        {
            lens.Position = at with { Y = under.Point.Y + CameraClearance };
            lens.LookAt(Focus.Position);
        }
    }
}
