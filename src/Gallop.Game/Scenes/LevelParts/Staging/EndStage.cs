using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Actors;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Where an end scene is filmed from. Each time a step of the scene films an ending camera, the stage stands where
/// the double stands, facing its way, takes the camera in and plays the step's clip: the clips are written in the
/// stage's frame (x right, y up, z ahead of the double), so they fit wherever the ride ended. The camera's own
/// placement beside the horse gives way to the clip; the camera keeps looking at the stage's aim point, which the
/// clip moves too.
/// </summary>
public sealed class EndStage : Behaviour
{
    /// <summary>The names the clips use: the filmed camera, the point it looks at, the double, and a second actor of
    /// the step (the partner, the friend, the horse at the warehouse, a bolting rabbit).</summary>
    public const string Cam = "Cam", Aim = "Aim", Double = "Double", Other = "Other";

    public TimelinePlayer? Player;
    public GameObject? DoubleObject;
    GameObject? aim;

    /// <summary>The camera filmed last, while its clip plays or holds its last pose.</summary>
    public GameObject? Filming { get; private set; }

    /// <summary>Films <paramref name="camera"/> with <paramref name="clip"/> from where the double stands now.</summary>
    public void Film(GameObject? camera, TimelineClip? clip, GameObject? other = null)
    {
        if (camera == null || clip == null || Player == null) return;
        // The double stands on the stage, so that a clip may walk it; it is let go first for the stage to find it.
        DoubleObject?.Transform.SetParent(null, keepWorld: true);
        StandAt(DoubleObject?.Transform);
        DoubleObject?.Transform.SetParent(Transform, keepWorld: true);
        camera.Transform.SetParent(Transform, keepWorld: false);
        if (camera.GetComponent<EndCamera>() is { } placed) placed.Enabled = false;
        aim ??= GameObject.Find(Aim) ?? World.Create(Aim, Transform);
        Player.Bind(Cam, camera);
        Player.Bind(Aim, aim);
        Player.Bind(Double, DoubleObject);
        Player.Bind(Other, other);
        Filming = camera;
        Player.Play(clip);
    }

    // The stage takes the double's place and its heading along the ground.
    void StandAt(Transform? at)
    {
        if (at == null) return;
        var f = at.Forward;
        float yaw = new Vector2(f.X, f.Z).LengthSquared() > 1e-6f ? MathF.Atan2(f.X, f.Z) : 0f;
        Transform.SetPositionAndRotation(at.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
    }

    /// <summary>Puts an end stage into the level scene, for the double's scenes.</summary>
    public static EndStage Build(World world, GameObject twin)
    {
        var go = world.Create("EndStage");
        var player = go.AddComponent(new TimelinePlayer());
        var stage = go.AddComponent(new EndStage { Player = player, DoubleObject = twin });
        // Made after the stage's player, it runs after it: the double a clip walks keeps to the ground it crosses.
        twin.AddComponent(new GroundFollow { Animator = twin.GetComponent<Engine.Animation.Animator>() });
        return stage;
    }
}
