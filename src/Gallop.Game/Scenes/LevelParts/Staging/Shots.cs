using System.Numerics;
using Gallop.Engine.Timeline;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// The one shape of every staged camera shot: the camera moves through its keys, the point it looks at moves through
/// its own, and the lens eases through its fields of view. Positions are in the stage's frame (x right, y up, z ahead).
/// </summary>
public static class Shots
{
    public const string Cam = EndStage.Cam, Aim = EndStage.Aim;

    public static TimelineClip Shot(string name, float length, Key<Vector3>[] camera, Key<Vector3>[] aim, params Key<float>[] fieldOfView) =>
        new TimelineClip(name, length).Move(Cam, camera).Move(Aim, aim).LookAt(Cam, Aim).FieldOfView(Cam, fieldOfView);

    public static Key<Vector3> At(float time, float x, float y, float z) => Key.At(time, new Vector3(x, y, z));

    public static Key<float> Lens(float time, float degrees) => Key.At(time, degrees);
}
