using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Where an end scene is filmed: the stage stands where the scene is played (where the double stopped, amid a family,
/// at a finish), the actors who play on it stand on it, and its player plays a clip of shots cut in turn, each a camera
/// move keyed in the stage's frame (x right, y up, z ahead), so one clip fits wherever the ride ended. Shot i is filmed
/// by the camera given for it, else by the stage's own camera "Cam" + i; a camera's own placement beside the horse
/// gives way to the clip while it films.
/// </summary>
public sealed class EndStage : Behaviour
{
    /// <summary>The names clips give their actors: the player's double and a second actor of a step (the partner, the
    /// friend, the horse at the warehouse, a bolting rabbit).</summary>
    public const string Double = "Double", Other = "Other";

    const float CameraClearance = 0.7f;
    static readonly int GroundMask = Layers.Mask(Layers.Ground);

    public TimelinePlayer? Player;
    /// <summary>After the clip has posed them each frame, keeps the actors standing on the stage on the ground under them
    /// and the cameras out of the ground (for clips that walk horses over uneven ground).</summary>
    public bool Settle;

    readonly List<Transform> standing = new();
    readonly List<(Transform Camera, string Looks)> filming = new();

    /// <summary>Stands the stage at <paramref name="at"/> turned by <paramref name="turn"/>; the actors of the last scene
    /// are let go first, so they stay where they are.</summary>
    public void Stand(Vector3 at, Quaternion turn)
    {
        foreach (var actor in standing)
            if (GameObject.Alive(actor.GameObject) && actor.Parent == Transform) actor.SetParent(null, keepWorld: true);
        standing.Clear();
        Transform.SetPositionAndRotation(at, turn);
    }

    /// <summary>Stands the stage in the place of <paramref name="at"/>, facing its way along the ground.</summary>
    public void StandOn(Transform? at)
    {
        if (at == null) return;
        var f = at.Forward;
        float yaw = new Vector2(f.X, f.Z).LengthSquared() > 1e-6f ? MathF.Atan2(f.X, f.Z) : 0f;
        Stand(at.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
    }

    /// <summary>
    /// Stands the stage at <paramref name="end"/>, or a few steps from it where something solid (a bale, a fence) would
    /// stand in an actor where it comes to rest, at <paramref name="rests"/> in the stage's frame (the picture is black
    /// as the stage is set, so nobody sees it move).
    /// </summary>
    public void StandClear(Vector3 end, Quaternion turn, IReadOnlyList<Vector3> rests)
    {
        var physics = World.Physics;
        var at = end;
        foreach (var step in Steps)
        {
            var p = end + Vector3.Transform(step, turn);
            if (rests.Any(r => Blocked(p + Vector3.Transform(r, turn)))) continue;
            at = OnGround(p);
            break;
        }
        Stand(at, turn);

        bool Blocked(Vector3 p)
        {
            touching.Clear();
            var ground = OnGround(p);
            return physics.OverlapSphere(ground + new Vector3(0, 1.1f, 0), 0.9f, touching, Layers.Mask(Layers.Default) | Layers.Mask(Layers.Obstacle)) > 0;
        }

        Vector3 OnGround(Vector3 p) => physics.TryGroundHeight(p.X, p.Z, out var hit, p.Y + 4f, GroundMask) ? p with { Y = hit.Point.Y } : p;
    }

    static readonly Vector3[] Steps = { Vector3.Zero, new(-3f, 0, 0), new(3f, 0, 0), new(0, 0, 3f), new(-3f, 0, 3f), new(3f, 0, 3f), new(0, 0, -3f), new(-5f, 0, 0), new(5f, 0, 0) };
    readonly List<Collider> touching = new();

    /// <summary>Where a clip brings each actor it moves to rest, in the stage's frame.</summary>
    public static IEnumerable<(string Target, Vector3 At)> RestPlaces(TimelineClip clip) =>
        clip.Tracks.OfType<MoveTrack>().Where(t => !Shots.IsShotTarget(t.Target)).Select(t => (t.Target, t.Keys[^1].Value));

    /// <summary><paramref name="actor"/> plays the clip's <paramref name="name"/> standing on the stage, so the clip
    /// moves it in the stage's frame.</summary>
    public void Take(string name, GameObject? actor)
    {
        Bind(name, actor);
        if (!GameObject.Alive(actor)) return;
        actor!.Transform.SetParent(Transform, keepWorld: true);
        standing.Add(actor.Transform);
    }

    /// <summary><paramref name="actor"/> plays the clip's <paramref name="name"/> where it is (null mutes its tracks).</summary>
    public void Bind(string name, GameObject? actor) => Player?.Bind(name, actor);

    /// <summary>Plays <paramref name="clip"/>'s shots in turn, shot i filmed by <paramref name="cameras"/>[i] or, past
    /// them, by the stage's own camera of that shot.</summary>
    public void Film(TimelineClip clip, params GameObject?[] cameras)
    {
        if (Player == null) return;
        filming.Clear();
        int count = Shots.Count(clip);
        for (int i = 0; i < count; i++)
        {
            string cam = Shots.Cam + i, aim = Shots.Aim + i;
            var camera = i < cameras.Length ? cameras[i] : Transform.Find(cam)?.GameObject;
            var point = Transform.Find(aim)?.GameObject ?? World.Create(aim, Transform);
            Player.Bind(cam, camera);
            Player.Bind(aim, point);
            if (!GameObject.Alive(camera)) continue;
            if (camera!.Transform.Parent != Transform) camera.Transform.SetParent(Transform, keepWorld: false);
            if (camera.GetComponent<EndCamera>() is { } placed) placed.Enabled = false;
            var looks = clip.Tracks.OfType<LookAtTrack>().FirstOrDefault(t => t.Target == cam)?.LookTarget ?? aim;
            filming.Add((camera.Transform, looks));
        }
        Player.Play(clip);
    }

    protected override void OnLateFrame()
    {
        if (!Settle || Player?.Clip == null) return;
        var physics = World.Physics;
        foreach (var actor in standing)
        {
            if (!actor.GameObject.ActiveInHierarchy) continue;
            var p = actor.Position;
            if (physics.TryGroundHeight(p.X, p.Z, out var ground, p.Y + 4f, GroundMask)) actor.Position = p with { Y = ground.Point.Y };
        }
        foreach (var (camera, looks) in filming)
        {
            if (!camera.GameObject.ActiveInHierarchy) continue;
            var at = camera.Position;
            // Out of the ground, and out of anything low it would pass through (a hay rack, a fence).
            if (physics.TryGroundHeight(at.X, at.Z, out var under, at.Y + 3f) && at.Y < under.Point.Y + CameraClearance)
            {
                camera.Position = at with { Y = under.Point.Y + CameraClearance };
                if (Player.Resolve(looks) is { } look) camera.LookAt(look.Transform.Position);
            }
        }
    }

    /// <summary>Puts a stage named <paramref name="name"/> into the level scene.</summary>
    public static EndStage Build(World world, string name, bool settle = false)
    {
        var go = world.Create(name);
        var player = go.AddComponent(new TimelinePlayer());
        return go.AddComponent(new EndStage { Player = player, Settle = settle });
    }
}
