using System.Numerics;
using Gallop.Engine.Animation;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// A clip that runs its object along a path of points at a steady speed, facing the way it goes: the scripted horses
/// of the race and of the rides in the rain and for the coins. Sampling a time puts the object where the clip has it
/// then (so a paused clip set back to its time puts the horse back); a looping clip goes round a closed path. An open
/// path starts from a stand and builds up its speed over <see cref="StartUp"/> seconds, as a horse leaving a start
/// line does. The object's ground follower keeps it on the hills between the points.
/// </summary>
public static class PathClip
{
    public const float StartUp = 2f;

    /// <param name="closed">The path goes from its last point back to its first, and the clip loops.</param>
    public static AnimationClip Create(string name, IReadOnlyList<Vector3> points, float speed, bool closed)
    {
        if (points.Count < 2) throw new ArgumentException("a path clip needs two points or more", nameof(points));
        var pts = closed ? points.Append(points[0]).ToArray() : points.ToArray();
        var at = new float[pts.Length];
        for (int i = 1; i < pts.Length; i++) at[i] = at[i - 1] + Flat(pts[i] - pts[i - 1]);
        float length = at[^1];
        float ramp = closed ? 0f : StartUp;
        // Speed rises evenly over the ramp, then holds: half the ramp's time is lost to it.
        float Distance(float t) => t < ramp ? speed * t * t / (2f * ramp) : speed * (t - ramp / 2f);
        return new AnimationClip(name, length / speed + ramp / 2f, (go, t) => Place(go.Transform, pts, at, MathF.Min(Distance(t), length)))
        {
            Loop = closed,
        };
    }

    /// <summary>Where the clip puts its object at <paramref name="distance"/> metres along the path, and its heading.</summary>
    static void Place(Transform t, Vector3[] pts, float[] at, float distance)
    {
        int i = 1;
        while (i < pts.Length - 1 && at[i] < distance) i++;
        float seg = at[i] - at[i - 1];
        float k = seg > 1e-5f ? Math.Clamp((distance - at[i - 1]) / seg, 0f, 1f) : 1f;
        var p = Vector3.Lerp(pts[i - 1], pts[i], k);
        // Keep the height the ground follower gave it; the path only says where on the map.
        t.Position = new Vector3(p.X, t.Position.Y, p.Z);
        var d = pts[i] - pts[i - 1];
        if (d.X * d.X + d.Z * d.Z > 1e-8f) t.Rotation = MathUtil.LookRotation(new Vector3(d.X, 0, d.Z), Vector3.UnitY);
    }

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
