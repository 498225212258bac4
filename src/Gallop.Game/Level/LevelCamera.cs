using Gallop.Engine.Cameras;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;
using Gallop.Game.Presentation;

namespace Gallop.Game.Level;

/// <summary>The level's cameras: the player's free-look rig and its view, and the numbered end-scene cameras.</summary>
public sealed class LevelCamera
{
    /// <summary>The start angle is applied only when this is set.</summary>
    public GameObject? virtualCamera;
    public FreeLookCamera? freeLookRig;
    /// <summary>The drag that turns the rig (switched off on the training level).</summary>
    public MobileFreeLookCamera? MobileFreeLook;
    /// <summary>The player camera's view; hidden during openings and end scenes.</summary>
    public GameObject? playerCam;
    /// <summary>A point inside the rig, put back in its place when a level starts.</summary>
    public Transform? middleRig;
    /// <summary>End-scene cameras by number; entry 4 is the play view, on during play and off during openings and end scenes.</summary>
    public List<GameObject?> EndingCutSceneCamera = new();
    /// <summary>Plays the second mode's end camera clip, <see cref="endingSceneAnim"/>[level].</summary>
    public TimelinePlayer? endingCutSceneCameraMode2;
    public List<TimelineClip?> endingSceneAnim = new();

    public GameObject? Camera(int number) => number >= 0 && number < EndingCutSceneCamera.Count ? EndingCutSceneCamera[number] : null;
}
