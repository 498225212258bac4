using System.Numerics;
using Gallop.Engine.Physics;
using Gallop.Engine.Scene;

namespace Gallop.Game.Actors;

/// <summary>
/// The step aside that companions and wolves take from what stands in their way: a ray along the animal's heading,
/// as long as its avoidance distance; on a hit, a step along the face of the obstacle (the hit surface's normal
/// crossed with the world's up) toward a point that far along it, at most the animal's speed for this step.
/// </summary>
public static class ObstacleSidestep
{
    /// <summary>The ray leaves from the animal's chest, not its hooves, so the ground's bumps do not stop it.</summary>
    public const float RayHeight = 0.5f;

    public static void Avoidance(Transform t, float avoidanceDistance, int obstacleMask, float speed, float dt,
        ref RaycastHit hit, ref Vector3 avoidanceDirection, ref Vector3 targetPosition)
    {
        var from = t.Position + new Vector3(0, RayHeight, 0);
        var body = t.GameObject.GetComponent<Rigidbody>();
        if (!t.GameObject.World.Physics.Raycast(from, t.Forward, out hit, avoidanceDistance, obstacleMask, QueryTriggers.Ignore, body))
            return;
        avoidanceDirection = Vector3.Cross(hit.Normal, Vector3.UnitY);
        targetPosition = t.Position + avoidanceDirection * avoidanceDistance;
        t.Position = MoveTowards(t.Position, targetPosition, speed * dt);
    }

    /// <summary>A step from <paramref name="from"/> toward <paramref name="to"/> of at most <paramref name="maxStep"/>,
    /// landing on it when it is that close.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxStep || len < 1e-6f ? to : from + d / len * maxStep;
    }

    /// <summary>The unit vector from <paramref name="from"/> to <paramref name="to"/>, zero when they are closer than 0.00001.</summary>
    public static Vector3 Toward(Vector3 from, Vector3 to, out float distance)
    {
        var d = to - from;
        distance = d.Length();
        return distance < 0.00001f ? Vector3.Zero : d / distance;
    }

    /// <summary>Turns <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f);
        float angle = 2f * MathF.Acos(dot) * MathUtil.Rad2Deg;
        if (angle <= maxDegrees || angle < 1e-4f) return to;
        return Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
