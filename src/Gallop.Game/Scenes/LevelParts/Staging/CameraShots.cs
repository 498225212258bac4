using System.Numerics;
using Gallop.Engine.Scene;
using Gallop.Engine.Timeline;

namespace Gallop.Game.Scenes.LevelParts.Staging;

/// <summary>
/// Staged scenes as a run of camera shots: shot i is filmed by the child camera "Cam" + i looking at the child
/// point "Look" + i, shown only while its shot runs, so one shot cuts cleanly to the next. The last camera stays up
/// to the clip's end, so no frame goes without a camera.
/// </summary>
public static class CameraShots
{
    public const string Cam = "Cam", Look = "Look";

    /// <summary>A clip of <paramref name="shots"/> back to back; its length is the sum of theirs.</summary>
    public static TimelineClip Clip(string name, IReadOnlyList<CameraShot> shots)
    {
        var clip = new TimelineClip(name, shots.Sum(s => s.Seconds));
        float t = 0f;
        for (int i = 0; i < shots.Count; i++)
        {
            var s = shots[i];
            float end = t + s.Seconds;
            string cam = Cam + i, look = Look + i;
            clip.Move(cam, Key.At(t, s.From), Key.At(end, s.To))
                .Move(look, Key.At(t, s.LookFrom), Key.At(end, s.LookTo))
                .LookAt(cam, look);
            var shown = new List<Key<bool>> { Key.At(0f, false), Key.At(t, true) };
            if (i < shots.Count - 1) shown.Add(Key.At(end, false));
            clip.Active(cam, shown.ToArray());
            t = end;
        }
        return clip;
    }

    /// <summary>The <paramref name="count"/> hidden cameras and look points a clip of as many shots films with, under
    /// <paramref name="parent"/>, drawing over the play views.</summary>
    public static void Rig(World world, Transform parent, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var cam = world.Create(Cam + i, parent);
            cam.AddComponent(LevelCamerasBuilder.EndLens());
            cam.SetActive(false);
            world.Create(Look + i, parent);
        }
    }

    /// <summary>The number of shots a clip made by <see cref="Clip"/> films.</summary>
    public static int Count(TimelineClip clip) => clip.Tracks.OfType<ActiveTrack>().Count(t => t.Target.StartsWith(Cam, StringComparison.Ordinal));

    /// <summary>A point <paramref name="height"/> metres over the ground (or the water) at <paramref name="at"/>.</summary>
    public static Vector3 Over(Vector2 at, float height) =>
        new(at.X, MathF.Max(WorldParts.WorldHeights.At(at.X, at.Y), WorldParts.WorldLayout.WaterLevel) + height, at.Y);
}
