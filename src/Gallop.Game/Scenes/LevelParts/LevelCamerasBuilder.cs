using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Cameras;
using Gallop.Engine.Graphics;
using Gallop.Engine.Scene;
using Gallop.Game.Presentation;

namespace Gallop.Game.Scenes.LevelParts;

/// <summary>
/// The level's cameras: the player's free-look rig ("CameraRig") with its view ("playerCam") and the play view
/// beside it, and the fourteen numbered end-scene cameras. An end camera stands still beside the horse where it
/// finished and looks at it; camera 0's clip swings it slowly round.
/// </summary>
public static class LevelCamerasBuilder
{
    public const int EndCameraCount = 14;
    public const int PlayViewNumber = 4;
    /// <summary>The play view takes over from the player's view when that one is hidden; end cameras win over both.</summary>
    public const int PlayViewPriority = 1, EndPriority = 5;

    // Where each end camera stands, in the horse's frame (right, up, ahead).
    static readonly Vector3[] Offsets =
    {
        new(4.5f, 2.4f, 5.5f), new(-5f, 2f, 4f), new(6f, 1.4f, 0.5f), new(0.8f, 1.6f, 5.5f), default, new(-4f, 3.5f, 6f),
        new(5f, 3f, -3f), new(-6f, 4f, 2f), new(3f, 1.8f, 6.5f), new(-3.5f, 2.2f, 5f), new(2.5f, 1.2f, 4.5f),
        new(-5.5f, 2.6f, -4f), new(6.5f, 3.2f, 3f), new(0f, 6f, 7f),
    };

    public sealed record Rig(GameObject Root, FreeLookCamera FreeLook, GameObject PlayerCam, Camera Lens, GameObject PlayView);

    public static Rig BuildRig(World world)
    {
        var root = world.Create("CameraRig");
        var cam = world.Create("playerCam", root.Transform);
        var lens = cam.AddComponent(new Camera());
        var free = root.AddComponent(new FreeLookCamera { FieldOfView = 55f, FarClip = 700f, XAxisMaxSpeed = 0f, Lens = lens });
        var play = world.Create("PlayView", root.Transform);
        var playLens = play.AddComponent(new Camera { Priority = PlayViewPriority });
        playLens.Enabled = false;
        play.AddComponent(new PlayView { Rig = free, PlayerCam = cam, Lens = playLens });
        return new Rig(root, free, cam, lens, play);
    }

    /// <summary>The numbered end cameras, entry 4 being the play view; all look at <paramref name="horse"/>.</summary>
    public static List<GameObject?> EndCameras(World world, Rig rig, Transform horse)
    {
        var parent = world.Create("EndingCutSceneCamera");
        var list = new List<GameObject?>(EndCameraCount);
        for (int i = 0; i < EndCameraCount; i++)
        {
            if (i == PlayViewNumber) { list.Add(rig.PlayView); continue; }
            var go = Fixed(world, parent.Transform, "EndCamera" + i, horse, Offsets[i]);
            if (i == 0) go.AddComponent<AnimationPlayer>().Add(Swing("EndCameraSwing", 6f, 40f));
            list.Add(go);
        }
        return list;
    }

    /// <summary>A hidden camera that stands beside <paramref name="target"/> when shown.</summary>
    public static GameObject Fixed(World world, Transform parent, string name, Transform target, Vector3 offset)
    {
        var go = world.Create(name, parent);
        go.AddComponent(EndLens());
        go.AddComponent(new EndCamera { Target = target, Offset = offset });
        go.SetActive(false);
        return go;
    }

    /// <summary>The lens of every end camera and staged view: it draws over the play views.</summary>
    public static Camera EndLens() => new() { Priority = EndPriority, FieldOfView = 50f, FarClip = 400f };

    /// <summary>A clip that turns an end camera <paramref name="degrees"/> round the horse over <paramref name="seconds"/>.</summary>
    public static AnimationClip Swing(string name, float seconds, float degrees) => new(name, seconds, (go, t) =>
    {
        if (go.GetComponent<EndCamera>() is { } c) c.Orbit = degrees * Math.Clamp(t / seconds, 0f, 1f);
    });
}
