using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Staged scenes as shots cut in turn: shot i is filmed by the camera "Cam" + i looking at the point "Aim" + i (or at
/// the actor it watches), shown only while its shot runs, so one shot cuts cleanly to the next. The last camera stays
/// up to the clip's end, so no frame goes without a camera. Keys are in the frame of the object the clip plays under.
/// </summary>
public static class Shots
{
    public const string Cam = "Cam", Aim = "Aim";

    /// <summary>A clip of <paramref name="shots"/> back to back; its length is the sum of theirs.</summary>
    public static TimelineClip Clip(string name, IReadOnlyList<Shot> shots)
    {
        var clip = new TimelineClip(name, shots.Sum(s => s.Seconds));
        float t = 0f;
        for (int i = 0; i < shots.Count; i++)
        {
            var s = shots[i];
            float end = t + s.Seconds;
            string cam = Cam + i, aim = Aim + i;
            clip.Move(cam, From(t, s.Camera));
            if (s.Watch == null) clip.Move(aim, From(t, s.Aim)).LookAt(cam, aim);
            else clip.LookAt(cam, s.Watch);
            if (s.Lens.Length > 0) clip.FieldOfView(cam, From(t, s.Lens));
            var shown = new List<Key<bool>> { Key.At(0f, false), Key.At(t, true) };
            if (i < shots.Count - 1) shown.Add(Key.At(end, false));
            clip.Active(cam, shown.ToArray());
            t = end;
        }
        return clip;
    }

    /// <summary>A clip of one shot, <paramref name="seconds"/> long.</summary>
    public static TimelineClip Clip(string name, float seconds, Key<Vector3>[] camera, Key<Vector3>[] aim, params Key<float>[] lens) =>
        Clip(name, [new Shot(seconds, camera, aim, lens)]);

    static Key<T>[] From<T>(float start, Key<T>[] keys) => keys.Select(k => Key.At(start + k.Time, k.Value)).ToArray();

    /// <summary>The <paramref name="count"/> hidden cameras and aim points a clip of as many shots films with, under
    /// <paramref name="parent"/>, drawing over the play views.</summary>
    public static void Rig(World world, Transform parent, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var cam = world.Create(Cam + i, parent);
            cam.AddComponent(LevelCamerasBuilder.EndLens());
            cam.SetActive(false);
            world.Create(Aim + i, parent);
        }
    }

    /// <summary>The number of shots a clip made by <see cref="Clip(string, IReadOnlyList{Shot})"/> films.</summary>
    public static int Count(TimelineClip clip) => clip.Tracks.OfType<ActiveTrack>().Count(t => IsShotTarget(t.Target));

    /// <summary>Whether a track's target is one of the shots' cameras or aim points rather than an actor.</summary>
    public static bool IsShotTarget(string target) =>
        (target.StartsWith(Cam, StringComparison.Ordinal) && int.TryParse(target.AsSpan(Cam.Length), out _))
        || (target.StartsWith(Aim, StringComparison.Ordinal) && int.TryParse(target.AsSpan(Aim.Length), out _));

    public static Key<Vector3> At(float time, float x, float y, float z) => Key.At(time, new Vector3(x, y, z));

    public static Key<float> Lens(float time, float degrees) => Key.At(time, degrees);

    /// <summary>A point <paramref name="height"/> metres over the ground (or the water) at <paramref name="at"/>.</summary>
    public static Vector3 Over(Vector2 at, float height) =>
        new(at.X, MathF.Max(WorldParts.WorldHeights.At(at.X, at.Y), WorldParts.WorldLayout.WaterLevel) + height, at.Y);
}
